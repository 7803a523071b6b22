// Widgets, letters, particles and ribbons. An additive quad has a colour with no alpha.

PASSED vec2 uv;
PASSED vec4 color;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * vec4(inPosition, 1.0);
    uv = inUv;
    color = inColor;
}
#else
uniform sampler2D image;
uniform float gray;
uniform float dissolve;
out vec4 result;

void main()
{
#ifdef SOLID
    result = color;
#else
    result = texture(image, uv) * color;
#endif
#ifdef FILTERED
    result.rgb = mix(result.rgb, vec3(luminance(result.rgb) * 0.8), gray);
    float left = blotches(uv * 18.0) - dissolve;
    result.rgb += vec3(1.0, 0.6, 0.2) * result.a * step(0.001, dissolve) * step(left, 0.08);
    result *= step(0.0, left);
#endif
}
#endif
