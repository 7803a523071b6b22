// From the drawn scene to the picture: stepped edges smoothed along their slope, or else colours that split towards the
// edges; then greyscale; then the canvas, drawn beforehand into a layer of its own, over it.

PASSED vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D image;
uniform sampler2D canvas;
uniform vec2 texel;
uniform float gray;
uniform float aberration;
out vec4 result;

vec3 at(vec2 p) { return texture(image, p).rgb; }

float brightnessAt(ivec2 pixel) { return luminance(texelFetch(image, pixel, 0).rgb); }

// Whether the brightness of a pixel and its four diagonal neighbours spans enough for an edge to run through it.
bool isEdge(float m, float nw, float ne, float sw, float se)
{
    float lo = min(m, min(min(nw, ne), min(sw, se)));
    float hi = max(m, max(max(nw, ne), max(sw, se)));
    return !(hi - lo < max(0.04, hi * 0.12));
}

// Where the brightness of the four diagonal neighbours changes, the edge runs across that change: samples along the
// edge blend its steps, and a spread that overshoots the neighbourhood falls back to the nearer pair.
vec3 smoothed()
{
    ivec2 pixel = ivec2(uv * vec2(textureSize(image, 0)));
    vec3 middle = texelFetch(image, pixel, 0).rgb;
    float m = luminance(middle);
    float nw = brightnessAt(pixel + ivec2(-1, 1));
    float ne = brightnessAt(pixel + ivec2(1, 1));
    float sw = brightnessAt(pixel + ivec2(-1, -1));
    float se = brightnessAt(pixel + ivec2(1, -1));
#ifdef FLAT
    // The first of two passes keeps the pixels that need no smoothing, and leaves the rest to the second.
    if (isEdge(m, nw, ne, sw, se))
        discard;
    return middle;
#else
    if (!isEdge(m, nw, ne, sw, se))
        return middle;

    float lo = min(m, min(min(nw, ne), min(sw, se)));
    float hi = max(m, max(max(nw, ne), max(sw, se)));
    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float damping = max((nw + ne + sw + se) * 0.03, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -8.0, 8.0) * texel;
    vec3 near = 0.5 * (at(uv - along / 6.0) + at(uv + along / 6.0));
    vec3 far = 0.5 * near + 0.25 * (at(uv - along * 0.5) + at(uv + along * 0.5));
    float f = luminance(far);
    return f < lo || f > hi ? near : far;
#endif
}

void main()
{
#ifdef SPLIT
    vec2 split = (uv - 0.5) * aberration * 0.05;
    vec3 color = vec3(texture(image, uv + split).r, texture(image, uv).g, texture(image, uv - split).b);
#else
    vec3 color = smoothed();
#endif
    color = mix(color, vec3(luminance(color)), gray);
    vec4 over = texelFetch(canvas, ivec2(uv * vec2(textureSize(canvas, 0))), 0);
    result = vec4(over.rgb + color * (1.0 - over.a), 1.0);
}
#endif
