using System.Numerics;
using Foldway.Art;
using Foldway.Board.PowerUps;
using Foldway.Flow;

namespace Foldway.Board.Cards;

/// <summary>
/// The card templates, one per family and colour at "Prefabs/Cards/{family}/{colour}", built from the art
/// catalogue: a flat face showing the card's art (and the family's back while it turns away). The selection outline
/// under the face is built the first time the card is selected, and the power-up badges are templates of their own
/// ("Prefabs/CardBadges/{family}/{power-up}"), put on a card only when it carries one, so the many plain cards stay
/// two objects each until played.
/// </summary>
public static class CardTemplates
{
    private const float FaceThickness = 0.02f;
    private const float HitThickness = 0.1f;
    private static readonly string?[] PowerUpBadges = [null, "currency/magnet", "currency/bomb", "currency/rainbow", "currency/autoSort"];
    private const string TemplatePathFormat = "Prefabs/Cards/{0}/{1}";
    private static readonly Dictionary<Card.Color, Material> faceMaterials = new();

    // Every dealt card asks for its template: the path is formatted and looked up once per family and colour.
    private static readonly Dictionary<(Card.Type, Card.Color), GameObject> loadedTemplates = new();

    static CardTemplates() => GameStatics.Register(ResetStatics);

    private static void ResetStatics()
    {
        faceMaterials.Clear();
        loadedTemplates.Clear();
    }

    /// <summary>The resource path of the template of a family and colour.</summary>
    public static string TemplatePath(Card.Color color, Card.Type type) => string.Format(TemplatePathFormat, type, color);

    /// <summary>The card template of a colour and family; none (with an error line) when no such template exists.</summary>
    public static GameObject? Load(Card.Color color, Card.Type type)
    {
        if (loadedTemplates.TryGetValue((type, color), out var known) && known) return known;
        var template = Templates.Load(TemplatePath(color, type));
        if (template != null) loadedTemplates[(type, color)] = template;
        return template;
    }

    /// <summary>Registers the builder of every card template once (again after an engine reset).</summary>
    public static void RegisterAll()
    {
        if (Templates.Exists(TemplatePath(Card.Color.color1, Card.Type.standard))) return;
        foreach (var family in Enum.GetValues<Card.Type>())
        {
            RegisterBadges(family);
            foreach (var color in Enum.GetValues<Card.Color>())
                Templates.Register(TemplatePath(color, family), parent => Build(family, color, parent));
        }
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
        model.meshRenderer = Face(model.GameObject, CardArt.Id((int)family, (int)color), size, FaceMaterial(color));
        model.meshRenderer.BackMeshId = CardBackArt.Id((int)family);
        model.faceSize = size;
        var badges = new GameObject?[PowerUpBadges.Length];
        for (int i = 0; i < badges.Length; i++)
            badges[i] = PowerUpBadges[i] is null ? null : Templates.Load(BadgePath(family, (Card.PowerUpType)i));
        model.powerupParticleTemplates = new PowerUpEffectTemplates(badges);
        return root;
    }

    /// <summary>The selection outline of a card's look, under its face, hidden; built on the card's first selection.</summary>
    internal static MeshRenderer BuildOutline(CardModel model)
    {
        var outline = Face(Child("Outline", model.Transform), BoardLooks.Outline, model.faceSize * 1.3f, null);
        outline.Transform.LocalPosition = new Vector3(0f, -0.01f, 0f);
        outline.GameObject.SetActive(false);
        return outline;
    }

    private static string BadgePath(Card.Type family, Card.PowerUpType powerUp) => $"Prefabs/CardBadges/{family}/{powerUp}";

    private static void RegisterBadges(Card.Type family)
    {
        for (int i = 0; i < PowerUpBadges.Length; i++)
        {
            if (PowerUpBadges[i] is not { } art) continue;
            Templates.Register(BadgePath(family, (Card.PowerUpType)i), parent => BuildBadge(family, art, parent));
        }
    }

    private static GameObject BuildBadge(Card.Type family, string art, Transform? parent)
    {
        var size = BoardLayout.CardSize(family);
        var badge = new GameObject("PowerUp");
        badge.Transform.SetParent(parent, false);
        Face(badge, art, new Vector2(size.X * 0.5f), null);
        badge.Transform.LocalPosition = new Vector3(size.X * 0.22f, 0.02f, -size.Y * 0.22f);
        return badge;
    }

    private static MeshRenderer Face(GameObject holder, string art, Vector2 size, Material? material)
    {
        var face = holder.AddComponent<MeshRenderer>();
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
