// A key light, the sky as ambient light, and a glossy coat that mirrors the sky and two neon strips.
#ifdef FRAGMENT
uniform float _Gloss = 0.5;
uniform vec4 _EdgeColor = vec4(0.45, 0.6, 1.0, 0.45);   // the rim light that is always on; alpha is its strength

float fresnel(vec3 normal, vec3 toEye) { return 1.0 - saturate(dot(normal, toEye)); }

vec3 surroundings(vec3 ray)
{
    float band = saturate(1.0 - abs(ray.y - 0.08) * 2.6);
    float side = ray.x * ray.x;
    float lamp = saturate(dot(ray, uLightDirection));
    lamp *= lamp; lamp *= lamp; lamp *= lamp;
    vec3 strips = mix(vec3(0.1, 0.8, 1.0), vec3(1.0, 0.12, 0.8), saturate(ray.x * 2.0 + 0.5));
    return uSkyMiddle * saturate(ray.y + 0.6) + band * band * mix(uSkyHorizon, strips, side)
        + uLightColor * (lamp * 0.5 + lamp * lamp * lamp * lamp * 1.6);
}

vec3 shade(vec3 albedo, vec3 normal, vec3 toEye)
{
    float key = saturate(dot(normal, uLightDirection) * 0.75 + 0.25);
    float edge = fresnel(normal, toEye), edge2 = edge * edge;
    vec3 ambient = mix(vec3(0.16, 0.12, 0.26) + uSkyHorizon * 0.14, vec3(0.3, 0.3, 0.42) + uSkyMiddle * 0.3, normal.y * 0.5 + 0.5);
    vec3 color = albedo * (ambient + uLightColor * (key * 0.52 + (1.0 - edge) * 0.16));
    color += surroundings(reflect(-toEye, normal)) * (albedo * 0.35 + 0.3 + edge2 * 0.7) * _Gloss;
    return color + _EdgeColor.rgb * (_EdgeColor.a * edge2 * edge);
}
#endif
