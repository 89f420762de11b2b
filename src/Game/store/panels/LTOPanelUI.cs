namespace Nimbra.Core.UI;

/// <summary>The panel that shows and sells one limited-time offer. This first version opens nothing.</summary>
public class LTOPanelUI : Foldway.Engine.Objects.Behaviour
{
    /// <summary>Opens the panel for an offer; the close action runs when it closes.</summary>
    public static void Init(Foldway.LimitedTimeOffer limitedTimeOffer, Foldway.IAPManager.Placement placement, Foldway.Engine.Objects.Transform? parent, Action? closeAction)
    {
        Foldway.Logger.Log("LTOPanelUI: the limited-time offer panel is not built yet");
        closeAction?.Invoke();
    }
}
