/*
 * Builds the challenge scene's interface in code and wires it to the board and timer it is given,
 * so both must exist first. Build creates the ChallengeUIManager early, then passes it to the
 * header, the start hint and ChallengePanels, which bind buttons to its methods or fill its
 * fields. The gem counter sits on a second canvas, and its icon is handed on to the CoinUI as a
 * destination. Outlined is the caption style shared with ChallengePanels.
 */
using System.Numerics;
using Foldway.Challenges.Board;
using Foldway.Challenges.Play;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Scenes;

/// <summary>
/// The challenge screens: the header with home, the challenge number, the countdown, the sorted-colour bar and the
/// gem counter; the start hint at the foot; and the won and lost panels and the home confirmation
/// (<see cref="ChallengePanels"/>), shut until needed.
/// </summary>
public static class ChallengeHud
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>Builds the screens of <paramref name="board"/>.</summary>
    public static ChallengeUIManager Build(ChallengeManager board, ChallengeTimer timer)
    {
        // Without a settings instance the icon templates are not attached, and the rest of the
        // interface is still built.
        if (Settings.s is { } settings) CurrencyIconTemplates.AttachTo(settings);
        var canvas = UiBuilder.Canvas("ChallengeCanvas");
        var screens = canvas.GameObject.AddComponent<ChallengeUIManager>();
        screens.challengeManager = board;
        Header(canvas.Transform, board, timer, screens);
        StartHint(canvas.Transform, screens);
        var bar = UiBuilder.Canvas("CurrencyBar", 5);
        var gems = GemCounter(bar.Transform);
        // The counter must be built before this, because its icon's transform is passed in here.
        screens.coinUINew = Display(canvas.Transform, gems);
        ChallengePanels.Build(canvas.Transform, screens);
        return screens;
    }

    /// <summary>
    /// Rows hang from the top edge by negative y: the number at -200, the time at -300, the bar at
    /// -400. A row added between them means shifting those below.
    /// </summary>
    private static void Header(Transform canvas, ChallengeManager board, ChallengeTimer timer, ChallengeUIManager screens)
    {
        var home = UiBuilder.Button("HomeButton", canvas, new Vector2(0f, 1f), new Vector2(110f, -90f), new Vector2(160f, 116f), "Home", "blue");
        home.OnClick.AddListener(screens.ActivateConfirmationPopUp);
        var number = Outlined(UiBuilder.Label("ChallengeLevelText", canvas, Top, new Vector2(0f, -200f), new Vector2(700f, 70f), "", 54, Color.White));
        var label = number.GameObject.AddComponent<ChallengeLevelText>();
        label.challengeManager = board;
        label.prefix = "Challenge ";
        var time = Outlined(UiBuilder.Label("TimerText", canvas, Top, new Vector2(0f, -300f), new Vector2(900f, 110f), "", 88, Color.White));
        timer.timerText = time;
        var slider = UiBuilder.ProgressBar("SortedSlider", canvas, Top, new Vector2(0f, -400f), new Vector2(640f, 44f), "ui/progress/fill/green");
        var sorted = slider.GameObject.AddComponent<ChallengeSlider>();
        sorted.slider = slider;
        sorted.challengeManager = board;
    }

    /// <summary>
    /// Stored as startButton, yet the panel has no click listener. Its raycast target is off so
    /// that it does not catch taps meant for the decks.
    /// </summary>
    private static void StartHint(Transform canvas, ChallengeUIManager screens)
    {
        var hint = UiBuilder.Panel("StartHint", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(760f, 130f), "ui/panel/dark");
        hint.RaycastTarget = false;
        Outlined(UiBuilder.Label("Caption", hint.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(720f, 110f), "Tap a deck to start", 52, Color.White));
        screens.startButton = hint.GameObject;
    }

    private static Transform GemCounter(Transform bar)
    {
        var pill = UiBuilder.Panel("GemCounter", bar, Top, new Vector2(330f, -90f), new Vector2(300f, 96f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var icon = UiBuilder.Rect("Icon", pill.Transform, new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(104f, 104f)).GameObject.AddComponent<Image>();
        icon.Sprite = CurrencyIconTemplates.Icon(Currency.Gem);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var text = Outlined(UiBuilder.Label("Balance", pill.Transform, new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(210f, 90f), "", 54, Color.White));
        text.GameObject.AddComponent<CurrencyText>().currency = Currency.Gem;
        // Returns the icon rather than the pill, so anything using it as a destination aims at the
        // gem picture.
        return icon.Transform;
    }

    private static CoinUI Display(Transform canvas, Transform gems)
    {
        var rect = (RectTransform)UiObjects.Create("CoinUI", canvas).Transform;
        // Anchors in opposite corners with a zero size delta make this rect as large as the
        // canvas, so the start point at its middle is the middle of the canvas.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var display = rect.GameObject.AddComponent<CoinUI>();
        display.gemUIDestination = gems;
        // Coins share the gem icon as their destination, since this interface has no coin counter.
        display.coinUIDestination = gems;
        display.coinUIStartTransform = UiBuilder.Rect("ShowerStart", rect, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f));
        return display;
    }

    /// <summary>A bold white caption with the dark outline.</summary>
    internal static Text Outlined(Text text)
    {
        // Changes the text it is given and returns the same object, so a call can wrap the label's
        // creation.
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
        return text;
    }
}
