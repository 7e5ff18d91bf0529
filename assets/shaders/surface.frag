uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 toLight;
uniform vec4 rimLight, shadowTint;
uniform vec2 blending; // the least alpha, and how much of what is behind the alpha hides
uniform float shadowSpread;

in vec4 lit;
in vec3 glow;
out vec4 result;

#ifdef TEXTURED
in vec2 texturePoint;
#endif

#ifdef SHADOWED
in vec3 mapPoint;

float sunlight(float x, float y)
{
    return texture(shadowMap, mapPoint + vec3(x, y, 0.0) * shadowSpread);
}
#endif

#ifdef GLOSSY
in vec3 facing, toEye;
in float shine;
#endif

void main()
{
    vec3 color = lit.rgb;
    float alpha = lit.a, sun = 1.0;

#ifdef SHADOWED
    // Each lookup already blends four texels: two lookups a texel and a half apart keep the edges as soft as four, at half the cost.
    sun = 0.5 * (sunlight(-0.75, -0.35) + sunlight(0.75, 0.35));
    color *= mix(shadowTint.rgb, vec3(1.0), sun);
#endif

    float coverage = 1.0;
#ifdef TEXTURED
    // Textures are premultiplied, and their rows run from the top.
    vec4 texel = texture(picture, vec2(texturePoint.x, 1.0 - texturePoint.y));
    color *= texel.rgb;
    coverage = texel.a;
#endif

    vec3 added = glow;
#ifdef GLOSSY
    vec3 n = normalize(facing);
    float edge = 1.0 - abs(dot(n, toEye));
    float glint = max(dot(n, normalize(toLight + toEye)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float highlight = 0.16 * glint + 0.62 * smoothstep(0.62, 0.9, glint);
    vec3 light = shine * (highlight * sun + rimLight.rgb * edge * edge * edge * (0.75 + 0.35 * n.y));
    added += min(light * 1.5, 1.0) * max(coverage - color, 0.0);
#endif

    alpha = clamp(alpha, blending.x, 1.0);
    result = vec4((color + added * coverage) * alpha, max(alpha * coverage * blending.y, blending.x));
}
