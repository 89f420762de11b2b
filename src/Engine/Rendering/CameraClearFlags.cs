namespace Foldway.Engine.Rendering;

/// <summary>What the host clears a camera's area to before drawing it.</summary>
public enum CameraClearFlags
{
    /// <summary>The sky; the host treats it as the background colour.</summary>
    Skybox = 1,

    /// <summary>The camera's background colour.</summary>
    SolidColor = 2,

    /// <summary>Only the depth; earlier cameras' pixels stay.</summary>
    Depth = 3,

    /// <summary>Nothing is cleared.</summary>
    Nothing = 4,
}
