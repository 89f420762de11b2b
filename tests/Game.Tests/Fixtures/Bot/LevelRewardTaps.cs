using Foldway.Engine.UI;
using Foldway.Rewards.NewCard;
using Foldway.Rewards.Surprise;
using Foldway.Screens;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// What a player who is only sorting does with a level's reward popup: takes the free colour or power-up card,
/// opens the chest or spins the wheel for free, and declines the paid repeat. Asked every frame the bot waits, so
/// it allocates nothing.
/// </summary>
internal static class LevelRewardTaps
{
    /// <summary>Taps the open reward popup once, or does nothing when none is open; true when one is open.</summary>
    public static bool Step(HeadlessHost host)
    {
        if (!Tap(host)) return false;
        host.Step();
        return true;
    }

    /// <summary>
    /// A wait condition's helper: taps the open reward popup (a restart into a won level opens one as the board
    /// opens); never ends a wait itself.
    /// </summary>
    public static bool TapWhenOpen(HeadlessHost host)
    {
        Tap(host);
        return false;
    }

    private static bool Tap(HeadlessHost host) =>
        UIManager.Instance is { } screens
        && (TapCards(host, screens.popups[0]) || TapCards(host, screens.popups[12])
            || TapSurprise(host, screens.chestOpenPopup) || TapSurprise(host, screens.spinTheWheelPopup));

    private static bool TapCards(HeadlessHost host, GameObject? popup)
    {
        if (popup is not { ActiveInHierarchy: true } || popup.GetComponent<NewCardRevealPopup>() is not { } cards) return false;
        // An option grows in from nothing; a tap lands once it has its size.
        if (!cards.IsBusy && cards.newCardRevealUIs.Count > 0 && cards.newCardRevealUIs[0] is { } first
            && first.Transform.LocalScale.X >= 0.99f && first.GetComponent<Button>() is { } button)
            host.ClickUi(button);
        return true;
    }

    private static bool TapSurprise(HeadlessHost host, GameObject? popup)
    {
        if (popup is not { ActiveInHierarchy: true } || popup.GetComponent<SurpriseRewardPopup>() is not { } surprise) return false;
        if (surprise.IsBusy) return true;
        var view = surprise.purchaseType == SurpriseRewardPopup.PurchaseType.free ? surprise.FreeView : surprise.RVView?.Transform.Find("NoThanks")?.GameObject;
        if (view is { ActiveInHierarchy: true } && view.GetComponentInChildren<Button>() is { } button) host.ClickUi(button);
        return true;
    }
}
