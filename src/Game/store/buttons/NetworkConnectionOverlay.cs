using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Sdk.Connection;

namespace Foldway.Store.Buttons;

/// <summary>
/// Covers a store popup while there is no network ("No Network!", the icon upright) or the store is not ready
/// ("Connecting to Store...", the icon turning). It changes its picture only when the state changes.
/// </summary>
public class NetworkConnectionOverlay : Behaviour
{
    /// <summary>The overlay's text.</summary>
    public Text? networkConnectionText;

    /// <summary>The covering object.</summary>
    public GameObject? overlayObject;

    /// <summary>The icon.</summary>
    public Image? iconImage;

    /// <summary>Shown with no network.</summary>
    public Sprite? noNetworkSprite;

    /// <summary>Shown, turning, while the store connects.</summary>
    public Sprite? connectingSprite;

    /// <summary>Degrees per second the connecting icon turns.</summary>
    public float rotationSpeed = -350f;

    private enum Shown { Unknown, Hidden, Connecting, NoNetwork }

    private Shown shown;

    /// <summary>True while the overlay covers the popup.</summary>
    public bool isActive => overlayObject != null && overlayObject.ActiveInHierarchy;

    /// <inheritdoc />
    protected override void OnEnable() => shown = Shown.Unknown;

    /// <inheritdoc />
    protected override void Update()
    {
        var now = !DeviceReachability.IsReachable ? Shown.NoNetwork : IAPManager.IsPurchasingInitialized ? Shown.Hidden : Shown.Connecting;
        if (now != shown) Show(now);
        if (now == Shown.Connecting && iconImage != null)
            iconImage.Transform.LocalEulerAngles += new Vector3(0f, 0f, rotationSpeed * Time.DeltaTime);
    }

    private void Show(Shown state)
    {
        shown = state;
        overlayObject?.SetActive(state != Shown.Hidden);
        if (state == Shown.Hidden) return;
        if (networkConnectionText != null) networkConnectionText.Value = state == Shown.NoNetwork ? "No Network!" : "Connecting to Store...";
        if (iconImage == null) return;
        iconImage.Sprite = state == Shown.NoNetwork ? noNetworkSprite : connectingSprite;
        if (state == Shown.NoNetwork) iconImage.Transform.LocalEulerAngles = Vector3.Zero;
    }
}
