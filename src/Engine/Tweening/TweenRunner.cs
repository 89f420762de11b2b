namespace Foldway.Engine;

/// <summary>Advances every running tween once per frame.</summary>
internal static class TweenRunner
{
    internal static void Tick() { }

    internal static void Reset() { }
}
