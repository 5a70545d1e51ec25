// Vertex colour x _Color x _MainColor x _TintColor x _MainTex, times _Intensity and any glow above 1.
#include "surface"

#ifdef FRAGMENT
uniform vec4 _Color = vec4(1);
uniform vec4 _MainColor = vec4(1);
uniform vec4 _TintColor = vec4(1);
uniform vec4 _EmissionColor = vec4(0);
uniform float _Intensity = 1.0;

void main()
{
    vec4 base = vColor * _Color * _MainColor * _TintColor * mainTexture(vUv);
    finish(base.rgb * (_Intensity * max(vGlow, 1.0)) + _EmissionColor.rgb, base.a);
}
#endif
