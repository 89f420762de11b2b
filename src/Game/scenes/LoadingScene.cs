using System.Numerics;
using Foldway.Engine.UI;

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
        var wallet = new GameObject("CoinManager").AddComponent<CoinManager>();
        wallet.EnergyManager = wallet.GameObject.AddComponent<EnergyManager>();
        new GameObject("PlayerStatsManager").AddComponent<PlayerStatsManager>();
        SoundManagerClips.AssignTo(new GameObject("SoundManager").AddComponent<SoundManager>());
        new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        new GameObject("IAPManager").AddComponent<IAPManager>();
        new GameObject("AdManager").AddComponent<AdManager>();

        var root = new GameObject("GameManager");
        var game = root.AddComponent<GameManager>();
        game.inventoryManager = root.AddComponent<GameInventoryManager>();
        game.zoneUnlock = new ZoneUnlock();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        new GameObject("QuestManager").AddComponent<Nimbra.Quests.QuestManager>();
        new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();
        game.Levels = LevelTable.Load();
        root.AddComponent<Journey.JourneyManager>();
        UI_Scripts.LeaguesWrapper.Install(root);

        BuildLoadingScreen(Prefs.HasKey(PersistentKeys.firstLaunchDone) ? 5f : 10f);
    }

    private static void BuildLoadingScreen(float expectedSeconds)
    {
        var canvas = UiBuilder.Canvas("LoadingCanvas");
        var centre = new Vector2(0.5f, 0.5f);
        UiBuilder.Label("Title", canvas.Transform, centre, new Vector2(0f, 260f), new Vector2(900f, 200f), "Foldway", 150, Color.White);
        UiBuilder.Panel("BarTrack", canvas.Transform, centre, new Vector2(0f, -420f), new Vector2(640f, 56f), "ui/progress/track");
        var fill = UiBuilder.Panel("BarFill", canvas.Transform, centre, new Vector2(0f, -420f), new Vector2(628f, 44f), "ui/progress/fill/green");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var bar = fill.GameObject.AddComponent<LoadingBar>();
        bar.fill = fill;
        bar.expectedSeconds = expectedSeconds;
        UiBuilder.Label("Caption", canvas.Transform, centre, new Vector2(0f, -520f), new Vector2(700f, 80f), "Loading…", 48, Color.White);
    }
}
