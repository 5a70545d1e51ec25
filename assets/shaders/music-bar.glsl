// A column of lamps that keep their size however it is stretched, from the hue of the sky's ground up to the horizon's.
#define DISPLACE
#include "surface"

VARYING float vHeight;

#ifdef VERTEX
vec3 displace(vec3 position)
{
    vHeight = position.y * length(aModel[1].xyz);
    return position;
}
#else
void main()
{
    vec3 lamp = mix(hue(uSkyGround), horizonHue(), saturate(vHeight * 0.3 - 0.1)) + saturate(vHeight * 0.12 - 0.4);
    float lit = max(gridLine(vHeight * 2.5, 0.68), vNormal.y);
    finish(lamp * (lit * (0.42 + vHeight * 0.1 + abs(vNormal.z) * 0.12 + max(vNormal.y, 0.0) * 0.35) + 0.04), 1.0);
}
#endif
