namespace Foldway.Engine.Tweening;

/// <summary>Anything with a fill amount that tweens may animate (a filled image).</summary>
public interface IFillTarget
{
    /// <summary>The filled fraction from 0 to 1.</summary>
    float FillAmount { get; set; }
}
