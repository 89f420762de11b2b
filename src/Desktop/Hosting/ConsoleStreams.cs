namespace Foldway.Desktop.Hosting;

/// <summary>
/// Opens standard output and error before anything else takes file handles: the runtime opens each on first use, and
/// under a tight open-file limit a late first log line would find no handle left.
/// </summary>
internal static class ConsoleStreams
{
    /// <summary>Opens both streams now.</summary>
    public static void OpenFirst()
    {
        _ = Console.Error;
        _ = Console.Out;
    }
}
