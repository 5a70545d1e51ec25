// Adds the bloom and brings the picture into the screen's range. With SMOOTH defined the source is the scene as drawn,
// and its edges are smoothed here, which saves a pass over every pixel.
#include "post"

#ifdef FRAGMENT
uniform sampler2D uSecond;
uniform vec3 uBloom;
uniform float uOpaque;

#ifdef SMOOTH
float levelAt(ivec2 pixel)
{
    vec3 color = texelFetch(uSource, clamp(pixel, ivec2(0), textureSize(uSource, 0) - 1), 0).rgb;
    return dot(min(color, 1.0), vec3(0.3, 0.5, 0.2));
}

// Blurs each edge along itself: the cheap stand-in for several samples a pixel.
vec4 sceneAt(ivec2 pixel)
{
    float rising = levelAt(pixel + ivec2(1, 1)) - levelAt(pixel - ivec2(1, 1));
    float falling = levelAt(pixel + ivec2(1, -1)) - levelAt(pixel + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.12), -3.0, 3.0) * uTexel * 0.4;
    return (texture(uSource, vUv + along) + texture(uSource, vUv - along)) * 0.5;
}
#else
vec4 sceneAt(ivec2 pixel) { return texelFetch(uSource, pixel, 0); }
#endif

void main()
{
    vec4 scene = max(sceneAt(ivec2(vUv / uTexel)), 0.0);
    vec3 glow = texture(uSecond, vUv).rgb;
    // Faint glow is lifted and strong glow held back, as the eye sees light.
    glow *= uBloom * 0.5 * inversesqrt(brightest(glow) * (1.0 + 2.0 * brightest(glow)) + 0.05);
    vec2 fromCentre = vUv - 0.5;
    // In a clear picture the glow must have died away before the edge cuts it.
    glow *= max(uOpaque, clamp((0.5 - max(abs(fromCentre.x), abs(fromCentre.y))) * 10.0, 0.0, 1.0));
    vec3 color = scene.rgb + glow * (1.0 - 0.75 * min(brightest(scene.rgb), 1.0));

    // Past full brightness a colour keeps its hue and burns towards white.
    float level = max(brightest(color), 1.0);
    color = mix(color / level, vec3(1.0), (level - 1.0) / (level + 1.2));
    color *= 1.0 - uOpaque * 0.36 * dot(fromCentre, fromCentre);

    outColor = vec4(color + grain() * uOpaque / 255.0, max(min(scene.a, 1.0), uOpaque));
}
#endif
