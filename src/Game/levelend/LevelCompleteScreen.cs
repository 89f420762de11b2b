using Foldway.Screens;

namespace Foldway.LevelEnd;

/// <summary>Where the level-complete screen sits among the in-level panels: panel 7 in the new economy, 2 otherwise.</summary>
public static class LevelCompleteScreen
{
    /// <summary>Panel index of the legacy economy's screen.</summary>
    public const int LegacyPanel = 2;

    /// <summary>Panel index of the new economy's screen.</summary>
    public const int NewEconomyPanel = 7;

    /// <summary>The panel of the economy in use, or none.</summary>
    public static GameObject? PanelOf(UIManager screens) => screens.panels[Models.Data.GameEconomyData.IsUseNewEconomy ? NewEconomyPanel : LegacyPanel];

    /// <summary>Whether the level-complete screen is open.</summary>
    public static bool IsOpen => UIManager.Instance is { } screens && PanelOf(screens) is { ActiveInHierarchy: true };
}
