
namespace Foldway;

/// <summary>
/// The board progress toast. Stand-in until the progression slider and toast are built: showing it does nothing.
/// </summary>
public static class ProgressToaster
{
    /// <summary>Shows the board's progress moving from <paramref name="from"/> to <paramref name="to"/> (0..1), under a parent or on its own.</summary>
    public static void Init(float from, float to, Transform? parent) { }
}
