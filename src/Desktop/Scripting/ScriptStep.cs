using System.Numerics;

namespace Foldway.Desktop.Scripting;

/// <summary>One parsed line of an input script.</summary>
/// <param name="Line">The line number in the script, from 1.</param>
/// <param name="Verb">What the line does.</param>
internal sealed record ScriptStep(int Line, ScriptVerb Verb)
{
    /// <summary>The point pressed (reference canvas, or window pixels for <see cref="ScriptVerb.TapPixel"/>); a drag's start.</summary>
    public Vector2 From { get; init; }

    /// <summary>A drag's end.</summary>
    public Vector2 To { get; init; }

    /// <summary>Frames waited, held or dragged over.</summary>
    public int Frames { get; init; }

    /// <summary>Seconds waited; a wait-until's timeout.</summary>
    public float Seconds { get; init; }

    /// <summary>The object, scene, text or file the line names.</summary>
    public string Text { get; init; } = "";

    /// <summary>Which of the objects of that name a tap-object means (0 is the first).</summary>
    public int Index { get; init; }

    /// <summary>The key pressed.</summary>
    public KeyCode Key { get; init; }
}
