namespace Foldway.Screens.Account;

/// <summary>The app version in Settings.</summary>
public class VersionText : Behaviour
{
    /// <summary>Where the version comes from.</summary>
    public BuildConfig? buildConfig;

    /// <summary>The label it writes.</summary>
    public Foldway.Engine.UI.Text? versionTextComponent;

    protected override void Awake() => versionTextComponent ??= GetComponent<Foldway.Engine.UI.Text>();

    protected override void Start() => SetVersionText();

    /// <summary>Writes the version (empty without a build config).</summary>
    public void SetVersionText()
    {
        if (versionTextComponent != null) versionTextComponent.Value = buildConfig?.buildVersionString ?? "";
    }
}
