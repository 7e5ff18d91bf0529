// Averages each pixel's four samples, and puts the sky behind them.
uniform sampler2DMS canvas;
uniform vec4 top, middle, bottom;

noperspective in float height;
out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 scene = 0.25 * (texelFetch(canvas, pixel, 0) + texelFetch(canvas, pixel, 1)
        + texelFetch(canvas, pixel, 2) + texelFetch(canvas, pixel, 3));

    // The parabola through the three colours, which has no crease in the middle.
    float t = height * 2.0 - 1.0;
    vec4 sky = middle + t * (0.5 * (top - bottom) + t * (0.5 * (top + bottom) - middle));
    result = scene + sky * (1.0 - scene.a);
}
