// Blurs each edge along itself: the cheap stand-in for several samples a pixel.
#include "post"

#ifdef FRAGMENT
float levelAt(int x, int y)
{
    vec3 color = texelFetch(uSource, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uSource, 0) - 1), 0).rgb;
    return dot(min(color, 1.0), vec3(0.3, 0.5, 0.2));
}

void main()
{
    float rising = levelAt(1, 1) - levelAt(-1, -1), falling = levelAt(1, -1) - levelAt(-1, 1);
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.12), -3.0, 3.0) * uTexel * 0.4;
    outColor = (texture(uSource, vUv + along) + texture(uSource, vUv - along)) * 0.5;
}
#endif
