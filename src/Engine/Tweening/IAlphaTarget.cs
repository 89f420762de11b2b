namespace Foldway.Engine.Tweening;

/// <summary>Anything with an opacity that tweens may animate (a canvas group, for one).</summary>
public interface IAlphaTarget
{
    /// <summary>The opacity from 0 to 1.</summary>
    float Alpha { get; set; }
}
