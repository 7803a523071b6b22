// Meshes. TERRAIN is lit at the vertices, because it fills the screen; TOON is lit at every pixel; with neither it is unlit.

uniform vec3 sun;
uniform vec4 sunColor;
uniform vec4 shadeColor;
uniform vec4 tint;

PASSED vec4 color;
PASSED vec2 uv;
PASSED float fog;
#ifdef TOON
PASSED vec3 normal;
PASSED vec3 toEye;
PASSED vec2 finish;
#endif
#ifdef DISSOLVE
PASSED vec2 grain;
#endif

// Three bands of light with soft steps between them.
vec3 toonLight(vec3 n)
{
    float facing = dot(n, sun);
    float band = 0.55 * smoothstep(-0.08, 0.06, facing) + 0.37 * smoothstep(0.42, 0.54, facing) + 0.1 * facing;
    return mix(shadeColor.rgb, sunColor.rgb, band);
}

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv;
layout(location = 4) in vec2 inFinish;
uniform mat4 model;
uniform mat3 normalToWorld;
uniform mat4 viewProjection;
uniform vec4 eye;
uniform vec4 uvTransform;
uniform vec4 fogRange;

void main()
{
    vec4 world = model * vec4(inPosition, 1.0);
    gl_Position = viewProjection * world;
    color = inColor * tint;
    uv = inUv * uvTransform.xy + uvTransform.zw;
    fog = (gl_Position.w - fogRange.x) * fogRange.y;

    vec3 n = normalize(normalToWorld * inNormal);
#ifdef TERRAIN
    vec3 light = mix(shadeColor.rgb, sunColor.rgb, smoothstep(-0.35, 0.8, dot(n, sun)));
    color.rgb *= mix(light, vec3(1.0), inFinish.y);
#endif
#ifdef TOON
    normal = n;
    toEye = eye.xyz - world.xyz * eye.w;
    finish = inFinish;
#endif
#ifdef DISSOLVE
    grain = (inPosition.xy + inPosition.z * 0.6) * 4.0 + inUv * 14.0;
#endif
}
#else
uniform sampler2D image;
uniform sampler2D overlay;
uniform vec4 fogColor;
uniform vec4 addColor;
uniform vec4 rimColor;
uniform vec3 looks; // gold, ice, boss
uniform float dissolve;
uniform float coverage; // 0 for an additive surface
out vec4 result;

#ifdef TOON
vec3 shade(vec3 base)
{
    vec3 n = normalize(normal);
    vec3 view = normalize(toEye);
    float tone = luminance(base);
    float gloss = max(finish.x, max(looks.x, looks.y));
    base = mix(base, mix(vec3(0.86, 0.46, 0.04), vec3(1.0, 0.84, 0.26), smoothstep(0.1, 0.8, tone)), looks.x);
    base = mix(base, mix(vec3(0.12, 0.5, 0.98), vec3(0.72, 0.95, 1.0), tone), looks.y * 0.92);
    base = mix(base, base * vec3(1.0, 0.72, 0.72), looks.z);

    // Polished surfaces mirror a bright sky over a dark horizon.
    float sky = reflect(-view, n).y;
    float mirror = 0.1 * smoothstep(0.0, 0.5, sky) - 0.12 * smoothstep(0.2, -0.3, sky);
    vec3 light = toonLight(n) + mirror * gloss;

    // Shade deepens a colour instead of greying it, so that gold turns amber and not olive.
    vec3 deep = base * base / max(max(base.r, base.g), max(base.b, 0.01));
    vec3 lit = mix(base, deep * 1.15, 0.7 * smoothstep(1.0, 0.5, light.g)) * light;
    lit += smoothstep(0.955, 0.975, dot(n, normalize(sun + view))) * (0.06 + 0.36 * gloss);

    float edge = 1.0 - max(dot(n, view), 0.0);
    vec4 rim = mix(mix(rimColor, vec4(1.0, 0.15, 0.1, 1.0), looks.z), vec4(0.8, 1.0, 1.0, 0.7), looks.y);
    lit += rim.rgb * rim.a * smoothstep(0.58 - 0.2 * looks.z, 0.85, edge);
    return mix(lit, base * 1.1, finish.y);
}
#endif

void main()
{
    result = vec4(color.rgb * color.a, color.a);
#ifdef HALO
    // Two larger copies of the shape, less the shape itself.
    float around = 0.6 * texture(image, mix(uv, vec2(0.5), 0.1)).a + 0.4 * texture(image, mix(uv, vec2(0.5), 0.2)).a;
    result *= around * (1.0 - texture(image, mix(uv, vec2(0.5), -0.03)).a);
#elif defined(TEXTURED)
    result *= texture(image, uv);
#endif
#ifdef OVERLAY
    vec4 over = texture(overlay, uv);
    result = result * (1.0 - over.a) + over * color.a;
#endif
#ifdef TOON
    result.rgb = (shade(result.rgb / max(result.a, 0.001)) + addColor.rgb) * result.a;
    result.rgb = mix(result.rgb, fogColor.rgb * result.a, clamp(fog, 0.0, 1.0));
#endif
#ifdef TERRAIN
    // Darkened land takes its fog with it, or the distance would shine.
    result.rgb = mix(result.rgb, fogColor.rgb * tint.rgb * result.a, clamp(fog, 0.0, 1.0));
#endif
#ifdef DISSOLVE
    float left = blotches(grain) - dissolve;
    if (left < 0.0)
        discard;
    result.rgb += vec3(1.0, 0.6, 0.2) * result.a * step(left, 0.08);
#endif
    result.a *= coverage;
}
#endif
