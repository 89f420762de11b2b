
namespace Foldway;

/// <summary>Scene routing: every scene change of the game goes through here.</summary>
public partial class GameManager
{
    /// <summary>Build index of the lobby.</summary>
    public const int LobbySceneIndex = 2;

    /// <summary>Path of the challenge scene.</summary>
    public const string ChallengeScenePath = "Scenes/ChallengeScene";

    /// <summary>Name of the meta scene, loaded by name.</summary>
    public const string MetaSceneName = "MetaScene";

    /// <summary>Name of the conveyor-belt scene, loaded by name.</summary>
    public const string ConveyorBeltSceneName = "ConveyorBeltScene";

    /// <summary>The challenge that the challenge scene plays.</summary>
    public static int ActiveChallengeIndex;

    /// <summary>A challenge chosen before a rewarded ad; -1 means none.</summary>
    public static int PendingChallengeIndex;

    /// <summary>The lobby section to open after the next lobby load.</summary>
    public static UIManager.Panel AutoPanelActivation = UIManager.Panel.empty;

    /// <summary>The olympic event window is to be opened on the next lobby load.</summary>
    public static bool showOlympicPopup;

    private static readonly bool routingStaticsRegistered = RegisterRoutingStatics();

    private static bool RegisterRoutingStatics()
    {
        EngineReset.Register(static () =>
        {
            ActiveChallengeIndex = PendingChallengeIndex = 0;
            AutoPanelActivation = UIManager.Panel.empty;
            showOlympicPopup = false;
        });
        return true;
    }

    /// <summary>Build index of the first board scene.</summary>
    public int GameSceneStartIndex => GameScenes.FirstBoard;

    /// <summary>The build index of the board last played.</summary>
    public int GetGameSceneIndex()
    {
        var family = (Card.Type)PlayerData.GetPersistentLastDeckCoordinate();
        return BoardManager.Instance is { } boards ? boards.GetSceneIndex(family) : GameScenes.FirstBoard + (int)family;
    }

    /// <summary>Opens the board of the current level.</summary>
    public void LoadCurrentLevel()
    {
        int sceneIndex = GetGameSceneIndex();
        if (!PlayerData.IsFirstLaunchDone())
        {
            zoneUnlock?.SkinUnlocked(0);
            zoneUnlock?.SkinClaimed(0);
            PlayerData.SetFirstLaunchTime(Now);
        }
        PlayerData.SetFirstLaunchDone();
        SceneWillLoadEvent.Invoke();
        AdManager.CheckIfCanShowBanner(BannerPlacement.InGame);
        SceneManager.LoadScene(sceneIndex);
        SceneLoadedEvent.Invoke();
        AdManager.TryShowInterstitialAd(InterPlacement.EnterGame);
    }

    /// <summary>Opens the lobby.</summary>
    public void LoadLobbyScene(bool withBoardTutorial)
    {
        MainMenuManager.BoardTutorialActive = withBoardTutorial;
        SceneWillLoadEvent.Invoke();
        AdManager.CheckIfCanShowBanner(BannerPlacement.MainMenu);
        SceneManager.LoadScene(LobbySceneIndex);
        AdManager.TryShowInterstitialAd(InterPlacement.ReturnToLobby);
    }

    /// <summary>Loads the board scene of the board last played (retry).</summary>
    public void ReloadLevel() => SceneManager.LoadScene(GetGameSceneIndex());

    /// <summary>Opens the challenge scene; -1 keeps the active challenge.</summary>
    public void LoadChallengeScene(int challengeIndex)
    {
        if (challengeIndex != -1) ActiveChallengeIndex = challengeIndex;
        AdManager.CheckIfCanShowBanner(BannerPlacement.InGame);
        SceneManager.LoadScene(ChallengeScenePath);
    }

    /// <summary>Opens the pending challenge after a delay.</summary>
    public void LoadPendingChallengeScene(float delay) => Invoke(nameof(LoadPendingChallengeSceneInstant), delay);

    /// <summary>Opens the pending challenge now.</summary>
    public void LoadPendingChallengeSceneInstant()
    {
        if (PendingChallengeIndex != -1) ActiveChallengeIndex = PendingChallengeIndex;
        LoadChallengeScene(-1);
    }

