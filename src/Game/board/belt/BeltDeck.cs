using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Sdk.Haptics;

namespace Foldway.Board.Belt;

/// <summary>
/// A small deck riding the belt. It rides a path, so it neither dips under landing cards nor slides when shaken; it
/// wiggles in place instead. At the belt's end it lets its cards go: they leave its pile and the tap layer and fall
/// off, and so does any card still flying onto it as it lands.
/// </summary>
public class BeltDeck : Deck
{
    private const float WiggleDegrees = 9f;
    private static readonly Vector3 FallImpulse = new(1f, 0f, 0f);

    /// <summary>The deck has reached the belt's end.</summary>
    public bool released;

    /// <summary>Where the released cards go until they are out of view.</summary>
    public BeltSweeper? sweeper;

    private Tween? wiggle;

    /// <summary>The end of the ride: unselected if selected, then every landed card falls.</summary>
    public void ReachEnd()
    {
        if (released) return;
        released = true;
        GameObject.Layer = 0;
        if (InputController.Instance is { BoardInput: var input } && ReferenceEquals(input.selectedDeck, this)) BeltTaps.UnselectDeck(input);
        if (GetComponent<BoxCollider>() is { } hit) hit.Enabled = false;
        ReleaseLandedCards();
        sweeper?.Track(this);
    }

    /// <inheritdoc />
    public override void OnMoveStart()
    {
        if (released) ReleaseLandedCards();
    }

    /// <inheritdoc />
    public override void OnMoveEnd()
    {
        if (released) ReleaseLandedCards();
    }

    /// <inheritdoc />
    public override void GiveNegativeFeedback(Vector3 direction)
    {
        if (wiggle is { IsActive: true }) return;
        Transform.LocalEulerAngles = Vector3.Zero;
        wiggle = Transform.ShakeRotation(0.4f, new Vector3(0f, WiggleDegrees, 0f));
        Haptics.Medium();
        WrongMoveEvent.Invoke();
    }

    private void ReleaseLandedCards()
    {
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            var card = cards[i];
            if (card.isMoving) continue;
            RemoveCard(card);
            Fall(card);
        }
    }

    private void Fall(Card card)
    {
        card.WillDestroy();
        card.deck = null;
        card.GameObject.Layer = 0;
        if (card.GetComponent<Rigidbody>() is not { } body) body = card.GameObject.AddComponent<Rigidbody>();
        body.UseGravity = true;
        body.IsKinematic = false;
        body.AddForce(FallImpulse, ForceMode.Impulse);
        sweeper?.Fallen(card);
    }
}
