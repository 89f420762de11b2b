using Analytics;
using Foldway.Board;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Rewards.Chests;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Rewards.Surprise;

/// <summary>
/// The common flow of the chest and the prize wheel: the reward is first offered for free, then once more for a
/// rewarded ad or a skip-it ticket, and the popup closes, handing the board back (and starting the next level when
/// the level was won meanwhile). Each showing presents at most one free and one paid reward, every button is
/// ignored while a presentation runs, and the popup closes once.
/// </summary>
public class SurpriseRewardPopup : Behaviour
{
    /// <summary>Whether the popup offers the free option or the paid repeat.</summary>
    public enum PurchaseType
    {
        /// <summary>The free option.</summary>
        free = 0,
        /// <summary>The paid repeat (rewarded ad or skip-it ticket).</summary>
        RV = 1,
    }

    private const float IntroSoundDelay = 0.1f, RVOptionDelay = 2f, DeclineDelay = 0.5f;

    /// <summary>Which reward this popup presents.</summary>
    public SurpriseReward type;

    /// <summary>The option offered now.</summary>
    public PurchaseType purchaseType;

    /// <summary>The reward display, shown when a reward is presented.</summary>
    public List<GameObject> objectsToActivate = new();

    /// <summary>Seconds before the reward display is shown.</summary>
    public float activationDelay = 0.5f;

    /// <summary>What closing hides.</summary>
    public List<GameObject> objectsToDeactivate = new();

    /// <summary>Seconds before a paid presentation closes the popup.</summary>
    public float deactivationDelay = 3.5f;

    /// <summary>The free-option buttons.</summary>
    public GameObject? FreeView;

    /// <summary>The paid-repeat buttons (ad, skip-it, decline).</summary>
    public GameObject? RVView;

    /// <summary>The chest's reward roll, told whether the presentation is paid; none on the wheel.</summary>
    public ChestReward? chestReward;

    private bool freeClaimed, paidClaimed, presenting, closing;

    /// <summary>How often this kind was presented (1 before the first).</summary>
    public int Count => GetCount();

    /// <summary>True while a presentation runs or the popup is closing: every button is ignored then.</summary>
    public bool IsBusy => presenting || closing;

    /// <summary>The stored presentation count (1 written on the first read); 1 for the card kind.</summary>
    public int GetCount() => SurpriseCounts.Get(type);

    /// <summary>Stores the presentation count.</summary>
    public void SetCount(int count) => SurpriseCounts.Set(type, count);

    /// <summary>Stores the presentation count + 1.</summary>
    public void IncrementCount() => SurpriseCounts.Increment(type);

    /// <inheritdoc />
    protected override void OnEnable() => OnShown();

    /// <summary>Runs whenever the popup is shown: a fresh showing offers the free option.</summary>
    protected virtual void OnShown()
    {
        CancelInvoke();
        freeClaimed = paidClaimed = presenting = closing = false;
        ShowFreeOption();
    }

    /// <summary>Offers the free option; the intro sound plays shortly.</summary>
    public void ShowFreeOption()
    {
        Invoke(nameof(PlayIntroSound), IntroSoundDelay);
        purchaseType = PurchaseType.free;
        RVView?.SetActive(false);
        FreeView?.SetActive(true);
    }

    /// <summary>Offers the paid repeat.</summary>
    public void ShowRVOption()
    {
        presenting = false;
        purchaseType = PurchaseType.RV;
        RVView?.SetActive(true);
        FreeView?.SetActive(false);
    }

    /// <summary>The free button: presents the reward once per showing.</summary>
    public void GetReward()
    {
        if (IsBusy || freeClaimed || purchaseType != PurchaseType.free) return;
        PresentReward(false);
    }

    /// <summary>The ad button: asks for the rewarded ad, whose payout presents the reward; the reward display hides meanwhile.</summary>
    public void GetRewardWithRV()
    {
        if (!PaidRepeatOpen) return;
        ShowRewardedAd();
        SetAll(objectsToActivate, false);
    }