    /// <summary>Opens the conveyor-belt board.</summary>
    public void LoadConveyorBeltScene()
    {
        AdManager.CheckIfCanShowBanner(BannerPlacement.InGame);
        SceneManager.LoadScene(ConveyorBeltSceneName);
    }

    /// <summary>Opens the meta scene.</summary>
    public void LoadMetaScene() => SceneManager.LoadScene(MetaSceneName);

    /// <summary>Jumps to <see cref="loadLevel"/> and opens its board.</summary>
    public void Load()
    {
        loadLevel = Math.Max(loadLevel, 1);
        SetLevel(loadLevel);
        LoadCurrentLevel();
    }

    /// <summary>Jumps to a level and opens its board.</summary>
    public void LoadLevel(int level)
    {
        loadLevel = level;
        Load();
    }

    /// <summary>Asks for the olympic event window on lobby loads.</summary>
    public void QueueOlympicPopup() => showOlympicPopup = true;

    /// <summary>
    /// Asks for a lobby section or for the game; saves a live level's board before the old scene goes. The game
    /// request saves the board too: called from a live level it reloads the board, which must come back as it was.
    /// </summary>
    public void Segue(UIManager.Panel panel)
    {
        AutoPanelActivation = panel;
        if (panel == UIManager.Panel.game)
        {
            LoadCurrentLevel();
            DeckPersistence.Save();
            return;
        }
        if (panel != UIManager.Panel.empty) LoadLobbyScene(false);
        DeckPersistence.Save();
        if (LevelManager.Instance != null) AllowedColors.Instance?.SavePersistent();
    }

    /// <summary>After every scene load: banners, the olympic window and the requested lobby section.</summary>
    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Name is "ChallengeScene" or "BonusGameScene") AdManager.CheckIfCanShowBanner(BannerPlacement.InGame);
        else if (scene.Name == "MainMenuScene" && showOlympicPopup && MainMenuManager.Instance is { } lobbyForWindow)
        {
            _ = lobbyForWindow.EventWindowManager.OpenWindow(Balancy.Models.EventType.OlympicEvent, "olympic_event_window");
            showOlympicPopup = false;
        }
        AdManager.SetBannerState();
        if (MainMenuManager.Instance is not { } lobby) return;
        switch (AutoPanelActivation)
        {
            case UIManager.Panel.game:
                break;
            case UIManager.Panel.shop:
                MainMenuFooterManager.ActiveSection = MainMenuManager.MainMenuSection.Shop;
                lobby.ActivateShopPanel();
                break;
            case UIManager.Panel.quest:
                MainMenuFooterManager.ActiveSection = MainMenuManager.MainMenuSection.Quests;
                lobby.ActivateQuestsPanel();
                break;
            case UIManager.Panel.challenge:
                MainMenuFooterManager.ActiveSection = MainMenuManager.MainMenuSection.Challenges;
                lobby.ActivateChallengePanel();
                break;
            case UIManager.Panel.dailyChallenge:
                MainMenuFooterManager.ActiveSection = MainMenuManager.MainMenuSection.DailyChallenge;
                lobby.ActivateDailyChallengePopup();
                break;
            default:
                MainMenuFooterManager.ActiveSection = MainMenuManager.MainMenuSection.Home;
                lobby.DisableAllPanels(true);
                break;
        }
        AutoPanelActivation = UIManager.Panel.empty;
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            PlayerStatsManager.Instance?.SetLastPauseTime();
            return;
        }
        TryResetToLobby();
    }

    /// <summary>Returns to the lobby after a long pause inside a level.</summary>
    public void TryResetToLobby()
    {
        if (Settings.s is not { } settings || !settings.IsNewUX || settings.softLaunchLobbyCooldownInMinutes <= 0) return;
        if (CurrentLevel <= 2) return;
        var scene = SceneManager.GetActiveScene();
        if (scene.BuildIndex < GameScenes.FirstBoard || scene.Name.Contains("GameScene")) return;
        if (PlayerStatsManager.Instance is not { } stats) return;
        int minutes = stats.GetTimeSinceLastPauseInMinutes();
        if (minutes <= settings.softLaunchLobbyCooldownInMinutes) return;
        Logger.Log(string.Format("[STAT] Reset Lobby! Time since last pause: {0}", minutes));
        LoadLobbyScene(false);
    }
}
