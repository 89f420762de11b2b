using Analytics;
using Foldway.Audio;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Haptics;
using Foldway.Store;
using Models.Data;
using Nimbra.Core.UI;
using Nimbra.Utils;

namespace Foldway.Challenges.Journey;

/// <summary>
/// The coin lock over the journey map until it is bought: never under the new economy, open by itself at a price of 0,
/// and open for a player who had already won a challenge before the lock came. A refused purchase shakes the price
/// flag and then opens the coin shop for the shortfall. The coins and the open lock are stored together.
/// </summary>
public class ChallengeLock : Behaviour
{
    private const float FadeSeconds = 0.6f;
    private Tween? shake;
    private int shownPrice = -1;

    /// <summary>Shown as the lock opens.</summary>
    public GameObject? confetti;

    /// <summary>The overlay's fade.</summary>
    public CanvasGroup? fadeOutAnim;

    /// <summary>The buy button.</summary>
    public Button? button;

    /// <summary>The price flag that shakes on a refusal.</summary>
    public Transform? priceLockFlagObject;

    /// <summary>The buy button's faces: short of coins, enough coins.</summary>
    public Sprite? disabledPriceSprite, enabledPriceSprite;

    /// <summary>The padlock, and its open face.</summary>
    public Image? lockImage;

    /// <summary>The padlock open.</summary>
    public Sprite? unlockedImage;

    /// <summary>The price.</summary>
    public Text? priceText;

    /// <summary>The overlay.</summary>
    public GameObject? content;

    /// <summary>The lock's price: the journey's, 0 without one.</summary>
    public static int Price => JourneyManager.Instance?.GetJourneyUnlockCost() ?? 0;

    /// <summary>
    /// Whether the map is open; deciding it stores the open lock of a free lock and of a player who has already won a
    /// challenge, so neither is ever locked out.
    /// </summary>
    public static bool IsUnlocked()
    {
        if (GameEconomyData.IsUseNewEconomy) return true;
        if (Price > 0 && Prefs.HasKey(PersistentKeys.challengesUnlocked)) return true;
        if (Price > 0 && GameManager.CurrentChallengeIndex <= 1) return false;
        Prefs.SetInt(PersistentKeys.challengesUnlocked, 1);
        return true;
    }

    /// <summary>Whether the lock covers the map now.</summary>
    public bool IsShown => content is { ActiveSelf: true };

    /// <inheritdoc />
    protected override void Start()
    {
        content?.SetActive(!IsUnlocked());
        confetti?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (content is not { ActiveSelf: true }) return;
        int price = Price;
        if (priceText != null && price != shownPrice) priceText.Value = price.FormatBalanceLong();
        shownPrice = price;
        if (button?.GetComponent<Image>() is { } face) face.Sprite = CoinManager.CanAfford(Currency.Coin, price) ? enabledPriceSprite : disabledPriceSprite;
    }

    /// <inheritdoc />
    protected override void OnDestroy() => shake?.Kill();

    /// <summary>Buys the lock, or shakes and offers coins for the shortfall.</summary>
    public void Unlock()
    {
        int price = Price;
        if (CoinManager.Spend(Currency.Coin, price))
        {
            Prefs.SetInt(PersistentKeys.challengesUnlocked, 1);
            if (button != null) button.Interactable = false;
            FadeOut();
            CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.ChallengeUnlockMap).Spend(Currency.Coin, price));
            CorvinaAnalyticsManager.Safely(() => AppAnalyticsSdk.NewDesignEvent("ChallengesUnlocked:Price" + price, GameManager.CurrentLevel));
            return;
        }
        Shake(() => IAPPanelUI.Init(Currency.Coin, price, IAPManager.Placement.ChallengeUnlock, null, "Default", false));
    }

    private void FadeOut()
    {
        if (fadeOutAnim == null)
        {
            OpenLockImage();
            content?.SetActive(false);
            return;
        }
        Tweens.Sequence()
            .Append(fadeOutAnim.FadeTo(1f, FadeSeconds / 2f))
            .AppendCallback(OpenLockImage)
            .Append(fadeOutAnim.FadeTo(0f, FadeSeconds))
            .AppendCallback(() => content?.SetActive(false));
    }

    /// <summary>The lock opens: the reward sound, the open padlock and the confetti.</summary>
    public void OpenLockImage()
    {
        SoundManager.Instance?.GetChallengeReward();
        if (lockImage != null && unlockedImage != null) lockImage.Sprite = unlockedImage;
        confetti?.SetActive(true);
    }

    // The flag swells and wags; the shortfall offer comes as the last wag starts.
    private void Shake(Action then)
    {
        if (priceLockFlagObject is not { } flag) return;
        if (shake is { IsActive: true }) return;
        Haptics.Failure();
        var steps = Tweens.Sequence();
        steps.Append(flag.ScaleTo(1.18f, 0.15f)).Append(flag.ScaleTo(1f, 0.15f));
        steps.Insert(0f, flag.LocalRotateTo(new System.Numerics.Vector3(0f, 0f, -4f), 0.075f));
        steps.Insert(0.075f, flag.LocalRotateTo(new System.Numerics.Vector3(0f, 0f, 4f), 0.15f));
        steps.InsertCallback(0.225f, then);
        steps.Insert(0.225f, flag.LocalRotateTo(System.Numerics.Vector3.Zero, 0.075f));
        shake = steps;
    }
}
