// Particles, ribbons, sprites and the UI. Colours leave premultiplied, so covering and adding are one blend mode.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float additive;

uniform mat4 viewProjection;
uniform vec4 eye, forward, fogRange;
uniform vec4 flipped;

out vec2 at;
out vec4 shade;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
    at = vec2(uv.x, mix(uv.y, 1.0 - uv.y, flipped.x));
    float clear = 1.0 - clamp((dot(position - eye.xyz, forward.xyz) - fogRange.x) * fogRange.y, 0.0, 1.0);
    shade = vec4(color.rgb, 1.0 - additive) * clamp(color.a, 0.0, 1.0) * clear;
}
#else
uniform sampler2D picture;

in vec2 at;
in vec4 shade;
out vec4 pixel;

void main() {
#ifdef PLAIN
    pixel = shade;
#else
    pixel = texture(picture, at) * shade;
#endif
}
#endif
