namespace Foldway.Engine.Tweening;

/// <summary>Anything with a volume that tweens may animate (an audio source).</summary>
public interface IVolumeTarget
{
    /// <summary>The volume from 0 to 1.</summary>
    float Volume { get; set; }
}