    /// <summary>Asks for the rewarded ad of this popup's kind.</summary>
    public void ShowRewardedAd()
    {
        if (AdKind is { } kind) AdManager.TryShowInstantRewardedAd(kind, 0);
    }

    /// <summary>The skip-it button: one ticket presents the reward as a paid one; a card popup does nothing.</summary>
    public void GetRewardWithSkipIt()
    {
        if (!PaidRepeatOpen || AdKind is not { } kind) return;
        if (!CoinManager.Spend(Currency.SkipIt, 1)) return;
        CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.GetRewardKey(kind)).Spend(Currency.SkipIt, 1));
        PresentReward(true);
        SetAll(objectsToActivate, false);
    }

    /// <summary>The decline button: closes the popup shortly, only while the paid repeat is offered.</summary>
    public void DeclineReward()
    {
        if (!PaidRepeatOpen) return;
        closing = true;
        Invoke(nameof(DeactivateObjects), DeclineDelay);
    }

    /// <summary>
    /// The rewarded-ad or ticket payout: presents the paid reward when the popup still offers it. The free opening's
    /// display is hidden first, so it shows again and its payment runs (a display left on would never pay).
    /// </summary>
    public void PayRewardedRepeat()
    {
        if (!PaidRepeatOpen) return;
        PresentReward(true);
        SetAll(objectsToActivate, false);
    }

    /// <summary>Presents the reward: the display shows shortly, the count rises; a paid one closes the popup, a free one offers the paid repeat.</summary>
    public virtual void PresentReward(bool rvReward)
    {
        BeginPresentation(rvReward);
        if (chestReward != null && rvReward) chestReward.isRVReward = true;
        PlayRevealSound();
        Invoke(nameof(ActivateObjects), activationDelay);
        if (rvReward) Invoke(nameof(DeactivateObjects), deactivationDelay);
        else Invoke(nameof(ShowRVOption), RVOptionDelay);
        IncrementCount();
    }

    /// <summary>Marks a presentation as running and claimed; a paid one also marks the popup as closing.</summary>
    protected void BeginPresentation(bool paid)
    {
        presenting = true;
        if (paid) paidClaimed = closing = true;
        else freeClaimed = true;
    }

    /// <summary>Closes the popup after the paid reward when the wheel says so, or when no ad can follow.</summary>
    protected void CloseLater()
    {
        closing = true;
        Invoke(nameof(DeactivateObjects), deactivationDelay);
    }

    /// <summary>Shows the reward display.</summary>
    public void ActivateObjects() => SetAll(objectsToActivate, true);

    /// <summary>Closes the popup (once a showing): the board comes back, and a won level starts the next one.</summary>
    public void DeactivateObjects()
    {
        if (!GameObject.ActiveSelf) return;
        CancelInvoke();
        UIManager.Instance?.ActivateGameplayScreen();
        bool flowGoesOn = false;
        if (LevelManager.Instance is { } level)
        {
            InputController.UnlockInput();
            BoardSave.TrySave();
            // On a board with the level-end flow, a win goes on through it (level-complete screen, then the next level).
            if (level.state == LevelState.Won && LevelEndFlow.Instance != null) flowGoesOn = true;
            else if (level.state == LevelState.Won)
            {
                level.Intro();
                level.StartGame();
                InputController.UnlockInput();
            }
        }
        purchaseType = PurchaseType.free;
        SetAll(objectsToDeactivate, false);
        if (flowGoesOn) LevelEndFlow.RewardClosed("surprise popup");
    }

    /// <summary>The intro sound of the kind; silent here.</summary>
    public virtual void PlayIntroSound() { }

    /// <summary>The reveal sound of the kind; silent here.</summary>
    public virtual void PlayRevealSound() { }

    private bool PaidRepeatOpen => purchaseType == PurchaseType.RV && !IsBusy && !paidClaimed;

    private Reward? AdKind => type switch
    {
        SurpriseReward.chest => Reward.ChestOpenAgain,
        SurpriseReward.spin => Reward.LuckyWheelSpinAgain,
        _ => null,
    };

    private static void SetAll(List<GameObject> objects, bool active)
    {
        foreach (var go in objects) go?.SetActive(active);
    }
}
