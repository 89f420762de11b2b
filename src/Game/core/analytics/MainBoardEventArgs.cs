using System.Globalization;
using Foldway.Engine;

namespace Analytics;

/// <summary>Mission of a level on a main board: type "main", named after the board's card family, id the level.</summary>
public class MainBoardEventArgs : IMissionEventArgsProvider
{
    /// <summary>The current level on the current level's board.</summary>
    public MainBoardEventArgs() : this(AnalyticsGameHooks.CurrentLevel(), EnumNames.Of(AnalyticsGameHooks.CurrentBoardType()))
    {
    }

    /// <summary>A level on the board of a card family (its name).</summary>
    public MainBoardEventArgs(int levelIdx, string type)
    {
        MissionName = type;
        MissionID = LevelText(levelIdx);
    }

    // Every payout of a level reports the same level: its text is made once.
    private static (int Level, string Text) lastLevel = (0, "0");

    private static string LevelText(int level)
    {
        var last = lastLevel;
        if (last.Level == level) return last.Text;
        var text = level.ToString(CultureInfo.InvariantCulture);
        lastLevel = (level, text);
        return text;
    }

    /// <inheritdoc />
    public string MissionType => "main";

    /// <inheritdoc />
    public string MissionName { get; }

    /// <inheritdoc />
    public string MissionID { get; }

    /// <inheritdoc />
    public int MissionAttempt => 1;

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData => additionalData ??= new();

    // Made when first asked for: the payout's report, the commonest, never reads it.
    private Dictionary<string, object?>? additionalData;
}
