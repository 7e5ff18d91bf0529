uniform sampler2D atlas;

in vec2 vTexel;
flat in float vGreyness;
in vec4 vTint;

out vec4 result;

void main()
{
    vec4 color = texture(atlas, vTexel) * vTint;

    // Dead controls turn a pale lilac grey, which sits better with the palette than a neutral one.
    vec3 grey = dot(color.rgb, vec3(0.21, 0.37, 0.10)) + color.a * vec3(0.25, 0.25, 0.32);
    result = vec4(mix(color.rgb, grey, vGreyness), color.a);
}
