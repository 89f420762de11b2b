using Balancy.Models;
using Foldway.Engine.UI;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Lobby.Footer;

/// <summary>
/// Holds the footer's ways into the meta screens (shop, daily challenges, quests, journey) greyed and silent while
/// the first stage of the first-time tutorial is unfinished; Home, and the settings outside the footer, stay.
/// It hands the buttons to the screen's tutorial lock as it wakes, after the footer has built them from its items.
/// </summary>
public sealed class FooterTutorialLock : Behaviour
{
    /// <inheritdoc />
    protected override void Awake()
    {
        if (GetComponent<MainMenuFooterManager>() is not { } footer || GetComponent<UITutorialController>() is not { } tutorialLock) return;
        var items = footer.Items;
        for (int i = 0; i < items.Count && i < footer.footerButtons.Length; i++)
        {
            if (!LockedDuringTutorial(items[i].Action) || footer.footerButtons[i] is not { } button) continue;
            // The button greys the picture it answers for, so the icon is what a player sees greyed.
            if (i < footer.footerButtonIcons.Length && footer.footerButtonIcons[i]?.GetComponent<Image>() is { } icon) button.TargetGraphic = icon;
            tutorialLock.uninteractableButtonsDuringTutorial.Add(button);
        }
    }

    private static bool LockedDuringTutorial(FooterItemAction action) =>
        action is FooterItemAction.OpenShop or FooterItemAction.OpenDailyChallenges or FooterItemAction.OpenQuests or FooterItemAction.OpenJourney;
}
