namespace Foldway.Sdk.Links;

/// <summary>
/// Opens web and mail links for the game. This build keeps them on the machine: each address is recorded and
/// logged (a mail link without its query, which names the device), and nothing is launched.
/// </summary>
public static class LinkOpener
{
    private static readonly List<string> opened = new();

    static LinkOpener() => EngineReset.Register(static () =>
    {
        opened.Clear();
        FailNext = false;
    });

    /// <summary>The addresses opened since start-up, oldest first.</summary>
    public static IReadOnlyList<string> Opened => opened;

    /// <summary>The last address opened, or none.</summary>
    public static string? Last => opened.Count == 0 ? null : opened[^1];

    /// <summary>Makes the next opening throw, as a device without a handler does.</summary>
    public static bool FailNext { get; set; }

    /// <summary>Records <paramref name="url"/> as opened; throws when scripted to fail.</summary>
    public static void Open(string url)
    {
        if (FailNext)
        {
            FailNext = false;
            throw new InvalidOperationException("No application handles " + Scheme(url) + " links");
        }
        opened.Add(url);
        int query = url.IndexOf('?');
        Log.Info("Link opened: " + (url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) && query >= 0 ? url[..query] : url));
    }

    private static string Scheme(string url)
    {
        int colon = url.IndexOf(':');
        return colon > 0 ? url[..colon] : "unknown";
    }
}
