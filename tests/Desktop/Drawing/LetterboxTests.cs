/*
 * Checks how the game's screen of 720 by 1280 units is fitted into a window of any size. Each test
 * builds a Letterbox from a window size and compares its area, its scale and its conversions with
 * numbers worked out by hand. The scale is the smaller of width / 720 and height / 1280, and what
 * is left over becomes bars on two sides.
 */
using EightTerms.Desktop.Drawing;
using EightTerms.Platform.Core;

namespace EightTerms.Tests.Desktop.Drawing;

public class LetterboxTests
{
    [Theory]
    // window, then the screen's area in it and its pixels per unit
    [InlineData(720, 1280, 0, 0, 720, 1280, 1.0)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920, 1.5)]
    [InlineData(1920, 1080, 656, 0, 608, 1080, 0.84375)] // a wide window: bars left and right
    [InlineData(720, 1600, 0, 160, 720, 1280, 1.0)]      // a tall one: bars above and below
    [InlineData(361, 641, 0, 0, 361, 641, 0.5007812)]
    public void The_screen_fills_as_much_of_the_window_as_its_proportions_allow(int w, int h, int x, int y, int aw, int ah, double scale)
    {
        // For 1920x1080 the scale is 1080 / 1280 = 0.84375, so the screen is 607.5 pixels wide and
        // runs from 656.25 to 1263.75. Its edges round to 656 and 1264, which gives the expected
        // width of 608.
        var box = new Letterbox(w, h);
        Assert.Equal(new PixelRect(x, y, aw, ah), box.Area);
        Assert.Equal(scale, box.Scale, 4);
    }

    [Fact]
    public void Screen_units_and_window_pixels_convert_both_ways_with_y_up_and_the_origin_at_the_centre()
    {
        var box = new Letterbox(1920, 1080);
        Assert.Equal((656.25f, 0f), box.ToPixels(new Vec2(-360, 640)));
        Assert.Equal((960f, 540f), box.ToPixels(Vec2.Zero));
        Assert.Equal((1263.75f, 1080f), box.ToPixels(new Vec2(360, -640)));

        // (700, 300) lies 240 pixels above the middle, so Y comes back as 240 / 0.84375, about 284
        // units.
        var back = box.ToScreen(700, 300);
        var (x, y) = box.ToPixels(back);
        Assert.Equal(700, x, 3);
        Assert.Equal(300, y, 3);
        Assert.True(back.Y > 0, "a point above the middle of the window is above the origin");
    }

    /// <summary>
    /// The area is half-open: it starts at pixel 656 and is 608 wide, so 1263 is its last column.
    /// </summary>
    [Theory]
    [InlineData(655, 540, false)] // on the left bar
    [InlineData(656, 540, true)]
    [InlineData(1263, 540, true)]
    [InlineData(1264, 540, false)] // on the right bar
    public void Only_the_screen_is_on_screen_and_the_bars_are_not(int x, int y, bool onScreen) =>
        Assert.Equal(onScreen, new Letterbox(1920, 1080).OnScreen(x, y));

    [Fact]
    public void Rectangles_that_touch_in_screen_units_touch_in_pixels_at_any_scale()
    {
        foreach (var width in new[] { 333, 500, 721, 1053 })
        {
            var box = new Letterbox(width, width * 16 / 9);
            // At width 333 a step of 37.3 units is 17.25 pixels. Rounding position and width
            // separately would open gaps, so the shared edge itself has to round alike for both
            // rectangles.
            for (var left = -360f; left < 300; left += 37.3f)
            {
                var a = box.ToPixels(new Rect(left, -20.7f, 37.3f, 41.1f));
                var b = box.ToPixels(new Rect(left + 37.3f, -20.7f, 50, 41.1f));
                Assert.Equal(a.Right, b.X);
                Assert.Equal(a.Y, b.Y);
                Assert.Equal(a.Height, b.Height);
            }
        }
    }

    /// <summary>
    /// With 1872 pixels of height the width is 1872 * 9 / 16 = 1053, which fits in 1080.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920 - 48, 1053, 1872)]
    [InlineData(2560, 1440 - 48, 783, 1392)]
    [InlineData(720, 1280, 720, 1280)]
    public void The_opening_window_is_the_largest_of_the_screens_proportions_that_fits(int w, int h, int fw, int fh) =>
        Assert.Equal((fw, fh), Letterbox.Fit(w, h));
}
