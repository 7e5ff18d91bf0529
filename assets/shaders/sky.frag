// A gradient through three colours, from the bottom of the view to its top.
uniform vec4 top, middle, bottom;

noperspective in float height;
out vec4 result;

void main()
{
    // The parabola through the three colours, which has no crease in the middle.
    float t = height * 2.0 - 1.0;
    result = middle + t * (0.5 * (top - bottom) + t * (0.5 * (top + bottom) - middle));
}
