// The mirror-dark plain, shared by the ground beside the road and the sky that carries it on to the horizon.
#ifdef FRAGMENT
vec3 plain(vec3 ray, float along)
{
    float down = saturate(-ray.y * 3.2), far = 1.0 - down;
    float ripple = abs(fract(along * 0.031) - 0.5) + abs(fract(along * 0.0173) - 0.5);
    float path = saturate(1.0 - abs(ray.x) * (2.6 + ripple * 2.4)) * saturate(ray.z);
    return uSkyGround + uSkyMiddle * (0.3 * far * far) + uSkyHorizon * (far * far * far * (0.1 + path * path * 0.75));
}
#endif
