using System.Numerics;
using Foldway.Engine;

namespace Foldway;

/// <summary>
/// Scene 1: the game root and the managers that live for the whole run, under a simple loading screen that
/// stays up while the game root waits for the player's content profile.
/// </summary>
public static class LoadingScene
{
    /// <summary>Builds the loading scene.</summary>
    public static void Build()
    {
        SceneCameras.AddMainCamera();
        var settings = new GameObject("Settings").AddComponent<Settings>();
        settings._settings = GameSettings.CreateDefault();
        new GameObject("CoinManager").AddComponent<CoinManager>();
        new GameObject("PlayerStatsManager").AddComponent<PlayerStatsManager>();
        new GameObject("SoundManager").AddComponent<SoundManager>();
        new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        new GameObject("IAPManager").AddComponent<IAPManager>();

        var root = new GameObject("GameManager");
        var game = root.AddComponent<GameManager>();
        game.inventoryManager = root.AddComponent<GameInventoryManager>();
        game.zoneUnlock = new ZoneUnlock();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        game.Levels = LevelTable.Load();

        var label = new GameObject("Loading").AddComponent<TextLabel>();
        label.Transform.Position = new Vector3(0f, -5f, 0f);
        label.Text = "Loading…";
        label.FontSize = 0.6f;
    }
}
