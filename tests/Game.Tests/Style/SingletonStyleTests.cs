using System.Text.RegularExpressions;

namespace Foldway.Game.Tests.Style;

/// <summary>
/// The game's singletons all go through the engine's holder, which answers none from the moment an instance is
/// destroyed: no class of the game keeps its own static instance field or answers it from an auto-property.
/// </summary>
public sealed partial class SingletonStyleTests
{
    // A static member named instance (in any spelling) and what follows its name: a field's end or initializer,
    // a property's accessor block or an expression body.
    [GeneratedRegex(@"\bstatic\s+(?:readonly\s+|volatile\s+)*[\w.<>,\[\]?]+\s+_?(?:s_)?[Ii]nstance\s*(;|=>|=|\{)")]
    private static partial Regex InstanceMember();

    [Fact]
    public void Every_singleton_of_the_game_is_held_by_the_engine()
    {
        var sources = RepositorySources.CSharpFiles(Path.Combine("src", "Game"));
        Assert.NotEmpty(sources);
        var declared = sources
            .SelectMany(path => InstanceDeclarations(File.ReadAllText(path)).Select(d => (d.Held, Line: $"{Path.GetFileName(path)}: {d.Line}")))
            .ToArray();
        Assert.Contains(declared, d => d.Held);
        var handWritten = declared.Where(d => !d.Held).Select(d => d.Line).ToArray();
        Assert.True(handWritten.Length == 0, "Instances not held by SceneSingleton:\n" + string.Join("\n", handWritten));
    }

    private static IEnumerable<(bool Held, string Line)> InstanceDeclarations(string source)
    {
        foreach (Match m in InstanceMember().Matches(source))
        {
            var opener = m.Groups[1].Value;
            var after = m.Index + m.Length;
            var body = opener switch
            {
                "=>" => source[after..source.IndexOf(';', after)],
                "{" => source[after..ClosingBrace(source, after)],
                _ => null,
            };
            var held = body is not null && !body.Contains("get;") && (body.Contains("SceneSingleton<") || body.Trim() == "null");
            yield return (held, source[m.Index..source.IndexOf('\n', m.Index)].Trim());
        }
    }

    private static int ClosingBrace(string source, int from)
    {
        for (int depth = 1, i = from; i < source.Length; i++)
        {
            if (source[i] == '{') depth++;
            else if (source[i] == '}' && --depth == 0) return i;
        }
        return source.Length;
    }
}
