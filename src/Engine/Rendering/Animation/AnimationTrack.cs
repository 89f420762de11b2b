namespace Foldway.Engine.Rendering;

/// <summary>One animated property of a clip.</summary>
/// <param name="Path">The target: "" for the animated object, else a child path such as "Body/Lid".</param>
/// <param name="Property">What is driven.</param>
/// <param name="Curve">Its value over the clip's time.</param>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, AnimationCurve Curve);
