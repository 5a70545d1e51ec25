// Blurs one level of the bloom and adds the wider level to it.
#include "post"

#ifdef FRAGMENT
uniform sampler2D uSecond;

void main()
{
    vec2 a = uTexel * vec2(1.4, 0.5), b = uTexel * vec2(-0.5, 1.4);
    vec3 wide = texture(uSecond, vUv + a).rgb + texture(uSecond, vUv - a).rgb
        + texture(uSecond, vUv + b).rgb + texture(uSecond, vUv - b).rgb;
    outColor = vec4(mix(around(0.6), wide * 0.25, 0.62), 1.0);
}
#endif
