using System.Numerics;
using Foldway.Board.Cards;

namespace Foldway.Board.Belt;

/// <summary>
/// Keeps the belt from growing without end: cards let go at the belt's end tumble as they fall and are hidden once
/// out of the camera's view, and a released deck with its last card. What is hidden is destroyed when the next deck
/// is made (<see cref="Sweep"/>), so the frames between two decks cost the garbage collector nothing.
/// </summary>
public class BeltSweeper : Behaviour
{
    private const float Margin = 0.15f;
    private const float LowestFall = -80f;
    private const float TumbleDegreesPerSecond = 260f;

    private readonly List<FallingCard> falling = new(256);
    private readonly List<BeltDeck> released = new(64);
    private readonly List<GameObject> gone = new(256);

    /// <summary>The camera whose view a fallen card must leave.</summary>
    public Camera? view;

    /// <summary>Cards falling now.</summary>
    public int FallingCount => falling.Count;

    /// <summary>Released decks still holding or awaiting a card.</summary>
    public int ReleasedDeckCount => released.Count;

    /// <summary>Hidden cards and decks waiting for the next sweep.</summary>
    public int HiddenCount => gone.Count;

    /// <summary>Destroys every card and deck hidden since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var go in gone)
            if (go != null && !go.IsDestroyed) Destroy(go);
        gone.Clear();
    }

    /// <summary>Follows a deck that reached the belt's end until its last card is gone.</summary>
    public void Track(BeltDeck deck)
    {
        if (!released.Contains(deck)) released.Add(deck);
    }

    /// <summary>Follows a card that was let go until it leaves the view.</summary>
    public void Fallen(Card card)
    {
        float spin = (falling.Count & 1) == 0 ? TumbleDegreesPerSecond : -TumbleDegreesPerSecond;
        falling.Add(new FallingCard(card, spin));
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        float dt = Time.DeltaTime;
        for (int i = falling.Count - 1; i >= 0; i--)
        {
            var (card, spin) = (falling[i].Card, falling[i].Spin);
            if (card == null || card.IsDestroyed || OutOfView(card.Transform.Position))
            {
                Hide(card);
                falling[i] = falling[^1];
                falling.RemoveAt(falling.Count - 1);
                continue;
            }
            var t = card.Transform;
            t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -spin * dt * (MathF.PI / 180f)) * t.Rotation;
        }
        for (int i = released.Count - 1; i >= 0; i--)
        {
            var deck = released[i];
            if (deck != null && !deck.IsDestroyed && (deck.CardCount > 0 || HoldsFallingCard(deck))) continue;
            Hide(deck);
            released[i] = released[^1];
            released.RemoveAt(released.Count - 1);
        }
    }

    private void Hide(Component? thing)
    {
        if (thing == null || thing.IsDestroyed) return;
        thing.GameObject.SetActive(false);
        gone.Add(thing.GameObject);
    }

    private bool HoldsFallingCard(BeltDeck deck)
    {
        var t = deck.Transform;
        foreach (var f in falling)
            if (f.Card != null && ReferenceEquals(f.Card.Transform.Parent, t)) return true;
        return false;
    }

    private bool OutOfView(Vector3 position)
    {
        if (position.Y < LowestFall) return true;
        if (view == null || position.Y > -0.5f) return false;
        var v = view.WorldToViewportPoint(position);
        return v.X < -Margin || v.X > 1f + Margin || v.Y < -Margin || v.Y > 1f + Margin;
    }

    private readonly record struct FallingCard(Card Card, float Spin);
}
