using Foldway.Engine.UI;
using System.Globalization;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One row of the league list: rank, name and score on a background tinted by zone.</summary>
public sealed class LeagueRowView
{
    private static readonly Color PlayerTint = Color.FromBytes(0xFF, 0xD2, 0x4A);
    private static readonly Color PromotionTint = Color.FromBytes(0xB8, 0xF0, 0xB0);
    private static readonly Color StableTint = Color.FromBytes(0xEE, 0xEA, 0xFF);
    private static readonly Color DemotionTint = Color.FromBytes(0xF6, 0xB8, 0xB0);

    /// <summary>A row over its parts.</summary>
    public LeagueRowView(Image background, Text rank, Text name, Text score) => (Background, Rank, Name, Score) = (background, rank, name, score);

    /// <summary>The tinted background.</summary>
    public Image Background { get; }
    /// <summary>The 1-based rank.</summary>
    public Text Rank { get; }
    /// <summary>The participant's name.</summary>
    public Text Name { get; }
    /// <summary>The participant's score.</summary>
    public Text Score { get; }

    /// <summary>Shows a participant at a 0-based rank.</summary>
    public void Show(int rank, ParticipantData row, bool isPlayer, LeagueZone zone)
    {
        Background.GameObject.SetActive(true);
        Rank.Value = (rank + 1).ToString(CultureInfo.InvariantCulture);
        Name.Value = row.name ?? "";
        Score.Value = row.score.ToString(CultureInfo.InvariantCulture);
        Background.Color = isPlayer ? PlayerTint : zone switch
        {
            LeagueZone.Promotion => PromotionTint,
            LeagueZone.Demotion => DemotionTint,
            _ => StableTint,
        };
    }

    /// <summary>Hides a row past the participants.</summary>
    public void Hide() => Background.GameObject.SetActive(false);
}
