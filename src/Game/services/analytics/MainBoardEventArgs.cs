using System.Globalization;

namespace Analytics;

/// <summary>Mission of a level on a main board: type "main", named after the board's card family, id the level.</summary>
public class MainBoardEventArgs : IMissionEventArgsProvider
{
    /// <summary>The current level on the current level's board.</summary>
    public MainBoardEventArgs() : this(AnalyticsGameHooks.CurrentLevel(), boardName.Of(AnalyticsGameHooks.CurrentBoardType()))
    {
    }

    /// <summary>A level on the board of a card family (its name).</summary>
    public MainBoardEventArgs(int levelIdx, string type)
    {
        MissionName = type;
        MissionID = levelText.Of(levelIdx);
    }

    // Every payout of a level reports the same level on the same board: their texts are made once.
    private static readonly LastText<int> levelText = new(static level => level.ToString(CultureInfo.InvariantCulture));
    private static readonly LastText<Foldway.Board.Cards.Card.Type> boardName = new(static board => EnumNames.Of(board));

    /// <summary>The text of the value asked for last, made again only for another value.</summary>
    private sealed class LastText<T>(Func<T, string> make) where T : struct
    {
        private T value;
        private string? text;

        public string Of(T asked)
        {
            if (text is null || !EqualityComparer<T>.Default.Equals(value, asked))
            {
                text = make(asked);
                value = asked;
            }
            return text;
        }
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
