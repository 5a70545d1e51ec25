// Shrinks the picture to a quarter and keeps what glows.
#include "post"

#ifdef FRAGMENT
uniform float uThreshold;

vec3 glowAt(vec2 offset)
{
    vec3 color = clamp(texture(uSource, vUv + offset * uTexel).rgb, 0.0, 6.0);
    float level = brightest(color), knee = clamp(level - uThreshold + 0.45, 0.0, 0.9);
    return color * max(knee * knee / 1.8, level - uThreshold) / max(level, 1e-4);
}

void main() { outColor = vec4((glowAt(vec2(1, 1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, -1))) * 0.25, 1.0); }
#endif
