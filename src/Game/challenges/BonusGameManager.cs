using Foldway.Audio;
using Foldway.Board;
using Foldway.Board.Save;
using Foldway.Challenges.Bonus;
using Foldway.Challenges.Bonus.Arrow;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Challenges;

/// <summary>
/// The bonus-game host, kept across scene loads: it plays the arrow or the tile game over the running board when the
/// level bar reaches its bonus checkpoint (or in the bonus scene as the daily challenge), starts it from the intro
/// panel, revives it and ends it. Ending a game in a level pays its gems, starts the next level and saves the board
/// in one commit.
/// </summary>
public class BonusGameManager : Behaviour
{
    /// <summary>Path of the bonus scene.</summary>
    public const string BonusGameScenePath = "Scenes/BonusGameScene";

    private const float LevelSpawnDelay = 0.75f, ArrowSpawnDelay = 0.8f, DestroyDelay = 2f;

    private bool spawning, startOnSpawn;

    /// <summary>The host, or none.</summary>
    public static BonusGameManager? Instance => SceneSingleton<BonusGameManager>.Instance;

    /// <summary>True while an arrow or a tile game exists (an ended one until its object is gone).</summary>
    public static bool IsBonusLevelActive => Instance is { } host && (host.arrowGameManager != null || host.tileGameManager != null);

    /// <summary>Raised when a bonus mini-game starts on the board.</summary>
    public static EngineEvent BossLevelStartedEvent => BonusLevel.StartedEvent;

    /// <summary>Raised when the bonus mini-game ends.</summary>
    public static EngineEvent BossLevelEndedEvent => BonusLevel.EndedEvent;

    /// <summary>The daily-challenge date waiting for its ad or ticket.</summary>
    public static DateTime pendingChallengeDateForRV;

    /// <summary>The game the next spawn creates.</summary>
    public BonusGame gameType;

    /// <summary>Templates of the two games.</summary>
    public GameObject? arrowGameTemplate, tileGameTemplate;

    /// <summary>The running game of each kind, or none.</summary>
    public ArrowGameManager? arrowGameManager;

    /// <inheritdoc cref="arrowGameManager"/>
    public TileGameManager? tileGameManager;

