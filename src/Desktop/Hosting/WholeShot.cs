namespace Foldway.Desktop.Hosting;

/// <summary>
/// With --compare-shots every screenshot is followed by the same frame drawn again with every covered and hidden
/// picture whole, saved beside it as NAME-whole.png, so a test can compare the two pixel by pixel.
/// </summary>
internal static class WholeShot
{
    /// <summary>Draws the current frame again whole; null when the screenshots are not compared.</summary>
    public static Action? Redraw { get; set; }

    /// <summary>Where the whole-drawn picture of the screenshot at <paramref name="path"/> goes.</summary>
    public static string PathFor(string path) => Path.ChangeExtension(path, null) + "-whole.png";
}
