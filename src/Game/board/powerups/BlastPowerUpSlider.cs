using Foldway.Engine.UI;

namespace Foldway.Board.PowerUps;

/// <summary>A bar under a power-up button, full while the power-up can be used and empty while it cannot.</summary>
public class BlastPowerUpSlider : Behaviour
{
    /// <summary>The power-up followed.</summary>
    public PowerUp? powerUp;

    /// <summary>The bar.</summary>
    public Slider? slider;

    /// <inheritdoc />
    protected override void Update()
    {
        if (powerUp == null || slider == null) return;
        float value = powerUp.PeekState() == PlacementView.Inactive ? 0f : 1f;
        if (slider.Value != value) slider.Value = value;
    }
}
