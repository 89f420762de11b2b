using System.Collections;
using System.Numerics;
using Foldway.Sdk.Haptics;

namespace Foldway.Board.Decks;

public partial class Deck
{
    private const float ShakeDistance = 0.08f;

    /// <summary>The wrong-move shake along the world x axis (the direction has no influence), a pulse and <see cref="WrongMoveEvent"/>; dropped while a shake runs.</summary>
    public virtual void GiveNegativeFeedback(Vector3 direction)
    {
        if (negativeFeedbackSequence is { IsActive: true }) return;
        var p = Transform.Position;
        var shake = Tweens.Sequence();
        shake.Append(Transform.MoveTo(p + new Vector3(ShakeDistance, 0f, 0f), 0.05f).SetEase(Ease.Linear));
        shake.Append(Transform.MoveTo(p - new Vector3(ShakeDistance, 0f, 0f), 0.1f).SetEase(Ease.Linear));
        shake.Append(Transform.MoveTo(p, 0.1f).SetEase(Ease.Linear));
        negativeFeedbackSequence = shake.SetLoops(2).OnComplete(() => negativeFeedbackSequence = null);
        Haptics.Medium();
        WrongMoveEvent.Invoke();
    }

    /// <summary>The dip under a landing card; skipped while a dip runs.</summary>
    public virtual void OnMoveStart()
    {
        if (moveTween is { IsActive: true }) return;
        if (!ReferenceEquals(dipEnded?.Target, this)) dipEnded = EndDip;
        moveTween = spareDip = Transform.LocalMoveYTo(Transform.LocalPosition.Y - powerPerCard, 0.1f, spareDip)
            .SetEase(Ease.OutSine)
            .OnComplete(dipEnded);
    }

    // The dip and the settle of this deck run in these tweens, ended through the one callback; a copied deck makes its own.
    private Tween? spareDip, spareSettle;
    private Action? dipEnded;

    private void EndDip() => moveTween = null;

    /// <summary>The settle back to the rest position, longer the deeper the deck dipped; a running dip goes on.</summary>
    public virtual void OnMoveEnd()
    {
        var seconds = MathF.Abs(Transform.LocalPosition.Y) / powerPerCard * 0.1f + 0.15f;
        spareSettle = Transform.MoveTo(startPos, seconds, spareSettle).SetEase(Ease.OutSine);
    }

    /// <summary>After <paramref name="delay"/> seconds takes up to <paramref name="count"/> bottom cards off the board, one a frame.</summary>
    public void RemoveCardsFromBottom(int count, float delay) => StartCoroutine(RemoveFromBottom(count, delay));

    private IEnumerator RemoveFromBottom(int count, float delay)
    {
        yield return new WaitForSeconds(delay);
        for (int i = 0; i < count; i++)
        {
            if (cards.Count == 0) yield break;
            var bottom = cards[0];
            cards.RemoveAt(0);
            bottom.WillDestroy();
            Destroy(bottom.GameObject);
            RepositionAllCards(false);
            yield return null;
        }
    }
}
