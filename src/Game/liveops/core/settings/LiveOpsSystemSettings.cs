using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Settings;

/// <summary>
/// The live-ops package's settings record: the content service's game id, public key and environment per build.
/// The values come with the settings asset; an empty record has no id and no key.
/// </summary>
public class LiveOpsSystemSettings
{
    /// <summary>The game's id at the content service.</summary>
    public string ApiGameID = "";

    /// <summary>The game's public key at the content service; configuration, never logged.</summary>
    public string PublicKey = "";

    /// <summary>Platform code read only by editor tooling (1: no particular platform).</summary>
    public int EditorPlatform = 1;

    /// <summary>Environment read only by editor tooling.</summary>
    public ContentEnvironment EditorEnvironment = ContentEnvironment.Development;

    /// <summary>Environment of debug (development) builds.</summary>
    public ContentEnvironment DebugBuild = ContentEnvironment.Stage;

    /// <summary>Environment of release builds.</summary>
    public ContentEnvironment ProductionBuild = ContentEnvironment.Production;

    /// <summary>Folders of the package's view templates, read only by editor tooling.</summary>
    public List<string> PrefabPaths = ["Assets/CorvinaStudios/LiveOpsSystem/Prefabs"];

    /// <summary>The help link of the settings record.</summary>
    public virtual string HelpUrl => "";

    /// <summary><see cref="DebugBuild"/> in a debug build, else <see cref="ProductionBuild"/>.</summary>
    public ContentEnvironment GetEnvironment() => Application.IsDebugBuild ? DebugBuild : ProductionBuild;
}
