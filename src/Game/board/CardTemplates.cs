using System.Numerics;
using Foldway.Art;
using Foldway.Engine;

namespace Foldway;

/// <summary>
/// The card templates, one per family and colour at "Prefabs/Cards/{family}/{colour}", built from the art
/// catalogue: a flat face showing the card's art, the selection outline under it, and a badge per power-up.
/// </summary>
public static class CardTemplates
{
    private const float FaceThickness = 0.02f;
    private const float HitThickness = 0.1f;
    private static readonly string?[] PowerUpBadges = [null, "currency/magnet", "currency/bomb", "currency/rainbow", "currency/autoSort"];
    private static readonly Dictionary<Card.Color, Material> faceMaterials = new();

    static CardTemplates() => GameStatics.Register(faceMaterials.Clear);

    /// <summary>Registers the builder of every card template once (again after an engine reset).</summary>
    public static void RegisterAll()
    {
        if (Templates.Exists(Card.TemplatePath(Card.Color.color1, Card.Type.standard))) return;
        foreach (var family in Enum.GetValues<Card.Type>())
            foreach (var color in Enum.GetValues<Card.Color>())
                Templates.Register(Card.TemplatePath(color, family), parent => Build(family, color, parent));
    }

    /// <summary>Builds the card of a family and colour under <paramref name="parent"/>.</summary>
    public static GameObject Build(Card.Type family, Card.Color color, Transform? parent)
    {
        var size = BoardLayout.CardSize(family);
        var root = new GameObject($"Card {family} {color}") { Tag = "Card", Layer = Card.LandedLayer };
        root.Transform.SetParent(parent, false);
        var card = root.AddComponent<Card>();
        card.type = family;
        card.color = color;
        var hit = root.AddComponent<BoxCollider>();
        hit.Size = new Vector3(size.X, HitThickness, size.Y);

        var model = Child("Model", root.Transform).AddComponent<CardModel>();
        model.card = card;
        card.cardModel = model;
        var stack = Child("Stack", model.Transform);
        model.stackRoot = stack.Transform;
        model.meshRenderer = Face("Face", stack.Transform, CardArt.Id((int)family, (int)color), size, FaceMaterial(color));
        model.outlineObject = Face("Outline", stack.Transform, BoardLooks.Outline, size * 1.14f, null);
        model.outlineObject.Transform.LocalPosition = new Vector3(0f, -0.01f, 0f);
        model.outlineObject.GameObject.SetActive(false);
        AddBadges(model, stack.Transform, size);
        return root;
    }

    private static void AddBadges(CardModel model, Transform stack, Vector2 size)
    {
        var badgeSize = new Vector2(size.X * 0.5f);
        var at = new Vector3(size.X * 0.22f, 0.02f, -size.Y * 0.22f);
        foreach (var id in PowerUpBadges)
        {
            if (id is null)
            {
                model.powerupParticles.Add(null);
                continue;
            }
            var badge = Face("PowerUp", stack, id, badgeSize, null);
            badge.Transform.LocalPosition = at;
            badge.GameObject.SetActive(false);
            model.powerupParticles.Add(badge.GameObject);
        }
    }

    private static MeshRenderer Face(string name, Transform parent, string art, Vector2 size, Material? material)
    {
        var face = Child(name, parent).AddComponent<MeshRenderer>();
        face.MeshId = art;
        face.Size = new Vector3(size.X, FaceThickness, size.Y);
        if (material is not null) face.SharedMaterial = material;
        return face;
    }

    private static GameObject Child(string name, Transform parent)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        return child;
    }

    // One white material per colour: the art carries the colour, and every card of a colour shares the material.
    private static Material FaceMaterial(Card.Color color)
    {
        if (!faceMaterials.TryGetValue(color, out var material))
            faceMaterials[color] = material = BoardLooks.Tinted("card " + color, Color.White);
        return material;
    }
}
