using System.Numerics;
using Foldway.Board.Energy;
using Foldway.Engine.UI;
using Foldway.Screens;

namespace Foldway.Scenes;

/// <summary>
/// What the deal button opens when the card energy has run out: the out-of-cards popup (the refill countdown, the
/// rewarded refill or its cool-down, the ticket refill, and the further option when the rewarded refill is off),
/// and below its level the challenges popup ("Out of cards!" with the way to a challenge and the countdown), built
/// once for each journey setup.
/// </summary>
public static class OutOfCardsScreens
{
    /// <summary>The popup that the out-of-cards popup's further option opens (the second out-of-cards offer).</summary>
    public const int ExtraOptionPopup = 7;

    private static readonly Vector2 WideButton = new(600f, 130f);

    /// <summary>Builds the popups on <paramref name="canvas"/> and puts them in <paramref name="manager"/>'s slots.</summary>
    public static void Build(UIManager manager, Transform canvas)
    {
        manager.Popups.outOfCardsPopup = OutOfCards(manager, canvas);
        manager.Popups.challengesPopup = Challenges(manager, canvas, "ChallengesPopup");
        manager.Popups.newSetupChallengesPopup = Challenges(manager, canvas, "JourneyChallengesPopup");
    }

    private static GameObject OutOfCards(UIManager manager, Transform canvas)
    {
        var (root, box) = ModalFrame.Build(canvas, "OutOfCardsPopup", new Vector2(880f, 1060f), "Out of cards!");
        var popup = root.AddComponent<OutOfCardsPopup>();

        var badge = root.AddComponent<OutOfCardsBadge>();
        var icon = RewardPopupFrame.Picture("CardsIcon", box, new Vector2(0f, 290f), new Vector2(170f, 170f), "currency/card");
        var mark = UiBuilder.Panel("LowBadge", icon.Transform, new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(70f, 70f), "ui/button/red");
        mark.RaycastTarget = false;
        UiBuilder.Label("Mark", mark.Transform, ModalFrame.Middle, Vector2.Zero, new Vector2(70f, 70f), "!", 50, Color.White).Bold = true;
        mark.GameObject.SetActive(false);
        badge.badgeHolder = mark.GameObject;

        ModalFrame.Line("Wait", box, new Vector2(0f, 150f), "More cards in", 44);
        var timer = root.AddComponent<OutOfCardsTimer>();
        timer.countdownText = ModalFrame.Line("Countdown", box, new Vector2(0f, 80f), "", 64);
        timer.countdownText.Bold = true;

        var watch = RewardPopupFrame.IconButton("WatchAdRefill", box, new Vector2(0f, -60f), WideButton, "", "blue", RewardPopupFrame.AdIcon);
        watch.OnClick.AddListener(popup.OnTapRewardedButton);
        popup.rvReplenishButton = watch.GameObject;
        popup.RVtext = watch.Transform.GetChild(0).GameObject.GetComponent<Text>();

        var cooling = UiBuilder.Panel("RefillCoolingDown", box, ModalFrame.Middle, new Vector2(0f, -60f), WideButton, "ui/panel/inset");
        cooling.RaycastTarget = false;
        popup.InactiveRVtext = ModalFrame.Line("NextAdRefill", cooling.Transform, Vector2.Zero, "", 44, 560f);
        popup.rvCooldownOption = cooling.GameObject;

        var extra = UiBuilder.Button("MoreCardsOption", box, ModalFrame.Middle, new Vector2(0f, -60f), WideButton, "More cards", "purple");
        extra.OnClick.AddListener(() => manager.TogglePopup(ExtraOptionPopup));
        popup.extraOption = extra.GameObject;

        var ticket = UiBuilder.Button("TicketRefill", box, ModalFrame.Middle, new Vector2(0f, -210f), WideButton, "Use a ticket", "orange");
        ticket.OnClick.AddListener(popup.OnTapSkipItButton);
        Close(manager, box, new Vector2(0f, -370f));
        return root;
    }

    private static GameObject Challenges(UIManager manager, Transform canvas, string name)
    {
        var (root, box) = ModalFrame.Build(canvas, name, new Vector2(840f, 820f), "Out of cards!");
        ModalFrame.Line("Body", box, new Vector2(0f, 160f), "New cards arrive soon.\nPlay a challenge while you wait!", 42);
        var timer = root.AddComponent<OutOfCardsTimer>();
        timer.countdownText = ModalFrame.Line("Countdown", box, new Vector2(0f, 40f), "", 56);
        timer.countdownText.Bold = true;
        var play = UiBuilder.Button("PlayChallengeButton", box, ModalFrame.Middle, new Vector2(0f, -110f), WideButton, "Play a challenge");
        play.OnClick.AddListener(manager.GoToChallenges);
        Close(manager, box, new Vector2(0f, -270f));
        return root;
    }

    private static void Close(UIManager manager, Transform box, Vector2 at)
    {
        var ok = UiBuilder.Button("Close", box, ModalFrame.Middle, at, new Vector2(360f, 120f), "OK", "blue");
        ok.OnClick.AddListener(manager.CloseAllPopups);
    }
}
