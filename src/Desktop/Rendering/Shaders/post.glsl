// The passes that cover a whole target: EXTRACT and BLUR make the bloom, and the rest puts the scene on the screen.
#ifdef VERTEX
out vec2 at;

void main() {
    at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2DMS scene;
uniform sampler2D bloom;
uniform vec4 measure; // the scene's size in pixels, or one step of a blur
uniform vec4 intensity;
uniform vec4 wave;    // its middle, its radius and its strength

in vec2 at;
out vec4 pixel;

vec3 glowAt(vec2 offset) {
    vec4 seen = texelFetch(scene, ivec2(at * measure.xy + offset), 0);
    return seen.rgb * seen.a;
}

vec3 pairAt(float steps) {
    return texture(bloom, at + measure.xy * steps).rgb + texture(bloom, at - measure.xy * steps).rgb;
}

void main() {
#if defined(EXTRACT)
    pixel = vec4((glowAt(vec2(-1.0)) + glowAt(vec2(1.0))) * 0.5, 1.0);
#elif defined(BLUR)
    pixel = vec4(pairAt(0.65) * 0.235 + pairAt(2.45) * 0.175 + pairAt(4.4) * 0.09, 1.0);
#else
    vec2 uv = at;
#ifdef WAVE
    vec2 away = (at - wave.xy) * vec2(measure.x / measure.y, 1.0);
    float ring = 1.0 - smoothstep(0.0, 0.08, abs(length(away) - wave.z));
    uv = clamp(uv - normalize(away + 1e-6) * ring * wave.w * 0.08, 0.0, 0.9999);
#endif
    ivec2 place = ivec2(uv * measure.xy);
    vec3 seen = 0.25 * (texelFetch(scene, place, 0).rgb + texelFetch(scene, place, 1).rgb
        + texelFetch(scene, place, 2).rgb + texelFetch(scene, place, 3).rgb);
#ifdef BLOOM
    seen += texture(bloom, uv).rgb * intensity.x * (1.0 - seen * 0.7);
#endif
    pixel = vec4(seen, 1.0);
#endif
}
#endif
