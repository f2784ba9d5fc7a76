/*
 * Checks how Letterbox.Fit centres the 1080 by 1920 screen in a window, how window points become
 * screen points, and where the picture's size stops growing.
 */
using Desktop.Windowing;

namespace Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// For 1920 by 1080 the width is 1080 * 9 / 16 = 607.5, rounded to 608, which leaves (1920 -
    /// 608) / 2 = 656 on the left.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_screen_keeps_its_shape_and_its_points_in_any_window(
        int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var place = Letterbox.Fit(Screen.DefaultSize, windowWidth, windowHeight);

        Assert.Equal(new Letterbox(x, y, width, height), place);
        Assert.Equal(new Vector2(1080, 1920), place.ToScreen(new Vector2(x + width, y + height), Screen.DefaultSize));
        // Points outside the picture are not clamped.
        Assert.Equal(new Vector2(-1080, 0), place.ToScreen(new Vector2(x - width, y), Screen.DefaultSize));
    }

    /// <summary>
    /// Height stops at 2160.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 1215, 2160)]
    [InlineData(9000, 16000, 1215, 2160)]
    [InlineData(32000, 960, 540, 960)]
    public void Only_a_huge_window_gets_a_picture_smaller_than_its_place(int windowWidth, int windowHeight, int width,
        int height) =>
        Assert.Equal((width, height), Letterbox.Fit(Screen.DefaultSize, windowWidth, windowHeight).PictureSize);
}
