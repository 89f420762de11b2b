using System.Diagnostics;
using Foldway.Desktop.Art;
using Foldway.Desktop.Audio;
using Foldway.Desktop.Fonts;
using Foldway.Desktop.Rendering;
using Foldway.Engine.UI;
using Raylib_cs;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// The game in a window: opens it, steps the engine once per frame with the window's input and frame time, draws
/// the world and the canvases, plays the frame's sounds, and on close sends the pause and quit notifications so the
/// saves are flushed.
/// </summary>
internal sealed class DesktopHost : IApplicationHost, IDisposable
{
    private const float LongestFrame = 0.1f;
    private const int MinWidth = 360, MinHeight = 640;
    private readonly HostOptions options;
    private readonly FontBank fonts;
    private readonly StartupWork work;
    private readonly TextPainter text;
    private readonly HostInput input;
    private Window? window;
    private bool quitRequested, focused = true, minimised, screenshotSaved, benchmarking;
    private int appliedFrameRate = int.MinValue;

    private DesktopHost(HostOptions options, FontBank fonts, StartupWork work)
    {
        this.options = options;
        this.fonts = fonts;
        this.work = work;
        text = new TextPainter(fonts, work.Metrics);
        input = new HostInput(options.Script);
        Application.UseHost(this);
        AudioPlayer.RegisterClips();
    }

