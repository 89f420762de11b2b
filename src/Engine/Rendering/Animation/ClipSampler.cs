/*
 * Writes an animation clip's curve values into transforms and components at a given play time, and
 * fires the clip's timed events. Bind must run first: it turns track paths into an array parallel
 * to the clip's tracks, which ClipBindings caches and Apply then reads by index. Apply maps play
 * time to clip time through LocalTime and blends each value in by weight. FireEvents works apart
 * from that, on raw play times, splitting a looping stretch into cycles for FireWindow. No state
 * is kept between calls.
 */
namespace Foldway.Engine.Rendering;

/// <summary>Applies a clip's tracks to an object tree and fires the events a stretch of play time crossed.</summary>
internal static class ClipSampler
{
    /// <summary>
    /// Bounds the work of one huge time step; events in cycles beyond this many are dropped.
    /// </summary>
    private const int MaxCyclesPerStep = 64;

    /// <summary>
    /// An empty path means the root itself. A null entry keeps its slot, so indexes still match the
    /// tracks.
    /// </summary>
    public static Transform?[] Bind(AnimationClip clip, GameObject root)
    {
        var targets = new Transform?[clip.Tracks.Count];
        for (int i = 0; i < targets.Length; i++)
        {
            var path = clip.Tracks[i].Path;
            targets[i] = path.Length == 0 ? root.Transform : root.Transform.Find(path);
        }
        return targets;
    }

    /// <summary>Clip-local time of a play time: wrapped when the clip loops, else held within its length.</summary>
    public static float LocalTime(AnimationClip clip, float time)
    {
        float length = clip.Length;
        if (length <= 0f) return 0f;
        if (!clip.Loop) return Math.Clamp(time, 0f, length);
        // The remainder keeps the sign of time, hence the shift below: with length 2, time -0.5
        // gives 1.5. Time 2 gives 0, so a looping clip shows its start there.
        float t = time % length;
        return t < 0f ? t + length : t;
    }

    public static void Apply(AnimationClip clip, float time, float weight, Transform?[] targets)
    {
        float local = LocalTime(clip, time);
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count && i < targets.Length; i++)
        {
            var t = targets[i];
            if (t is null || t.destroyed) continue;
            var track = tracks[i];
            ApplyValue(t, track.Property, track.Curve.Evaluate(local), weight);
        }
    }

    /// <summary>
    /// Blends from the target's present value, so successive calls layer and their order matters.
    /// Euler angles blend as plain numbers, not the short way round: 350 to 10 at weight 0.5 gives
    /// 180.
    /// </summary>
    private static void ApplyValue(Transform t, AnimatedProperty property, float value, float w)
    {
        switch (property)
        {
            case AnimatedProperty.LocalPositionX: { var v = t.LocalPosition; v.X = Mathf.Lerp(v.X, value, w); t.LocalPosition = v; break; }
            case AnimatedProperty.LocalPositionY: { var v = t.LocalPosition; v.Y = Mathf.Lerp(v.Y, value, w); t.LocalPosition = v; break; }
            case AnimatedProperty.LocalPositionZ: { var v = t.LocalPosition; v.Z = Mathf.Lerp(v.Z, value, w); t.LocalPosition = v; break; }
            case AnimatedProperty.LocalScaleX: { var v = t.LocalScale; v.X = Mathf.Lerp(v.X, value, w); t.LocalScale = v; break; }
            case AnimatedProperty.LocalScaleY: { var v = t.LocalScale; v.Y = Mathf.Lerp(v.Y, value, w); t.LocalScale = v; break; }
            case AnimatedProperty.LocalScaleZ: { var v = t.LocalScale; v.Z = Mathf.Lerp(v.Z, value, w); t.LocalScale = v; break; }
            case AnimatedProperty.LocalEulerX: { var v = t.LocalEulerAngles; v.X = Mathf.Lerp(v.X, value, w); t.LocalEulerAngles = v; break; }
            case AnimatedProperty.LocalEulerY: { var v = t.LocalEulerAngles; v.Y = Mathf.Lerp(v.Y, value, w); t.LocalEulerAngles = v; break; }
            case AnimatedProperty.LocalEulerZ: { var v = t.LocalEulerAngles; v.Z = Mathf.Lerp(v.Z, value, w); t.LocalEulerAngles = v; break; }
            case AnimatedProperty.Alpha:
                var components = t.GameObject.components;
                for (int i = 0; i < components.Count; i++)
                {
                    if (components[i].destroyed) continue;
                    // A component that is both kinds has only Alpha written, so the fade is not
                    // applied twice.
                    if (components[i] is IAlphaTarget a) a.Alpha = Mathf.Lerp(a.Alpha, value, w);
                    else if (components[i] is IColorTarget c) c.Color = c.Color.WithAlpha(Mathf.Lerp(c.Color.A, value, w));
                }
                break;
            case AnimatedProperty.Active:
                // On/off cannot be blended, so a clip weighted below half leaves the active state
                // alone.
                if (w >= 0.5f) t.GameObject.SetActive(value >= 0.5f);
                break;
        }
    }

    /// <summary>
    /// Fires the events between two play times: after <paramref name="from"/> up to and including <paramref name="to"/>
    /// when playing forward (down to and including it when backward); <paramref name="includeFrom"/> also fires
    /// the events exactly at <paramref name="from"/> (the first step of a fresh start).
    /// </summary>
    public static void FireEvents(AnimationClip clip, GameObject go, float from, float to, bool includeFrom)
    {
        var events = clip.Events;
        if (events.Count == 0 || (from == to && !includeFrom)) return;
        float length = clip.Length;
        if (!clip.Loop || length <= 0f)
        {
            FireWindow(events, go, Math.Clamp(from, 0f, length), Math.Clamp(to, 0f, length), includeFrom);
            return;
        }
        bool forward = to >= from;
        // Floor rather than truncation puts negative times in the right cycle: -0.5 over length 2
        // is cycle -1, not 0.
        int cycle = (int)MathF.Floor(from / length), last = (int)MathF.Floor(to / length);
        for (int n = 0; n < MaxCyclesPerStep; n++)
        {
            float offset = cycle * length;
            // Both ends shift into this cycle's local time without clipping. With length 2, going
            // from 1.5 to 4.5 gives 1.5..4.5, -0.5..2.5 and -2.5..0.5, so an event at 0.5 fires in
            // the last two.
            FireWindow(events, go, from - offset, to - offset, includeFrom);
            if (cycle == last) return;
            includeFrom = false;
            cycle += forward ? 1 : -1;
        }
    }

    /// <summary>
    /// Leaving out the start lets adjoining steps share a boundary without firing its event twice.
    /// Events fire in list order, even when playing backward.
    /// </summary>
    private static void FireWindow(IReadOnlyList<AnimationEvent> events, GameObject go, float from, float to, bool includeFrom)
    {
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            bool inside = to >= from
                ? (t > from || (includeFrom && t == from)) && t <= to
                : (t < from || (includeFrom && t == from)) && t >= to;
            if (inside && go) AnimationEventDispatch.Fire(go, events[i]);
        }
    }
}
