// Particles and trails. A vertex's glow is its brightness.
#include "mesh"

#ifdef FRAGMENT
uniform vec4 _Color = vec4(1);
uniform vec4 _TintColor = vec4(1);

void main()
{
    vec4 tint = vColor * _Color * _TintColor;
    float clear = 1.0 - saturate((dot(vOffset, uCameraForward) - uFog.x) * uFog.y);
    outColor = texture(_MainTex, vUv) * vec4(tint.rgb * vGlow, 1.0) * (tint.a * clear);
#ifdef ADDITIVE
    outColor.a = 0.0;
#endif
}
#endif
