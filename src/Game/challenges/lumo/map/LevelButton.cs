using System.Globalization;
using Foldway.Board;
using Foldway.Challenges;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Engine.UI;

namespace Lumo;

/// <summary>
/// One challenge on the journey map: its number, its stars once passed, and, for a challenge still to be played or
/// bettered, how it is entered (its price, a ticket, an ad, or a retry by ticket or ad); under the legacy journey
/// some buttons are chests instead. A tap pays the entry and loads the challenge it shows.
/// </summary>
public class LevelButton : Behaviour
{
    private Action<Currency>? onBalanceChanged;
    private Action? clickLevelButton;
    private LevelButtonEntry? entry;
    private static readonly Color ReachedPath = Color.FromBytes(0xFF, 0xE0, 0x66);
    private int shownKey = -1;
    private PlacementView announced = PlacementView.Inactive;


    /// <summary>The challenge shown.</summary>
    public Challenge? challenge;

    /// <summary>Filled and empty stars by position.</summary>
    public GameObject?[] StarsOn = new GameObject?[3], StarsOff = new GameObject?[3];

    /// <summary>The button itself.</summary>
    public Button? button;

    /// <summary>The challenge number.</summary>
    public Text? numberText;

    /// <summary>Marks the challenge to play now.</summary>
    public GameObject? currentLevelIndicatorObject;

    /// <summary>Texts showing the price.</summary>
    public Text?[] priceTexts = [];

    /// <summary>The entry views by <see cref="PlacementView"/>: price, ad, inactive, ticket, retry.</summary>
    public List<GameObject> views = new();

    /// <summary>The retry view's caption: by ticket or by ad.</summary>
    public Text? retryCaption;

    /// <summary>The chest of a big-reward button, its shut lid and its tap hint.</summary>
    public GameObject? chestObject, chestLid, chestHandObject;

    /// <summary>Where a chest's reward flies from.</summary>
    public Transform? Reward;

    /// <summary>The faces by state.</summary>
    public Sprite? disabledSprite, currentSprite, currentSpritePressed, completedSprite, completedSpritePressed;

    /// <summary>The path piece in front of this button.</summary>
    public Image? Connector;

    /// <summary>Where paid coins fly to.</summary>
    public Image? coinDestination;

    /// <summary>The price counting down as it is paid.</summary>
    public Text? unlockPriceText;

    /// <summary>Takes taps while the button is locked, to say so.</summary>
    public GameObject? lockedTapCatcher;

    /// <summary>Says why a locked button does not open.</summary>
    public Text? lockedHint;

    /// <summary>State.</summary>
    public bool isActive, isPassed, isBigReward, free, paymentSequenceActive;

    /// <summary>The entry view chosen.</summary>
    public PlacementView view = PlacementView.Inactive;

    /// <summary>The stored stars and attempts.</summary>
    public int starCount, attemptCount;

    /// <summary>How the button is paid and entered; made per button (a copied template gets its own).</summary>
    public LevelButtonEntry Entry => entry ??= new LevelButtonEntry(this);

    private Action<Currency> BalanceListener => onBalanceChanged ??= OnBalanceChanged;

    private Action ClickLevelButton => clickLevelButton ??= () => button?.OnClick.Invoke();

    /// <inheritdoc />
    protected override void Awake()
    {
        // A copy of the template starts with the template's bindings; each button binds its own.
        entry = null;
        onBalanceChanged = null;
        clickLevelButton = null;
        if (lockedTapCatcher?.GetComponent<Button>() is not { } catcher) return;
        catcher.OnClick.RemoveAllListeners();
        catcher.OnClick.AddListener(OnLockedTap);
    }

    /// <summary>The challenge number.</summary>
    public int index => challenge?.Index ?? 0;

    /// <summary>The challenge's reward.</summary>
    public int RewardAmount => challenge?.RewardAmount ?? 0;

    /// <summary>The challenge's price.</summary>
    public int PriceAmount => challenge?.PriceAmount ?? 0;

    /// <summary>The reward's currency.</summary>
    public Currency RewardCurrency => challenge?.RewardCurrency ?? Currency.None;

    /// <summary>The price's currency.</summary>
    public Currency PriceCurrency => challenge?.PriceCurrency ?? Currency.None;

    /// <summary>Whether this button is a chest.</summary>
    public bool IsBigReward => isBigReward;

    /// <summary>The stars stored for this challenge.</summary>
    public int StoredStars => JourneyManager.Instance?.GetChallengeScore(index) ?? 0;

    /// <summary>Shows <paramref name="shown"/>; none removes the button.</summary>
    public void Init(Challenge? shown)
    {
        if (shown is null)
        {
            Destroy(GameObject);
            return;
        }
        challenge = shown;
        RefreshStats();
        CoinManager.Instance?.BalanceChangedEvent.RemoveListener(BalanceListener);
        CoinManager.Instance?.BalanceChangedEvent.AddListener(BalanceListener);
        OnBalanceChanged(Currency.Coin);
        var price = PriceAmount.ToString("n0", CultureInfo.InvariantCulture);
        foreach (var text in priceTexts)
            if (text != null) text.Value = price;
        if (numberText != null) numberText.Value = index.ToString(CultureInfo.InvariantCulture);
        currentLevelIndicatorObject?.SetActive(false);
    }

    /// <summary>Reads the stored stars and attempts.</summary>
    public void RefreshStats()
    {
        starCount = StoredStars;
        attemptCount = JourneyManager.Instance?.GetAttempts(index) ?? 0;
    }

