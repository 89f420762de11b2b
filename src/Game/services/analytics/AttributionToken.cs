namespace Foldway.Services.Analytics;

/// <summary>One milestone of an attribution token table and the event token sent for it.</summary>
[Serializable]
public class AttributionToken
{
    /// <summary>The milestone (a level, a count, or season × 100 + step).</summary>
    public int key;

    /// <summary>The 6-character event token.</summary>
    public string token = "";
}
