using Foldway.Desktop.Scripting;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// The window's input each frame: the keyboard always, and the pointer from the mouse or, when an input script
/// is playing, from the script (which then owns the pointer); saves the screenshots the script asks for.
/// </summary>
internal sealed class HostInput
{
    private readonly HostKeyboard keyboard = new();
    private readonly ScriptPlayer? script;
    private bool reported;

    /// <summary>Input for a window, playing <paramref name="script"/> when given.</summary>
    public HostInput(InputScript? script)
    {
        if (script is not null) this.script = new ScriptPlayer(script, keyboard);
    }

    /// <summary>True when the script asked to quit or failed.</summary>
    public bool StopRequested => script is { QuitRequested: true } or { Failure: not null };

    /// <summary>0, or the failed script's exit code.</summary>
    public int ExitCode => script?.Failure is null ? 0 : ScriptPlayer.FailedExitCode;

    /// <summary>Feeds the engine this frame's pointer, keys and typed text.</summary>
    public void Feed()
    {
        if (script is null) PointerReader.Feed();
        else script.BeforeStep();
        KeyboardReader.Read(keyboard);
        keyboard.Feed();
        if (script?.Failure is { } failure && !reported)
        {
            reported = true;
            Console.Error.WriteLine(failure);
        }
    }

    /// <summary>Saves the frame just drawn when the script asked for it.</summary>
    public void AfterDraw()
    {
        if (script?.PendingShot is { } path) Screenshot.Save(path);
    }
}