    /// <inheritdoc/>
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value ?? "");
    }

    /// <summary>
    /// Runs the game started by <paramref name="boot"/> in a window until it ends and returns the exit code. The
    /// game's first frame is stepped on a worker while the window opens (nothing else touches the engine then).
    /// </summary>
    public static int Run(HostOptions options, Action boot)
    {
        if (!DisplayAvailable()) return NoWindow();
        using var signals = QuitSignals.Listen();
        XConnectionWatch.Install();
        // Everything but the window is left to the worker (on a thread of its own, so even starting the thread
        // pool is), and the window starts opening at once; the save store, the slowest start-up work, begins first.
        var firstFrame = Task.Factory.StartNew(() =>
        {
            if (options.DataDir is not null) DataFolder.Override(options.DataDir);
            if (options.Seed is { } seed) Rng.InitState(seed);
            var fonts = FontBank.Open();
            var work = StartupWork.Begin(fonts);
            JitWarmup.Start(typeof(FrameRenderer), typeof(TextPainter), typeof(SpriteCache));
            var host = new DesktopHost(options, fonts, work);
            host.StepFirstFrame(boot);
            return host;
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(options.Width, options.Height, "Foldway");
        bool opened = Raylib.IsWindowReady();
        using var host = firstFrame.GetAwaiter().GetResult();
        if (!opened) return NoWindow();
        XWindowWatch.Install();
        Raylib.SetExitKey(KeyboardKey.Null);
        // Below a phone's size nothing on the portrait canvas reads; the window will not shrink past it.
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        WindowFit.Apply(options.Width, options.Height);
        host.window = new Window(host.fonts, host.text, host.work, options.DrawHidden);
        if (options.CompareShots) WholeShot.Redraw = host.window.Renderer.RenderWhole;
        return host.Loop();
    }

    /// <inheritdoc/>
    public void Quit() => quitRequested = true;

    /// <inheritdoc/>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not opening '{url}': only web and mail links are opened");
            return;
        }
        try
        {
            var info = OperatingSystem.IsWindows() ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false, ArgumentList = { uri.AbsoluteUri } };
            Process.Start(info)?.Dispose();
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not open '{uri.AbsoluteUri}': {exception.Message}");
        }
    }

    /// <summary>Frees the window's resources and closes it.</summary>
    public void Dispose()
    {
        Application.UseHost(null);
        if (window is null) return;
        window.Dispose();
        window = null;
        Raylib.CloseWindow();
    }

    private void StepFirstFrame(Action boot)
    {
        // This thread would only wait for the save store meanwhile.
        JitWarmup.Records();
        work.WaitForSaves();
        if (text.Metrics is { } metrics) FontMetrics.Current = metrics;
        Letterbox.Fit(options.Width, options.Height);
        // Kept until the audio device is known; dropped if there is none.
        AudioOutput.Listening = true;
        boot();
        EngineLoop.Step(0f);
        // The fonts the first frame draws with are rasterised while the window is still opening.
        TextPrefetch.World(text);
    }

    private int Loop()
    {
        int frames = options.Frames ?? (options.BenchFrames > 0 ? 60 : int.MaxValue);
        for (int frame = 1; frame <= frames; frame++)
        {
            if (QuitSignals.Requested) break;
            if (XWindowWatch.Lost)
            {
                Console.Error.WriteLine("The window was destroyed from outside; saving and quitting");
                break;
            }
            if (Raylib.WindowShouldClose())
            {
                if (options.Screenshot is not null && !screenshotSaved) DrawFrame(save: true);
                break;
            }
            // The first frame was stepped while the window opened; the sound device opens once it is shown (its
            // requests wait in the engine's queue until then).
            if (frame > 1) Step();
            if (frame == frames && options.RecordFrame is not null) QuadRecorder.Start();
            DrawFrame(save: frame == frames && options.Screenshot is not null);
            if (QuadRecorder.Active) Console.WriteLine(QuadRecorder.Save(options.RecordFrame!));
            if (frame == 1)
            {
                StartupClock.ReportFirstFrame();
                window!.StartAudio();
            }
            if (quitRequested || input.StopRequested) break;
        }
        if (options.StateOut is { } stateOut) Scripting.StateFile.Write(stateOut, Scripting.GameStateWriter.Capture());
        if (options.BenchFrames > 0 && !quitRequested) Bench();
        // Every way out, a quit the game asked for included, pauses and then quits here.
        QuitPath.Run();
        return input.ExitCode;
    }

    private void Bench()
    {
        benchmarking = true;
        var bench = new FrameBench(Step, () => DrawFrame(false), () => window!.Renderer.DrawnCount, () => window!.Renderer.WorldPixels);
        Console.WriteLine(bench.Run(options.BenchFrames));
        benchmarking = false;
    }

    private void Step()
    {
        SyncScreen();
        SyncFrameRate();
        SyncFocus();
        input.Feed();
        EngineLoop.Step(MathF.Min(Raylib.GetFrameTime(), LongestFrame) * options.TimeScale);
        window!.Audio?.Update();
    }

    private void DrawFrame(bool save)
    {
        SyncScreen();
        window!.Renderer.Render();
        if (options.TestMarker) TestMarker.Draw(Screen.Width, Screen.Height);
        input.AfterDraw();
        if (save) screenshotSaved = Screenshot.Save(options.Screenshot!);
        FrameRenderer.Present();
    }

    private void SyncScreen()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        float scale = MathF.Max(1f, Raylib.GetWindowScaleDPI().X);
        var text = window!.Text;
        if (w == Letterbox.WindowWidth && h == Letterbox.WindowHeight && text.PixelScale == scale) return;
        Letterbox.Fit(w, h, 96f * scale);
        text.PixelScale = scale;
    }

    private void SyncFrameRate()
    {
        int wanted = benchmarking ? 0 : Time.TargetFrameRate > 0 ? Time.TargetFrameRate : 60;
        if (wanted == appliedFrameRate) return;
        appliedFrameRate = wanted;
        Raylib.SetTargetFPS(wanted);
    }

    private void SyncFocus()
    {
        bool nowFocused = Raylib.IsWindowFocused(), nowMinimised = Raylib.IsWindowMinimized();
        if (nowFocused != focused) Application.NotifyFocus(focused = nowFocused);
        if (nowMinimised != minimised) Application.NotifyPause(minimised = nowMinimised);
    }

    // raylib carries on after a failed window start and crashes later, so a missing display is caught first.
    private static bool DisplayAvailable() =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static int NoWindow()
    {
        Console.Error.WriteLine("no window could be opened; on a machine without a display run under xvfb-run (package xvfb)");
        return 1;
    }
}
