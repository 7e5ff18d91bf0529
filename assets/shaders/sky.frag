uniform vec4 top, middle, bottom;

noperspective in float height;
out vec4 result;

void main()
{
    // The parabola through the three colours, which has no crease in the middle.
    float t = height * 2.0 - 1.0;
    result = vec4(middle.rgb + t * 0.5 * (top.rgb - bottom.rgb) + t * t * (0.5 * (top.rgb + bottom.rgb) - middle.rgb), 1.0);
}
