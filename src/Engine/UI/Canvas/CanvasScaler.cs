using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>Chooses the scale factor of the root canvas on the same object.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    private float matchWidthOrHeight, scaleFactor = 1f;
    private CanvasScaleMode scaleMode = CanvasScaleMode.ScaleWithScreenSize;
    private Vector2 referenceResolution = new(1080f, 1920f);

    /// <summary>How the factor is chosen.</summary>
    public CanvasScaleMode ScaleMode
    {
        get => scaleMode;
        set => Set(ref scaleMode, value);
    }

    /// <summary>The factor in <see cref="CanvasScaleMode.ConstantPixelSize"/> mode.</summary>
    public float ScaleFactor
    {
        get => scaleFactor;
        set => Set(ref scaleFactor, value);
    }

    /// <summary>The resolution the interface was designed for.</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set => Set(ref referenceResolution, value);
    }

    /// <summary>0 follows the screen width, 1 the height, values between blend the two (logarithmically).</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set => Set(ref matchWidthOrHeight, Mathf.Clamp01(value));
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => CanvasRegistry.SettingsChanged();

    /// <inheritdoc/>
    protected internal override void OnDisable() => CanvasRegistry.SettingsChanged();

    // The canvases fit themselves again only after a change of their inputs.
    private static void Set<T>(ref T field, T value)
    {
        field = value;
        CanvasRegistry.SettingsChanged();
    }

    /// <summary>The factor for a screen size.</summary>
    public float ComputeScaleFactor(float screenWidth, float screenHeight)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize) return ScaleFactor > 0f ? ScaleFactor : 1f;
        if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f || screenWidth <= 0f || screenHeight <= 0f) return 1f;
        float logWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        float logHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        return MathF.Pow(2f, Mathf.LerpUnclamped(logWidth, logHeight, matchWidthOrHeight));
    }
}
