// The passes that cover a whole target: EXTRACT and BLUR make the bloom, and the rest puts the scene on the screen.
#ifdef VERTEX
out vec2 at;

void main() {
    at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D scene, bloom;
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

// Blurs a pixel along whatever edge runs through it. Whole texels are a third of the cost of filtered ones in software.
vec3 smoothed(vec2 uv) {
    ivec2 place = clamp(ivec2(uv * measure.xy), ivec2(1), ivec2(measure.xy) - 2);
    vec3 left = texelFetch(scene, place - ivec2(1, 0), 0).rgb, right = texelFetch(scene, place + ivec2(1, 0), 0).rgb;
    vec3 below = texelFetch(scene, place - ivec2(0, 1), 0).rgb, above = texelFetch(scene, place + ivec2(0, 1), 0).rgb;
    vec2 slope = vec2(dot(abs(right - left), vec3(1.0)), dot(abs(above - below), vec3(1.0)));
    vec2 share = slope * (0.28 / (slope.x + slope.y + 0.05));
    return texelFetch(scene, place, 0).rgb * (1.0 - 2.0 * (share.x + share.y)) + (above + below) * share.x + (left + right) * share.y;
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
    uv = uv - normalize(away + 1e-6) * ring * wave.w * 0.08;
#endif
#ifdef SMOOTH
    vec3 seen = smoothed(uv);
#else
    vec3 seen = texture(scene, uv).rgb;
#endif
#ifdef BLOOM
    seen += texture(bloom, uv).rgb * intensity.x * (1.0 - seen * 0.7);
#endif
    pixel = vec4(seen, 1.0);
#endif
}
#endif
