using Foldway.Services.Ads;

namespace Foldway.Lobby;

/// <summary>
/// The interstitial placements of the lobby's panels and popups. Popup i of 0..11 opens with placement 11 + 2i and
/// closes with 12 + 2i; popups 12 and 13, the ad-break notice and the panels nothing opens by code have none.
/// </summary>
public static class LobbyPlacements
{
    /// <summary>The number of popups that name placements.</summary>
    public const int PopupsWithPlacements = 12;

    /// <summary>The placement a panel names when it opens.</summary>
    public static InterPlacement PanelOpen(int index) => index switch
    {
        0 or 8 => InterPlacement.OpenChallengesPanel,
        1 => InterPlacement.OpenQuestsPanel,
        3 => InterPlacement.OpenShopPanel,
        4 => InterPlacement.OpenSettings,
        _ => InterPlacement.None,
    };

    /// <summary>The placement a panel names when it closes.</summary>
    public static InterPlacement PanelClose(int index) => index switch
    {
        0 or 8 => InterPlacement.CloseChallengesPanel,
        1 => InterPlacement.CloseQuestsPanel,
        2 => InterPlacement.CloseSeasonPanel,
        3 => InterPlacement.CloseShopPanel,
        4 => InterPlacement.CloseSettings,
        _ => InterPlacement.None,
    };

    /// <summary>The placement a popup names once the poll sees it open.</summary>
    public static InterPlacement PopupOpen(int index) =>
        index is >= 0 and < PopupsWithPlacements ? (InterPlacement)((int)InterPlacement.OpenNoAdsPopup + 2 * index) : InterPlacement.None;

    /// <summary>The placement a popup names once the poll sees it closed.</summary>
    public static InterPlacement PopupClose(int index) =>
        index is >= 0 and < PopupsWithPlacements ? (InterPlacement)((int)InterPlacement.CloseNoAdsPopup + 2 * index) : InterPlacement.None;

    /// <summary>Asks the ad manager for an interstitial; nothing for <see cref="InterPlacement.None"/>.</summary>
    public static void Request(InterPlacement placement)
    {
        if (placement != InterPlacement.None) AdManager.TryShowInterstitialAd(placement);
    }
}
