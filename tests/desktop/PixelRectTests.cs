/*
 * Cuts holes out of a 20 by 16 rectangle with PixelRect.Around and checks the returned parts pixel
 * by pixel.
 */
using Rimshot.Desktop.Gpu;

namespace Rimshot.Tests.Desktop;

public sealed class PixelRectTests
{
    /// <summary>
    /// The last number is the count of parts: the hole at 15, -3 sized 10 by 40 leaves just the 15
    /// columns to its left, so 1.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Holes => new()
    {
        { 3, 4, 5, 6, 4 },
        { 0, 0, 20, 3, 1 },
        { -5, 2, 30, 4, 2 },
        { 15, -3, 10, 40, 1 },
        { -1, -1, 30, 30, 0 },
        { 25, 5, 4, 4, 1 },
        { 5, 5, 0, 4, 1 },
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void The_parts_around_a_hole_cover_every_other_pixel_once(int x0, int y0, int width, int height, int expectedParts)
    {
        var hole = new PixelRect(x0, y0, width, height);
        var whole = new PixelRect(0, 0, 20, 16);
        var parts = new PixelRect[4];

        var count = whole.Around(hole, parts);

        Assert.Equal(expectedParts, count);
        // The scan runs past all four edges, to catch parts that stick out.
        for (var x = -2; x < 24; x++)
        {
            for (var y = -2; y < 20; y++)
            {
                var expected = Contains(whole, x, y) && !Contains(hole, x, y) ? 1 : 0;
                // An exact count catches overlaps as well as gaps.
                Assert.Equal(expected, parts[..count].Count(part => Contains(part, x, y)));
            }
        }
    }

    private static bool Contains(PixelRect rect, int x, int y) =>
        x >= rect.X && x < rect.X + rect.Width && y >= rect.Y && y < rect.Y + rect.Height;
}
