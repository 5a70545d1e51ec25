// The interface: premultiplied colour, cut to a rounded rectangle.
#include "mesh"

#ifdef FRAGMENT
uniform vec4 _Color = vec4(1);
uniform vec4 uClip;         // centre and half size, in the window's pixels
uniform float uClipRadius;

vec4 flatColor(vec2 uv)
{
    vec4 tint = vColor * _Color;
    return texture(_MainTex, uv) * vec4(tint.rgb, 1.0) * tint.a;
}

void finish(vec4 color)
{
#ifdef ROUNDED
    vec2 corner = max(abs(gl_FragCoord.xy - uClip.xy) - uClip.zw + uClipRadius, 0.0);
    color *= saturate(uClipRadius - length(corner) + 0.5);
#endif
#ifdef ADDITIVE
    color.a = 0.0;
#endif
    outColor = color;
}
#endif
