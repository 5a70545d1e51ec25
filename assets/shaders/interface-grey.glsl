#include "flat"

#ifdef FRAGMENT
void main()
{
    vec4 color = flatColor(vUv);
    finish(vec4(vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), color.a));
}
#endif
