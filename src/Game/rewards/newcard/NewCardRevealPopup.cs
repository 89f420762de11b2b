using Analytics;
using Foldway.Audio;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.LevelEnd;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Rewards.NewCard;

/// <summary>
/// The new-colour popup of a won level: the board's next free colour and, from level 4, a premium colour offered
/// for an ad, a skip-it ticket or free as the placement rule says. The chosen colour is unlocked for good and dealt
/// from then on, the other goes to the end of its pool, and 2 s later the next level starts.
/// </summary>
public class NewCardRevealPopup : Behaviour, IBackAnswer
{
    private const float AdResetSeconds = 1.5f, AdCheckSeconds = 0.25f, PremiumFromLevel = 4;

    private float adSeenAt;

    /// <summary>The option waiting for its rewarded ad, or none.</summary>
    protected static NewCardRevealUI? pendingCard;

    /// <summary>Seconds between the choice and the next level.</summary>
    public static float delay = 2f;

    static NewCardRevealPopup() => GameStatics.Register(() =>
    {
        pendingCard = null;
        UpdateCardUIEvent = new();
    });

    /// <summary>Raised when the popup completes; the card views listen.</summary>
    public static EngineEvent UpdateCardUIEvent { get; private set; } = new();

    /// <summary>The live popup, or none.</summary>
    public static NewCardRevealPopup? Instance => SceneSingleton<NewCardRevealPopup>.Instance;

    /// <summary>Makes one option under a parent.</summary>
    public Func<Transform, NewCardRevealUI>? newCardPrefab;

    /// <summary>Parent of the free option.</summary>
    public Transform? newCardsParentTransform;

    /// <summary>Parent of the premium option.</summary>
    public Transform? newPremiumCardsParentTransform;

    /// <summary>The tap hint.</summary>
    public GameObject? hand;

    /// <summary>The caption.</summary>
    public Text? collectionText;

    /// <summary>The options shown now.</summary>
    public List<NewCardRevealUI> newCardRevealUIs = new();

    /// <summary>How many options are shown.</summary>
    public int ColorOptionCount = 3;

    /// <summary>An option was chosen and is being processed.</summary>
    public bool cardSelected;

    /// <summary>Distance between the two option places when both are offered; a single option sits in the middle.</summary>
    public float optionSpacing = 500f;

    /// <summary>True while a choice is being processed.</summary>
    public bool IsBusy => cardSelected;

    /// <inheritdoc />
    protected override void Awake() => SceneSingleton<NewCardRevealPopup>.Replace(this);

    /// <inheritdoc />
    protected override void OnEnable() => Open();

    /// <summary>Builds the offer each time the popup is shown.</summary>
    protected virtual void Open()
    {
        ClearOptions();
        if (AllowedColors.Instance is not { } store) return;
        ColorOptionCount = 0;
        if (store.Pools.GetNextColor(out var next))
        {
            SpawnNewCardOption(next);
            ColorOptionCount++;
        }
        if (LevelWon() >= PremiumFromLevel && store.Pools.GetNextPremiumColor(out var premium))
        {
            SpawnNewPremiumCardsOption(premium);
            ColorOptionCount++;
        }
        ArrangeOptions();
        ShowHint(ColorOptionCount == 1);
    }

    // The win raises the level counter before its screens open: the offer belongs to the level that was won.
    private static int LevelWon() =>
        LevelManager.Instance is { state: LevelState.Won } ? GameManager.CurrentLevel - 1 : GameManager.CurrentLevel;

    /// <summary>Makes the free option.</summary>
    public void SpawnNewCardOption(AllowedColors.Color pair) =>
        Spawn(newCardsParentTransform, pair, NewCardRevealUI.UnlockType.free, false, Card.PowerUpType.None);

    /// <summary>Makes the premium option, unlocked as the placement rule without a price says.</summary>
    public void SpawnNewPremiumCardsOption(AllowedColors.Color pair) =>
        Spawn(newPremiumCardsParentTransform, pair, PremiumUnlock(PlacementManager.GetViewType()), true, Card.PowerUpType.None);

    /// <summary>How the premium option is unlocked for a placement view: RV or Inactive an ad, SkipIt a ticket, any other free.</summary>
    public static NewCardRevealUI.UnlockType PremiumUnlock(PlacementView view) => view switch
    {
        PlacementView.RV or PlacementView.Inactive => NewCardRevealUI.UnlockType.ad,
        PlacementView.SkipIt => NewCardRevealUI.UnlockType.skipIt,
        _ => NewCardRevealUI.UnlockType.free,
    };

    /// <summary>Takes an option: an ad option waits for its ad (1.5 s, then the player may choose again); any other is granted at once.</summary>
    public virtual void SelectCard(NewCardRevealUI option)
    {
        hand?.SetActive(false);
        if (cardSelected || AllowedColors.Instance == null) return;
        if (option.UnlockerType == NewCardRevealUI.UnlockType.ad)
        {
            pendingCard = option;
            adSeenAt = Time.TimeNow;
            AdManager.TryShowInstantRewardedAd(Reward.CardUnlock, 0);
            Invoke(nameof(ResetSelection), AdResetSeconds);
        }
        else CollectCardInstant(option);
        cardSelected = true;
    }

