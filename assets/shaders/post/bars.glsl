// The window beyond the picture: the picture scaled about its middle until it covers the window, blurred and dimmed.
#include "post"

#ifdef FRAGMENT
uniform vec4 uPicture;  // its corner and size in the window, in pixels
uniform vec2 uWindow;   // in pixels

void main()
{
    vec2 middle = uPicture.xy + uPicture.zw * 0.5;
    float cover = max(uWindow.x / uPicture.z, uWindow.y / uPicture.w);
    vec2 uv = (gl_FragCoord.xy - middle) / (uPicture.zw * cover) + 0.5;
    vec3 color = fourTaps(uv, uTexel * vec2(0.8, 0.3), uTexel * vec2(-0.3, 0.8));

    // Darkest beside the picture, so that its edge stands clear.
    vec2 beyond = max(abs(gl_FragCoord.xy - middle) - uPicture.zw * 0.5, 0.0);
    float shade = mix(0.18, 0.45, smoothstep(0.0, 0.1 * uPicture.w, max(beyond.x, beyond.y)));
    outColor = vec4(color * shade + grain() / 255.0, 1.0);
}
#endif
