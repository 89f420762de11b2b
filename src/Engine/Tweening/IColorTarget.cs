namespace Foldway.Engine.Tweening;

/// <summary>Anything with a colour that tweens may animate (images, texts, sprites).</summary>
public interface IColorTarget
{
    /// <summary>The colour.</summary>
    Color Color { get; set; }
}
