// A rim light alone, added over a model as a second material.
#include "surface"
#include "lighting"

#ifdef FRAGMENT
uniform vec4 _RimColor = vec4(1);
uniform vec4 _InnerColor = vec4(0);
uniform float _AllPower = 0.0;

void main()
{
    float edge = fresnel(normalize(vNormal), -normalize(vOffset));
    finish(mix(_InnerColor.rgb * _InnerColor.a * 0.3, _RimColor.rgb, edge * edge), _AllPower);
}
#endif
