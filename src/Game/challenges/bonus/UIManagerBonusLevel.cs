using System.Numerics;
using Foldway.Board;
using Foldway.Flow;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Screens;

namespace Foldway.Challenges.Bonus;

/// <summary>
/// The bonus game's screens beside the in-level screen manager: the intro panel's entrance, play and exit, the
/// buttons of the failed panel, and the level bar hidden while a bonus game runs. The intro panel's three moves
/// ("Enter", "Play", "Exit") are tweens of its box.
/// </summary>
public class UIManagerBonusLevel : Behaviour
{
    // The intro closes as its Play move ends, so the game's first taps (its clock already running) reach the board.
    private const float ExitCloseDelay = 4f, PlayCloseDelay = 0.3f;

    /// <summary>The intro panel (in-level panel 4).</summary>
    public GameObject? introPanel;

    /// <summary>The box of the intro panel that its moves animate, or none.</summary>
    public Transform? IntroPanelAnimator;

    /// <summary>The intro panel's name of the game and its one-line rule, or none.</summary>
    public Text? gameNameText, gameRuleText;

    /// <summary>The level bar, hidden while a bonus game runs.</summary>
    public GameObject? levelSliderObject;

    /// <summary>The failed panel's retries in the bonus scene: free with the pass, by ad, by ticket.</summary>
    public GameObject? retryButton, retryButtonRV, retryButtonSkipIt;

    /// <summary>The move the intro box played last ("Enter", "Play" or "Exit").</summary>
    public string LastTrigger { get; private set; } = "";

    /// <inheritdoc />
    protected override void Awake()
    {
        BonusLevel.StartedEvent.AddListener(HideSlider);
        BonusLevel.EndedEvent.AddListener(ShowSlider);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        BonusLevel.StartedEvent.RemoveListener(HideSlider);
        BonusLevel.EndedEvent.RemoveListener(ShowSlider);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (LevelManager.Instance == null) SelectLevelFailRetryButton();
    }

    /// <summary>Cancels a pending close and plays the intro's entrance.</summary>
    public void PlayEnterAnimation()
    {
        CancelInvoke(nameof(DisablePanel));
        var game = BonusGameManager.Instance is { } host ? host.gameType : BonusGame.Tile;
        if (gameNameText != null) gameNameText.Value = game == BonusGame.Arrow ? "Arrow Escape" : "Tile Match";
        if (gameRuleText != null)
            gameRuleText.Value = game == BonusGame.Arrow ? "Tap the cards to send them off the board before the time runs out!" : "Match three tiles of a colour before they reach the red line!";
        Trigger("Enter");
    }

    /// <summary>Plays the intro's exit and closes it 4 s later.</summary>
    public void PlayExitAnimation()
    {
        Trigger("Exit");
        Invoke(nameof(DisablePanel), ExitCloseDelay);
    }

    /// <summary>The intro's play button: the game starts and the panel goes.</summary>
    public void StartGame()
    {
        Trigger("Play");
        BonusGameManager.StartBonusGame();
        Invoke(nameof(DisablePanel), PlayCloseDelay);
    }

    /// <summary>"No thanks" on the failed panel: the bonus game ends and the level goes on.</summary>
    public void GoBackToGame()
    {
        BonusGameManager.EndBonusGame();
        PlayExitAnimation();
    }

    /// <summary>Plays the tile game again in the bonus scene.</summary>
    public void ReloadBonusLevel() => BonusGameManager.LoadBonusGame();

    /// <summary>Plays the active date again.</summary>
    public void RetryDailyChallenge() => BonusGameManager.LoadBonusGame(BonusDailyChallenge.ActiveDate);

    /// <summary>Plays the active date again for an ad or a ticket.</summary>
    public void RetryDailyChallengeRV() => BonusGameManager.ShowRVForBonusGame(BonusDailyChallenge.ActiveDate);

    /// <summary>Back to the lobby; from the bonus scene it opens the daily challenge there.</summary>
    public void BackToMainMenu()
    {
        if (LevelManager.Instance == null) GameManager.Session.AutoPanelActivation = UIManager.Panel.dailyChallenge;
        GameManager.Instance?.LoadLobbyScene(false);
    }

    /// <summary>Closes the intro panel.</summary>
    public void DisablePanel() => introPanel?.SetActive(false);

    /// <summary>Hides the level bar.</summary>
    public void HideSlider() => levelSliderObject?.SetActive(false);

    /// <summary>Shows the level bar again.</summary>
    public void ShowSlider() => levelSliderObject?.SetActive(true);

    /// <summary>Shows the one retry the player can take: free with the pass, else by ticket when they hold one, else by ad.</summary>
    public void SelectLevelFailRetryButton()
    {
        if (retryButton == null || retryButtonRV == null || retryButtonSkipIt == null) return;
        bool pass = BonusDailyChallenge.Record?.IsPassUnlocked ?? false;
        bool tickets = CoinManager.GetCurrentBalance(Currency.SkipIt) > 0;
        retryButton.SetActive(pass);
        retryButtonRV.SetActive(!pass && !tickets);
        retryButtonSkipIt.SetActive(!pass && tickets);
    }

    private void Trigger(string name)
    {
        LastTrigger = name;
        if (IntroPanelAnimator is not { } box) return;
        Tweens.Kill(box);
        switch (name)
        {
            case "Enter":
                box.LocalScale = new Vector3(0.2f);
                box.ScaleTo(1f, 0.45f).SetEase(Ease.OutBack).SetTarget(box);
                break;
            default:
                box.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).SetTarget(box);
                break;
        }
    }
}
