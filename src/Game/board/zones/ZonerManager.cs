using Foldway.Flow;

namespace Foldway.Board.Zones;

/// <summary>Names the zone theme in force in its scene and lays the theme's ground material on the ground.</summary>
public class ZonerManager : Behaviour
{
    /// <summary>The scene's theme.</summary>
    public Zone? zone;

    /// <summary>The ground, when the scene has one.</summary>
    public Renderer? groundMeshRenderer;

    /// <summary>The scene's zone manager, or none.</summary>
    public static ZonerManager? Instance => SceneSingleton<ZonerManager>.Instance;

    /// <summary>The theme in force: none without a zone manager; the standard theme while themes are off; else the scene's.</summary>
    public static Zone? Zone
    {
        get
        {
            if (Instance == null) return null;
            if (Settings.s is { EnableThemes: false } settings) return settings.standardZone;
            return Instance.zone;
        }
    }

    /// <inheritdoc />
    protected override void Awake() => SceneSingleton<ZonerManager>.Replace(this);

    /// <inheritdoc />
    protected override void Start()
    {
        var zoneNow = Zone;
        if (groundMeshRenderer != null && zoneNow != null) groundMeshRenderer.SharedMaterial = zoneNow.groundMaterial;
    }
}
