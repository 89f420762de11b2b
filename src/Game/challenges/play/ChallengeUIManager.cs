using System.Collections;
using System.Globalization;
using Foldway.Audio;
using Foldway.Challenges.Board;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Services.Ads;

namespace Foldway.Challenges.Play;

/// <summary>
/// The challenge scene's screens: the start hint, the won panel with its stars and reward buttons (collect, double
/// by ad, double by ticket), the lost panel with its revive and give-up, and the home confirmation. Once a reward
/// path has run, none of the three reward buttons takes another press.
/// </summary>
public class ChallengeUIManager : Behaviour
{
    private const float WonPanelDelay = 1f;
    private const float PopUpDelay = 0.15f;
    private const float GiveUpDelay = 2f;
    private const float LeaveAfterDoubleSeconds = 2f;

    /// <summary>The challenge board.</summary>
    public ChallengeManager? challengeManager;

    /// <summary>The start hint; it slides away once the clock starts.</summary>
    public GameObject? startButton;

    /// <summary>The won panel.</summary>
    public GameObject? wonPanel;

    /// <summary>The lost panel.</summary>
    public GameObject? losePanel;

    /// <summary>The info panel; the clock waits while it is open.</summary>
    public GameObject? infoPanel;

    /// <summary>The home confirmation; the clock waits while it is open.</summary>
    public GameObject? confirmationPopUp;

    /// <summary>The card reward's picture, hidden on the gem reward.</summary>
    public GameObject? cardImageGameObject;

    /// <summary>The collect button's caption ("Get" and the reward).</summary>
    public Text? collectButtonText;

    /// <summary>The star count under the stars ("x" and the count).</summary>
    public Text? scoreText;

    /// <summary>The card reward's count.</summary>
    public Text? cardAmountText;

    /// <summary>The captions of the two double buttons (ad and ticket).</summary>
    public Text[] rvButtonTexts = [];

    /// <summary>Where the collected and the doubled rewards fly from.</summary>
    public Transform? buttonGemStartTransform, gemImagePos;

    /// <summary>The lost panel's revive, shown afresh at every loss.</summary>
    public ReviveButton? reviveButton;

    /// <summary>The won panel's stars.</summary>
    public ChallengeStars? stars;

    /// <summary>Leaves a lost challenge.</summary>
    public Button? giveUpButton;

    /// <summary>Doubles the reward for a rewarded ad.</summary>
    public Button? RVButton;

    /// <summary>Collects the reward.</summary>
    public Button? collectButton;

    /// <summary>Leaves a won challenge without a reward to collect.</summary>
    public Button? continueButton;

    /// <summary>Doubles the reward for a skip-it ticket.</summary>
    public Button? skipItButton;

    /// <summary>The scene's flying-currency display.</summary>
    public CoinUI? coinUINew;

    /// <summary>Whether the clock has started.</summary>
    public bool challengeStarted;

    /// <summary>Whether a reward path of the won panel has run.</summary>
    public bool rewardCollected;

    /// <summary>The scene's screens.</summary>
    public static ChallengeUIManager? Instance => SceneSingleton<ChallengeUIManager>.Instance;

