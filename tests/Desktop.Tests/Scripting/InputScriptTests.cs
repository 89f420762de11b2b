/*
 * Checks how InputScript turns text into steps, how it refuses bad lines, and how Letterbox maps
 * the canvas points of a script into the window. The parsing tests go through TryParse, which
 * returns either a script or an error that starts with the line number, and TryLoad does the same
 * for a file. The last test works on Letterbox's static state, which Fit sets and
 * ReferenceToWindow reads.
 */
using System.Numerics;
using Foldway.Desktop.Scripting;

namespace Foldway.Desktop.Tests.Scripting;

[Collection(EngineStateCollection.Name)]
public sealed class InputScriptTests
{
    [Fact]
    public void Every_command_is_read_with_its_line_number_and_comments_are_skipped()
    {
        const string Text = """
            # a tour
            wait 3
            wait-seconds 1.5

            tap 540 960
            hold 10 20 30
            drag 100 1800 100 200 12
            tap-px 7 9
            tap-object Deck#2
            tap-object PlayButton
            key backspace
            key a
            type  Ada Lovelace #1
            wait-until-object CoinHolder 4
            wait-until-scene standardBoard
            shot out/one.png
            state one.json
            quit
            """;
        // With CRLF line ends, a carriage return left on a line would end up in its last argument
        // and fail comparisons such as the one for standardBoard.
        Assert.True(InputScript.TryParse(Text.Replace("\n", "\r\n"), out var script, out var error), error);
        var s = script.Steps;
        Assert.Equal(
            [ScriptVerb.Wait, ScriptVerb.WaitSeconds, ScriptVerb.Tap, ScriptVerb.Hold, ScriptVerb.Drag, ScriptVerb.TapPixel, ScriptVerb.TapObject, ScriptVerb.TapObject,
             ScriptVerb.Key, ScriptVerb.Key, ScriptVerb.Type, ScriptVerb.WaitUntilObject, ScriptVerb.WaitUntilScene, ScriptVerb.Shot, ScriptVerb.State, ScriptVerb.Quit],
            s.Select(x => x.Verb));
        Assert.Equal([2, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18], s.Select(x => x.Line));
        Assert.Equal((3, 1.5f), (s[0].Frames, s[1].Seconds));
        Assert.Equal((new Vector2(10, 20), 30), (s[3].From, s[3].Frames));
        Assert.Equal((new Vector2(100, 1800), new Vector2(100, 200), 12), (s[4].From, s[4].To, s[4].Frames));
        // The number after # becomes the index, and a name without one gets index 0.
        Assert.Equal(("Deck", 2), (s[6].Text, s[6].Index));
        Assert.Equal(("PlayButton", 0), (s[7].Text, s[7].Index));
        // Key names are accepted in lower case. Text is what the key types: nothing for Backspace,
        // "a" for A.
        Assert.Equal((KeyCode.Backspace, ""), (s[8].Key, s[8].Text));
        Assert.Equal((KeyCode.A, "a"), (s[9].Key, s[9].Text));
        // Extra space after the verb is dropped, but the spaces and the # inside the text stay, so
        // # opens a comment only at the start of a line.
        Assert.Equal("Ada Lovelace #1", s[10].Text);
        Assert.Equal(("CoinHolder", 4f), (s[11].Text, s[11].Seconds));
        // A wait without a timeout of its own takes the default.
        Assert.Equal(("standardBoard", InputScript.DefaultTimeout), (s[12].Text, s[12].Seconds));
    }

    /// <summary>
    /// One bad line refuses the whole script, even after good ones. Some of the expected texts are
    /// only the beginning of the message, which is why StartsWith is used.
    /// </summary>
    [Theory]
    [InlineData("wait 3\njump 1 2", "line 2: unknown command \"jump\"")]
    [InlineData("tap 540", "line 1: expected \"tap X Y")]
    [InlineData("# fine\n\ntap 2000 100", "line 3: expected \"tap X Y (inside 1080x1920)\"")]
    [InlineData("tap -5 100", "line 1: expected")]
    [InlineData("wait 0", "line 1: expected \"wait FRAMES\"")]
    [InlineData("wait 2.5", "line 1: expected \"wait FRAMES\"")]
    [InlineData("hold 1 2", "line 1: expected \"hold X Y FRAMES\"")]
    [InlineData("wait-seconds NaN", "line 1: expected")]
    [InlineData("wait-until-object Coin 0", "line 1: expected \"wait-until-object NAME [TIMEOUT_SECONDS]\"")]
    [InlineData("key Shift", "line 1: expected \"key NAME")]
    [InlineData("type", "line 1: expected \"type TEXT\"")]
    [InlineData("shot frame.jpg", "line 1: the file must end in .png")]
    [InlineData("state", "line 1: expected \"state FILE.json\"")]
    [InlineData("quit now", "line 1: expected \"quit\"")]
    public void A_malformed_line_is_refused_with_its_number_and_what_is_wrong(string text, string expected)
    {
        Assert.False(InputScript.TryParse(text, out _, out var error));
        Assert.StartsWith(expected, error);
    }

    [Fact]
    public void A_missing_file_is_refused_naming_it()
    {
        Assert.False(InputScript.TryLoad("/nonexistent/tour.txt", out _, out var error));
        Assert.Contains("/nonexistent/tour.txt", error);
    }

    /// <summary>
    /// The scale is the smaller of the two ratios. For 1280x720 that is 720 / 1920 = 0.375, so the
    /// game is 1080 * 0.375 = 405 wide, the left bar is 437.5 cut to 437, and the right edge lies
    /// at 437 + 405 = 842.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960, 270, 480)]
    [InlineData(1080, 1920, 0, 1920, 0, 1920)]
    // A landscape window: the game is 405x720 and centred, with bars of 437 px on the left.
    [InlineData(1280, 720, 0, 0, 437, 0)]
    [InlineData(1280, 720, 1080, 1920, 842, 720)]
    // A window taller than the game: bars above and below.
    [InlineData(540, 1200, 540, 0, 270, 120)]
    public void Canvas_points_are_fitted_into_the_window_letterboxed(int width, int height, float x, float y, float windowX, float windowY)
    {
        Letterbox.Fit(width, height);
        try
        {
            var at = Letterbox.ReferenceToWindow(new Vector2(x, y));
            Assert.Equal(windowX, at.X, 3);
            Assert.Equal(windowY, at.Y, 3);
        }
        finally
        {
            // The reset stands in finally so that a failed assertion does not leave this window's
            // fit to the next test.
            EngineReset.ResetAll();
        }
    }
}
