namespace Nimbra.Quests;

/// <summary>
/// The card families and colours quests may ask for: the board's live store of allowed colours when a board scene
/// holds one, else the record that store keeps in the preferences (read without changing it).
/// </summary>
public sealed class QuestColorPool
{
    private readonly List<Foldway.Collectors.AllowedColors.Color> pairs;
    private readonly List<Foldway.Board.Cards.Card.Type> types;

    private QuestColorPool(List<Foldway.Collectors.AllowedColors.Color> pairs, List<Foldway.Board.Cards.Card.Type> types) => (this.pairs, this.types) = (pairs, types);

    /// <summary>The pool as it stands now.</summary>
    public static QuestColorPool Current()
    {
        if (Foldway.Collectors.AllowedColors.Instance is { } live) return new QuestColorPool([.. live.List], [.. live.Queries.AllowedTypes]);
        return Stored() ?? new QuestColorPool([], []);
    }

    /// <summary>Whether any colour is allowed yet (a fresh install has none until its first board opens).</summary>
    public static bool AnyColor() =>
        Foldway.Collectors.AllowedColors.Instance is { } live ? live.List.Count > 0 : Stored() is { pairs.Count: > 0 };

    /// <summary>Number of opened families.</summary>
    public int AllowedTypeCount => types.Count;

    /// <summary>The family opened last; standard when none.</summary>
    public Foldway.Board.Cards.Card.Type LastType => types.Count == 0 ? Foldway.Board.Cards.Card.Type.standard : types[^1];

    /// <summary>An opened family drawn uniformly; standard when none.</summary>
    public Foldway.Board.Cards.Card.Type RandomType() =>
        types.Count == 0 ? Foldway.Board.Cards.Card.Type.standard : types[QuestRandom.Source.Range(0, types.Count)];

    /// <summary>An allowed colour of the family drawn uniformly; color1 when it has none.</summary>
    public Foldway.Board.Cards.Card.Color RandomColorFor(Foldway.Board.Cards.Card.Type type)
    {
        var colors = pairs.FindAll(p => p.type == type);
        return colors.Count == 0 ? Foldway.Board.Cards.Card.Color.color1 : colors[QuestRandom.Source.Range(0, colors.Count)].color;
    }

    /// <summary>Every (family, colour) pair by family in opening order, except those in <paramref name="excluding"/>.</summary>
    public List<Foldway.Collectors.AllowedColors.Color> Pairs(List<Foldway.Collectors.AllowedColors.Color> excluding)
    {
        var result = new List<Foldway.Collectors.AllowedColors.Color>();
        foreach (var type in types)
        {
            var any = false;
            foreach (var pair in pairs)
            {
                if (pair.type != type) continue;
                any = true;
                if (!excluding.Contains(pair)) result.Add(pair);
            }
            var fallback = new Foldway.Collectors.AllowedColors.Color(Foldway.Board.Cards.Card.Color.color1, type);
            if (!any && !excluding.Contains(fallback)) result.Add(fallback);
        }
        return result;
    }

    private static QuestColorPool? Stored()
    {
        var key = Foldway.Saves.PersistentKeys.allowedColors;
        if (!Prefs.HasKey(key)) return null;
        if (!JsonRecord.TryFromJson<Foldway.Collectors.AllowedColors.Colors>(Prefs.GetString(key), out var stored, out _) || stored is null) return null;
        var types = new List<Foldway.Board.Cards.Card.Type>(stored.types);
        foreach (var pair in stored.colors)
            if (!types.Contains(pair.type)) types.Add(pair.type);
        return new QuestColorPool(stored.colors, types);
    }
}
