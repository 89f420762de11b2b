/*
 * Sets up the run's managers as scene objects, then draws the loading screen over them.
 * RegisterStateSections is a separate entry point that Build doesn't call, so the caller has to
 * run both. Build goes from settings to wallet and services, then to the game root with its
 * inventory, zones, levels and event managers, and finishes with BuildLoadingScreen. Fields are
 * assigned right after the component that owns them is added, so a component can't count on them
 * while it is being added.
 */
using System.Numerics;
using CorvinaStudios.Suite.Leaderboards.Fake;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using Foldway.Audio;
using Foldway.Board.Energy;
using Foldway.Board.Save;
using Foldway.Board.Zones;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Events;
using Foldway.Events.Collection;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Player;
using Foldway.Screens.Loading;
using Foldway.Services.Ads;
using Foldway.Services.Analytics;
using Foldway.Store;
using Nimbra.Quests;

namespace Foldway.Scenes;

/// <summary>
/// Scene 1: the game root and the managers that live for the whole run, under a simple loading screen that
/// stays up while the game root waits for the player's content profile.
/// </summary>
public static class LoadingScene
{
    /// <summary>Registers the state-file sections of the features this scene sets up.</summary>
    public static void RegisterStateSections()
    {
        // A feature whose section is missing here has no part in the state file through this
        // scene, so a new manager with saved state needs its own line.
        WalletStateSection.Register();
        AdStateSection.Register();
        StoreStateSection.Register();
        Foldway.Store.Piggy.PiggyStateSection.Register();
        QuestStateSection.Register();
        LeagueStateSection.Register();
        LiveEventStateSection.Register();
        OfferStateSection.Register();
        LoadingStateSection.Register();
    }

    /// <summary>Builds the loading scene.</summary>
    public static void Build()
    {
        SceneCameras.AddMainCamera();
        var settings = new GameObject("Settings").AddComponent<Settings>();
        settings._settings = GameSettings.CreateDefault();
        var wallet = new GameObject("CoinManager").AddComponent<CoinManager>();
        // The energy manager shares the wallet's object and is reached through it, so the two live
        // and die together.
        wallet.EnergyManager = wallet.GameObject.AddComponent<EnergyManager>();
        new GameObject("PlayerStatsManager").AddComponent<PlayerStatsManager>();
        SoundManagerClips.AssignTo(new GameObject("SoundManager").AddComponent<SoundManager>());
        new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        new GameObject("IAPManager").AddComponent<IAPManager>();
        new GameObject("AdManager").AddComponent<AdManager>();

        // This object also carries the inventory, journey and season managers and is passed to the
        // leagues wrapper; destroying it would take those components with it.
        var root = new GameObject("GameManager");
        var game = root.AddComponent<GameManager>();
        game.inventoryManager = root.AddComponent<GameInventoryManager>();
        game.zoneUnlock = new ZoneUnlock();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        new GameObject("QuestManager").AddComponent<Nimbra.Quests.QuestManager>();
        new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();
        // The level table is loaded after the board, quest and collection managers are added but
        // before the journey and season managers, so only the later ones can find Levels filled
        // while being added.
        game.Levels = LevelTable.Load();
        root.AddComponent<JourneyManager>();
        root.AddComponent<Foldway.Events.SeasonManager>();
        UI_Scripts.LeaguesWrapper.Install(root);

        BuildLoadingScreen();
    }

    // The fill runs quick at first and slows toward the end, as a wait that is nearly done.
    private static readonly EaseCurve BarEase = new([new Vector2(0f, 0f), new Vector2(0.35f, 0.6f), new Vector2(1f, 1f)]);

    /// <summary>
    /// The bar component is added before the labels because it owns the references to them and
    /// supplies the loading label's first text.
    /// </summary>
    private static void BuildLoadingScreen()
    {
        var canvas = UiBuilder.Canvas("LoadingCanvas");
        var centre = new Vector2(0.5f, 0.5f);
        UiBuilder.Label("Title", canvas.Transform, centre, new Vector2(0f, 260f), new Vector2(900f, 200f), "Foldway", 150, Color.White);
        var slider = UiBuilder.ProgressBar("LoadingBar", canvas.Transform, centre, new Vector2(0f, -420f), new Vector2(640f, 56f), "ui/progress/fill/green");
        var bar = slider.GameObject.AddComponent<PreloadLoadingBar>();
        // The curve's middle point maps 0.35 to 0.6, so the first third or so of the input covers
        // more than half of the bar.
        bar.ease = BarEase;
        bar.progressValueText = UiBuilder.Label("ProgressValue", canvas.Transform, centre, new Vector2(0f, -345f), new Vector2(640f, 70f), "0%", 44, Color.White);
        // The prefix is read from the component just added, so this line can't move above its
        // creation.
        bar.loadingText = UiBuilder.Label("LoadingText", canvas.Transform, centre, new Vector2(0f, -520f), new Vector2(700f, 80f), bar.LoadingPrefix, 48, Color.White);
        var tipLine = UiBuilder.Label("TipText", canvas.Transform, centre, new Vector2(0f, -720f), new Vector2(900f, 200f), "", 40, Color.White);
        var tip = tipLine.GameObject.AddComponent<TipText>();
        // The spread copies the entries into the component's own collection instead of handing
        // over the shared list.
        tip.tips = [.. LoadingTips.All];
    }
}
