// One triangle over the whole target.
#ifdef VERTEX
out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 vUv;
out vec4 outColor;
uniform sampler2D uSource;
uniform vec2 uTexel;    // of the source

float brightest(vec3 color) { return max(color.r, max(color.g, color.b)); }

// Noise from -0.5 to 0.5 that differs from pixel to pixel; a 255th of it, added to a colour, hides banding.
float grain() { return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5; }

// The mean of four smooth taps about a point, in two opposite pairs.
vec3 fourTaps(vec2 uv, vec2 a, vec2 b)
{
    return (texture(uSource, uv + a).rgb + texture(uSource, uv - a).rgb
        + texture(uSource, uv + b).rgb + texture(uSource, uv - b).rgb) * 0.25;
}

// Four smooth taps on the diagonals.
vec3 around(float reach)
{
    vec2 a = uTexel * reach;
    return fourTaps(vUv, a, vec2(a.x, -a.y));
}
#endif
