using Foldway.Flow;

namespace Foldway.Board.Cards;

public partial class Card
{
    private const string TemplatePathFormat = "Prefabs/Cards/{0}/{1}";

    /// <summary>The regular colours color1 .. color21, ascending.</summary>
    public static readonly IReadOnlyList<Color> RegularCards = Range(Color.color1, Color.color21);

    /// <summary>The premium colours premium1 .. premium21, ascending; position 20 − i pairs with regular position i.</summary>
    public static readonly IReadOnlyList<Color> PremiumCards = Range(Color.premium1, Color.premium21);

    /// <summary>The resource path of the template of a family and colour.</summary>
    public static string TemplatePath(Color color, Type type) => string.Format(TemplatePathFormat, type, color);

    // Every dealt card asks for its template: the path is formatted and looked up once per family and colour.
    private static readonly Dictionary<(Type, Color), GameObject> loadedTemplates = new();

    static Card() => GameStatics.Register(loadedTemplates.Clear);

    /// <summary>The card template of a colour and family; none (with an error line) when no such template exists.</summary>
    public static GameObject? LoadCardGameObject(Color color, Type type)
    {
        if (loadedTemplates.TryGetValue((type, color), out var known) && known) return known;
        var template = Templates.Load(TemplatePath(color, type));
        if (template != null) loadedTemplates[(type, color)] = template;
        return template;
    }

    private static Color[] Range(Color first, Color last)
    {
        var list = new Color[last - first + 1];
        for (int i = 0; i < list.Length; i++) list[i] = first + i;
        return list;
    }
}
