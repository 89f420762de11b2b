namespace Foldway.Engine.Platform;

/// <summary>What the host (desktop window or headless test host) provides to the application layer.</summary>
public interface IApplicationHost
{
    /// <summary>Asks the host to end the program after this frame.</summary>
    void Quit();

    /// <summary>Opens a link with the system's handler.</summary>
    void OpenUrl(string url);

    /// <summary>The system clipboard's text.</summary>
    string Clipboard { get; set; }
}
