using System.Numerics;
using Foldway.Flow;
using Foldway.Sdk.Connection;
using Foldway.Sdk.Mediation;

namespace Foldway.Screens.Account;

/// <summary>
/// Settings' privacy button, shown only to players in the consent region: it reopens the consent flow, or slides in
/// the ask-to-connect notice when the device is offline or the flow fails.
/// </summary>
public class PrivacyButton : Behaviour
{
    private const float FloaterDrop = 100f;
    private const float FloaterSeconds = 1f;

    /// <summary>The notice asking the player to connect.</summary>
    public GameObject? pleaseConnectAlert;

    /// <summary>The notice's running slide, or none.</summary>
    public Tween? tween;

    protected override void Start()
    {
        if (!ConsentService.IsInConsentRegion) GameObject.SetActive(false);
    }

    protected override void OnDestroy() => tween?.Kill();

    /// <summary>The tap.</summary>
    public void OnClick()
    {
        if (!GameManager.Session.connectionMonitor.ConnectionStatus || !DeviceReachability.IsReachable)
        {
            ShowOfflineFloater();
            return;
        }
        ConsentService.ShowConsentFlowForExistingUser(error =>
        {
            if (error is null)
            {
                Log.Info("Consent flow completed");
                return;
            }
            ShowOfflineFloater();
            Log.Info(error.Message + " ERROR CODE: " + error.Code);
        });
    }

    /// <summary>Slides the notice up into place over 1 s and hides it again; a new slide replaces a running one.</summary>
    public void ShowOfflineFloater()
    {
        tween?.Kill();
        if (pleaseConnectAlert == null) return;
        var alert = pleaseConnectAlert;
        var rest = alert.Transform.LocalPosition;
        alert.Transform.LocalPosition = rest - new Vector3(0f, FloaterDrop, 0f);
        Tween? slide = null;
        slide = alert.Transform.LocalMoveYTo(rest.Y, FloaterSeconds).SetEase(Ease.OutCubic)
            .OnStart(() => alert.SetActive(true))
            .OnKill(() =>
            {
                // Completed or replaced, the notice ends hidden at its place.
                if (alert != null)
                {
                    alert.Transform.LocalPosition = rest;
                    alert.SetActive(false);
                }
                if (tween == slide) tween = null;
            });
        tween = slide;
    }
}
