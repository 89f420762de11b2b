/*
 * Picks the scene to show and does the work around each change: signals, banner and interstitial
 * ads, saves and the values the next scene reads. Choices travel through the session: Segue stores
 * the wanted panel, and OnSceneLoaded opens it once a lobby exists, then clears it. Challenge
 * scenes likewise take their index from the session. Board scenes are chosen from the player's
 * last deck coordinate, and TryResetToLobby sends a returning player to the lobby after a long
 * enough pause.
 */
using Events;
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Player;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Services;
using Foldway.Services.Ads;

namespace Foldway.Flow;

/// <summary>Scene routing of the game root: every scene change of the game goes through here.</summary>
internal sealed class SceneRouter(GameManager root)
{
    /// <summary>The game root whose scene changes these are.</summary>
    public GameManager Root { get; } = root;

    /// <inheritdoc cref="GameManager.GetGameSceneIndex"/>
    public int GetGameSceneIndex()
    {
        var family = (Card.Type)PlayerData.GetPersistentLastDeckCoordinate();
        // Without a board manager the family's number is used as an offset from the first board
        // scene, so family 2 gives FirstBoard + 2.
        return BoardManager.Instance is { } boards ? boards.GetSceneIndex(family) : GameScenes.FirstBoard + (int)family;
    }

    /// <inheritdoc cref="GameManager.LoadCurrentLevel"/>
    public void LoadCurrentLevel()
    {
        int sceneIndex = GetGameSceneIndex();
        // Skin 0 is unlocked and claimed and the launch time stored on the first launch only. The
        // check has to come before SetFirstLaunchDone, or this block would never run.
        if (!PlayerData.IsFirstLaunchDone())
        {
            Root.zoneUnlock?.Skins.SkinUnlocked(0);
            Root.zoneUnlock?.Skins.SkinClaimed(0);
            PlayerData.SetFirstLaunchTime(GameManager.Now);
        }
        PlayerData.SetFirstLaunchDone();
        GameManager.SceneWillLoadEvent.Invoke();
        AdManager.CheckIfCanShowBanner(BannerPlacement.InGame);
        SceneManager.LoadScene(sceneIndex);
        GameManager.SceneLoadedEvent.Invoke();
        AdManager.TryShowInterstitialAd(InterPlacement.EnterGame);
    }

    /// <inheritdoc cref="GameManager.LoadLobbyScene"/>
    public void LoadLobbyScene(bool withBoardTutorial)
    {
        // Set before the load, so the lobby can read it while it starts up.
        MainMenuManager.BoardTutorialActive = withBoardTutorial;
        GameManager.SceneWillLoadEvent.Invoke();
        AdManager.CheckIfCanShowBanner(BannerPlacement.MainMenu);
        SceneManager.LoadScene(GameManager.LobbySceneIndex);
        AdManager.TryShowInterstitialAd(InterPlacement.ReturnToLobby);
    }

    /// <inheritdoc cref="GameManager.ReloadLevel"/>
    public void ReloadLevel() => SceneManager.LoadScene(GetGameSceneIndex());

    /// <inheritdoc cref="GameManager.LoadChallengeScene"/>
    public void LoadChallengeScene(int challengeIndex)
    {
        // An index of -1 keeps the active challenge as it is; any other value replaces it.
        if (challengeIndex != -1) GameManager.Session.ActiveChallengeIndex = challengeIndex;
        AdManager.CheckIfCanShowBanner(BannerPlacement.InGame);
        SceneManager.LoadScene(GameManager.ChallengeScenePath);
    }

    /// <inheritdoc cref="GameManager.LoadPendingChallengeScene"/>
    public void LoadPendingChallengeScene(float delay) => Root.Invoke(nameof(GameManager.LoadPendingChallengeSceneInstant), delay);

    /// <inheritdoc cref="GameManager.LoadPendingChallengeSceneInstant"/>
    public void LoadPendingChallengeSceneInstant()
    {
        // The pending index becomes the active one here, and the -1 passed on keeps
        // LoadChallengeScene from overwriting it. With nothing pending, the challenge already
        // active is loaded.
        if (GameManager.Session.PendingChallengeIndex != -1) GameManager.Session.ActiveChallengeIndex = GameManager.Session.PendingChallengeIndex;
        LoadChallengeScene(-1);
    }

