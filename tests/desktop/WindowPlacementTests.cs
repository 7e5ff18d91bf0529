/*
 * Checks where WindowPlacement.Within puts the window for usable areas of several sizes, including
 * ones that don't start at 0, 0, and how small it may then be made.
 */
using Rimshot.Desktop.Window;

namespace Rimshot.Tests.Desktop;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(0, 0, 640, 480)]
    [InlineData(0, 0, 1366, 768)]
    [InlineData(0, 32, 1920, 1048)]
    [InlineData(0, 0, 2560, 1440)]
    [InlineData(2560, 0, 3840, 2160)]
    [InlineData(0, 0, 720, 1280)]
    public void The_window_opens_in_portrait_on_most_of_the_usable_area_and_wholly_on_it(int left, int top, int width, int height)
    {
        var place = WindowPlacement.Within(left, top, width, height);

        Assert.Equal(Screen.Aspect, (float)place.Width / place.Height, 0.01f);
        // The side that runs out of room first takes 88 to 90 percent of the area; the other
        // follows from the aspect.
        Assert.InRange(Math.Max((float)place.Width / width, (float)place.Height / height), 0.88f, 0.9f);
        Assert.InRange(place.X, left, left + width - place.Width);
        Assert.InRange(place.Y, top, top + height - place.Height);
        // Centred vertically, give or take the one pixel that an odd remainder leaves over.
        Assert.Equal(place.Y - top, top + height - place.Y - place.Height, 1f);
        Assert.InRange(place.MinimumHeight, 1, place.Height);
    }

    [Fact]
    public void It_may_be_shrunk_to_a_readable_size_but_never_kept_larger_than_it_opened()
    {
        Assert.Equal(WindowPlacement.SmallestHeight, WindowPlacement.Within(0, 0, 2560, 1440).MinimumHeight);
        // 432 is nine tenths of 480, the full height the window opens with here, so the minimum
        // stops there.
        Assert.Equal(432, WindowPlacement.Within(0, 0, 640, 480).MinimumHeight);
    }
}
