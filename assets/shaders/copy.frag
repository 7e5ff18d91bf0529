uniform sampler2D canvas;
uniform vec2 pixel;

out vec4 result;

#ifdef SMOOTH_EDGES
float brightness(ivec2 offset)
{
    return dot(texelFetch(canvas, ivec2(gl_FragCoord.xy) + offset, 0), vec4(0.35, 0.5, 0.15, 0.5));
}
#endif

void main()
{
#ifdef SMOOTH_EDGES
    // Finds which way an edge runs through this pixel, and blurs along it and never across.
    float a = brightness(ivec2(-1, -1)), b = brightness(ivec2(1, -1)), c = brightness(ivec2(-1, 1)), d = brightness(ivec2(1, 1));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along *= pixel * 0.75 / (max(abs(along.x), abs(along.y)) + 0.03);
    vec2 here = gl_FragCoord.xy * pixel;
    result = 0.5 * (textureLod(canvas, here + along, 0.0) + textureLod(canvas, here - along, 0.0));
#else
    result = texelFetch(canvas, ivec2(gl_FragCoord.xy), 0);
#endif
}
