// A huge striped sun between far ridges, over a plain with a glowing grid.
#include "backdrop"
#include "dusk"

#ifdef FRAGMENT
uniform vec4 _SunColor = vec4(1);       // at its top
uniform vec4 _SunLowColor = vec4(1);
uniform float _Rays = 0.0;

const vec3 SUN = vec3(0.0, 0.125, 0.9922);
const float SUN_SIZE = 0.18, PLAIN_DEPTH = 11.0;

float peaks(float x) { return abs(fract(x) - 0.5) + 0.55 * abs(fract(x * 2.37 + 0.3) - 0.5) + 0.25 * abs(fract(x * 5.9) - 0.5); }

vec3 ground(vec3 direction)
{
    float reach = PLAIN_DEPTH / max(-direction.y, 1e-4);
    vec2 cell = (uCameraPosition.xz + direction.xz * reach) / 12.0;
    vec2 pixel = fwidth(cell);
    vec2 lines = saturate(1.0 - abs(fract(cell) - 0.5) / (pixel + 0.008)) * saturate(1.0 - pixel * 3.0);
    vec3 color = plain(direction, cell.y * 12.0) + horizonHue() * (max(lines.x, lines.y) * 0.55 * saturate(1.1 - reach / 420.0));
    return mix(color, uSkyHorizon, saturate(1.0 + direction.y * 45.0) * 0.8);
}

vec3 heavens(vec3 direction)
{
    vec3 color = skyGradient(direction.y);
    color += stars(direction, 0.14) * saturate(direction.y * 4.0 - 0.7) * exposure() * vec3(0.9, 0.88, 1.0);

    vec3 fromSun = (direction - SUN) / SUN_SIZE;
    float radius = length(fromSun), pixel = fwidth(fromSun.y) + 1e-5;
    float halo = saturate(1.2 - radius * 0.36);
    halo *= halo * halo;
#ifdef HAS_Rays
    float fan = abs(fract(atan(fromSun.x, fromSun.y) * 2.5465 + uTime * 0.25) - 0.5);
    halo += smoothstep(0.2, 0.3, fan) * saturate(1.0 - radius * 0.24) * _Rays;
#endif
    color += _SunLowColor.rgb * (halo * 0.45 * exposure());

    float gap = saturate(0.5 - fromSun.y * 0.7) * 0.3 - 0.02;
    float band = abs(fract(fromSun.y * 6.0 + uTime * 0.25) - 0.5);
    float solid = saturate(max(band - gap, -gap) / (pixel * 6.0) + 0.5);
    vec3 sun = mix(_SunLowColor.rgb, _SunColor.rgb, saturate(fromSun.y * 0.7 + 0.42)) * (0.8 + 0.1 * exposure());
    color = mix(color, sun, saturate((1.0 - radius) / pixel) * solid);

    float around = direction.x / (abs(direction.x) + abs(direction.z));
    float wisp = valueNoise(vec2(around * 5.0 + uTime * 0.02, direction.y * 42.0 + around * 3.0));
    wisp = smoothstep(0.62, 0.95, wisp) * saturate(1.0 - abs(direction.y - 0.3) * 5.0) * saturate(radius * 1.5 - 1.3);
    color += _SunLowColor.rgb * (wisp * 0.26);

    // Two ranges, which part where the sun goes down.
    float open = saturate(abs(around) * 4.5 + 0.08), edge = 1.0 / (fwidth(direction.y) + 1e-5);
    float far = peaks(around * 7.0 + 0.2) * 0.13 * open, near = peaks(around * 4.3 + 0.6) * 0.075 * open;
    color = mix(color, mix(uSkyHorizon * 0.8, uSkyMiddle, saturate(direction.y * 13.0)), saturate((far - direction.y) * edge));
    return mix(color, mix(uSkyHorizon * 0.7, uSkyMiddle * 0.5, saturate(direction.y * 28.0)), saturate((near - direction.y) * edge));
}

vec3 sky(vec3 direction) { return direction.y < 0.0 ? ground(direction) : heavens(direction); }
#endif
