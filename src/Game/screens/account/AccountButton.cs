using Foldway.Flow;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Screens.Account;

/// <summary>The settings panel's account button: reports the tap and opens the account popup.</summary>
public class AccountButton : Behaviour
{
    /// <summary>The popup it opens.</summary>
    public AccountPopup? popup;

    /// <summary>The tap.</summary>
    public void OnTap()
    {
        AppAnalyticsSdk.NewDesignEvent("AccountButton", GameManager.Session.LevelNumber);
        popup?.GameObject.SetActive(true);
    }
}
