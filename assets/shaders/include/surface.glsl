// Surfaces in the world: fog, and the fades that scenery, tones and fragments are driven by.
#include "mesh"

#ifdef FRAGMENT
uniform float _AlphaScale = 1.0;
uniform float _Alpha = 1.0;
uniform float _FogAmount = 1.0;     // less lets a light pierce the haze; it is still gone at the fog's end
uniform float _AlphaY;              // fades out below this world height...
uniform float _AppearY_WorldY;      // ...as does this one
uniform float _FadeHeight = 60.0;
uniform float _StartZ;
uniform float _EndZ;
uniform float _Enabled;             // the dissolve mask: spheres that are cut out
uniform vec4 _arrayPosition[5];
uniform float _arraySize[5];

vec3 worldPosition() { return vOffset + uCameraPosition; }

// With straight alpha; white where the material has no texture.
vec4 mainTexture(vec2 uv)
{
#ifdef HAS_MainTex
    vec4 texel = texture(_MainTex, uv);
    return vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    return vec4(1.0);
#endif
}

// 1 on a line of the given width at every whole number of x, smooth at any distance.
float gridLine(float x, float width)
{
    float pixel = fwidth(x), drawn = max(width, pixel);
    float line = saturate((drawn * 0.5 - abs(fract(x + 0.5) - 0.5)) / max(pixel, 1e-6) + 0.5) * width / drawn;
    return mix(line, width, saturate(pixel * 2.0 - 1.0));
}

// 1 within the half width of a line, which dims rather than breaks up when it is thinner than a pixel.
float stroke(float distance, float halfWidth, float pixel)
{
    float drawn = max(halfWidth, pixel * 0.5);
    return saturate((drawn - abs(distance)) / max(pixel, 1e-6) + 0.5) * halfWidth / drawn;
}

void finish(vec3 color, float alpha)
{
#ifdef HAS_StartZ
    if (worldPosition().z < _StartZ || worldPosition().z > _EndZ) discard;
#endif
#ifdef HAS_Enabled
    for (int i = 0; i < 5; i++)
        if (_Enabled > 0.5 && distance(worldPosition(), _arrayPosition[i].xyz) < _arraySize[i]) discard;
#endif
    float shown = _AlphaScale * _Alpha;
#ifdef HAS_AlphaY
    shown *= saturate(1.0 + (worldPosition().y - _AlphaY) / _FadeHeight);
#endif
#ifdef HAS_AppearY_WorldY
    shown *= saturate(1.0 + (worldPosition().y - _AppearY_WorldY) / _FadeHeight);
#endif

    float depth = saturate((dot(vOffset, uCameraForward) - uFog.x) * uFog.y);
    float haze = depth * (2.0 - depth) * _FogAmount;
    float present = saturate((1.0 - depth) / (1.0 - FADE_FROM));
#ifdef OPAQUE
    // What is opaque fades into the fog's colour. The sky is laid under it where its alpha is less than 1.
    vec3 fog = skyGradient(vOffset.y * inversesqrt(dot(vOffset, vOffset)));
    outColor = vec4(mix(fog, color, (1.0 - haze) * saturate(shown)), present);
#elif defined(BLENDED)
    alpha = saturate(alpha * shown) * (1.0 - haze) * present;
    outColor = vec4(color * alpha, alpha);
#else
    outColor = vec4(color * (max(alpha * shown, 0.0) * (1.0 - haze) * present), 0.0);
#endif
}
#endif
