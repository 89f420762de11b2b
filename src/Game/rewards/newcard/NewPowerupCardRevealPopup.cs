/*
 * Offers one power-up card through the base popup's machinery: showing it builds the option, a tap
 * reaches SelectCard, which collects at once with no ad step, and the inherited LoadNextLevel
 * follows after the shared delay.
 */
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.LevelEnd;

namespace Foldway.Rewards.NewCard;

/// <summary>The new power-up popup: one free card carrying the next locked power-up kind, unlocked at a tap.</summary>
public class NewPowerupCardRevealPopup : NewCardRevealPopup
{
    /// <summary>The colour popup stays the one instance the colour ad pays.</summary>
    protected override void Awake() { }

    /// <inheritdoc />
    protected override void Open()
    {
        // Also cancels pending invokes and clears cardSelected, so the new showing accepts a tap.
        ClearOptions();
        if (AllowedColors.Instance is not { } store) return;
        // The colour pair only picks the card's picture; collecting reads the power-up kind
        // instead.
        Spawn(newCardsParentTransform, new AllowedColors.Color(Card.Color.color1, Card.Type.standard),
            NewCardRevealUI.UnlockType.free, false, store.PowerUps.GetNextPowerupType());
        // Select uses this count to index scaleFactors: 1 gives entry 0, a 1.25 growth by default.
        ColorOptionCount = 1;
        ArrangeOptions();
        ShowHint(true);
    }

    /// <inheritdoc />
    public override void SelectCard(NewCardRevealUI option)
    {
        hand?.SetActive(false);
        if (cardSelected || AllowedColors.Instance == null) return;
        CollectCardInstant(option);
        cardSelected = true;
    }

    /// <inheritdoc />
    public override void CollectCardInstant(NewCardRevealUI option)
    {
        foreach (var shown in newCardRevealUIs)
        {
            if (shown != option)
            {
                shown.Discard();
                continue;
            }
            SoundManager.Instance?.NewCardRevealed();
            using (Prefs.Batch())
            {
                AllowedColors.Instance?.PowerUps.AddAllowedPowerUpType(shown.GetPowerupType());
                LevelEndFlow.RewardTaken();
            }
            shown.Select();
            // The default 2 s outlasts the card's 1 s turn plus 0.7 s flight.
            Invoke(nameof(LoadNextLevel), delay);
        }
    }
}
