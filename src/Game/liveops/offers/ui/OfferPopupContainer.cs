using CorvinaStudios.Suite.LiveOpsSystems.Core;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// The place in a scene where offer popups appear, over an optional background; registers itself with the popup
/// service while it exists. Popups are created as its children.
/// </summary>
public class OfferPopupContainer : Behaviour
{
    /// <summary>The image behind the popups, or none.</summary>
    public GameObject? background;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (LiveOpsSystem.TryGet<OfferPopupService>() is { } service) service.OfferPopupContainer = this;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (LiveOpsSystem.TryGet<OfferPopupService>() is { } service) service.ClearContainer(this);
    }

    /// <summary>Shows the background.</summary>
    public void ShowBackground() => background?.SetActive(true);

    /// <summary>Hides the background.</summary>
    public void HideBackground() => background?.SetActive(false);
}