    /// <summary>The back key takes the free option (the first one offered when none is free); a choice on its way is left to finish.</summary>
    public void AnswerBack()
    {
        if (cardSelected) return;
        var option = newCardRevealUIs.FirstOrDefault(o => o.UnlockerType == NewCardRevealUI.UnlockType.free) ?? newCardRevealUIs.FirstOrDefault();
        if (option != null) SelectCard(option);
        else LoadNextLevel();
    }

    /// <summary>Lets the player choose again after an ad that did not pay; while the ad still plays the choice stays held for it.</summary>
    public void ResetSelection()
    {
        // The payout of a watched ad comes in a frame after it closes, so the hold ends a moment after the ad.
        if (AdManager.IsRewardedAdShowing) adSeenAt = Time.TimeNow;
        if (Time.TimeNow - adSeenAt < AdCheckSeconds)
        {
            Invoke(nameof(ResetSelection), AdCheckSeconds);
            return;
        }
        cardSelected = false;
        pendingCard = null;
    }

    /// <summary>The rewarded-ad payout: grants the pending option; with the popup gone, unlocks it and reloads the level.</summary>
    public static void GrantReward()
    {
        if (pendingCard is not { } option) return;
        pendingCard = null;
        if (Instance != null && Instance.GameObject.ActiveInHierarchy && option.newCardRevealPopup == Instance)
        {
            Instance.CancelInvoke(nameof(ResetSelection));
            Instance.cardSelected = true;
            Instance.CollectCardInstant(option);
            return;
        }
        using (Prefs.Batch())
        {
            AllowedColors.Instance?.Pools.AddAllowedColorAndSavePersistent(option.Pair, option.Premium);
            LevelEndFlow.RewardTaken();
        }
        GameManager.Instance?.LoadCurrentLevel();
    }

    /// <summary>Unlocks the chosen option for good and sends the others to the end of their pools; the level goes on 2 s later.</summary>
    public virtual void CollectCardInstant(NewCardRevealUI option)
    {
        CancelInvoke(nameof(ResetSelection));
        pendingCard = null;
        using var batch = Prefs.Batch();
        LevelEndFlow.RewardTaken();
        var store = AllowedColors.Instance;
        foreach (var shown in newCardRevealUIs)
        {
            if (shown == option)
            {
                SoundManager.Instance?.NewCardRevealed();
                store?.Pools.AddAllowedColorAndSavePersistent(shown.Pair, shown.Premium);
                EconomyAnalytics.CardSelected(shown.Color, shown.Type, shown.Premium);
                shown.Select();
                Invoke(nameof(LoadNextLevel), delay);
            }
            else
            {
                shown.Discard();
                if (shown.Premium) store?.Pools.DiscardPremium(shown.Pair);
                else store?.Pools.Discard(shown.Pair);
            }
        }
    }

    /// <summary>Raises the card-views refresh and hides the popup.</summary>
    public void OnComplete()
    {
        UpdateCardUIEvent.Invoke();
        GameObject.SetActive(false);
    }

    /// <summary>Continues after the choice: the lobby when a board unlocks here under the new lobby, else the next level on this board.</summary>
    public void LoadNextLevel()
    {
        // On a board with the level-end flow, the flow goes on from here (level-complete screen, then the next level).
        if (LevelEndFlow.Instance != null)
        {
            OnComplete();
            LevelEndFlow.RewardClosed("new card");
            return;
        }
        var boards = BoardManager.Instance?.BoardProgression;
        if (boards != null && Settings.s is { IsNewUX: true } && boards.GetUnlockableBoardIndexForLevel(GameManager.CurrentLevel) != -1)
        {
            GameManager.Instance?.LoadLobbyScene(true);
            return;
        }
        UIManager.Instance?.ActivateGameplayScreen();
        if (LevelManager.Instance is { } level)
        {
            level.Intro();
            level.StartGame();
            InputController.UnlockInput();
            BoardSave.TrySave();
        }
        OnComplete();
    }

    /// <summary>Makes one option under <paramref name="parent"/>.</summary>
    protected void Spawn(Transform? parent, AllowedColors.Color pair, NewCardRevealUI.UnlockType unlock, bool premium, Card.PowerUpType powerUp)
    {
        if (newCardPrefab is null) return;
        var option = newCardPrefab(parent ?? Transform);
        option.Init(pair, unlock, premium, powerUp, this);
        newCardRevealUIs.Add(option);
    }

    /// <summary>Destroys the options of the previous showing.</summary>
    protected void ClearOptions()
    {
        CancelInvoke();
        foreach (var option in newCardRevealUIs)
            if (option != null) Destroy(option.GameObject);
        newCardRevealUIs.Clear();
        cardSelected = false;
    }

    /// <summary>Places the options' parents: side by side for two, the middle for one.</summary>
    protected void ArrangeOptions()
    {
        bool both = newCardRevealUIs.Count > 1;
        Place(newCardsParentTransform, both ? -optionSpacing / 2f : 0f);
        Place(newPremiumCardsParentTransform, both ? optionSpacing / 2f : 0f);
    }

    private static void Place(Transform? parent, float x)
    {
        if (parent != null) parent.LocalPosition = parent.LocalPosition with { X = x };
    }

    /// <summary>Shows the hint and caption for one option, or the caption for a choice.</summary>
    protected void ShowHint(bool single)
    {
        hand?.SetActive(single);
        if (collectionText != null) collectionText.Value = single ? "Tap to collect" : "Pick a card";
    }
}
