namespace Foldway.Engine.Rendering;

/// <summary>What an <see cref="AnimationTrack"/> drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local position x.</summary>
    LocalPositionX,

    /// <summary>Local position y.</summary>
    LocalPositionY,

    /// <summary>Local position z.</summary>
    LocalPositionZ,

    /// <summary>Local scale x.</summary>
    LocalScaleX,

    /// <summary>Local scale y.</summary>
    LocalScaleY,

    /// <summary>Local scale z.</summary>
    LocalScaleZ,

    /// <summary>Local rotation about x, degrees.</summary>
    LocalEulerX,

    /// <summary>Local rotation about y, degrees.</summary>
    LocalEulerY,

    /// <summary>Local rotation about z, degrees.</summary>
    LocalEulerZ,

    /// <summary>Opacity of the target's components: an <see cref="IAlphaTarget"/>'s alpha, else an <see cref="IColorTarget"/>'s colour alpha.</summary>
    Alpha,

    /// <summary>The target's active flag (values of 0.5 and above activate).</summary>
    Active,
}
