using Foldway.Engine;

namespace Foldway;

/// <summary>
/// The collectors of a board scene. Stand-in until collectors are built: with no collector nothing is available,
/// no top colour shows, nothing pays out and the best earnings are 0. The collectors replace it in place.
/// </summary>
public class CollectorManager : Behaviour
{
    private static CollectorManager? instance;

    static CollectorManager() => CreateStatics();

    private static void CreateStatics()
    {
        instance = null;
        CollectorsChangedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The scene's collector manager, or none.</summary>
    public static CollectorManager? Instance => instance;

    /// <summary>Raised on any change of collector contents.</summary>
    public static EngineEvent CollectorsChangedEvent { get; private set; } = null!;

    /// <summary>Pays out every full collector; with no collector nothing is paid.</summary>
    public void TryEmptyingCollectors() { }

    /// <summary>Whether a collector can take a run.</summary>
    public bool HasAvailableCollector() => false;

    /// <summary>The top-card colour of every usable collector holding cards.</summary>
    public List<Card.Color> GetTopColorList() => new();

    /// <summary>The coins a collector at the highest level pays.</summary>
    public int GetMaxLevelCollectorCoinEarning() => 0;

    /// <summary>The gems a collector at the highest level pays.</summary>
    public int GetMaxLevelCollectorGemEarning() => 0;

    /// <inheritdoc />
    protected override void Awake() => SingleInstance.Claim(ref instance, this, false);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
