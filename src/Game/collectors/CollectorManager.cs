using Foldway.Engine;

namespace Foldway;

/// <summary>
/// Stand-in for the collector manager until the collectors are built: it holds no collectors, so the board
/// checks that ask about collectors pay nothing out and see no collector. The collectors replace it in place.
/// </summary>
public class CollectorManager : Behaviour
{
    static CollectorManager() => CreateStatics();

    private static void CreateStatics()
    {
        Instance = null;
        CollectorsChangedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The scene's collector manager, or none.</summary>
    public static CollectorManager? Instance { get; private set; }

    /// <summary>Raised when the collectors' contents may have changed (after a deal round, a move into a collector).</summary>
    public static EngineEvent CollectorsChangedEvent { get; private set; } = null!;

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Pays out every full collector; there are none yet.</summary>
    public void TryEmptyingCollectors() { }

    /// <summary>Whether some collector can still take cards; none can yet.</summary>
    public bool HasAvailableCollector() => false;

    /// <summary>The top colour of each occupied collector, as a fresh list; empty yet.</summary>
    public List<Card.Color> GetTopColorList() => new();
}
