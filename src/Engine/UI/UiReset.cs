namespace Foldway.Engine.UI;

/// <summary>Clears the interface's static state (part of the engine reset).</summary>
internal static class UiReset
{
    public static void ResetAll()
    {
        EventSystem.Reset();
        CanvasRegistry.Reset();
        LayoutRebuilder.Reset();
        TextInput.Reset();
        FontMetrics.Reset();
    }
}
