namespace Foldway.Engine.Rendering;

/// <summary>Where a layer's current state is.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="NormalizedTime">Play time over clip length (above 1 after loops or at the end).</param>
/// <param name="Length">The clip's length in seconds.</param>
/// <param name="Loop">Whether the clip repeats.</param>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    /// <summary>True when the state has that name.</summary>
    public bool IsName(string name) => Name == name;
}
