using System.Numerics;
using Foldway.Sdk.Haptics;

namespace Foldway.Board.Decks;

/// <summary>How a deck answers a move: the wrong-move shake, the dip under a landing card and the settle back.</summary>
internal sealed class DeckFeedback
{
    private const float ShakeDistance = 0.08f;

    private readonly Action shakeEnded, dipEnded;
    private Sequence? shake;
    private Tween? dip;
    // The dip and the settle run in these tweens, kept for the deck's next ones.
    private Tween? spareDip, spareSettle;

    /// <summary>A deck's feedback.</summary>
    public DeckFeedback(Deck owner)
    {
        Owner = owner;
        shakeEnded = () => shake = null;
        dipEnded = () => dip = null;
    }

    /// <summary>The deck this works for.</summary>
    public Deck Owner { get; }

    /// <summary>The wrong-move shake along the world x axis, a pulse and <see cref="Deck.WrongMoveEvent"/>; dropped while a shake runs.</summary>
    public void Shake()
    {
        if (shake is { IsActive: true }) return;
        var transform = Owner.Transform;
        var p = transform.Position;
        var steps = Tweens.Sequence();
        steps.Append(transform.MoveTo(p + new Vector3(ShakeDistance, 0f, 0f), 0.05f).SetEase(Ease.Linear));
        steps.Append(transform.MoveTo(p - new Vector3(ShakeDistance, 0f, 0f), 0.1f).SetEase(Ease.Linear));
        steps.Append(transform.MoveTo(p, 0.1f).SetEase(Ease.Linear));
        shake = steps.SetLoops(2).OnComplete(shakeEnded);
        Haptics.Medium();
        Deck.WrongMoveEvent.Invoke();
    }

    /// <summary>The dip under a landing card; skipped while a dip runs.</summary>
    public void Dip()
    {
        if (dip is { IsActive: true }) return;
        var transform = Owner.Transform;
        dip = spareDip = transform.LocalMoveYTo(transform.LocalPosition.Y - Owner.powerPerCard, 0.1f, spareDip)
            .SetEase(Ease.OutSine)
            .OnComplete(dipEnded);
    }

    /// <summary>The settle back to the rest position, longer the deeper the deck dipped; a running dip goes on.</summary>
    public void Settle()
    {
        var transform = Owner.Transform;
        var seconds = MathF.Abs(transform.LocalPosition.Y) / Owner.powerPerCard * 0.1f + 0.15f;
        spareSettle = transform.MoveTo(Owner.startPos, seconds, spareSettle).SetEase(Ease.OutSine);
    }
}
