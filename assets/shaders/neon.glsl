// Faceted shapes in a mood's colours. A vertex's red, green and blue are its shares of _MainColor, _AccentColor and white.
#define DISPLACE
#include "surface"
#include "lighting"

uniform float _Spin;    // about y, in radians a second
uniform float _Twist;   // about z, in radians for each unit of world z, so that copies in a row form a helix

#ifdef VERTEX
vec2 turn(vec2 p, float angle) { return mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * p; }

vec3 displace(vec3 position)
{
    float z = aModel[3].z + uCameraPosition.z;
#ifdef HAS_Spin
    position.xz = turn(position.xz, uTime * _Spin + z * 0.05);
#endif
#ifdef HAS_Twist
    position.xy = turn(position.xy, z * _Twist);
#endif
    return position;
}
#else
uniform vec4 _MainColor = vec4(1);
uniform vec4 _AccentColor = vec4(1);    // the horizon's hue unless it is set
uniform vec4 _Color = vec4(1);          // its alpha is the beat: 0.6 at rest, 1 at the top
uniform float _Facets;                  // how much glowing faces differ with the way they face
uniform float _Edges;                   // the strength of a fine line wherever u is 0 or 1
uniform float _NearFade;                // light is gone this close to the camera, and full at three times that

void main()
{
#ifdef HAS_AccentColor
    vec3 accent = _AccentColor.rgb;
#else
    vec3 accent = horizonHue();
#endif
    vec3 paint = vColor.r * _MainColor.rgb + vColor.g * accent + vColor.b;
    float beat = 1.0;
#ifdef HAS_Color
    beat = _Color.a * _Color.a * 2.2;
#endif

#ifdef ADDITIVE
    float strength = vColor.a * vColor.a * vGlow * beat;
#ifdef HAS_NearFade
    strength *= saturate(length(vOffset) / _NearFade * 0.5 - 0.5);
#endif
    finish(paint, strength);
#else
    vec3 toEye = -normalize(vOffset);
    vec3 normal = normalize(cross(dFdx(vOffset), dFdy(vOffset)));
    normal *= sign(dot(normal, toEye));
    float glow = max(vGlow, 1.0) * beat;
#ifdef HAS_Facets
    glow *= 1.0 + _Facets * (dot(normal, uLightDirection) - 0.4);
#endif
#ifdef HAS_Edges
    float pixel = fwidth(vUv.x), edge = saturate(1.0 - min(vUv.x, 1.0 - vUv.x) / (pixel * 1.3 + 0.03)) * saturate(1.0 - pixel * 2.0);
    paint += (_MainColor.rgb * 0.7 + 0.3) * (edge * _Edges);
#endif
    finish(mix(shade(paint, normal, toEye), paint * glow, saturate(vGlow)), 1.0);
#endif
}
#endif
