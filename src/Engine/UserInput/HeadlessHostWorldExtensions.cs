using System.Numerics;

namespace Foldway.Engine.UserInput;

/// <summary>Taps for tests given as world points.</summary>
public static class HeadlessHostWorldExtensions
{
    /// <summary>Taps at the screen point where the main camera sees a world point (press one frame, release the next).</summary>
    public static void TapWorld(this HeadlessHost host, Vector3 world)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("TapWorld needs an enabled camera tagged \"MainCamera\"");
        var screen = camera.WorldToScreenPoint(world);
        host.Tap(new Vector2(screen.X, screen.Y));
    }
}
