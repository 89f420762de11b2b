namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>Reads the name colours of a remote league.</summary>
public static class LeagueRemoteDataExtensions
{
    /// <summary>The colour of an HTML colour text ("#RRGGBB", "#RRGGBBAA"), or none when it does not read.</summary>
    public static Color? HexToColor(string? text) => text != null && Color.TryParseHtml(text.Trim(), out var color) ? color : null;

    /// <summary>The face colour, or none.</summary>
    public static Color? TextFaceColor(this LeagueRemoteData data) => HexToColor(data.TextFaceColorHex);

    /// <summary>The outline colour, or none.</summary>
    public static Color? TextOutlineColor(this LeagueRemoteData data) => HexToColor(data.TextOutlineColorHex);
}
