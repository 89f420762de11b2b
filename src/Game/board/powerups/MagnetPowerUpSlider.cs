using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Board.PowerUps;

/// <summary>
/// A bar on the magnet button counting the collectors that hold cards still on the board; when every open collector
/// does (from level 2, the magnet usable), the button pulses: a pull would feed them all.
/// </summary>
public class MagnetPowerUpSlider : Behaviour
{
    private readonly Action collectorsChanged;

    /// <summary>Makes the listener once.</summary>
    public MagnetPowerUpSlider() => collectorsChanged = UpdateSlider;

    /// <summary>The magnet's button, found among the parents.</summary>
    public PowerUpButton? powerUpButton;

    /// <summary>The bar.</summary>
    public Slider? slider;

    /// <inheritdoc />
    protected override void Awake()
    {
        ReceivesUpdates = false;
        powerUpButton ??= GetComponentInParent<PowerUpButton>();
    }

    /// <inheritdoc />
    protected override void Start() => CollectorManager.CollectorsChangedEvent.AddListener(collectorsChanged);

    /// <inheritdoc />
    protected override void OnDestroy() => CollectorManager.CollectorsChangedEvent.RemoveListener(collectorsChanged);

    /// <summary>Counts the occupied collectors and pulses the button when all of them are.</summary>
    public void UpdateSlider()
    {
        int occupied = CollectorManager.Instance != null ? CollectorManager.Instance.Queries.GetOccupiedCollectorCount() : 0;
        if (slider != null)
        {
            slider.MaxValue = Math.Max(1, CollectorQueries.GetUnlockedCollectorCount());
            slider.Value = occupied;
        }
        powerUpButton?.ToggleBreathe(ShouldBreathe(occupied));
    }

    /// <summary>Every open collector occupied, the magnet usable and the level past the first.</summary>
    public bool ShouldBreathe(int occupied) =>
        occupied == CollectorQueries.GetUnlockedCollectorCount()
        && powerUpButton?.powerUp is { } magnet && magnet.PeekState() != PlacementView.Inactive
        && GameManager.CurrentLevel > 1;
}
