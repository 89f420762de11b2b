namespace Foldway.Sdk.LiveOps;

/// <summary>What the game hands the content service when it starts it.</summary>
public sealed class ContentStartOptions
{
    /// <summary>The game's id at the content service.</summary>
    public string GameId { get; init; } = "";

    /// <summary>The game's public key at the content service; configuration, never logged.</summary>
    public string PublicKey { get; init; } = "";

    /// <summary>Which copy of the content to serve.</summary>
    public ContentEnvironment Environment { get; init; } = ContentEnvironment.Production;

    /// <summary>How content is refreshed after start-up.</summary>
    public ContentUpdateType UpdateType { get; init; } = ContentUpdateType.None;

    /// <summary>The app version recorded at first install, or none.</summary>
    public string? InstallVersion { get; init; }

    /// <summary>Called with each start-up progress step: 0 cache read, 1 local profile, 2 dictionaries, 3 finished.</summary>
    public Action<int>? OnProgress { get; init; }

    /// <summary>Called once with the start-up response.</summary>
    public Action<ContentStartResponse>? OnReady { get; init; }
}
