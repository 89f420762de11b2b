using Raylib_cs;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>One hidden raylib window for the whole window collection, on a real or virtual display.</summary>
public sealed class WindowFixture : IDisposable
{
    private readonly VirtualDisplay display;

    /// <summary>Opens the display and the window.</summary>
    public WindowFixture()
    {
        WindowPackages.EnsureInstalled();
        display = VirtualDisplay.Ensure();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 240, "Foldway tests");
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException($"no window on display {display.Name}: install the software GL packages (bash scripts/setup-linux.sh)");
    }

    /// <summary>Closes the window and any display started for it.</summary>
    public void Dispose()
    {
        Raylib.CloseWindow();
        display.Dispose();
    }
}
