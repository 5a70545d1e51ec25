// What every shader knows about the frame. Positions are relative to the camera unless they are called world.
uniform mat4 uViewProjection;
uniform vec3 uCameraPosition;
uniform vec3 uCameraForward;
uniform float uTime;
uniform vec2 uFog;          // the depth at which it starts, and one over its length
uniform vec3 uLightDirection;
uniform vec3 uLightColor;
uniform vec3 uSkyTop;
uniform vec3 uSkyMiddle;
uniform vec3 uSkyHorizon;
uniform vec3 uSkyGround;

#define saturate(x) clamp(x, 0.0, 1.0)

// The bare sky at a height between -1 (straight down) and 1.
vec3 skyGradient(float height)
{
    float low = 1.0 - saturate(height * 4.5);
    float high = saturate(height * 2.1 - 0.15);
    float below = 1.0 - saturate(height * -7.0);
    vec3 above = mix(mix(uSkyMiddle, uSkyTop, high * (2.0 - high)), uSkyHorizon, low * low);
    return mix(uSkyGround, above, below * below);
}

vec3 hue(vec3 color) { return color / max(max(color.r, color.g), max(color.b, 0.01)); }

// The horizon's colour at full strength: an accent that follows the mood by itself.
vec3 horizonHue() { return hue(uSkyHorizon); }

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * vec3(0.1031, 0.1030, 0.0973));
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

float valueNoise(vec2 p)
{
    vec2 cell = floor(p), f = fract(p);
    f = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), f.x), f.y);
}
