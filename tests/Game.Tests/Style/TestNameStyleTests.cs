using System.Text.RegularExpressions;

namespace Foldway.Game.Tests.Style;

/// <summary>
/// Every test of every test project is named as a sentence with underscores between its words
/// (A_tap_on_a_deck_selects_it; the first word may name the member under test, SetLevel_stores_...).
/// </summary>
public sealed partial class TestNameStyleTests
{
    [GeneratedRegex(@"\[(?:Fact|Theory)\b[^\n]*\n(?:\s*\[[^\n]*\n)*\s*public\s+(?:async\s+)?(?:void|Task)\s+(\w+)\s*\(")]
    private static partial Regex TestMethod();

    [GeneratedRegex(@"^[A-Z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex Sentence();

    [Fact]
    public void Every_test_is_named_as_a_sentence_with_underscores()
    {
        var sources = RepositorySources.CSharpFiles("tests");
        Assert.NotEmpty(sources);
        var misnamed = sources
            .SelectMany(path => TestMethod().Matches(File.ReadAllText(path)).Select(m => (file: Path.GetFileName(path), name: m.Groups[1].Value)))
            .Where(test => !Sentence().IsMatch(test.name))
            .Select(test => $"{test.file}: {test.name}")
            .ToArray();
        Assert.True(misnamed.Length == 0, "Tests not named as sentences:\n" + string.Join("\n", misnamed));
    }
}