    /// <summary>Sets the state: stars when passed, the face, whether it takes taps; the active one becomes the map's.</summary>
    public void SetActive(bool active, int activeStarsCount, bool passed, bool bigReward)
    {
        RefreshStats();
        for (int k = 0; k < 3; k++)
        {
            StarsOn[k]?.SetActive(passed && k < activeStarsCount);
            StarsOff[k]?.SetActive(passed && k >= activeStarsCount);
        }
        if (active && MapController.Instance is { } map) map.activeButton = this;
        isActive = active;
        isPassed = passed;
        isBigReward = bigReward;
        UpdateChest();
        shownKey = -1;
        OnBalanceChanged(Currency.Coin);
        bool interactable = passed || active;
        if (starCount >= 3 && button != null)
        {
            button.OnClick.RemoveAllListeners();
            button.Enabled = false;
        }
        if (button != null) button.Interactable = interactable;
        var image = GetComponent<Image>();
        if (interactable)
        {
            if (Connector != null) Connector.Color = ReachedPath;
            if (image != null) image.Sprite = passed ? completedSprite : currentSprite;
            currentLevelIndicatorObject?.SetActive(!passed);
        }
        else
        {
            if (image != null) image.Sprite = disabledSprite;
            currentLevelIndicatorObject?.SetActive(false);
        }
        lockedTapCatcher?.SetActive(!interactable);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (isActive) OnBalanceChanged(Currency.Coin);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (onBalanceChanged is not null) CoinManager.Instance?.BalanceChangedEvent.RemoveListener(onBalanceChanged);
        entry?.Forget();
    }

    /// <summary>Chooses the entry view for the wallet and ads of now.</summary>
    public void OnBalanceChanged(Currency changed)
    {
        if (challenge is null) return;
        if (starCount >= 3)
        {
            view = PlacementView.Inactive;
            ToggleView((int)PlacementView.Inactive);
            return;
        }
        view = PlacementManager.Decide(PriceCurrency, PriceAmount);
        if (!ChallengeEntry.IsPriced(challenge))
        {
            free = true;
            if (attemptCount > 0)
            {
                view = CoinManager.CanAfford(Currency.SkipIt, 1) ? PlacementView.SkipIt : PlacementView.RV;
                ToggleView((int)PlacementView.Locked);
            }
            else ToggleView((int)PlacementView.Purchase);
            Announce();
            return;
        }
        free = false;
        if (PriceCurrency == Currency.Ads)
        {
            view = PlacementView.RV;
            ToggleView((int)(attemptCount > 0 ? PlacementView.Locked : PlacementView.RV));
            return;
        }
        ToggleView(view switch
        {
            PlacementView.Purchase or PlacementView.Inactive or PlacementView.SkipIt => (int)view,
            PlacementView.RV => (int)(attemptCount > 0 ? PlacementView.Locked : PlacementView.RV),
            _ => (int)PlacementView.Inactive,
        });
        Announce();
    }

    // A ticket offer is announced as it starts showing, not on every frame it stays.
    private void Announce()
    {
        if (view == PlacementView.SkipIt && announced != PlacementView.SkipIt) PlacementManager.SkipItViewShownEvent.Invoke();
        announced = view;
    }

    /// <summary>Shows entry view <paramref name="v"/> alone, unless the button is a chest, done, locked, or free and untried.</summary>
    public void ToggleView(int v)
    {
        if (v >= views.Count) return;
        bool shows = !isBigReward && starCount < 3 && !(starCount == 0 && !isActive) && !(v == (int)PlacementView.Purchase && free);
        int key = v * 4 + (shows ? 1 : 0) + (view == PlacementView.SkipIt ? 2 : 0);
        if (key == shownKey) return;
        shownKey = key;
        for (int i = 0; i < views.Count; i++)
        {
            bool visible = shows && i == v;
            views[i].SetActive(visible);
            var viewButton = views[i].GetComponent<Button>();
            viewButton?.OnClick.RemoveAllListeners();
            if (!visible) continue;
            if (numberText != null) numberText.Enabled = v != (int)PlacementView.Locked;
            viewButton?.OnClick.AddListener(ClickLevelButton);
        }
        if (!shows && numberText != null) numberText.Enabled = true;
        if (retryCaption != null) retryCaption.Value = view == PlacementView.SkipIt ? "Ticket" : "Watch ad";
    }

    /// <summary>A tap on a challenge not reached yet: the button shakes and says which challenge comes first.</summary>
    public void OnLockedTap()
    {
        Transform.ShakePosition(0.3f, new System.Numerics.Vector3(12f, 0f, 0f), 20f, 0f);
        Foldway.Sdk.Haptics.Haptics.Light();
        if (lockedHint == null) return;
        int first = Math.Max(1, MapController.Instance?.activeButton?.index ?? Foldway.Flow.GameManager.CurrentChallengeIndex);
        lockedHint.Value = "Play challenge " + first.ToString(CultureInfo.InvariantCulture) + " first";
        lockedHint.GameObject.SetActive(true);
        CancelInvoke(nameof(HideLockedHint));
        Invoke(nameof(HideLockedHint), 1.5f);
    }

    /// <summary>Hides the locked hint.</summary>
    public void HideLockedHint() => lockedHint?.GameObject.SetActive(false);

    /// <summary>Enters the challenge the way its view offers.</summary>
    public void LoadChallenge() => Entry.Load();

    /// <summary>Opens the chest of an active big-reward button.</summary>
    public void OpenChest() => Entry.OpenChest();

    /// <summary>Loads the challenge at once, free.</summary>
    public void TestStartChallenge() => ChallengeEntry.Enter(index, Currency.None, 0);

    /// <summary>The chest of a big-reward button: its hint while active below 20, emptied once passed.</summary>
    public void UpdateChest()
    {
        if (chestObject == null) return;
        chestObject.SetActive(isBigReward);
        if (!isBigReward) return;
        chestHandObject?.SetActive(isActive && index < 20);
        chestLid?.SetActive(!isPassed);
    }
}
