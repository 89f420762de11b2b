namespace Foldway.Art;

/// <summary>The customers' pieces.</summary>
public static class CustomerArt
{
    /// <summary>Every customer recipe.</summary>
    public static IEnumerable<SpriteRecipe> All() => [];
}
