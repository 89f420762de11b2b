namespace Foldway.Engine.UI;

/// <summary>The interface's once-per-frame work: fit screen canvases, rebuild dirty layouts, drop unread typing.</summary>
internal static class CanvasUpdate
{
    /// <summary>Fits canvases and rebuilds dirty layouts; nothing is done when nothing changed.</summary>
    public static void Run()
    {
        CanvasRegistry.FitAllToScreen();
        LayoutRebuilder.RebuildDirty();
    }

    /// <summary>The frame loop's step after the late updates.</summary>
    public static void AfterLateUpdates()
    {
        Run();
        TextInput.EndFrame();
    }
}
