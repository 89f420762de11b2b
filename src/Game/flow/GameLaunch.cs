using System.Collections;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;
using Foldway.LiveOps.Adapters;
using Foldway.Saves;
using Foldway.Store;

namespace Foldway.Flow;

/// <summary>The game root's start-up: it starts the live-ops services, waits for the player's content profile, then opens the first screen.</summary>
internal sealed class GameLaunch(GameManager root)
{
    /// <summary>The game root this starts.</summary>
    public GameManager Root { get; } = root;

    /// <inheritdoc cref="GameManager.InitLiveOpsSystem"/>
    public void InitLiveOpsSystem()
    {
        GameManager.Session.BalancyProfileInit = new BalancyProfileInit();
        // Offers scheduled from a player level wait for this level.
        Foldway.Sdk.LiveOps.LiveOpsContent.Service.Offers.PlayerLevel = static () => GameManager.CurrentLevel;
        var balancy = Root.balancyService = LiveOpsSystem.Get<BalancyService>();
        balancy.Initialize();
        if (IAPManager.Instance is { } store) LiveOpsSystem.Get<PurchaseService>().Initialize(store);
        if (Root.inventoryManager != null)
        {
            LiveOpsSystem.Get<InventoryService>().Initialize(Root.inventoryManager);
            Root.rewardAdapter = new GameRewardManager(Root.inventoryManager, Root);
            LiveOpsSystem.Get<RewardService>().rewardAdapter = Root.rewardAdapter;
        }
    }

    /// <inheritdoc cref="GameManager.CanLoadGame"/>
    public bool CanLoadGame() => (Root.balancyService?.IsProfileReady ?? false) || GameManager.Session.launchTimeOutReached;

    /// <inheritdoc cref="GameManager.TutorialComplete"/>
    public static bool TutorialComplete() => Prefs.HasKey(PersistentKeys.tutorialComplete) && Prefs.GetInt(PersistentKeys.tutorialComplete) == 1;

    /// <summary>Waits (5 s, 10 s on the first launch) and for the content, then opens the lobby or the first level and reports the cohort.</summary>
    public IEnumerator LaunchRoutine()
    {
        yield return new WaitForSeconds(Prefs.HasKey(PersistentKeys.firstLaunchDone) ? 5f : 10f);
        yield return new WaitUntil(Root.CanLoadGame);
        GameManager.WaitingForBalancyLoadingEvent.Invoke();
        // A level end cut short goes on where it was, on its board, before the lobby.
        if (TutorialComplete() && !Prefs.HasKey(PersistentKeys.levelEndInterrupted)) Root.LoadLobbyScene(false);
        else Root.LoadCurrentLevel();
        yield return new WaitForSeconds(1f);
        Root.SetCohortInfo();
        yield return null;
    }
}
