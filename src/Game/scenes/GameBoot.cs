using Analytics;
using CorvinaStudios.Suite.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Scenes;

/// <summary>What runs before the first scene: money left in flight by the last run credited, the scene registry, the focus relay, the live events' and the live-ops start-up hooks, then the splash.</summary>
public static class GameBoot
{
    /// <summary>Registers the scenes, runs the start-up hooks and asks for the splash.</summary>
    public static void Start()
    {
        CreditsInFlightRecovery.Run();
        GameScenes.RegisterAll();
        ApplicationStateChecker.Install();
        KVDEvents.KVDEventSystem.Initialize();
        LiveOpsSystem.Initialize();
        CorvinaCore.Initialize();
        AnalyticsGameHooks.CurrentLevel = static () => GameManager.CurrentLevel;
        AnalyticsGameHooks.CurrentBoardType = static () => LevelManager.Instance?.board?.type ?? Card.Type.standard;
        SceneManager.LoadScene(GameScenes.Splash);
        SavesUnavailableNotice.ShowIfNeeded();
        BackKey.Install();
    }
}
