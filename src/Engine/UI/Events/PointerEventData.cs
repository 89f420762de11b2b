using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>The primary pointer as the interface sees it, in screen pixels (origin bottom-left). One instance is reused.</summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Unscaled engine time of the press.</summary>
    public float PressTime { get; internal set; }

    /// <summary>The object of the front-most graphic under the pointer, or none.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The object that took the press (its down or click receiver), or none.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that receives the drag, or none.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>True once the pointer moved past the drag threshold.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>True while a release would still count as a click.</summary>
    public bool EligibleForClick { get; internal set; }

    internal void Clear()
    {
        Delta = Vector2.Zero;
        PointerCurrentRaycast = PointerPress = PointerDrag = null;
        Dragging = EligibleForClick = false;
    }
}
