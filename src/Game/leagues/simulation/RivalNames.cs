namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The rivals' names from a text of one name per line.</summary>
public static class RivalNames
{
    /// <summary>The non-empty lines of the text; when there are none, "Player 1" onward with an error line.</summary>
    public static string[] Parse(string? text, int count)
    {
        var names = (text ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (names.Length > 0) return names;
        Log.Error("League rival names are missing or empty; rivals are named Player 1 onward");
        names = new string[Math.Max(count, 1)];
        for (int i = 0; i < names.Length; i++) names[i] = "Player " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return names;
    }
}
