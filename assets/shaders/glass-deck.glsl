// Panes of glass in a honeycomb, with the lanes etched into them. u is units from the centre line, v units along the road.
#include "surface"

#ifdef FRAGMENT
uniform vec4 _MainColor = vec4(1);

void main()
{
    const vec2 REPEAT = vec2(1.0, 1.732);
    vec2 p = vec2(vUv.x / 2.9, vUv.y / 7.0);
    vec2 a = abs(mod(p, REPEAT) - REPEAT * 0.5), b = abs(mod(p + REPEAT * 0.5, REPEAT) - REPEAT * 0.5);
    float inside = 0.5 - min(max(a.x, dot(a, REPEAT * 0.5)), max(b.x, dot(b, REPEAT * 0.5)));
    float pixel = fwidth(p.x) + fwidth(p.y);
    float joint = stroke(inside, 0.007, pixel) * 0.6 + saturate(0.16 - inside) * 1.1;
    float lanes = stroke(abs(abs(vUv.x) - 2.9) - 1.45, 0.04, fwidth(vUv.x));
    finish(uSkyGround + uSkyMiddle * 0.5 + horizonHue() * joint * 1.3 + _MainColor.rgb * lanes, 0.34 + joint * 0.4 + lanes * 0.4);
}
#endif
