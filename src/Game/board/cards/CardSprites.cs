using Nimbra.Utils;

namespace Foldway.Board.Cards;

/// <summary>An optional sprite overlay on a card's look, tinted with the card's colour.</summary>
public class CardSprites : Behaviour
{
    /// <summary>The overlay renderers.</summary>
    public List<SpriteRenderer> spriteRenderers = new();

    /// <summary>The look the overlay sits on, found among the parents when created.</summary>
    public CardModel? cardModel;

    /// <summary>Shows every overlay with <paramref name="sprite"/> in the card's colour at brightness 0.8; none hides them.</summary>
    public void SetSprite(Sprite? sprite)
    {
        var tint = (cardModel?.meshRenderer?.SharedMaterial?.GetColor("_BaseColor") ?? Color.White).SetValue(0.8f);
        foreach (var renderer in spriteRenderers)
        {
            if (renderer == null) continue;
            renderer.Enabled = sprite is not null;
            if (sprite is null) continue;
            renderer.Sprite = sprite;
            renderer.Color = tint;
        }
    }

    /// <inheritdoc />
    protected override void Awake() => cardModel = GetComponentInParent<CardModel>();
}
