
namespace Foldway;

/// <summary>The game root: scene routing, the game clock and the level, challenge and collected-card counters.</summary>
public partial class GameManager : Behaviour
{
    private static GameManager? instance;

    /// <summary>The single live instance; none before the loading scene has created it.</summary>
    public static GameManager? Instance => instance;
}
