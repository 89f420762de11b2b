namespace Foldway.Engine.UI;

/// <summary>The interface's once-per-frame work: fit screen canvases, rebuild dirty layouts, drop unread typing.</summary>
internal static class CanvasUpdate
{
    private static int measuredWith = -1;

    /// <summary>Fits canvases and rebuilds dirty layouts (every layout after a font-metrics change); nothing is done when nothing changed.</summary>
    public static void Run()
    {
        CanvasRegistry.FitAllToScreen();
        if (measuredWith != FontMetrics.Version)
        {
            measuredWith = FontMetrics.Version;
            CanvasRegistry.MarkAllForRebuild();
        }
        LayoutRebuilder.RebuildDirty();
    }

    /// <summary>The frame loop's step after the late updates.</summary>
    public static void AfterLateUpdates()
    {
        Run();
        TextInput.EndFrame();
    }
}
