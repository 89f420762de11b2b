namespace Foldway.Services.Analytics;

/// <summary>The attribution SDK's configuration: the app token and the event tokens of the milestones.</summary>
[Serializable]
public class AttributionSettings
{
    /// <summary>The app's 12-character token.</summary>
    public string appToken = "";

    /// <summary>Tokens by completed level.</summary>
    public List<AttributionToken> levelComplete = new();

    /// <summary>Tokens by total rewarded ads watched.</summary>
    public List<AttributionToken> watchRewarded = new();

    /// <summary>Tokens by completed challenge index.</summary>
    public List<AttributionToken> challengeComplete = new();

    /// <summary>Tokens by season index × 100 + step index.</summary>
    public List<AttributionToken> seasonStepComplete = new();

    /// <summary>The token of <paramref name="key"/> in <paramref name="table"/>, or none.</summary>
    public static string? Find(List<AttributionToken> table, int key)
    {
        foreach (var entry in table)
        {
            if (entry.key == key) return entry.token;
        }
        return null;
    }
}
