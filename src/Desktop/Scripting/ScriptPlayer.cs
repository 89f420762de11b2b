using System.Globalization;
using System.Numerics;
using Foldway.Desktop.Hosting;

namespace Foldway.Desktop.Scripting;

/// <summary>
/// Plays an input script as the window's input: before each frame is stepped it sets the frame's pointer (through
/// <see cref="PointerReader.Send"/>, the mouse's own path) and keys and text (through the <see cref="HostKeyboard"/>),
/// and asks for screenshots, state files and the quit. A wait that times out or a tap on an object that is not
/// there stops the script with <see cref="Failure"/>.
/// </summary>
internal sealed class ScriptPlayer(InputScript script, HostKeyboard keyboard)
{
    /// <summary>The exit code of a failed script.</summary>
    public const int FailedExitCode = 3;

    private int next, frame;
    private double startedAt;
    private Vector2 pointer, from, to;
    private bool held;

    /// <summary>The PNG the frame stepped after the last <see cref="BeforeStep"/> is to be saved to, once drawn; else none.</summary>
    public string? PendingShot { get; private set; }

    /// <summary>The script asked to end the program.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Why the script stopped early, naming the line and what it waited for; none while it runs or once it ended well.</summary>
    public string? Failure { get; private set; }

    /// <summary>True once every line has been played (or the script stopped).</summary>
    public bool Finished => next >= script.Steps.Count || Failure is not null || QuitRequested;

    /// <summary>Plays the script up to the line that takes this frame and feeds the frame's pointer.</summary>
    public void BeforeStep()
    {
        PendingShot = null;
        while (!Finished)
        {
            var step = script.Steps[next];
            if (frame == 0) startedAt = Time.RealtimeSinceStartup;
            var outcome = Play(step);
            if (outcome == Outcome.Busy) { frame++; break; }
            next++;
            frame = 0;
            if (outcome == Outcome.Last) break;
        }
        PointerReader.Send(pointer, held);
    }

    private enum Outcome
    {
        // The line took this frame and goes on.
        Busy,
        // The line took this frame and is over.
        Last,
        // The line is over without taking a frame.
        Done,
    }

    private Outcome Play(ScriptStep step)
    {
        switch (step.Verb)
        {
            case ScriptVerb.Wait:
                held = false;
                return frame + 1 < step.Frames ? Outcome.Busy : Outcome.Last;
            case ScriptVerb.WaitSeconds:
                held = false;
                return Elapsed() >= step.Seconds ? Outcome.Done : Outcome.Busy;
            case ScriptVerb.Tap or ScriptVerb.TapPixel or ScriptVerb.TapObject or ScriptVerb.Hold:
                if (frame == 0 && !TryAim(step)) return Outcome.Done;
                held = frame < Math.Max(1, step.Frames);
                return held ? Outcome.Busy : Outcome.Last;
            case ScriptVerb.Drag:
                if (frame == 0)
                {
                    from = Letterbox.ReferenceToWindow(step.From);
                    to = Letterbox.ReferenceToWindow(step.To);
                }
                held = frame <= step.Frames;
                pointer = Vector2.Lerp(from, to, Math.Min(frame, step.Frames) / (float)step.Frames);
                return held ? Outcome.Busy : Outcome.Last;
            case ScriptVerb.Key:
                keyboard.PressFromScript(step.Key);
                if (step.Text.Length > 0) keyboard.Type(step.Text);
                return Outcome.Last;
            case ScriptVerb.Type:
                keyboard.Type(step.Text);
                return Outcome.Last;
            case ScriptVerb.WaitUntilObject:
                return Await(step, GameObject.Find(step.Text) is not null, "object");
            case ScriptVerb.WaitUntilScene:
                return Await(step, SceneManager.GetActiveScene().Name == step.Text, "scene");
            case ScriptVerb.Shot:
                held = false;
                PendingShot = Path.GetFullPath(step.Text);
                return Outcome.Last;
            case ScriptVerb.State:
                StateFile.Write(Path.GetFullPath(step.Text), GameStateWriter.Capture());
                return Outcome.Done;
            case ScriptVerb.Kill:
                System.Diagnostics.Process.GetCurrentProcess().Kill();
                return Outcome.Last;
            default:
                held = false;
                QuitRequested = true;
                return Outcome.Last;
        }
    }

    // Where the press lands, or the failure when a named object is not there to tap.
    private bool TryAim(ScriptStep step)
    {
        if (step.Verb == ScriptVerb.TapPixel) pointer = step.From;
        else if (step.Verb != ScriptVerb.TapObject) pointer = Letterbox.ReferenceToWindow(step.From);
        else if (TapTarget.TryFind(step.Text, step.Index, out var screen)) pointer = Letterbox.ScreenToWindow(screen);
        else
        {
            var which = step.Index > 0 ? $" number {step.Index}" : "";
            Fail(step, $"no active object named {step.Text}{which} takes taps");
            return false;
        }
        return true;
    }

    private Outcome Await(ScriptStep step, bool reached, string what)
    {
        held = false;
        if (reached) return Outcome.Done;
        if (Elapsed() < step.Seconds) return Outcome.Busy;
        Fail(step, string.Create(CultureInfo.InvariantCulture, $"timed out after {step.Seconds:0.##} s waiting for {what} {step.Text}"));
        return Outcome.Done;
    }

    private double Elapsed() => Time.RealtimeSinceStartup - startedAt;

    private void Fail(ScriptStep step, string reason)
    {
        held = false;
        Failure = $"input script line {step.Line}: {reason}";
    }
}
