using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Screens.Toasts;
using Foldway.Services.Ads;

namespace Foldway.Rewards.NewCard;

/// <summary>
/// One card option of the new-card popup: a face-up card with a badge saying how it is unlocked (free, rewarded
/// ad or skip-it ticket). A tap takes it: free at once, a ticket when one can be spent (else it shakes), an ad when
/// one is ready (else a toast).
/// </summary>
public class NewCardRevealUI : Behaviour
{
    /// <summary>How an option is unlocked.</summary>
    public enum UnlockType
    {
        /// <summary>For free.</summary>
        free = 0,
        /// <summary>For a rewarded ad.</summary>
        ad = 1,
        /// <summary>For a skip-it ticket.</summary>
        skipIt = 2,
    }

    private const float GrowSeconds = 0.25f, DiscardSeconds = 0.5f;

    /// <summary>The card's family.</summary>
    public Card.Type type;

    /// <summary>The card's colour.</summary>
    public Card.Color color;

    /// <summary>The power-up kind offered, or None.</summary>
    public Card.PowerUpType powerupType;

    /// <summary>How the option is unlocked.</summary>
    public UnlockType unlockType;

    /// <summary>True for the premium colour.</summary>
    public bool premium;

    /// <summary>The popup that owns the option.</summary>
    public NewCardRevealPopup? newCardRevealPopup;

    /// <summary>Holds the card picture; it turns and flies when chosen.</summary>
    public Transform? cardTransform;

    /// <summary>The card picture.</summary>
    public Image? card;

    /// <summary>The power-up's icon over the card, shown for a power-up option.</summary>
    public Image? powerUpMark;

    /// <summary>The price badges.</summary>
    public GameObject? RVView, SkipItView, FreeView;

    /// <summary>The option's scale growth per number of options shown when chosen.</summary>
    public List<float> scaleFactors = [1.25f, 1.15f, 1.1f];

    /// <summary>The option's scale when set up.</summary>
    public Vector3 initialScale = Vector3.One;

    /// <summary>Seconds of the chosen card's first turn.</summary>
    public float firstDuration = 1f;

    /// <summary>Seconds of its flight away.</summary>
    public float secondDuration = 0.7f;

    /// <summary>The family.</summary>
    public Card.Type Type => type;

    /// <summary>The colour.</summary>
    public Card.Color Color => color;

    /// <summary>How it is unlocked.</summary>
    public UnlockType UnlockerType => unlockType;

    /// <summary>True for the premium colour.</summary>
    public bool Premium => premium;

    /// <summary>The power-up kind offered, or None.</summary>
    public Card.PowerUpType GetPowerupType() => powerupType;

    /// <summary>The (colour, family) pair.</summary>
    public AllowedColors.Color Pair => new(color, type);

    /// <inheritdoc />
    protected override void Awake() => NewCardRevealPopup.UpdateCardUIEvent.AddListener(Refresh);

    /// <inheritdoc />
    protected override void OnDestroy() => NewCardRevealPopup.UpdateCardUIEvent.RemoveListener(Refresh);

    /// <summary>Sets the option up and grows it in.</summary>
    public void Init(AllowedColors.Color pair, UnlockType unlock, bool isPremium, Card.PowerUpType powerUp, NewCardRevealPopup owner)
    {
        (type, color, unlockType, premium, powerupType, newCardRevealPopup) = (pair.type, pair.color, unlock, isPremium, powerUp, owner);
        initialScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(initialScale, GrowSeconds);
        Refresh();
    }

    /// <summary>Redraws the card and its badge.</summary>
    public void Refresh()
    {
        if (card != null) card.Sprite = SpriteCatalogue.Card(type, color);
        if (powerUpMark != null)
        {
            powerUpMark.GameObject.SetActive(powerupType != Card.PowerUpType.None);
            powerUpMark.Sprite = CurrencyIconTemplates.Icon(PowerUp.GetCurrencyForPowerUpType(powerupType));
        }
        FreeView?.SetActive(unlockType == UnlockType.free);
        RVView?.SetActive(unlockType == UnlockType.ad);
        SkipItView?.SetActive(unlockType == UnlockType.skipIt);
    }

    /// <summary>The option was tapped.</summary>
    public void OnTap()
    {
        if (newCardRevealPopup == null) return;
        switch (unlockType)
        {
            case UnlockType.free:
                newCardRevealPopup.SelectCard(this);
                break;
            case UnlockType.skipIt:
                if (newCardRevealPopup.IsBusy) return;
                if (CoinManager.Spend(Currency.SkipIt, 1))
                {
                    newCardRevealPopup.SelectCard(this);
                    Analytics.CorvinaAnalyticsManager.Economy(new Analytics.EED(EconomyKeys.GetRewardKey(Reward.CardUnlock)).Spend(Currency.SkipIt, 1));
                }
                else Transform.ShakePosition(0.4f, new Vector3(18f, 0f, 0f));
                break;
            case UnlockType.ad:
                if (!AdManager.IsRewardedAdReady) ToasterText.Init("Unable to connect to network.", UIManager.PopupParent);
                else newCardRevealPopup.SelectCard(this);
                break;
        }
    }

    /// <summary>The chosen card turns, swells, then spins away downwards; its badge hides.</summary>
    public void Select()
    {
        HideBadges();
        float factor = scaleFactors.Count == 0 ? 1f : scaleFactors[Math.Clamp((newCardRevealPopup?.ColorOptionCount ?? 1) - 1, 0, scaleFactors.Count - 1)];
        Transform.ScaleTo(initialScale * factor, GrowSeconds);
        if (cardTransform == null) return;
        var picture = cardTransform;
        var toMiddle = Transform.LocalPosition with { X = 0f };
        picture.LocalRotateTo(new Vector3(0f, 360f, 0f), firstDuration, RotateMode.Beyond360).SetEase(Ease.Linear);
        Transform.LocalMoveTo(toMiddle, firstDuration).OnComplete(() =>
        {
            picture.LocalMoveYTo(picture.LocalPosition.Y - 700f, secondDuration);
            picture.ScaleTo(0.2f, secondDuration);
            picture.LocalRotateTo(new Vector3(0f, 0f, 1080f), secondDuration, RotateMode.Beyond360).SetEase(Ease.Linear);
        });
    }

    /// <summary>The option that was not chosen shrinks away.</summary>
    public void Discard()
    {
        HideBadges();
        Transform.ScaleTo(0f, DiscardSeconds);
        Transform.LocalMoveZTo(Transform.LocalPosition.Z + 240f, GrowSeconds);
    }

    private void HideBadges()
    {
        FreeView?.SetActive(false);
        RVView?.SetActive(false);
        SkipItView?.SetActive(false);
    }
}
