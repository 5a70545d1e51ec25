// The road. u is units from the centre line, v units along it; every pattern repeats within 50. Vertices with glow are its rails.
#include "surface"

#ifdef FRAGMENT
uniform vec4 _MainColor = vec4(1);      // rails and lane marks
uniform vec4 _AccentColor = vec4(1);    // shoulders
uniform vec4 _BaseColor = vec4(0.03, 0.02, 0.08, 1.0);
uniform float _Mirror = 0.3;
uniform float _Energy = 0.0;            // 1 in the climax

const float LANE = 2.9, EDGE = 5.5;

void main()
{
    float side = abs(vUv.x), along = vUv.y, pixel = fwidth(vUv.x);
    vec3 ray = normalize(vOffset);
    float grazing = 1.0 - abs(dot(ray, vNormal));
    grazing *= grazing; grazing *= grazing;

    // Long scuffs in the polish stream past and break up the reflection.
    float column = floor(vUv.x * 5.0);
    float scuff = fract(column * column * 0.377 + column * 0.618);
    float streak = saturate(abs(fract(along * 0.02 + scuff * 7.0) - 0.5) * 5.0 - 1.4) * scuff * saturate(1.0 - pixel * 7.0);
    float ahead = saturate(1.0 - ray.x * ray.x * 22.0);
    vec3 sheen = uSkyMiddle * 0.6 + uSkyHorizon * (0.2 + 0.55 * ahead * ahead) * grazing;
    vec3 color = _BaseColor.rgb * (side < LANE * 0.5 ? 1.25 : 1.0) + sheen * (grazing * 0.8 + 0.1 + streak * 0.3) * _Mirror;

    float lanes = step(side, LANE * 1.5);
    float divider = stroke(side - LANE * 0.5, 0.05, pixel) * (0.22 + 0.68 * gridLine(along * 0.08, 0.45));
    float seam = gridLine(along * 0.04, 0.004) * lanes;
    float spill = saturate(1.0 - (EDGE - side) * 0.36);
    color += _MainColor.rgb * (divider + seam * 0.5 + spill * spill * spill * 0.2);

    float pulse = fract(along * 0.02 - uTime * (0.6 + _Energy));
    pulse *= pulse; pulse *= pulse;
    float chevron = gridLine((along + side * 3.0) * 0.16, 0.3) * stroke(side - 4.93, 0.34, pixel);
    color += _AccentColor.rgb * (stroke(side - LANE * 1.5, 0.035, pixel) * 0.7 + chevron * (0.3 + 0.3 * _Energy + pulse * 0.6));

    float surge = fract((along + side * 2.2) * 0.04);
    surge *= surge * surge * saturate((1.0 - surge) / (fwidth(along) * 0.05 + 0.004));
    color += _AccentColor.rgb * (_Energy * 0.2 * lanes * surge * surge);

    // The lip on which a jump lands.
    color += _MainColor.rgb * (0.8 * step(0.0, along) * saturate(1.0 - along * 0.25));

    vec3 rail = _MainColor.rgb * (vGlow * (0.95 + pulse * 0.5));
    rail += saturate(vGlow - 1.0) * 0.9;
    float isRail = saturate(vGlow * 8.0);
    color = mix(side > EDGE ? _BaseColor.rgb + sheen * 0.2 : color, rail, isRail);
    finish(color, max(_BaseColor.a + (1.0 - _BaseColor.a) * (grazing + divider), isRail));
}
#endif
