using System.Globalization;
using System.Text;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The trace of the last leaderboard computation, for the hidden log panel.</summary>
public sealed class LeaderboardLog
{
    private readonly StringBuilder text = new();

    /// <summary>Starts a new trace.</summary>
    public LeaderboardLog Clear()
    {
        text.Clear();
        return this;
    }

    /// <summary>Appends a label and a value followed by " ; ".</summary>
    public LeaderboardLog Append(string label, long value)
    {
        text.Append(label).Append(value.ToString(CultureInfo.InvariantCulture)).Append(" ; ");
        return this;
    }

    /// <summary>Appends a label and a value followed by " ; ".</summary>
    public LeaderboardLog Append(string label, float value)
    {
        text.Append(label).Append(value.ToString(CultureInfo.InvariantCulture)).Append(" ; ");
        return this;
    }

    /// <summary>Appends plain text.</summary>
    public LeaderboardLog Append(string plain)
    {
        text.Append(plain);
        return this;
    }

    /// <inheritdoc/>
    public override string ToString() => text.ToString();
}
