// Deep space: a nebula (_MainTex: two clouds in red and green, dust in blue), stars, a ringed planet and its moon.
#include "backdrop"

#ifdef FRAGMENT
uniform sampler2D _MainTex;
uniform vec4 _CloudColor = vec4(1);
uniform vec4 _WispColor = vec4(1);
uniform vec4 _PlanetColor = vec4(1);
uniform vec4 _BandColor = vec4(1);
uniform vec4 _RingColor = vec4(1);

const vec2 PLANET = vec2(0.045, 0.115), MOON = vec2(-0.105, 0.175);
const float PLANET_SIZE = 0.072, MOON_SIZE = 0.014, RING_TILT = 0.26;
const vec3 SUNLIGHT = vec3(-0.72, 0.5, 0.48);
const mat2 LEAN = mat2(0.93, -0.368, 0.368, 0.93);

float stripes(float x) { return 0.5 + 0.25 * sin(x * 9.0) + 0.15 * sin(x * 23.0 + 1.0) + 0.1 * sin(x * 57.0); }

vec3 planet(vec3 color, vec2 p, float pixel, float weather)
{
    vec2 q = LEAN * p;
    float radius = length(p), air = saturate(1.0 - (radius - 1.0) * 2.4);
    float sunward = saturate(dot(p, SUNLIGHT.xy) / max(radius, 0.01) * 0.6 + 0.5);
    color += _RingColor.rgb * (air * air * air * air * 0.55 * sunward * exposure());

    vec3 normal = vec3(p, sqrt(saturate(1.0 - radius * radius)));
    float light = saturate(dot(normal, SUNLIGHT) * 0.95 + 0.18), limb = 1.0 - normal.z;
    float latitude = q.y + normal.z * RING_TILT;
    vec3 surface = mix(_PlanetColor.rgb, _BandColor.rgb, smoothstep(0.2, 0.85, stripes(latitude + weather * 0.07)));
    light *= 1.0 - 0.55 * saturate(1.6 - abs(latitude + 0.17) * 14.0);
    surface = surface * light * 0.85 + uSkyMiddle * 0.5 + _RingColor.rgb * (limb * limb * limb * (0.1 + sunward * 0.75));
    float disc = saturate((1.0 - radius) / pixel);
    color = mix(color, surface, disc);

    float orbit = length(vec2(q.x, q.y / RING_TILT));
    float ring = saturate((orbit - 1.32) * 14.0) * saturate((2.3 - orbit) * 9.0) * saturate(abs(orbit - 1.92) * 22.0 - 0.7);
    float grain = stripes(orbit * 1.3);
    float shadow = 1.0 - 0.8 * saturate(q.x * 3.0) * saturate(q.y * 14.0) * saturate((1.5 - q.x) * 4.0);
    ring *= (0.35 + 0.55 * grain) * (q.y > 0.0 ? 1.0 - disc : 1.0);
    return mix(color, mix(_BandColor.rgb, _RingColor.rgb, grain) * (shadow * (0.72 + 0.18 * exposure())), ring);
}

vec3 sky(vec3 direction)
{
    // Half the sky on a disc, with circles kept round. The half behind mirrors it.
    vec2 p = direction.xy / (1.0 + abs(direction.z));
    float pixel = fwidth(p.y) + 1e-6;
    vec3 nebula = texture(_MainTex, p * 0.5 + 0.5).rgb;
    vec3 color = skyGradient(direction.y) * (1.0 - nebula.b * 0.5);
    color += (_CloudColor.rgb * nebula.r + _WispColor.rgb * nebula.g) * (1.0 - nebula.b * 0.8) * exposure();
    color += stars(direction, 0.2 + nebula.r * 0.5) * exposure() * vec3(0.9, 0.95, 1.1);

    vec2 fromPlanet = (p - PLANET) / PLANET_SIZE;
    if (dot(fromPlanet, fromPlanet) < 5.5)
        color = planet(color, fromPlanet, pixel / PLANET_SIZE, nebula.b + nebula.g);

    vec2 m = (p - MOON) / MOON_SIZE;
    float moon = dot(m, m), lit = saturate(dot(vec3(m, sqrt(saturate(1.0 - moon))), SUNLIGHT));
    return mix(color, uSkyMiddle + (0.35 + _RingColor.rgb * 0.45) * lit, saturate((1.0 - moon) * MOON_SIZE * 0.5 / pixel));
}
#endif
