// A vortex of streaks that pours out of the way ahead and into the way behind.
#include "backdrop"

#ifdef FRAGMENT
vec3 sky(vec3 direction)
{
    const float STREAKS = 90.0;
    float radius = max(length(direction.xy), 1e-3), depth = direction.z / radius;
    float turn = atan(direction.y, direction.x) / 6.28319;
    float twisted = turn + 0.07 * sign(depth) * log(1.0 + abs(depth)) + uTime * 0.012;

    float arms = abs(fract(twisted * 5.0) - 0.5) * 2.0;
    arms *= arms * (3.0 - 2.0 * arms);
    float core = saturate(1.0 - radius * 1.5);
    core *= core;
    vec3 color = mix(uSkyTop, uSkyMiddle, 0.25 + arms * 0.75);
    color += uSkyHorizon * (core * core * 0.75 + core * arms * 0.5) + hue(uSkyGround) * (core * (1.0 - arms) * (1.0 - arms) * 0.13);

    float lane = fract(twisted) * STREAKS, chance = hash(vec2(floor(lane), 3.0));
    float run = fract(depth * 0.16 + uTime * (0.35 + chance * 0.5) + chance * 31.0);
    float streak = saturate(1.0 - abs(fract(lane) - 0.5) * radius * 26.0) * saturate(1.0 - run * 4.0) * saturate(radius * 5.0 - 0.45);
    return color + mix(horizonHue(), hue(uSkyGround), step(0.5, fract(chance * 13.0))) * (streak * 0.7 * exposure());
}
#endif
