using System.Numerics;

namespace Foldway.Engine.Hosting;

/// <summary>
/// Runs the engine without a window for tests: resets every static state, steps fixed time, and taps at
/// screen points. Time never comes from the wall clock.
/// </summary>
public sealed class HeadlessHost : IApplicationHost
{
    /// <summary>Creates a fresh engine with a seeded random source and a phone-sized screen.</summary>
    public HeadlessHost(int seed = 0, int width = 1080, int height = 1920)
    {
        EngineReset.ResetAll();
        Rng.InitState(seed);
        Screen.SetSize(width, height);
        Application.UseHost(this);
    }

    /// <summary>Seconds per stepped frame.</summary>
    public float StepSeconds { get; set; } = 1f / 60f;

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Links the game asked to open.</summary>
    public List<string> OpenedUrls { get; } = new();

    /// <inheritdoc/>
    public string Clipboard { get; set; } = "";

    /// <inheritdoc/>
    public void Quit() => QuitRequested = true;

    /// <inheritdoc/>
    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>Steps one frame.</summary>
    public void Step() => EngineLoop.Step(StepSeconds);

    /// <summary>
    /// Steps one long frame covering <paramref name="frames"/> frames of time, for a player waiting on nothing but
    /// time (cards flying, a deal, a payout): the same game time passes in fewer frames.
    /// </summary>
    public void StepLong(int frames) => EngineLoop.Step(StepSeconds * Math.Max(1, frames));

    /// <summary>Steps a number of frames.</summary>
    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps frames until at least the given unscaled seconds have passed.</summary>
    public void RunSeconds(float seconds)
    {
        double end = Time.RealtimeSinceStartup + seconds - 1e-6;
        while (Time.RealtimeSinceStartup < end) Step();
    }

    /// <summary>Steps until the condition holds; fails with the message after <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, string message, int maxFrames = 60 * 60)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Step();
        }
        if (!condition()) throw new TimeoutException($"{message} (not reached within {maxFrames} frames)");
    }

    /// <summary>Presses and releases the pointer at a screen point (pixels, origin bottom-left), one frame each.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Input.FeedPointer(screenPoint, true);
        Step();
        Input.FeedPointer(screenPoint, false);
        Step();
    }

    /// <summary>Sends pause (true) or resume (false) to every behaviour.</summary>
    public void Pause(bool paused) => Application.NotifyPause(paused);

    /// <summary>Sends the quit notification to every behaviour.</summary>
    public void SendQuit() => Application.NotifyQuit();
}
