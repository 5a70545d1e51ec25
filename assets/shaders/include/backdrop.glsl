// A sky: one triangle over the whole picture, laid under what is opaque. The including file writes sky().
#include "frame"

#ifdef VERTEX
uniform mat4 uPictureToRay;
uniform float uSkyDepth;
out vec3 vRay;

void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    vRay = (uPictureToRay * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, uSkyDepth, 1.0);
}
#else
in vec3 vRay;
out vec4 outColor;
uniform float _Exposure = 1.0;

// skyGradient() has the exposure in it already; whatever is added to it takes exposure().
vec3 sky(vec3 direction);

float exposure() { return max(1.0 + (_Exposure - 1.0) * EXPOSURE_GAIN, 0.0); }

float stars(vec3 direction, float density)
{
    vec2 p = direction.xy / (1.0 + abs(direction.z)) * 110.0;
    float chance = hash(floor(p));
    vec2 offset = fract(p) - 0.25 - 0.5 * fract(chance * vec2(317.0, 731.0));
    float size = fract(chance * 1291.0), spot = saturate(1.0 - dot(offset, offset) * (60.0 - 42.0 * size * size));
    float twinkle = 0.6 + 0.8 * abs(fract(uTime * 0.3 + chance * 97.0) - 0.5);
    return step(chance, density) * spot * spot * twinkle * (0.45 + size * 0.8);
}

void main() { outColor = vec4(sky(normalize(vRay)), 1.0); }
#endif
