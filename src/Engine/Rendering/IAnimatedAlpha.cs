namespace Foldway.Engine;

/// <summary>A component whose opacity an animation clip's alpha track can drive.</summary>
public interface IAnimatedAlpha
{
    /// <summary>Opacity from 0 to 1.</summary>
    float Alpha { get; set; }
}
