namespace Foldway.Engine.Rendering;

/// <summary>A player's resolved track targets per clip, so sampling never looks paths up again.</summary>
internal sealed class ClipBindings
{
    private readonly Dictionary<AnimationClip, Transform?[]> byClip = new(ReferenceEqualityComparer.Instance);

    public Transform?[] For(AnimationClip clip, GameObject root)
    {
        if (!byClip.TryGetValue(clip, out var targets) || targets.Length != clip.Tracks.Count)
            byClip[clip] = targets = ClipSampler.Bind(clip, root);
        return targets;
    }

    public void Clear() => byClip.Clear();
}
