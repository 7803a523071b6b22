// The screen effects: colours that split towards the edges, and greyscale.

PASSED vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D image;
uniform float gray;
uniform float aberration;
out vec4 result;

void main()
{
    vec2 split = (uv - 0.5) * aberration * 0.05;
    vec3 color = vec3(texture(image, uv + split).r, texture(image, uv).g, texture(image, uv - split).b);
    result = vec4(mix(color, vec3(luminance(color)), gray), 1.0);
}
#endif
