using System.Numerics;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Nimbra.Utils;

namespace Foldway.Board.Cards;

public partial class Card
{
    private const float SlotBaseHeight = 0.1f;
    private const float DealSpawnDepth = -10f;

    // Made once per card: every flight of every card ends through them, and a payout's pop through the last.
    private Action? landed, flipDone, burst;

    // Every flight and flip of this card runs in these two tweens (the reuse refuses a copy's, which name the original).
    private Tween? spareJump, spareFlip;

    /// <summary>Makes the card the deck's card at <paramref name="slot"/> and flies it there.</summary>
    public void SetDeck(Deck newDeck, int slot)
    {
        if (willDestroy) return;
        var flipAxis = FlipAxisTowards(newDeck.Transform.Position);
        deck = newDeck;
        collector = null;
        index = slot;
        Fly(newDeck.Transform, newDeck.cardSeparation, newDeck.PileStep, true, flipAxis);
    }

    /// <summary>Makes the card the collector's card at <paramref name="slot"/> and flies it there.</summary>
    public void SetCollector(Collector newCollector, int slot)
    {
        if (willDestroy) return;
        var flipAxis = FlipAxisTowards(newCollector.Transform.Position);
        collector = newCollector;
        deck = null;
        index = slot;
        Fly(newCollector.Transform, newCollector.cardSeparation, newCollector.stackStep, false, flipAxis);
    }

    /// <summary>Moves the card to its deck slot for its current index: a 0.1 s local move, or at once.</summary>
    public void Reposition(bool animated)
    {
        if (deck == null) return;
        var slot = SlotPoint(deck.Transform, deck.cardSeparation, index);
        cardModel?.SetStackOffset(index * deck.PileStep);
        if (!animated)
        {
            Transform.LocalPosition = slot;
            return;
        }
        moveTween?.Kill();
        Transform.LocalMoveTo(slot, 0.1f);
    }

    /// <summary>The landing on a deck: the deck dips under a card that lands below later ones and settles under the top one.</summary>
    public void CompleteJump()
    {
        if (deck == null) return;
        if (index == deck.CardCount - 1) deck.OnMoveEnd();
        else deck.OnMoveStart();
        if (!initialDeckSet)
        {
            initialDeckSet = true;
            return;
        }
        if (IsPowerUpCard) Invoke(nameof(ExecutePowerUp), 0.05f);
    }

    /// <summary>
    /// Jump power and duration of a flight over <paramref name="dist"/> units; a card that comes from the deal spawn
    /// point far below the board jumps higher.
    /// </summary>
    internal static (float power, float duration) JumpFor(float dist, bool fromDealSpawn)
    {
        if (fromDealSpawn) return (dist.Remap(15f, 30f, 8f, 14f).Clamp(14f, 8f), 0.6f);
        var power = dist.Remap(0f, 15f, 5f, 10f).Clamp(10f, 5f);
        return (power, power.Remap(5f, 10f, 0.5f, 0.8f));
    }

    /// <summary>The flip that carries a card towards an owner at <paramref name="target"/>: ±180 about x or z.</summary>
    internal Vector3 FlipAxisTowards(Vector3 target)
    {
        if (deck == null) return new Vector3(0f, 0f, 180f);
        var from = deck.Transform.Position;
        if (target.Z > from.Z) return new Vector3(180f, 0f, 0f);
        if (target.Z < from.Z) return new Vector3(-180f, 0f, 0f);
        return new Vector3(0f, 0f, target.X > from.X ? -180f : 180f);
    }

    private void Fly(Transform owner, float separation, float stackStep, bool toDeck, Vector3 flip)
    {
        Transform.SetParent(owner, true);
        GameObject.Layer = FlyingLayer;
        moveTween?.Kill();
        var local = Transform.LocalPosition;
        float dist = MathF.Sqrt(local.X * local.X + local.Z * local.Z);
        var (power, duration) = JumpFor(dist, toDeck && Transform.Position.Z < DealSpawnDepth);
        cardModel?.SetStackOffset(index * stackStep);
        moveTween = spareJump = Transform.LocalJumpTo(SlotPoint(owner, separation, index), power, 1, duration, spareJump)
            .SetEase(Ease.Linear)
            .OnComplete(landed ??= Landed);
        Flip(flip, duration);
    }

    private void Landed()
    {
        GameObject.Layer = LandedLayer;
        moveTween = null;
        if (deck != null) CompleteJump();
    }

    private void Flip(Vector3 flip, float duration)
    {
        rotTween?.Kill();
        var present = Normalised(Transform.LocalEulerAngles);
        Transform.LocalEulerAngles = present;
        var target = present + flip;
        target.X = MathF.Floor(target.X / 180f) * 180f;
        target.Z = MathF.Floor(target.Z / 180f) * 180f;
        rotTween = spareFlip = Transform.LocalRotateBeyond360To(target, duration, spareFlip)
            .SetEase(Ease.Linear)
            .OnComplete(flipDone ??= FlipDone);
    }

    /// <summary>What ends the pop of a paid-out card: its burst, then the card goes.</summary>
    internal Action BurstWhenPopped => burst ??= Burst;

    private void Burst()
    {
        if (IsDestroyed) return;
        if (cardModel != null) cardModel.PlayExplosionParticles();
        if (!CardPool.TryPutAway(this)) Destroy(GameObject);
    }

    private void FlipDone()
    {
        Transform.LocalRotation = Quaternion.Identity;
        rotTween = null;
    }

    private static Vector3 SlotPoint(Transform owner, float separation, int slot) => owner.Up * (separation * slot + SlotBaseHeight);

    private static Vector3 Normalised(Vector3 euler) => new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));

    private static float Wrap(float angle)
    {
        var a = angle % 360f;
        return a < 0f ? a + 360f : a;
    }
}
