#include "flat"

#ifdef FRAGMENT
uniform float _GlitchAmount;    // 0 to about 10
uniform float _ShineLocation;   // a slanted band of light, from 0 at the left to 1 at the right

void main()
{
    vec4 color = flatColor(vUv);
#ifdef HAS_GlitchAmount
    float jolt = hash(floor(vec2(vUv.y * 24.0, mod(uTime, 60.0) * 12.0))) - 0.5;
    vec2 shift = vec2(_GlitchAmount * 0.004 * (abs(jolt) > 0.4 ? jolt * 4.0 : 0.2), 0.0);
    vec4 left = flatColor(vUv - shift), right = flatColor(vUv + shift);
    color = vec4(right.r, color.g, left.b, max(color.a, max(left.a, right.a)));
#endif
#ifdef HAS_ShineLocation
    color.rgb += color.a * 0.6 * saturate(1.0 - abs(vUv.x + (vUv.y - 0.5) * 0.3 - (_ShineLocation * 1.6 - 0.3)) * 8.0);
#endif
    finish(color);
}
#endif
