// Shared by every program. All colours leave a fragment shader with premultiplied alpha.

float luminance(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

// Blotches from 0 to 1 that a dissolve eats away in order.
float blotches(vec2 p)
{
    return 0.5 + 0.25 * sin(p.x * 2.1 + 1.7 * sin(p.y * 1.3)) + 0.24 * sin(p.y * 2.7 + 1.9 * sin(p.x * 1.6 + 2.0));
}
