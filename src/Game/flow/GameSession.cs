using CorvinaStudios.Suite.Core;
using Foldway.LiveOps.Adapters;
using Foldway.Screens;

namespace Foldway.Flow;

/// <summary>
/// What one run of the game keeps between scenes: start-up progress, the level and challenge being played and the
/// routing requests for the next lobby load. The game root holds one (<see cref="GameManager.Session"/>); the
/// engine's reset replaces it.
/// </summary>
public sealed class GameSession
{
    /// <summary>Set once by the start-up time-out.</summary>
    public bool launchTimeOutReached;

    /// <summary>The applier of remote content to the tuning assets, created at start-up.</summary>
    public BalancyProfileInit? BalancyProfileInit;

    /// <summary>The connection monitor whose status the settings screen reads.</summary>
    public ConnectionMonitor connectionMonitor = new(2, 1.5f, 1f, 2, null);

    /// <summary>The level being played: a copy of the stored counter taken on the first frame and whenever a level enters Playing.</summary>
    public int LevelNumber;

    /// <summary>The board scene is reloading for a retry of its level; the level's start reads and clears it.</summary>
    public bool RetryingLevel;

    /// <summary>The challenge that the challenge scene plays.</summary>
    public int ActiveChallengeIndex;

    /// <summary>A challenge chosen before a rewarded ad; -1 means none.</summary>
    public int PendingChallengeIndex;

    /// <summary>The lobby section to open after the next lobby load.</summary>
    public UIManager.Panel AutoPanelActivation = UIManager.Panel.empty;

    /// <summary>The olympic event window is to be opened on the next lobby load.</summary>
    public bool showOlympicPopup;
}
