namespace Foldway.Art;

/// <summary>Currency icons, named "currency/{name}", indexed like the game's currency kinds.</summary>
public static class CurrencyArt
{
    /// <summary>Icon side in sprite units.</summary>
    public const int Size = 64;

    /// <summary>Icon names by currency kind: Coin 0 .. NoAds 10.</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["coin", "gem", "card", "magnet", "bomb", "fruit", "skipIt", "rainbow", "autoSort", "piggyBank", "noAds"];

    // The timed no-ads kinds (days 11, hours 14, minutes 15) show the no-ads icon.
    private static readonly int[] TimedNoAds = [11, 14, 15];

    /// <summary>The icon id of currency kind <paramref name="currency"/>, or null when that kind has no icon.</summary>
    public static string? Id(int currency) =>
        (uint)currency < Names.Count ? $"currency/{Names[currency]}"
        : TimedNoAds.Contains(currency) ? $"currency/{Names[10]}"
        : null;

    /// <summary>Every currency icon recipe.</summary>
    public static IEnumerable<SpriteRecipe> All() =>
        Names.Select((name, i) => new SpriteRecipe($"currency/{name}", Size, Size, [.. CurrencyIcons.Shapes(i), .. Shadow()]));

    private static IEnumerable<SpriteShape> Shadow() =>
        [SpriteShape.Ellipse(12, 54, 40, 8, ArtColor.Black.WithAlpha(0.22f)).Soft(4).Behind()];
}
