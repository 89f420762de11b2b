namespace Foldway.Art;

/// <summary>
/// Every sprite the game draws without an image file, by id: cards ("card/{family}/{colour}",
/// see <see cref="CardArt"/>), currency icons (<see cref="CurrencyArt"/>), board pieces
/// (<see cref="BoardArt"/>) and interface pieces (<see cref="UiArt"/>).
/// </summary>
public sealed class ArtCatalogue
{
    private readonly Dictionary<string, SpriteRecipe> byId;

    private ArtCatalogue(IEnumerable<SpriteRecipe> recipes)
    {
        Recipes = recipes.ToList();
        byId = Recipes.ToDictionary(r => r.Id, StringComparer.Ordinal);
    }

    /// <summary>The full catalogue.</summary>
    public static ArtCatalogue Default { get; } =
        new(CardArt.All().Concat(CardBackArt.All()).Concat(CurrencyArt.All()).Concat(BoardArt.All()).Concat(UiArt.All()).Concat(ContentArt.All()).Concat(TutorialArt.All()).Concat(BeltArt.All()).Concat(CustomerArt.All()).Concat(LevelEndArt.All()).Concat(RewardArt.All()).Concat(ChallengeArt.All()).Concat(LobbyArt.All()).Concat(MapArt.All()).Concat(StoreArt.All()).Concat(EventArt.All()).Concat(BonusArt.All()).Concat(AvatarArt.All()));

    /// <summary>All recipes in catalogue order (cards, currencies, board, interface).</summary>
    public IReadOnlyList<SpriteRecipe> Recipes { get; }

    /// <summary>The recipe with id <paramref name="id"/>.</summary>
    public SpriteRecipe this[string id] =>
        byId.TryGetValue(id, out var recipe) ? recipe : throw new KeyNotFoundException($"no sprite \"{id}\"");

    /// <summary>Looks a recipe up without throwing.</summary>
    public bool TryGet(string id, out SpriteRecipe recipe) => byId.TryGetValue(id, out recipe!);
}
