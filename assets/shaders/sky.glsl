// A gradient (_TopColor, _SkyColor, _HorizonColor, _GroundColor) with stars and a striped sun.
#include "backdrop"

#ifdef FRAGMENT
uniform float _Stars = 0.1;
uniform float _SunSize = 0.0;                           // its radius as a sine; 0 for none
uniform vec3 _SunDirection = vec3(0.0, 0.1, 1.0);
uniform vec4 _SunColor = vec4(1.0, 0.8, 0.42, 1.0);     // at its top
uniform vec4 _SunLowColor = vec4(1.0, 0.1, 0.72, 1.0);
uniform float _SunStripes = 9.0;

vec3 sky(vec3 direction)
{
    vec3 color = skyGradient(direction.y);
    color += stars(direction, _Stars) * saturate(direction.y * 5.0 - 0.3) * exposure() * vec3(0.85, 0.88, 1.0);
#ifdef HAS_SunSize
    vec3 fromSun = (direction - normalize(_SunDirection)) / max(_SunSize, 1e-4);
    float radius = length(fromSun), pixel = fwidth(fromSun.y) + 1e-5;
    float above = saturate(direction.y * 30.0 + 0.4);
    float halo = saturate(1.25 - radius * 0.42);
    color += _SunLowColor.rgb * (halo * halo * halo * 0.42 * saturate(direction.y * 9.0 + 1.0) * exposure());

    float gap = saturate(0.3 - fromSun.y * 0.55) * 0.36;
    float band = abs(fract(fromSun.y * _SunStripes * 0.5 + uTime * 0.12) - 0.5);
    float solid = _SunStripes > 0.0 ? saturate((band - gap) / (pixel * _SunStripes * 0.5) + 1.0) : 1.0;
    vec3 sun = mix(_SunLowColor.rgb, _SunColor.rgb, saturate(fromSun.y * 0.6 + 0.45)) * (0.88 * exposure());
    color = mix(color, sun, saturate((1.0 - radius) / pixel) * solid * above * _SunColor.a);
#endif
    return color;
}
#endif
