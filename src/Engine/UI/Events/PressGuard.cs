namespace Foldway.Engine.UI;

/// <summary>
/// Keeps presses off the controls below it for a while after it is armed: a press there still lands on the
/// interface (nothing behind it hears it) but no control below takes it, so nothing is pressed, clicked or dragged.
/// Nothing changes in how the controls look. The while counts game time.
/// </summary>
public sealed class PressGuard : UIBehaviour
{
    private float until = float.NegativeInfinity;

    /// <summary>True while presses below are refused.</summary>
    public bool Refusing => IsActiveAndEnabled && Time.TimeNow < until;

    /// <summary>Refuses presses below for <paramref name="seconds"/> from now.</summary>
    public void Arm(float seconds) => until = Time.TimeNow + seconds;

    /// <summary>True when an armed guard on the object or above it refuses presses now.</summary>
    internal static bool Refuses(GameObject hit)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is PressGuard { Refusing: true }) return true;
        }
        return false;
    }
}
