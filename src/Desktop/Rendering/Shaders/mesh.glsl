// Meshes are lit at their vertices, which costs a software rasteriser far less than lighting each pixel.
uniform vec4 fogColor;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

uniform mat4 viewProjection, world, normalToWorld;
uniform vec4 eye, forward, fogRange;
uniform vec4 key, keyDirection, fill, fillDirection, rim, sky, ground;
uniform vec4 tint, emission;
uniform vec4 surface; // rim, gloss, threshold, 1 when fogged
uniform vec4 mode;    // 1 when unlit, 1 when emissive, 1 when blended, 1 when additive
uniform vec4 outline; // its width on screen in x and y; 0 for the body itself
uniform vec4 solidAlpha; // the alpha channel holds coverage in a picture with a clear ground, and glow elsewhere

out vec4 shade;
out float fog;

// Sinks the outline behind the body, so that it shows around the silhouette and not in every crease.
const float outlineDepth = 0.25;

void main() {
    vec3 place = (world * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(normalToWorld) * normal);
    vec3 toEye = normalize(eye.xyz - place);
    fog = (dot(place - eye.xyz, forward.xyz) - fogRange.x) * fogRange.y * surface.w;

    if (outline.x > 0.0) {
        gl_Position = viewProjection * vec4(place - toEye * outlineDepth, 1.0);
        vec4 ahead = viewProjection * vec4(place + facing * 0.01, 1.0);
        vec2 outward = ahead.xy / ahead.w - gl_Position.xy / gl_Position.w;
        gl_Position.xy += normalize(outward / outline.xy + 1e-9) * outline.xy * gl_Position.w;
        shade = vec4(tint.rgb, solidAlpha.x);
    } else {
        gl_Position = viewProjection * vec4(place, 1.0);
        vec3 albedo = color.rgb * tint.rgb;
        float edge = 1.0 - abs(dot(facing, toEye));
        vec3 light = mix(ground.rgb, sky.rgb, facing.y * 0.5 + 0.5)
            + key.rgb * smoothstep(-0.25, 0.95, dot(facing, keyDirection.xyz))
            + fill.rgb * max(dot(facing, fillDirection.xyz), 0.0);
        float shine = pow(max(dot(facing, normalize(toEye + keyDirection.xyz)), 0.0), 18.0);
        vec3 lit = albedo * light + rim.rgb * (edge * edge * edge * surface.x * 0.6) + key.rgb * (shine * surface.y);

        vec3 emitted = emission.rgb * (surface.z > 0.0 ? vec3(smoothstep(1.0 - surface.z, 1.25 - surface.z, edge)) : color.rgb);
        float glowing = max(glow, mode.y);
        vec3 result = mix(lit, albedo, min(max(glowing, mode.x), 1.0)) + emitted;
        float alpha = color.a * tint.a;
        shade = mode.z > 0.0
            ? vec4(result * alpha, alpha * (1.0 - mode.w))
            : vec4(result, max(solidAlpha.x, max(glowing, max(emitted.r, max(emitted.g, emitted.b)))));
    }
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
}
#else
in vec4 shade;
in float fog;
out vec4 pixel;

void main() {
    float clear = 1.0 - clamp(fog, 0.0, 1.0);
    pixel = mix(fogColor, shade, clear * (0.4 + 0.6 * clear));
}
#endif
