// Wire-frame ground. u counts the grid's columns, and a vertex's red is its share of the tallest peak's height.
#include "surface"
#include "dusk"

#ifdef FRAGMENT
uniform vec4 _MainColor = vec4(1);
uniform float _Cell = 20.0;

// A line a pixel or two wide at every whole number, which fades before lines can crowd.
float wire(float x)
{
    float pixel = fwidth(x);
    return saturate(1.15 - abs(fract(x + 0.5) - 0.5) / (pixel + 0.006)) * saturate(1.0 - pixel * 2.5);
}

void main()
{
    vec3 ray = normalize(vOffset);
    vec2 cell = vec2(vUv.x, vUv.y / _Cell);
    float height = vColor.r, raised = saturate(height * 25.0);

    vec3 normal = normalize(cross(dFdx(vOffset), dFdy(vOffset)));
    normal *= sign(normal.y);
    float sunlit = saturate(normal.z * 0.9 + 0.35);
    vec3 rock = uSkyGround * 0.8 + uSkyMiddle * (0.1 + 0.25 * normal.y) + uSkyHorizon * (sunlit * sunlit * 0.3);
    vec3 color = mix(plain(ray, vUv.y), rock, raised);

    float lines = max(max(wire(cell.x), wire(cell.y)), wire(cell.x - cell.y) * raised * 0.45);
    float wave = fract(vUv.y / 600.0 - uTime * 0.3);
    wave *= wave; wave *= wave; wave *= wave;
    vec3 ink = mix(horizonHue(), _MainColor.rgb, saturate(height * 2.6 - 0.1));
    finish(mix(color, ink * (0.72 + wave * 0.6), lines), 1.0);
}
#endif
