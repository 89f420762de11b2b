namespace Foldway.Engine.Rendering;

/// <summary>The state graphs an <see cref="Animator"/> runs, shared by every animator that uses it.</summary>
public sealed class AnimatorController
{
    /// <summary>Creates a controller with one layer, "Base Layer".</summary>
    public AnimatorController(string name = "Controller")
    {
        Name = name;
        Layers.Add(new AnimatorLayer("Base Layer"));
    }

    /// <summary>The controller's name.</summary>
    public string Name { get; }

    /// <summary>The layers; index 0 is the base layer.</summary>
    public List<AnimatorLayer> Layers { get; } = new();

    public AnimatorLayer BaseLayer => Layers[0];
}
