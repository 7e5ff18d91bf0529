uniform sampler2D atlas;

in vec2 vTexel;
in vec4 vTint;

out vec4 result;

void main()
{
    // Kept to a texture times a colour, which a software renderer fills along whole rows.
    result = texture(atlas, vTexel) * vTint;

#ifdef GREYED
    // Dead controls turn a pale lilac grey, which sits better with the palette than a neutral one.
    vec3 grey = dot(result.rgb, vec3(0.21, 0.37, 0.10)) + result.a * vec3(0.25, 0.25, 0.32);
    result.rgb = grey;
#endif
}
