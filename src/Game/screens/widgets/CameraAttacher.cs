using Foldway.Engine.UI;

namespace Foldway.Screens.Widgets;

/// <summary>Gives a world-space canvas the main camera when it is made.</summary>
public class CameraAttacher : Behaviour
{
    /// <inheritdoc />
    protected override void Awake()
    {
        if (GetComponent<Canvas>() is { } canvas) canvas.WorldCamera = Camera.Main;
    }
}