    /// <summary>The running game, either kind, or none.</summary>
    public BonusGameBase? RunningGame => arrowGameManager != null ? arrowGameManager : tileGameManager != null ? tileGameManager : null;

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<BonusGameManager>.Replace(this);
        DontDestroyOnLoad(GameObject);
        BonusLevel.Host = this;
        BonusLevel.RequestedEvent.AddListener(GenerateInGameBonusLevel);
        BonusLevel.EndRequestedEvent.AddListener(EndBonusGame);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        BonusLevel.RequestedEvent.RemoveListener(GenerateInGameBonusLevel);
        BonusLevel.EndRequestedEvent.RemoveListener(EndBonusGame);
    }

    /// <summary>The level bar's bonus checkpoint: the current level's game over the board, kept as the level's bonus game.</summary>
    public static void GenerateInGameBonusLevel()
    {
        var type = BonusGameRules.ForLevel(GameManager.CurrentLevel);
        if (LevelManager.Instance is { } level) level.bonusGameType = type;
        GenerateBonusLevel(type);
    }

    /// <summary>Plays <paramref name="type"/>.</summary>
    public static void GenerateBonusLevel(BonusGame type) => Instance?.StartCoroutine(Instance.GenerateBonusLevelSequence(type));

    /// <summary>The daily challenge of <paramref name="date"/>: its game in the bonus scene, the date marked as tried.</summary>
    public static void LoadBonusGame(DateTime date)
    {
        if (Instance is not { } host) return;
        host.gameType = BonusGameRules.ForDate(date);
        SetActiveDate(date);
        BonusDailyChallenge.Record?.MarkAsTried(date);
        host.StartCoroutine(host.LoadBonusGameScene());
    }

    /// <summary>The paid retry of <paramref name="date"/>: a skip-it ticket, or else a rewarded ad whose payout loads it.</summary>
    public static void ShowRVForBonusGame(DateTime date)
    {
        pendingChallengeDateForRV = date;
        if (CoinManager.GetCurrentBalance(Currency.SkipIt) <= 0)
        {
            AdManager.TryShowInstantRewardedAd(Reward.DailyChallengeEnter, 0);
            return;
        }
        using (Prefs.Batch()) CoinManager.IncrementBalanceBy(Currency.SkipIt, -1);
        LoadBonusGameFromRV();
    }

    /// <summary>The paid retry's payout: the pending date's game, without marking it tried.</summary>
    public static void LoadBonusGameFromRV()
    {
        if (Instance is not { } host) return;
        if (BonusDailyChallenge.Record is { } record) record.ShowOfferAfterGame = true;
        host.gameType = BonusGameRules.ForDate(pendingChallengeDateForRV);
        SetActiveDate(pendingChallengeDateForRV);
        host.StartCoroutine(host.LoadBonusGameScene());
    }

    /// <summary>Plays <paramref name="type"/> in the bonus scene, dated <paramref name="date"/>.</summary>
    public static void LoadBonusGame(BonusGame type, DateTime date)
    {
        if (Instance is not { } host) return;
        host.gameType = type;
        SetActiveDate(date);
        host.StartCoroutine(host.LoadBonusGameScene());
    }

    /// <summary>The tile game in the bonus scene, dated now.</summary>
    public static void LoadBonusGame() => LoadBonusGame(BonusGame.Tile, GameManager.Now);

    /// <summary>The intro panel's play: the running game starts.</summary>
    public static void StartBonusGame()
    {
        if (Instance is not { } host) return;
        // Play pressed while the game is still on its way starts it as it arrives.
        if (host.spawning && host.RunningGame == null) host.startOnSpawn = true;
        if (host.arrowGameManager != null) host.arrowGameManager.StartGame();
        if (host.tileGameManager != null) host.tileGameManager.StartGame();
    }

    /// <summary>
    /// Ends the running game: Ended, gone 2 s later; the screens back to play; in a level its gems, the next level's
    /// start and the board save in one commit; in the bonus scene the lobby's daily challenge. Nothing without a game
    /// that is still running, so a second tap ends nothing twice.
    /// </summary>
    public static void EndBonusGame()
    {
        if (Instance is not { } host || !host.HasUnendedGame()) return;
        using (Prefs.Batch())
        {
            host.End(host.arrowGameManager);
            host.End(host.tileGameManager);
            UIManager.Instance?.ReturnToGameplayScreen();
            if (LevelManager.Instance is { } level) ResumeLevel(level);
            else GameManager.Instance?.Segue(UIManager.Panel.dailyChallenge);
        }
        BonusLevel.EndedEvent.Invoke();
    }

    /// <summary>A watched ad or a ticket: the lost arrow game plays on with more time, its failed panel closed.</summary>
    public static void ReviveArrowGame()
    {
        if (Instance is not { } host || host.arrowGameManager == null) return;
        host.arrowGameManager.Revive();
        UIManager.Instance?.DeactivateBonusGameFailPanel();
    }

    /// <summary>A watched ad or a ticket: the lost tile game plays on with its tiles pushed back, its failed panel closed.</summary>
    public static void ReviveTileGame()
    {
        if (Instance is not { } host || host.tileGameManager == null) return;
        host.tileGameManager.Revive();
        UIManager.Instance?.DeactivateBonusGameFailPanel();
    }

    /// <summary>Destroys both games at once.</summary>
    public static void DestroyBonusGame()
    {
        if (Instance is not { } host) return;
        if (host.arrowGameManager != null) Destroy(host.arrowGameManager.GameObject);
        if (host.tileGameManager != null) Destroy(host.tileGameManager.GameObject);
        host.arrowGameManager = null;
        host.tileGameManager = null;
        BonusLevel.Game = null;
    }

    /// <summary>Intro sound, the intro panel over the board, the curtain, then the game itself.</summary>
    public System.Collections.IEnumerator GenerateBonusLevelSequence(BonusGame type)
    {
        gameType = type;
        spawning = true;
        startOnSpawn = false;
        SoundManager.Instance?.BonusGameIntro();
        DestroyBonusGame();
        bool inLevel = LevelManager.Instance != null;
        if (inLevel) yield return new WaitForSeconds(LevelSpawnDelay);
        // The host outlives scenes: a level left meanwhile gets no bonus game in whatever scene came next.
        if (inLevel && LevelManager.Instance == null)
        {
            spawning = false;
            yield break;
        }
        UIManager.Instance?.ActivateBonusGameIntroPanel();
        BonusLevel.StartedEvent.Invoke();
        if (type == BonusGame.Arrow)
        {
            if (inLevel) yield return new WaitForSeconds(ArrowSpawnDelay);
            if (inLevel && LevelManager.Instance == null)
            {
                spawning = false;
                yield break;
            }
            if (arrowGameTemplate != null) arrowGameManager = Instantiate(arrowGameTemplate).GetComponent<ArrowGameManager>();
            BonusLevel.Game = arrowGameManager;
        }
        else if (type == BonusGame.Tile)
        {
            if (tileGameTemplate != null) tileGameManager = Instantiate(tileGameTemplate).GetComponent<TileGameManager>();
            BonusLevel.Game = tileGameManager;
        }
        spawning = false;
        if (startOnSpawn) RunningGame?.StartGame();
        startOnSpawn = false;
        yield return null;
    }

    /// <summary>Loads the bonus scene, then plays <see cref="gameType"/> there.</summary>
    public System.Collections.IEnumerator LoadBonusGameScene()
    {
        var load = SceneManager.LoadSceneAsync(BonusGameScenePath);
        while (!load.IsDone) yield return null;
        StartCoroutine(GenerateBonusLevelSequence(gameType));
    }

    private static void SetActiveDate(DateTime date)
    {
        if (BonusDailyChallenge.Record is { } record) record.ActiveDate = date;
    }

    private bool HasUnendedGame() =>
        (arrowGameManager != null && arrowGameManager.state != LevelState.Ended)
        || (tileGameManager != null && tileGameManager.state != LevelState.Ended);

    private void End(BonusGameBase? game)
    {
        if (game == null || game.state == LevelState.Ended) return;
        game.EndGame();
        game.SettlePayout();
        Destroy(game.GameObject, DestroyDelay);
    }

    // The level won before its bonus game goes on to its next level through the one level-end path.
    private static void ResumeLevel(LevelManager level)
    {
        if (level.state == LevelState.Won && LevelEndFlow.Instance != null)
        {
            LevelEndFlow.Continue("bonus game");
            return;
        }
        level.Intro();
        level.StartGame();
        InputController.UnlockInput();
        BoardSave.TrySave();
    }
}
