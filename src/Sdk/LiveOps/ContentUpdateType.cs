namespace Foldway.Sdk.LiveOps;

/// <summary>How the content service refreshes content after start-up.</summary>
public enum ContentUpdateType
{
    /// <summary>Content is read once at start-up and never refreshed during the run.</summary>
    None = 0,
}
