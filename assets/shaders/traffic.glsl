// The lamps of cars as streaks. u counts the lanes, v is units along the road; a vertex's glow is the speed, signed.
#include "surface"

#ifdef FRAGMENT
void main()
{
    float lane = floor(vUv.x), place = (vUv.y - uTime * vGlow * (1.0 + fract(lane * 0.37) * 0.4)) / 34.0 + lane * 0.43;
    float tail = fract(place * sign(vGlow)), pixel = fwidth(vUv.x);
    float car = step(0.3, hash(vec2(floor(place), lane))) * tail * tail * tail;
    float lamps = stroke(abs(fract(vUv.x) - 0.5) - 0.17, 0.045, pixel);
    finish(vColor.rgb, lamps * (mix(car, 0.18, saturate(fwidth(place) * 5.0)) * 1.5 + 0.06) + 0.03);
}
#endif