    /// <summary>Whether the info panel or the home confirmation is open: the clock and the board wait.</summary>
    public static bool IsAnyPopUpActive() => Instance is { } && OpenPopups.AnyOpen(PopupGroup.Challenge);

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<ChallengeUIManager>.Replace(this);
        AttachPopupSlots();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        AttachPopupSlots();
        if (challengeManager is not { } board) return;
        board.ChallengeStartedEvent.AddListener(OnStarted);
        board.ChallengeWonEvent.AddListener(OnWon);
        board.ChallengeLostEvent.AddListener(OnLost);
        giveUpButton?.OnClick.AddListener(ImGivenUp);
    }

    // The info panel and the home confirmation are the challenge's members of the open-popups registry while open.
    private void AttachPopupSlots()
    {
        PopupSlot.Attach(infoPanel, PopupGroup.Challenge, 0);
        PopupSlot.Attach(confirmationPopUp, PopupGroup.Challenge, 1);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (challengeManager is not { } board) return;
        board.ChallengeStartedEvent.RemoveListener(OnStarted);
        board.ChallengeWonEvent.RemoveListener(OnWon);
        board.ChallengeLostEvent.RemoveListener(OnLost);
    }

    private void OnStarted()
    {
        if (challengeStarted) return;
        challengeStarted = true;
        if (startButton == null) return;
        float offScreen = Transform.Position.X - 1000f;
        startButton.Transform.MoveXTo(offScreen, 0.5f).SetDelay(0.5f);
    }

    // A revive whose ring ran out took itself away; each loss offers it again.
    private void OnLost()
    {
        if (reviveButton != null) reviveButton.GameObject.SetActive(true);
        if (losePanel != null) losePanel.SetActive(true);
        AdManager.TryShowInterstitialAd(InterPlacement.ChallengeLost);
    }

    private void ImGivenUp()
    {
        if (giveUpButton?.GameObject.GetComponent<BackToGameButton>() is { } back) back.BackToGame(GiveUpDelay);
    }

    private void OnWon() => Invoke(nameof(ActivateLevelWonPanel), WonPanelDelay);

    /// <summary>Shows the won panel with the reward of the stars on its buttons, then lights the stars.</summary>
    public void ActivateLevelWonPanel()
    {
        if (wonPanel != null) wonPanel.SetActive(true);
        if (losePanel != null) losePanel.SetActive(false);
        if (cardImageGameObject != null) cardImageGameObject.SetActive(false);
        if (collectButton != null) collectButton.GameObject.SetActive(true);
        if (continueButton != null) continueButton.GameObject.SetActive(false);
        int reward = challengeManager?.calcuatedRewardAmount ?? 0;
        string doubled = "Get " + (2 * reward).ToString(CultureInfo.InvariantCulture);
        foreach (var text in rvButtonTexts)
            if (text != null) text.Value = doubled;
        if (collectButtonText != null) collectButtonText.Value = "Get " + reward.ToString(CultureInfo.InvariantCulture);
        StartCoroutine(StarAnimation());
        SetRewardButtons(true);
        if (continueButton != null) continueButton.Interactable = true;
        AdManager.TryShowInterstitialAd(InterPlacement.ChallengeWon);
    }

    private IEnumerator StarAnimation()
    {
        int count = Math.Min(challengeManager?.score ?? 0, 3);
        yield return new WaitForSeconds(0.25f);
        for (int k = 1; k <= count; k++)
        {
            stars?.ShowStar(k);
            yield return new WaitForSeconds(0.25f);
            if (scoreText == null) continue;
            var text = scoreText;
            var shown = "x" + k.ToString(CultureInfo.InvariantCulture);
            text.Transform.ScaleTo(1.3f, 0.1f).OnComplete(() =>
            {
                text.Transform.ScaleTo(1f, 0.1f);
                SoundManager.Instance?.Bonus();
                text.Value = shown;
            });
        }
    }

    /// <summary>Pays the stars' reward as flying icons.</summary>
    public void CollectReward()
    {
        if (rewardCollected || challengeManager is not { calcuatedRewardAmount: > 0 } board) return;
        Pay(buttonGemStartTransform, board.calcuatedRewardAmount);
        if (RVButton != null) RVButton.Interactable = false;
    }

    /// <summary>Asks for the rewarded ad that doubles the reward.</summary>
    public void TryShowRVForReward()
    {
        if (rewardCollected) return;
        AdManager.TryShowInstantRewardedAd(Reward.ChallengeMultiplier, 0);
    }

    /// <summary>Doubles the reward for one skip-it ticket; without a ticket nothing happens.</summary>
    public void TrySkipItForReward()
    {
        if (rewardCollected) return;
        if (CoinManager.Spend(Currency.SkipIt, 1)) Instance?.CollectRVReward();
    }

    /// <summary>Pays twice the stars' reward, then leaves for the lobby.</summary>
    public void CollectRVReward()
    {
        if (rewardCollected || challengeManager is not { calcuatedRewardAmount: > 0 } board) return;
        Pay(gemImagePos, 2 * board.calcuatedRewardAmount);
        if (collectButton != null) collectButton.Interactable = false;
        Invoke(nameof(BackToGameInstant), LeaveAfterDoubleSeconds);
    }

    // The icons credit the wallet as they land; without a display the wallet is credited at once.
    private void Pay(Transform? from, int amount)
    {
        using var batch = Prefs.Batch();
        rewardCollected = true;
        SetRewardButtons(false);
        var currency = challengeManager?.challenge?.RewardCurrency ?? Currency.Gem;
        if (coinUINew != null && from != null) coinUINew.GenerateCoinsUI(from, amount, currency, true, true, null, 200f, 5);
        else CoinManager.IncrementBalanceBy(currency, amount);
        SoundManager.Instance?.GetChallengeReward();
    }

    private void SetRewardButtons(bool on)
    {
        if (collectButton != null) collectButton.Interactable = on;
        if (RVButton != null) RVButton.Interactable = on;
        if (skipItButton != null) skipItButton.Interactable = on;
    }

    /// <summary>Closes the lost panel; every revive does this first.</summary>
    public void DisableLosePanel()
    {
        if (losePanel != null) losePanel.SetActive(false);
    }

    /// <summary>Leaves for the lobby's challenge section.</summary>
    public void BackToGameInstant() => ChallengeExit.ToChallengeList();

    /// <summary>Opens the home confirmation shortly after the tap.</summary>
    public void ActivateConfirmationPopUp() => Invoke(nameof(ShowConfirmation), PopUpDelay);

    /// <summary>Closes the home confirmation shortly after the tap.</summary>
    public void DectivateConfirmationPopUp() => Invoke(nameof(HideConfirmation), PopUpDelay);

    /// <summary>The info button has nothing to show.</summary>
    public void OnInfoButtonTapped() { }

    private void ShowConfirmation()
    {
        if (confirmationPopUp != null) confirmationPopUp.SetActive(true);
    }

    private void HideConfirmation()
    {
        if (confirmationPopUp != null) confirmationPopUp.SetActive(false);
    }
}
