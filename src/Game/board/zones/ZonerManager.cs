using Foldway.Flow;

namespace Foldway.Board.Zones;

/// <summary>Names the zone theme in force in its scene and lays the theme's ground material on the ground.</summary>
public class ZonerManager : Behaviour
{
    private static ZonerManager? instance;

    /// <summary>The scene's theme.</summary>
    public Zone? zone;

    /// <summary>The ground, when the scene has one.</summary>
    public Renderer? groundMeshRenderer;

    static ZonerManager() => GameStatics.Register(() => instance = null);

    /// <summary>The scene's zone manager, or none.</summary>
    public static ZonerManager? Instance => instance;

    /// <summary>The theme in force: none without a zone manager; the standard theme while themes are off; else the scene's.</summary>
    public static Zone? Zone
    {
        get
        {
            if (instance == null) return null;
            if (Settings.s is { EnableThemes: false } settings) return settings.standardZone;
            return instance.zone;
        }
    }

    /// <inheritdoc />
    protected override void Awake() => instance = this;

    /// <inheritdoc />
    protected override void Start()
    {
        var zoneNow = Zone;
        if (groundMeshRenderer != null && zoneNow != null) groundMeshRenderer.SharedMaterial = zoneNow.groundMaterial;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
