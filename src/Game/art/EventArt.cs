using System.Numerics;

namespace Foldway.Art;

/// <summary>The collection event's pictures: its three milestone gifts (<see cref="GiftBoxArt"/>) and "event/check", a claimed milestone's green tick.</summary>
public static class EventArt
{
    /// <summary>The claimed milestone's tick.</summary>
    public const string Check = "event/check";

    private static readonly Vector2[] Tick = [new(0.08f, 0.52f), new(0.24f, 0.36f), new(0.4f, 0.54f), new(0.78f, 0.14f), new(0.94f, 0.3f), new(0.4f, 0.86f)];

    /// <summary>Every recipe of the collection event.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        foreach (var gift in GiftBoxArt.EventGiftRecipes()) yield return gift;
        yield return new SpriteRecipe(Check, 96, 96,
        [
            SpriteShape.Circle(48, 50, 42, ArtColor.Hex(0x1E7A34)),
            SpriteShape.Circle(48, 46, 42, ArtColor.Hex(0x4FD86A)).Fill(ArtColor.Hex(0x7DEB5A), ArtColor.Hex(0x2FB34A)),
            SpriteShape.Circle(48, 46, 42, ArtColor.White.WithAlpha(0.8f)).Stroke(4),
            SpriteShape.Path(20, 20, 56, 52, Tick, ArtColor.White),
        ]);
    }
}
