namespace Foldway.Engine.UI;

/// <summary>The font metrics every text is measured with; the host sets the real font's at start-up.</summary>
public static class FontMetrics
{
    private static IFontMetrics current = FixedAdvanceFontMetrics.Instance;

    /// <summary>The metrics in use; setting none restores the fixed-advance metrics. Changing it re-measures every text.</summary>
    public static IFontMetrics Current
    {
        get => current;
        set
        {
            current = value ?? FixedAdvanceFontMetrics.Instance;
            Version++;
        }
    }

    internal static int Version { get; private set; }

    internal static void Reset()
    {
        current = FixedAdvanceFontMetrics.Instance;
        Version++;
    }
}
