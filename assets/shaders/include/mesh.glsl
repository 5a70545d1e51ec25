// The vertex stage of everything that is drawn from a mesh.
#include "frame"

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec3 vOffset;   // from the camera, along the world's axes
VARYING vec3 vNormal;
VARYING vec3 vLocal;
VARYING vec2 vUv;
centroid VARYING vec4 vColor;
centroid VARYING float vGlow;

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST = vec4(1, 1, 0, 0);

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in float aGlow;
layout(location = 5) in mat4 aModel;

#ifdef DISPLACE
vec3 displace(vec3 position);
#else
#define displace(position) (position)
#endif

void main()
{
    vOffset = (aModel * vec4(displace(aPosition), 1.0)).xyz;
    // The cofactors keep normals right under uneven scale.
    vec3 x = aModel[0].xyz, y = aModel[1].xyz, z = aModel[2].xyz;
    vec3 normal = mat3(cross(y, z), cross(z, x), cross(x, y)) * aNormal * (dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0);
    vNormal = normal * inversesqrt(max(dot(normal, normal), 1e-20));
    vLocal = aPosition;
    vUv = aUv * _MainTex_ST.xy + _MainTex_ST.zw;
    vColor = aColor;
    vGlow = aGlow;
    gl_Position = uViewProjection * vec4(vOffset, 1.0);
}
#else
out vec4 outColor;
#endif