    /// <inheritdoc cref="GameManager.LoadConveyorBeltScene"/>
    public void LoadConveyorBeltScene()
    {
        AdManager.CheckIfCanShowBanner(BannerPlacement.InGame);
        SceneManager.LoadScene(GameManager.ConveyorBeltSceneName);
    }

    /// <inheritdoc cref="GameManager.LoadMetaScene"/>
    public void LoadMetaScene() => SceneManager.LoadScene(GameManager.MetaSceneName);

    /// <inheritdoc cref="GameManager.Load"/>
    public void Load()
    {
        // A level of 0 or below becomes 1, and the field keeps the corrected value. The counter is
        // set before the scene loads, so the board opens on the new level.
        Root.loadLevel = Math.Max(Root.loadLevel, 1);
        GameManager.SetLevel(Root.loadLevel);
        LoadCurrentLevel();
    }

    /// <inheritdoc cref="GameManager.LoadLevel"/>
    public void LoadLevel(int level)
    {
        Root.loadLevel = level;
        Load();
    }

    /// <inheritdoc cref="GameManager.QueueOlympicPopup"/>
    public void QueueOlympicPopup() => GameManager.Session.showOlympicPopup = true;

    /// <inheritdoc cref="GameManager.Segue"/>
    public void Segue(UIManager.Panel panel)
    {
        // Stored before any load, because OnSceneLoaded reads it to decide which lobby panel to
        // open.
        GameManager.Session.AutoPanelActivation = panel;
        if (panel == UIManager.Panel.game)
        {
            LoadCurrentLevel();
            BoardSave.Save();
            return;
        }
        // The empty panel asks for no scene change, so this path then only saves.
        if (panel != UIManager.Panel.empty) LoadLobbyScene(false);
        BoardSave.Save();
        if (LevelManager.Instance != null) AllowedColors.Instance?.SavePersistent();
    }

    /// <inheritdoc cref="GameManager.OnSceneLoaded"/>
    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Name is "ChallengeScene" or "BonusGameScene") AdManager.CheckIfCanShowBanner(BannerPlacement.InGame);
        else if (scene.Name == "MainMenuScene" && GameManager.Session.showOlympicPopup && MainMenuManager.Instance is { } lobbyForWindow)
        {
            if (lobbyForWindow.EventWindowManager is { } windows) EventWindowOpening.Logged(windows.OpenWindow(Balancy.Models.EventType.OlympicEvent, "olympic_event_window"));
            GameManager.Session.showOlympicPopup = false;
        }
        AdManager.SetBannerState();
        // Scenes without a lobby leave here before the panel request is cleared, so the request
        // lasts until a lobby loads.
        if (MainMenuManager.Instance is not { } lobby) return;
        switch (GameManager.Session.AutoPanelActivation)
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
            // Empty lands here too, so a lobby load without a request opens on Home.
            default:
                MainMenuFooterManager.ActiveSection = MainMenuManager.MainMenuSection.Home;
                lobby.DisableAllPanels(true);
                break;
        }
        // The request is used once: after Segue to the shop, the next lobby load without a new
        // request shows Home.
        GameManager.Session.AutoPanelActivation = UIManager.Panel.empty;
    }

    /// <inheritdoc cref="GameManager.TryResetToLobby"/>
    public void TryResetToLobby()
    {
        // A cooldown of zero or less turns the reset off, as do missing settings or the old UX.
        if (Settings.s is not { } settings || !settings.IsNewUX || settings.softLaunchLobbyCooldownInMinutes <= 0) return;
        // Players on levels 1 and 2 are left where they are.
        if (GameManager.CurrentLevel <= 2) return;
        var scene = SceneManager.GetActiveScene();
        // Only scenes from the first board on can be left this way; names containing "GameScene",
        // such as BonusGameScene, are excluded.
        if (scene.BuildIndex < GameScenes.FirstBoard || scene.Name.Contains("GameScene")) return;
        if (PlayerStatsManager.Instance is not { } stats) return;
        int minutes = stats.GetTimeSinceLastPauseInMinutes();
        // The pause must be longer than the cooldown: with 30 minutes set, a pause of 30 stays and
        // 31 goes to the lobby.
        if (minutes <= settings.softLaunchLobbyCooldownInMinutes) return;
        Logger.Log(string.Format("[STAT] Reset Lobby! Time since last pause: {0}", minutes));
        LoadLobbyScene(false);
    }
}
