namespace CorvinaStudios.Suite.Analytics;

/// <summary>An interaction with the interface (open, close, click).</summary>
public class UiInteractionEventArgs
{
    /// <summary>What happened.</summary>
    public string? UiAction { get; set; }
    /// <summary>The element's name.</summary>
    public string? UiName { get; set; }
    /// <summary>Where it is.</summary>
    public string? UiLocation { get; set; }
    /// <summary>The element's kind.</summary>
    public string? UiType { get; set; }
}
