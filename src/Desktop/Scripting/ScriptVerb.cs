namespace Foldway.Desktop.Scripting;

/// <summary>What one line of an input script does.</summary>
internal enum ScriptVerb
{
    /// <summary>Lets frames pass.</summary>
    Wait,
    /// <summary>Lets game seconds pass.</summary>
    WaitSeconds,
    /// <summary>Presses and releases the pointer at a point of the reference canvas.</summary>
    Tap,
    /// <summary>Holds the pointer at a point of the reference canvas for some frames.</summary>
    Hold,
    /// <summary>Presses, moves and releases the pointer across the reference canvas.</summary>
    Drag,
    /// <summary>Presses and releases the pointer at a window pixel.</summary>
    TapPixel,
    /// <summary>Presses and releases the pointer on the screen centre of a named object that takes taps.</summary>
    TapObject,
    /// <summary>Presses a key for one frame.</summary>
    Key,
    /// <summary>Types text.</summary>
    Type,
    /// <summary>Waits until a named object is active in the hierarchy.</summary>
    WaitUntilObject,
    /// <summary>Waits until a named scene is the active one.</summary>
    WaitUntilScene,
    /// <summary>Saves the next drawn frame as a PNG.</summary>
    Shot,
    /// <summary>Writes the game's state as JSON.</summary>
    State,
    /// <summary>Ends the program.</summary>
    Quit,
    /// <summary>Kills the program at once, as the system would: no quit path, no flush beyond what already landed.</summary>
    Kill,
}
