// A lane warning. Where its texture is white it burns white, so that the red strip stands out on a red road too.
#include "surface"

#ifdef FRAGMENT
uniform vec4 _Color = vec4(1);
uniform vec4 _TintColor = vec4(1);

void main()
{
    vec4 pattern = mainTexture(vUv), tint = _Color * _TintColor;
    finish(mix(tint.rgb * 1.5, vec3(1.4), pattern.g), pattern.a * saturate(tint.a * 2.0));
}
#endif
