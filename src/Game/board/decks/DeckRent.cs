using System.Globalization;

namespace Foldway.Board.Decks;

/// <summary>The rent of a deck on sale: a minute open for cards, counted down on the deck, then its cards blasted and the deck back on sale.</summary>
internal sealed class DeckRent(DeckLocker owner)
{
    private const float RentSeconds = 60f;
    private int shownRentSeconds = -1;

    /// <summary>The lock this works for.</summary>
    public DeckLocker Owner { get; } = owner;

    /// <summary>Blasts the rented deck's cards and puts it back on sale.</summary>
    public void EndRent()
    {
        if (Owner.deck != null) DeckEffects.BlastAllCards(Owner.deck, false, false);
        Owner.SetState(DeckLocker.State.Purchasable);
    }

    /// <summary>Seconds left of the rent, never below 0.</summary>
    public float GetTimeUntilRentEnd() => MathF.Max(0f, RentSeconds - (Time.TimeNow - Owner.rentStartTime));

    /// <summary>One frame of a rent: the countdown shows the whole seconds left, and the rent ends when they run out.</summary>
    public void Tick()
    {
        var locker = Owner;
        if (locker.state != DeckLocker.State.Rented) return;
        int left = (int)MathF.Floor(GetTimeUntilRentEnd());
        if (locker.countdownText != null && left != shownRentSeconds)
        {
            shownRentSeconds = left;
            locker.countdownText.Text = left.ToString(CultureInfo.InvariantCulture);
        }
        if (Time.TimeNow - locker.rentStartTime >= RentSeconds) EndRent();
    }
}
