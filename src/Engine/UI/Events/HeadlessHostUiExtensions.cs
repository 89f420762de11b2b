namespace Foldway.Engine.UI;

/// <summary>Interface helpers for headless tests.</summary>
public static class HeadlessHostUiExtensions
{
    /// <summary>Brings layouts up to date, then taps (one frame down, one frame up) the centre of the element in screen pixels.</summary>
    public static void ClickUi(this HeadlessHost host, RectTransform target)
    {
        Canvas.ForceUpdateCanvases();
        host.Tap(RectTransformUtility.ScreenCenterOf(target));
    }

    /// <summary>Taps the centre of a control or graphic.</summary>
    public static void ClickUi(this HeadlessHost host, UIBehaviour target) => host.ClickUi(target.RectTransform);
}
