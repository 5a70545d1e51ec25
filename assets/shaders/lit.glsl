// Vertex colour x _Color x _MainColor x _MainTex, lit; vertices with glow shine by themselves.
#include "surface"
#include "lighting"

#ifdef FRAGMENT
uniform vec4 _Color = vec4(1);
uniform vec4 _MainColor = vec4(1);
uniform vec4 _EmissionColor = vec4(0);
uniform sampler2D _EmissionMap;

// The flash of a hit. The rider's is driven by its intensity, a boss's by its switch and size (0 covers all, -7 a thin edge).
uniform vec4 _RimColor = vec4(1);
uniform float _RimIntensity = 0.0;
uniform float _UseRim = 0.0;
uniform float _RimSize = -7.0;

void main()
{
    vec4 base = vColor * _Color * _MainColor * mainTexture(vUv);
    vec3 toEye = -normalize(vOffset);
    vec3 normal = vNormal * inversesqrt(max(dot(vNormal, vNormal), 1e-8)) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 color = mix(shade(base.rgb, normal, toEye), base.rgb * max(vGlow, 1.0), saturate(vGlow));
#ifdef HAS_EmissionMap
    color += _EmissionColor.rgb * texture(_EmissionMap, vUv).rgb;
#else
    color += _EmissionColor.rgb;
#endif
    float edge = fresnel(normal, toEye);
    color += _RimColor.rgb * (_RimIntensity * (edge * edge * 0.85 + 0.04) + _UseRim * saturate(0.6 + edge + _RimSize * 0.2));
    finish(color, base.a);
}
#endif
