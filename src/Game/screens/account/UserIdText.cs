using Foldway.Screens.Toasts;

namespace Foldway.Screens.Account;

/// <summary>The device id in Settings; a tap copies it.</summary>
public class UserIdText : Behaviour
{
    /// <summary>The label it writes.</summary>
    public Foldway.Engine.UI.Text? textComponent;

    protected override void Awake() => textComponent ??= GetComponent<Foldway.Engine.UI.Text>();

    protected override void Start()
    {
        if (textComponent != null) textComponent.Value = Application.DeviceUniqueIdentifier;
    }

    /// <summary>Copies the device id and says so; a refused copy warns and shows nothing.</summary>
    public void OnClick()
    {
        if (!ClipboardExtension.CopyToClipboard(Application.DeviceUniqueIdentifier))
        {
            Log.Warning("Failed to copy device ID to clipboard");
            return;
        }
        ToasterText.Init("Copied to clipboard", null);
    }
}
