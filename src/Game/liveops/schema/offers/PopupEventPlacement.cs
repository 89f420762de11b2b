namespace Balancy.Models;

/// <summary>A popup placement with its pacing.</summary>
public class PopupEventPlacement : EventPlacement
{
    public FrequencyType Frequency;

    /// <summary>Impressions or seconds, by the frequency.</summary>
    public int Value;

    public int SessionLimit;

    public int MaxPopups;
}
