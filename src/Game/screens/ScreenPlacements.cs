using Foldway.Services.Ads;

namespace Foldway.Screens;

/// <summary>
/// The interstitial placements the in-level screen manager names when a panel or popup opens or closes: panels 1
/// to 6 ask for 2i + 33 on open and 2i + 34 on close, every other panel for none; popups by a fixed table whose
/// close value is the open value plus one, none past its end.
/// </summary>
public static class ScreenPlacements
{
    private static readonly InterPlacement[] PopupOpens =
    [
        InterPlacement.OpenNewCardUnlockedPopup, InterPlacement.OpenTreasureChestPopup, InterPlacement.OpenSpinTheWheelPopup,
        InterPlacement.OpenAdBasicPackPopup, InterPlacement.OpenOutOfCardsPopup, InterPlacement.OpenInsufficientEconomyPopup,
        InterPlacement.OpenChallengesPopup, InterPlacement.OpenOutOfCards2Popup, InterPlacement.OpenAdMegaPackPopup,
        InterPlacement.OpenAdJumboPackPopup, InterPlacement.OpenSkipItPackPopup, InterPlacement.OpenAdBasicPackBannerPopup,
        InterPlacement.OpenNewPowerUpUnlockedPopup, InterPlacement.OpenConfirmationPopup, InterPlacement.OpenInGamePiggyBankPopup,
        InterPlacement.OpenChallengesPopup,
    ];

    /// <summary>The placement a panel asks for when it opens.</summary>
    public static InterPlacement PanelOpen(int index) => index is >= 1 and <= 6 ? (InterPlacement)(2 * index + 33) : InterPlacement.None;

    /// <summary>The placement a panel asks for when it closes.</summary>
    public static InterPlacement PanelClose(int index) => index is >= 1 and <= 6 ? (InterPlacement)(2 * index + 34) : InterPlacement.None;

    /// <summary>The placement a popup asks for when it opens.</summary>
    public static InterPlacement PopupOpen(int index) => index >= 0 && index < PopupOpens.Length ? PopupOpens[index] : InterPlacement.None;

    /// <summary>The placement a popup asks for when it closes.</summary>
    public static InterPlacement PopupClose(int index) => index >= 0 && index < PopupOpens.Length ? PopupOpens[index] + 1 : InterPlacement.None;
}
