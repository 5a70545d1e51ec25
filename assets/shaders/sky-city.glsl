// A full moon and searchlights over a skyline, with the glow of streets below it.
#include "backdrop"

#ifdef FRAGMENT
uniform vec4 _MoonColor = vec4(1);
uniform vec4 _HaloColor = vec4(1);

const vec3 MOON = vec3(0.045, 0.235, 0.971);
const float MOON_SIZE = 0.105;

vec3 moon(vec3 color, vec3 direction)
{
    vec2 p = (direction.xy - MOON.xy) / MOON_SIZE;
    float radius = length(p), halo = saturate(1.15 - radius * 0.26), pixel = fwidth(p.y) + 1e-5;
    color += _HaloColor.rgb * (halo * halo * halo * halo * 0.6 * exposure());
    if (radius > 1.0)
        return color;

    float seas = smoothstep(0.42, 0.75, valueNoise(p * 2.3 + 5.0) * 0.65 + valueNoise(p * 6.5) * 0.35);
    vec3 face = mix(_MoonColor.rgb, _HaloColor.rgb, saturate(seas * 0.24 + 0.3 - p.y * 0.45 + radius * radius * 0.1));
    return mix(color, face * (0.95 - seas * 0.07), saturate((1.0 - radius) / pixel));
}

float searchlight(vec2 p, float foot, float phase)
{
    float lean = (abs(fract(uTime * 0.06 + phase) - 0.5) - 0.25) * 2.0;
    float beam = saturate(1.0 - abs(p.x - foot - p.y * lean) / (0.003 + abs(p.y) * 0.06));
    return beam * saturate(1.0 - p.y * 1.7);
}

// One rank of towers. It runs on below the horizon, down into the haze.
vec3 rank(vec3 color, vec2 p, float count, float tallest, float nearness, float pixel)
{
    float x = p.x * count, tower = floor(x), chance = hash(vec2(tower, count));
    float across = abs(fract(x) - 0.5), roof = tallest * (chance * chance - 0.3 * nearness + 0.15 + (across < 0.22 ? 0.1 * chance : 0.0));
    vec2 pane = vec2(x * 6.0, p.y * count * 4.5);
    float lit = step(0.72, hash(floor(pane))) * step(0.35, fract(pane.x)) * step(0.5, fract(pane.y)) * step(p.y, roof - 0.004);
    vec3 wall = mix(uSkyHorizon * 0.5, uSkyGround, nearness) + uSkyMiddle * 0.25;
    wall = mix(wall + mix(_MoonColor.rgb, _HaloColor.rgb, chance) * (lit * 0.4), uSkyHorizon * 0.42, saturate(-p.y * 3.5 - nearness * 0.3));
    return mix(color, wall, saturate((roof - p.y) / pixel) * saturate((0.46 - across) / (pixel * count) + 0.5));
}

vec3 sky(vec3 direction)
{
    vec2 p = vec2(direction.x / (abs(direction.x) + abs(direction.z)), direction.y);
    float pixel = fwidth(p.y) + 1e-5;
    vec3 color = mix(skyGradient(max(p.y, 0.0)), uSkyHorizon * 0.42, saturate(-p.y * 9.0));
    color += stars(direction, 0.1) * saturate(p.y * 4.0 - 0.6) * exposure() * vec3(0.85, 0.88, 1.0);
    if (direction.z > 0.0)
        color = moon(color, direction);
    float beams = searchlight(p, -0.09, 0.0) + searchlight(p, 0.13, 0.4) + searchlight(p, -0.5, 0.7);
    color += _MoonColor.rgb * (step(0.0, p.y) * 0.13 * beams);
    if (p.y < 0.17)
        color = rank(rank(color, p, 47.0, 0.11, 0.25, pixel), p, 23.0, 0.13, 0.8, pixel);
    return mix(color, uSkyGround, saturate(-p.y * 2.4 - 0.35));
}
#endif
