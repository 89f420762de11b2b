/*
 * Checks how a 1080 by 1920 portrait picture is fitted into a window, and how points convert
 * between reference, window and screen coordinates. Letterbox.Fit has to run first, since the
 * rectangle and the conversions read the static state it sets.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Display;

[Collection("Engine")]
public class LetterboxTests
{
    /// <summary>
    /// At 1280 by 720 the width is 720 * 9 / 16 = 405, and the left bar (1280 - 405) / 2 = 437.5
    /// becomes 437. At 541 by 960 the one spare pixel goes to the game and not to a bar.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 720, 437, 0, 405, 720)]
    [InlineData(1000, 600, 331, 0, 338, 600)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(541, 960, 0, 0, 541, 960)]
    public void The_portrait_game_is_centred_in_any_window_with_bars_where_the_shape_differs(int w, int h, int x, int y, int gameW, int gameH)
    {
        _ = new HeadlessHost();
        Letterbox.Fit(w, h);

        Assert.Equal((x, y, gameW, gameH), (Letterbox.X, Letterbox.Y, Letterbox.Width, Letterbox.Height));
        Assert.Equal((gameW, gameH), (Screen.Width, Screen.Height));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(720, 1600)]
    public void Reference_window_and_screen_points_map_onto_each_other(int w, int h)
    {
        _ = new HeadlessHost();
        Letterbox.Fit(w, h);
        // One factor serves both axes: at 1280 by 720 it is 405 / 1080 = 0.375, and 1920 * 0.375
        // gives the full 720.
        var scale = Letterbox.Width / 1080f;

        // The reference's top-left and bottom-right corners are the game rectangle's, in window pixels.
        Assert.Equal(new Vector2(Letterbox.X, Letterbox.Y), Letterbox.ReferenceToWindow(Vector2.Zero));
        Assert.Equal(new Vector2(Letterbox.X + 1080f * scale, Letterbox.Y + 1920f * scale), Letterbox.ReferenceToWindow(new Vector2(1080f, 1920f)));
        // The window's top-left of the game is the engine screen's top-left (origin bottom-left, y up).
        Assert.Equal(new Vector2(0f, Screen.Height), Letterbox.WindowToScreen(new Vector2(Letterbox.X, Letterbox.Y)));
        var point = new Vector2(270f, 1500f);
        var back = Letterbox.WindowToReference(Letterbox.ReferenceToWindow(point));
        Assert.True(Vector2.Distance(point, back) < 1e-3f);
        var screen = Letterbox.ReferenceToScreen(point);
        // Going to the window by way of the screen must land where the direct conversion does,
        // apart from float rounding.
        Assert.True(Vector2.Distance(Letterbox.ScreenToWindow(screen), Letterbox.ReferenceToWindow(point)) < 1e-3f);
    }
}
