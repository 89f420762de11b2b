using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;

namespace UI_Scripts.SettingsPanel;

/// <summary>The settings panel's content-service id line, refreshed each time the panel opens, with its copy button.</summary>
public class UISettingsPanel : Behaviour
{
    private const string NotInitialized = "Not initialized";

    /// <summary>The id label.</summary>
    public Foldway.Engine.UI.Text? _balancyIdText;

    protected override void OnEnable()
    {
        if (_balancyIdText != null) _balancyIdText.Value = UserId();
    }

    /// <summary>Copies the id shown.</summary>
    public void OnCopyUserId()
    {
        if (!Foldway.Screens.ClipboardExtension.CopyToClipboard(UserId())) Log.Warning("Failed to copy user ID to clipboard");
    }

    private static string UserId() => LiveOpsSystem.TryGet<DebugService>()?.GetUserID() ?? NotInitialized;
}
