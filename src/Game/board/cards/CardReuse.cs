using System.Numerics;

namespace Foldway.Board.Cards;

/// <summary>
/// How a card is put away when it pops off the board and brought back for a new deal: put away, it stops every tween,
/// timed call and routine of its own and hides; brought back, every piece of its state (family, colour, power-up and
/// badge, live event, pile, selection lift and outline, layer, place, turn and size, hit box, face) is its template's
/// again. Its flight (<see cref="CardFlight"/>), which keeps only the tweens and callbacks every life reuses, is its
/// own and stays.
/// </summary>
internal static class CardReuse
{
    /// <summary>Whether the card is out of every pile and has nothing of its life left that a copy would not have.</summary>
    public static bool CanPutAway(Card card)
    {
        if (card.IsDestroyed || card.cardModel == null || card.cardModel.explosionParticles is { Count: > 0 }) return false;
        if (card.deck != null && card.deck.cards.Contains(card)) return false;
        return card.collector == null || !card.collector.cards.Contains(card);
    }

    /// <summary>Stops what the card still runs and hides it under <paramref name="holder"/>.</summary>
    public static void PutAway(Card card, Transform holder)
    {
        var model = card.cardModel!;
        card.CancelInvoke();
        card.StopAllCoroutines();
        model.CancelInvoke();
        model.StopAllCoroutines();
        Tweens.Kill(card.Transform);
        Tweens.Kill(model.Transform);
        Tweens.Kill(card);
        Tweens.Kill(model);
        card.moveTween = card.rotTween = null;
        card.StopAppearing();
        model.PutAwayLook();
        card.deck = null;
        card.collector = null;
        card.GameObject.SetActive(false);
        card.Transform.SetParent(holder, false);
    }

    /// <summary>Makes the put-away card a new copy of <paramref name="template"/> at <paramref name="position"/> under <paramref name="parent"/>.</summary>
    public static void Revive(Card card, GameObject template, Vector3 position, Transform parent)
    {
        var original = template.GetComponent<Card>()!;
        card.type = original.type;
        card.color = original.color;
        card.powerUpType = original.powerUpType;
        card.collectionEventType = original.collectionEventType;
        card.deck = null;
        card.collector = null;
        card.index = original.index;
        card.moveTween = card.rotTween = null;
        card.willDestroy = false;
        card.initialDeckSet = original.initialDeckSet;
        card.Enabled = original.Enabled;

        var go = card.GameObject;
        go.Name = template.Name;
        go.Tag = template.Tag;
        go.Layer = template.Layer;
        var transform = card.Transform;
        transform.SetParent(parent, false);
        transform.LocalScale = template.Transform.LocalScale;
        transform.Position = position;
        transform.Rotation = Quaternion.Identity;
        if (card.GetComponent<BoxCollider>() is { } box && template.GetComponent<BoxCollider>() is { } hit)
        {
            box.Center = hit.Center;
            box.Size = hit.Size;
            box.Enabled = hit.Enabled;
        }
        if (card.cardModel != null && original.cardModel != null) card.cardModel.ReviveLook(original.cardModel);
        go.SetActive(template.ActiveSelf);
        card.Appear();
    }
}
