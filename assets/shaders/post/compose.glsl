// Adds the bloom and brings the picture into the screen's range.
#include "post"

#ifdef FRAGMENT
uniform sampler2D uSecond;
uniform vec3 uBloom;
uniform float uOpaque;

void main()
{
    vec4 scene = max(texelFetch(uSource, ivec2(vUv / uTexel), 0), 0.0);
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

    float grain = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5;
    outColor = vec4(color + grain * uOpaque / 255.0, max(min(scene.a, 1.0), uOpaque));
}
#endif
