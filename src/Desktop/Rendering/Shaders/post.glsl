// The passes that cover a whole target: EXTRACT and BLUR make the bloom, and the rest puts the scene on the screen.
#ifdef VERTEX
out vec2 at;

void main() {
    at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture, bloom;
uniform vec4 texel;
uniform vec4 intensity;
uniform vec4 wave; // its middle, its radius and its strength

in vec2 at;
out vec4 pixel;

vec3 glowAt(vec2 offset) {
    vec4 seen = texture(picture, at + offset * texel.xy);
    return seen.rgb * seen.a;
}

vec3 pairAt(float steps) {
    return texture(picture, at + texel.xy * steps).rgb + texture(picture, at - texel.xy * steps).rgb;
}

// Finds the slope of an edge from four neighbours and blurs along it.
vec3 smoothed(vec2 uv) {
    vec3 a = texture(picture, uv + texel.xy * vec2(-0.5, -0.5)).rgb;
    vec3 b = texture(picture, uv + texel.xy * vec2(0.5, -0.5)).rgb;
    vec3 c = texture(picture, uv + texel.xy * vec2(-0.5, 0.5)).rgb;
    vec3 d = texture(picture, uv + texel.xy * vec2(0.5, 0.5)).rgb;
    const vec3 luma = vec3(0.3, 0.55, 0.15);
    vec2 along = vec2(dot(c + d - a - b, luma), dot(a + c - b - d, luma));
    vec2 size = abs(along);
    if (size.x + size.y < 0.04) return (a + b + c + d) * 0.25;
    along = clamp(along / (min(size.x, size.y) + 0.01), -3.0, 3.0) * texel.xy * 0.3;
    return (texture(picture, uv + along).rgb + texture(picture, uv - along).rgb) * 0.5;
}

void main() {
#if defined(EXTRACT)
    pixel = vec4((glowAt(vec2(-1.0, -1.0)) + glowAt(vec2(1.0, 1.0))) * 0.5, 1.0);
#elif defined(BLUR)
    pixel = vec4(pairAt(0.65) * 0.235 + pairAt(2.45) * 0.175 + pairAt(4.4) * 0.09, 1.0);
#else
    vec2 uv = at;
#ifdef WAVE
    vec2 away = (at - wave.xy) * vec2(texel.y / texel.x, 1.0);
    float ring = 1.0 - smoothstep(0.0, 0.08, abs(length(away) - wave.z));
    uv -= normalize(away + 1e-6) * ring * wave.w * 0.08;
#endif
#ifdef SMOOTH
    vec3 seen = smoothed(uv);
#else
    vec3 seen = texture(picture, uv).rgb;
#endif
#ifdef BLOOM
    seen += texture(bloom, uv).rgb * intensity.x * (1.0 - seen * 0.7);
#endif
    pixel = vec4(seen, 1.0);
#endif
}
#endif
