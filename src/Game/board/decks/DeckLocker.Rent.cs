using System.Globalization;

namespace Foldway.Board.Decks;

public partial class DeckLocker
{
    private const float RentSeconds = 60f;
    private int shownRentSeconds = -1;

    /// <summary>Whether the deck is offered for rent.</summary>
    public bool GetRentable() => rentable;

    /// <summary>Offers the deck for rent; only a deck on sale can be.</summary>
    public void SetRentable(bool value) => rentable = state == State.Purchasable && value;

    /// <summary>Opens the deck for the rent time.</summary>
    public void StartRenting() => SetState(State.Rented);

    /// <summary>Blasts the rented deck's cards and puts it back on sale.</summary>
    public void EndRent()
    {
        if (deck != null) DeckEffects.BlastAllCards(deck, false, false);
        SetState(State.Purchasable);
    }

    /// <summary>Seconds left of the rent, never below 0.</summary>
    public float GetTimeUntilRentEnd() => MathF.Max(0f, RentSeconds - (Now - rentStartTime));

    /// <inheritdoc />
    protected override void Update()
    {
        if (state != State.Rented) return;
        int left = (int)MathF.Floor(GetTimeUntilRentEnd());
        if (countdownText != null && left != shownRentSeconds)
        {
            shownRentSeconds = left;
            countdownText.Text = left.ToString(CultureInfo.InvariantCulture);
        }
        if (Now - rentStartTime >= RentSeconds) EndRent();
    }
}
