// Averages each pixel's samples. Those past full brightness count for less, or a neon edge would stay jagged.
#include "post"

#ifdef FRAGMENT
uniform sampler2DMS uSamples;

void main()
{
    vec4 sum = vec4(0.0);
    float weights = 0.0;
    for (int i = 0; i < 4; i++)
    {
        vec4 color = clamp(texelFetch(uSamples, ivec2(gl_FragCoord.xy), i), 0.0, 16.0);
        float weight = 1.0 / max(brightest(color.rgb), 1.0);
        sum += color * weight;
        weights += weight;
    }
    outColor = sum / weights;
}
#endif
