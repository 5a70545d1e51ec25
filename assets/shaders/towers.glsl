// Walls with lit windows. u is units across the wall; a vertex's red is its height above the road, green its tower's
// number between 0 and 1, blue the wall's width.
#include "surface"

#ifdef FRAGMENT
uniform vec4 _MainColor = vec4(1);

const vec2 PANE = vec2(1.7, 2.6);

void main()
{
    float height = vColor.r, width = vColor.b;
    float tower = floor(vColor.g * 255.0 + 0.5), kind = fract(tower * 0.618);
    vec2 pane = vec2(vUv.x, height) / PANE, pixel = fwidth(pane) + 1e-4;

    // Some towers have ribbon windows, lit a few at a time.
    bool ribbons = kind > 0.55;
    float chance = hash(floor(pane / vec2(ribbons ? 4.0 : 1.0, 1.0)) + tower * 7.0);
    float floorLit = fract(floor(pane.y) * 0.377 + kind * 5.0);
    vec2 glass = saturate((vec2(ribbons ? 0.47 : 0.3, ribbons ? 0.14 : 0.24) - abs(fract(pane) - 0.5)) / pixel + 0.5);
    float lit = glass.x * glass.y * (chance > 0.86 - floorLit * 0.42 ? 0.35 + fract(chance * 37.0) * 0.6 : 0.035);
    lit = mix(lit, 0.055, saturate(max(pixel.x * (ribbons ? 0.3 : 1.0), pixel.y) * 2.0 - 0.7));

    float tint = fract(tower * 0.271);
    vec3 lamp = tint < 0.4 ? _MainColor.rgb * 0.85 + 0.08 : tint < 0.72 ? horizonHue() * 0.8 + 0.2 : vec3(1.0, 0.78, 0.5);
    float facing = abs(vNormal.x), margin = min(vUv.x, width - vUv.x);
    vec3 color = uSkyGround * 0.7 + uSkyMiddle * (0.1 + facing * 0.2) + uSkyHorizon * (facing * 0.04);
    color += lamp * (lit * step(0.8, margin) * (1.0 - abs(vNormal.y)));
    color += lamp * (stroke(margin, 0.14, pixel.x * PANE.x) * (kind < 0.3 ? 1.1 : 0.16));

    float sunk = saturate((6.0 - height) / 75.0);
    finish(mix(color, uSkyHorizon * 0.42, sunk * (2.0 - sunk) * 0.9), 1.0);
}
#endif
