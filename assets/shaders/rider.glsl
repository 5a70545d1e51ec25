// The lit shader, for a figure that carries several helmets: uv.y tells whose a vertex is, and 0 is for all.
#define DISPLACE
#include "../lit"

#ifdef VERTEX
uniform float _Helmet;

vec3 displace(vec3 position) { return aUv.y == 0.0 || abs(aUv.y - _Helmet) < 0.01 ? position : vec3(0.0); }
#endif
