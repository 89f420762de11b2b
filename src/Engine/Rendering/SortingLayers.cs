namespace Foldway.Engine.Rendering;

/// <summary>
/// The named sorting layers in drawing order: renderers on an earlier layer are drawn first, then by their
/// sorting order within a layer. An unknown name sorts as the first layer.
/// </summary>
public static class SortingLayers
{
    /// <summary>The layer every renderer starts on.</summary>
    public const string Default = "Default";

    /// <summary>
    /// World renderers on this layer are drawn after every canvas, world-space ones included: for short-lived world
    /// labels that must read over the interface laid on the board (a payout's "+coins" over a collector's panel).
    /// </summary>
    public const string OverInterface = "OverInterface";

    private static string[] names = [Default];

    /// <summary>The layer names, first drawn first.</summary>
    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the table; "Default" is added at the front when missing.</summary>
    public static void Set(params string[] layerNames) =>
        names = Array.IndexOf(layerNames, Default) >= 0 ? [.. layerNames] : [Default, .. layerNames];

    /// <summary>Drawing rank of a layer name (0 for an unknown name).</summary>
    public static int ValueOf(string layerName)
    {
        int i = Array.IndexOf(names, layerName);
        return i < 0 ? 0 : i;
    }

    internal static void Reset() => names = [Default];
}
