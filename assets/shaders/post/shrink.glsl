#include "post"

#ifdef FRAGMENT
void main() { outColor = vec4(mix(around(1.0), texture(uSource, vUv).rgb, 0.3), 1.0); }
#endif
