using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>
/// The live collector manager as the board records see it; none while the scene has no collector manager.
/// The collector manager sets itself here when it is created and clears it when destroyed.
/// </summary>
internal static class CollectorManagerLink
{
    /// <summary>The scene's collector manager, or none.</summary>
    public static ILegacyCollectorSource? Current;

    static CollectorManagerLink() => GameStatics.Register(() => Current = null);
}
