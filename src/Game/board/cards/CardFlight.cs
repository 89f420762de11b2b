using System.Numerics;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Nimbra.Utils;

namespace Foldway.Board.Cards;

/// <summary>
/// The flight of one card between piles: its jump and flip to its slot, its landing, its move to a new slot and the
/// burst that ends a paid-out card's pop. Made with the card and kept by it when it is put away and dealt again: it
/// holds nothing of one life of the card but the tweens and callbacks every life reuses.
/// </summary>
internal sealed class CardFlight
{
    private const float SlotBaseHeight = 0.1f;
    private const float DealSpawnDepth = -10f;

    // Made once per card: every flight of every card ends through them, and a payout's pop through the last.
    private readonly Action landed, flipDone, burst;

    // Every flight and flip of this card runs in these two tweens.
    private Tween? spareJump, spareFlip;

    /// <summary>A card's flight.</summary>
    public CardFlight(Card owner)
    {
        Owner = owner;
        landed = Landed;
        flipDone = FlipDone;
        burst = Burst;
    }

    /// <summary>The card this works for.</summary>
    public Card Owner { get; }

    /// <summary>What ends the pop of a paid-out card: its burst, then the card goes.</summary>
    public Action BurstWhenPopped => burst;

    /// <inheritdoc cref="Card.SetDeck"/>
    public void SetDeck(Deck newDeck, int slot)
    {
        var card = Owner;
        if (card.willDestroy) return;
        var flipAxis = FlipAxisTowards(newDeck.Transform.Position);
        card.deck = newDeck;
        card.collector = null;
        card.index = slot;
        Fly(newDeck.Transform, newDeck.cardSeparation, newDeck.PileStep, true, flipAxis);
    }

    /// <inheritdoc cref="Card.SetCollector"/>
    public void SetCollector(Collector newCollector, int slot)
    {
        var card = Owner;
        if (card.willDestroy) return;
        var flipAxis = FlipAxisTowards(newCollector.Transform.Position);
        card.collector = newCollector;
        card.deck = null;
        card.index = slot;
        Fly(newCollector.Transform, newCollector.cardSeparation, newCollector.stackStep, false, flipAxis);
    }

    /// <summary>Moves the card to its deck slot for its current index: a 0.1 s local move, or at once.</summary>
    public void Reposition(bool animated)
    {
        var card = Owner;
        var deck = card.deck;
        if (deck == null) return;
        var slot = SlotPoint(deck.Transform, deck.cardSeparation, card.index);
        card.cardModel?.SetStackOffset(card.index * deck.PileStep);
        if (!animated)
        {
            card.Transform.LocalPosition = slot;
            return;
        }
        card.moveTween?.Kill();
        card.Transform.LocalMoveTo(slot, 0.1f);
    }

    /// <inheritdoc cref="Card.CompleteJump"/>
    public void CompleteJump()
    {
        var card = Owner;
        var deck = card.deck;
        if (deck == null) return;
        if (card.index == deck.CardCount - 1) deck.OnMoveEnd();
        else deck.OnMoveStart();
        if (!card.initialDeckSet)
        {
            card.initialDeckSet = true;
            return;
        }
        if (card.IsPowerUpCard) card.Invoke(nameof(Card.ExecutePowerUp), 0.05f);
    }

    /// <summary>
    /// Jump power and duration of a flight over <paramref name="dist"/> units; a card that comes from the deal spawn
    /// point far below the board jumps higher.
    /// </summary>
    public static (float power, float duration) JumpFor(float dist, bool fromDealSpawn)
    {
        if (fromDealSpawn) return (dist.Remap(15f, 30f, 8f, 14f).Clamp(14f, 8f), 0.6f);
        var power = dist.Remap(0f, 15f, 5f, 10f).Clamp(10f, 5f);
        return (power, power.Remap(5f, 10f, 0.5f, 0.8f));
    }

    /// <summary>The flip that carries a card towards an owner at <paramref name="target"/>: ±180 about x or z.</summary>
    public Vector3 FlipAxisTowards(Vector3 target)
    {
        var deck = Owner.deck;
        if (deck == null) return new Vector3(0f, 0f, 180f);
        var from = deck.Transform.Position;
        if (target.Z > from.Z) return new Vector3(180f, 0f, 0f);
        if (target.Z < from.Z) return new Vector3(-180f, 0f, 0f);
        return new Vector3(0f, 0f, target.X > from.X ? -180f : 180f);
    }

    private void Fly(Transform owner, float separation, float stackStep, bool toDeck, Vector3 flip)
    {
        var card = Owner;
        var transform = card.Transform;
        transform.SetParent(owner, true);
        card.GameObject.Layer = Card.FlyingLayer;
        card.moveTween?.Kill();
        var local = transform.LocalPosition;
        float dist = MathF.Sqrt(local.X * local.X + local.Z * local.Z);
        var (power, duration) = JumpFor(dist, toDeck && transform.Position.Z < DealSpawnDepth);
        card.cardModel?.SetStackOffset(card.index * stackStep);
        card.moveTween = spareJump = transform.LocalJumpTo(SlotPoint(owner, separation, card.index), power, 1, duration, spareJump)
            .SetEase(Ease.Linear)
            .OnComplete(landed);
        Flip(flip, duration);
    }

    private void Landed()
    {
        var card = Owner;
        card.GameObject.Layer = Card.LandedLayer;
        card.moveTween = null;
        if (card.deck != null) CompleteJump();
    }

    private void Flip(Vector3 flip, float duration)
    {
        var card = Owner;
        var transform = card.Transform;
        card.rotTween?.Kill();
        var present = Normalised(transform.LocalEulerAngles);
        transform.LocalEulerAngles = present;
        var target = present + flip;
        target.X = MathF.Floor(target.X / 180f) * 180f;
        target.Z = MathF.Floor(target.Z / 180f) * 180f;
        card.rotTween = spareFlip = transform.LocalRotateBeyond360To(target, duration, spareFlip)
            .SetEase(Ease.Linear)
            .OnComplete(flipDone);
    }

    private void Burst()
    {
        var card = Owner;
        if (card.IsDestroyed) return;
        if (card.cardModel != null) card.cardModel.PlayExplosionParticles();
        if (!CardPool.TryPutAway(card)) Object.Destroy(card.GameObject);
    }

    private void FlipDone()
    {
        Owner.Transform.LocalRotation = Quaternion.Identity;
        Owner.rotTween = null;
    }

    private static Vector3 SlotPoint(Transform owner, float separation, int slot) => owner.Up * (separation * slot + SlotBaseHeight);

    private static Vector3 Normalised(Vector3 euler) => new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));

    private static float Wrap(float angle)
    {
        var a = angle % 360f;
        return a < 0f ? a + 360f : a;
    }
}
