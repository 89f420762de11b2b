/*
 * Creates the challenge's pop-up panels and stores them, with the controls the game must reach
 * later, in the ChallengeUIManager. Each panel starts from Window, which makes a dimmed, full-size
 * root with a titled box and leaves it inactive; the panel's own method then fills the box and
 * connects its buttons. Nothing is opened here: showing a panel is left to whoever holds the
 * roots. ReviveRing takes its position and captions as arguments, so it can serve another box too.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Challenges.Play;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow.Popups;
using Foldway.Rewards;

namespace Foldway.Scenes;

/// <summary>
/// The challenge's panels, each shut until needed: won (stars, collect, double by ad, double by ticket), lost
/// (revive ring, give up), the home confirmation and the info panel.
/// </summary>
public static class ChallengePanels
{
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Color Dark = Color.FromBytes(0x3A, 0x34, 0x70);
    private static readonly Color Dim = new(0.05f, 0.03f, 0.15f, 0.72f);

    /// <summary>Builds every panel on <paramref name="canvas"/> into <paramref name="screens"/>.</summary>
    public static void Build(Transform canvas, ChallengeUIManager screens)
    {
        screens.wonPanel = Won(canvas, screens);
        screens.losePanel = Lost(canvas, screens);
        screens.confirmationPopUp = Confirmation(canvas, screens);
        // Only the root is kept, because nothing is added to this box beyond the title that Window
        // gives it.
        var (info, _) = Window(canvas, "InfoPanel", "Challenge", new Vector2(900f, 700f));
        screens.infoPanel = info;
    }

    /// <summary>
    /// Returns two objects with different uses: Root is what gets shown or hidden and carries
    /// panel-wide components, while Box is the parent for the contents. The root is already
    /// inactive on return, so callers do their building inside a hidden window.
    /// </summary>
    private static (GameObject Root, Transform Box) Window(Transform canvas, string name, string title, Vector2 size)
    {
        var root = UiBuilder.Stretch(name, canvas);
        var dim = RewardPopupTemplates.Backdrop(root);
        dim.Color = Dim;
        var box = UiBuilder.Panel("Box", root, Centre, Vector2.Zero, size, "ui/panel");
        RewardPopupTemplates.Ribbon(box.Transform, title);
        root.GameObject.SetActive(false);
        return (root.GameObject, box.Transform);
    }

    private static GameObject Won(Transform canvas, ChallengeUIManager screens)
    {
        var (root, box) = Window(canvas, "WonPanel", "Challenge Won!", new Vector2(960f, 1000f));
        var stars = root.AddComponent<ChallengeStars>();
        // The length must match the loop below, which fills one entry for each star from left to
        // right.
        stars.stars = new GameObject?[3];
        for (int k = 0; k < 3; k++)
        {
            // Spreads the stars 250 apart with the middle one raised by 40: k = 0 gives (-250,
            // 250), k = 1 gives (0, 290) and k = 2 gives (250, 250).
            var at = new Vector2((k - 1) * 250f, k == 1 ? 290f : 250f);
            var slot = UiBuilder.Panel($"StarSlot{k + 1}", box, Centre, at, new Vector2(220f, 220f), ChallengeArt.EmptyStar);
            slot.RaycastTarget = false;
            // The lit star is a hidden child of the empty slot with the same size and centre, so
            // activating it covers the slot, and moving the slot moves both.
            var lit = UiBuilder.Panel($"Star{k + 1}", slot.Transform, Centre, Vector2.Zero, new Vector2(220f, 220f), ChallengeArt.Star);
            lit.RaycastTarget = false;
            lit.GameObject.SetActive(false);
            stars.stars[k] = lit.GameObject;
        }
        screens.stars = stars;
        screens.scoreText = UiBuilder.Label("ScoreText", box, Centre, new Vector2(0f, 90f), new Vector2(300f, 100f), "x0", 72, Dark);
        screens.scoreText.Bold = true;
        var icon = UiBuilder.Rect("RewardGem", box, Centre, new Vector2(0f, -20f), new Vector2(120f, 120f)).GameObject.AddComponent<Image>();
        icon.Sprite = CurrencyIconTemplates.Icon(Currency.Gem);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        screens.gemImagePos = icon.Transform;

        screens.collectButton = UiBuilder.Button("CollectButton", box, Centre, new Vector2(0f, -170f), new Vector2(520f, 140f), "Get 0", "green");
        // Passing true includes inactive objects in the search. It is needed because Window has
        // already switched the root off.
        screens.collectButtonText = screens.collectButton.GameObject.GetComponentInChildren<Text>(true);
        screens.buttonGemStartTransform = screens.collectButton.Transform;
        var back = screens.collectButton.GameObject.AddComponent<BackToGameButton>();
        screens.collectButton.OnClick.AddListener(screens.CollectReward);
        // Added after CollectReward so that the reward is handled before the return to the game is
        // requested. The lambda is there to supply the argument, which a plain click listener
        // cannot carry.
        screens.collectButton.OnClick.AddListener(() => back.BackToGame(2f));

        screens.RVButton = Double(box, "DoubleAdButton", new Vector2(-230f, -350f), "Watch ad", "blue", screens.TryShowRVForReward, out var adText);
        screens.skipItButton = Double(box, "DoubleTicketButton", new Vector2(230f, -350f), "Use ticket", "orange", screens.TrySkipItForReward, out var ticketText);
        // Both captions start as "Get 0" and are kept together, so the amount can be written to
        // the ad and ticket buttons alike.
        screens.rvButtonTexts = [adText, ticketText];
        screens.skipItButton.GameObject.AddComponent<AffordableButton>();

        // Shares the row at y = -350 with the two doubling buttons and would overlap them: it is
        // 440 wide at x = 0, while they are 420 wide at x = -230 and 230. It therefore starts
        // hidden and should be shown only once they are gone.
        screens.continueButton = UiBuilder.Button("ContinueButton", box, Centre, new Vector2(0f, -350f), new Vector2(440f, 130f), "Continue", "green");
        screens.continueButton.OnClick.AddListener(screens.BackToGameInstant);
        screens.continueButton.GameObject.SetActive(false);
        return root;
    }

    private static Button Double(Transform box, string name, Vector2 at, string how, string color, Action onClick, out Text caption)
    {
        var button = UiBuilder.Button(name, box, Centre, at, new Vector2(420f, 150f), "Get 0", color);
        // Look the caption up before adding the "How" label. At this point the button's own text
        // is the one to find; afterwards there would be two candidates.
        caption = button.GameObject.GetComponentInChildren<Text>(true)!;
        // Lifts the caption by 18 to make room for the smaller line placed at -42.
        caption.Transform.LocalPosition = new Vector3(0f, 18f, 0f);
        var under = UiBuilder.Label("How", button.Transform, Centre, new Vector2(0f, -42f), new Vector2(400f, 50f), how, 36, Color.White);
        under.Outline = true;
        under.OutlineColor = UiBuilder.CaptionOutline;
        button.OnClick.AddListener(onClick);
        return button;
    }

    private static GameObject Lost(Transform canvas, ChallengeUIManager screens)
    {
        var (root, box) = Window(canvas, "LosePanel", "Time's Up!", new Vector2(900f, 1000f));
        // It opens while the player is still tapping decks, with its revive circle over them.
        root.AddComponent<TapGuard>();
        UiBuilder.Label("Offer", box, Centre, new Vector2(0f, 290f), new Vector2(800f, 80f), "Keep sorting for 20 more seconds?", 46, Dark).Bold = true;
        screens.reviveButton = ReviveRing(box, new Vector2(0f, 20f), "Seconds", "+20s", 88);
        screens.giveUpButton = UiBuilder.Button("GiveUpButton", box, Centre, new Vector2(0f, -330f), new Vector2(440f, 130f), "Give up", "red");
        screens.giveUpButton.GameObject.AddComponent<BackToGameButton>();
        return root;
    }

    /// <summary>
    /// A revive button: a ring that drains around a dark face with <paramref name="caption"/> and the ad or ticket
    /// line, tapped to revive.
    /// </summary>
    internal static ReviveButton ReviveRing(Transform box, Vector2 at, string captionName, string caption, int captionSize)
    {
        // One object carries the ring image, the ReviveButton and the clickable Button, so the
        // whole circle is the tap area. The face is 340 wide inside a ring of 420, which leaves a
        // band of 40 visible all round.
        var revive = UiBuilder.Rect("ReviveButton", box, Centre, at, new Vector2(420f, 420f));
        var ring = revive.GameObject.AddComponent<Image>();
        ring.Sprite = SpriteCatalogue.Get(ChallengeArt.Ring, new Vector2(420f));
        // A filled image can be drawn in part, which is what lets the ring drain; ReviveButton
        // gets it through buttonImage.
        ring.Type = ImageType.Filled;
        var reviver = revive.GameObject.AddComponent<ReviveButton>();
        reviver.buttonImage = ring;
        revive.GameObject.AddComponent<Button>().OnClick.AddListener(reviver.OnTap);
        var face = UiBuilder.Panel("Face", revive, Centre, Vector2.Zero, new Vector2(340f, 340f), ChallengeArt.Disc);
        face.Type = ImageType.Simple;
        // The face covers most of the ring, so it must let taps through to the button beneath it.
        face.RaycastTarget = false;
        ChallengeHud.Outlined(UiBuilder.Label(captionName, face.Transform, Centre, new Vector2(0f, 35f), new Vector2(300f, 110f), caption, captionSize, Color.White));
        // The two lines occupy the same spot, so only one of them should be active at a time.
        // ReviveButton holds both.
        reviver.adRevive = Face(face.Transform, "AdFace", "Watch ad");
        reviver.skipItRevive = Face(face.Transform, "TicketFace", "Use ticket");
        return reviver;
    }

    private static GameObject Face(Transform face, string name, string caption)
    {
        var text = ChallengeHud.Outlined(UiBuilder.Label(name, face, Centre, new Vector2(0f, -65f), new Vector2(300f, 60f), caption, 40, Color.White));
        return text.GameObject;
    }

    /// <summary>
    /// Opened by the home button that ChallengeHud sets up. Leave calls the same method as Continue
    /// on the won panel, while Stay only closes this window.
    /// </summary>
    private static GameObject Confirmation(Transform canvas, ChallengeUIManager screens)
    {
        var (root, box) = Window(canvas, "ConfirmationPopUp", "Leave?", new Vector2(860f, 640f));
        UiBuilder.Label("Question", box, Centre, new Vector2(0f, 80f), new Vector2(760f, 120f), "Leave the challenge? This board will be lost.", 44, Dark).Bold = true;
        var leave = UiBuilder.Button("LeaveButton", box, Centre, new Vector2(-200f, -150f), new Vector2(340f, 130f), "Leave", "red");
        leave.OnClick.AddListener(screens.BackToGameInstant);
        var stay = UiBuilder.Button("StayButton", box, Centre, new Vector2(200f, -150f), new Vector2(340f, 130f), "Stay", "green");
        stay.OnClick.AddListener(screens.DectivateConfirmationPopUp);
        return root;
    }
}
