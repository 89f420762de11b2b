/*
 * Wires the scene side of a bonus game in one pass through Build, which BoardScene and
 * BonusGameScene both call with their own camera and canvas. The templates are registered first,
 * because the host loads its two games from them. A UIManagerBonusLevel is then created ahead of
 * the panels, since the intro and failed panels hook their buttons to it and the intro also hands
 * it its labels. The finished panels go into the scene manager's slots when there is a manager,
 * and the cloud curtain gets a canvas of its own.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Challenges;
using Foldway.Challenges.Bonus;
using Foldway.Challenges.Play;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Rewards;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Scenes;

/// <summary>
/// What a scene needs to play a bonus game: the host (made once, kept across scenes) with the games' templates, the
/// camera's fit to the game's grid, the intro, failed and won panels (in-level panels 4, 5 and 6) and the cloud
/// curtain above every screen.
/// </summary>
public static class BonusGameHud
{
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Color Dark = Color.FromBytes(0x3A, 0x34, 0x70);

    /// <summary>Builds the bonus pieces of a scene whose screens are on <paramref name="canvas"/>.</summary>
    public static void Build(Camera camera, Transform canvas, UIManager? manager)
    {
        BonusGameTemplates.Register();
        EnsureHost();
        // The fit sits on the scene's own camera, so each scene gets a new one, unlike the host,
        // which is reused.
        var fit = camera.GameObject.AddComponent<DynamicCameraBonusGame>();
        fit.cam = camera;
        // The spreads give this fit its own copies, so changing them leaves the shared tables
        // alone. Both lists are indexed by the same tier and must stay equally long: eight arrow
        // rows are tier 8 - 6 = 2, which is size 10 at depth 2.6.
        fit.sizes = [.. BonusGameTemplates.CameraSizes];
        fit.zPositions = [.. BonusGameTemplates.CameraDepths];
        var screens = UiObjects.Create("BonusLevelUI", canvas).AddComponent<UIManagerBonusLevel>();
        // The lookup happens once, here, so only a LevelBar that already exists can be picked up.
        screens.levelSliderObject = GameObject.Find("LevelBar");
        var intro = Intro(canvas, screens);
        var failed = Failed(canvas, screens);
        var won = LevelCompleteHud.BuildBonus(canvas, manager);
        // Without a manager the panels still exist under the canvas, but nothing here registers
        // them for showing.
        if (manager != null)
        {
            manager.panels[UIManager.BonusIntroPanel] = intro;
            manager.panels[UIManager.BonusFailPanel] = failed;
            manager.panels[UIManager.BonusSuccessPanel] = won;
            manager.bonusLevelUIManager = screens;
        }
        Clouds();
    }

    /// <summary>
    /// A host found through Instance is kept and only its null templates are loaded, so building
    /// another scene neither adds a second host nor replaces templates already set.
    /// </summary>
    private static void EnsureHost()
    {
        if (BonusGameManager.Instance is { } existing)
        {
            existing.arrowGameTemplate ??= Templates.Load(BonusGameTemplates.ArrowGamePath);
            existing.tileGameTemplate ??= Templates.Load(BonusGameTemplates.TileGamePath);
            return;
        }
        var host = new GameObject("BonusGameManager").AddComponent<BonusGameManager>();
        host.arrowGameTemplate = Templates.Load(BonusGameTemplates.ArrowGamePath);
        host.tileGameTemplate = Templates.Load(BonusGameTemplates.TileGamePath);
    }

    /// <summary>
    /// Returns two handles because callers need both: Root covers the whole screen and is what gets
    /// shown or hidden, while Box is the parent for content, placed relative to its centre. Root is
    /// returned switched off.
    /// </summary>
    private static (GameObject Root, Transform Box) Window(Transform canvas, string name, string title, Vector2 size)
    {
        var root = UiBuilder.Stretch(name, canvas);
        var dim = RewardPopupTemplates.Backdrop(root);
        dim.Color = new Color(0.05f, 0.03f, 0.15f, 0.6f);
        var box = UiBuilder.Panel("Box", root, Centre, Vector2.Zero, size, "ui/panel");
        box.RaycastTarget = true;
        RewardPopupTemplates.Ribbon(box.Transform, title);
        root.GameObject.SetActive(false);
        return (root.GameObject, box.Transform);
    }

    private static GameObject Intro(Transform canvas, UIManagerBonusLevel screens)
    {
        var (root, box) = Window(canvas, "BonusIntroPanel", "Bonus Level!", new Vector2(900f, 820f));
        // Name and rule start empty and are handed to screens below, so one intro panel serves
        // both games.
        var name = UiBuilder.Label("GameName", box, Centre, new Vector2(0f, 190f), new Vector2(800f, 110f), "", 80, Dark);
        name.Bold = true;
        var rule = UiBuilder.Label("GameRule", box, Centre, new Vector2(0f, 40f), new Vector2(760f, 170f), "", 44, Dark);
        rule.HorizontalOverflow = HorizontalWrapMode.Wrap;
        var gem = UiBuilder.Rect("Gem", box, Centre, new Vector2(0f, -110f), new Vector2(110f, 110f)).GameObject.AddComponent<Image>();
        gem.Sprite = CurrencyIconTemplates.Icon(Economy.Currency.Gem);
        gem.PreserveAspect = true;
        gem.RaycastTarget = false;
        var play = UiBuilder.Button("PlayButton", box, Centre, new Vector2(0f, -270f), new Vector2(440f, 140f), "Play", "green");
        play.OnClick.AddListener(screens.StartGame);
        screens.introPanel = root;
        screens.IntroPanelAnimator = box;
        screens.gameNameText = name;
        screens.gameRuleText = rule;
        return root;
    }

    private static GameObject Failed(Transform canvas, UIManagerBonusLevel screens)
    {
        var (root, box) = Window(canvas, "BonusFailPanel", "Bonus Failed", new Vector2(900f, 1000f));
        UiBuilder.Label("Offer", box, Centre, new Vector2(0f, 300f), new Vector2(800f, 80f), "Keep playing?", 52, Dark).Bold = true;
        var reviver = ChallengePanels.ReviveRing(box, new Vector2(0f, 30f), "Revive", "Revive", 70);
        // In a level the ring takes the revive of the game the level is playing.
        reviver.reward = Reward.TileGameRevive;
        var noThanks = UiBuilder.Button("NoThanksButton", box, Centre, new Vector2(0f, -340f), new Vector2(440f, 130f), "No thanks", "red");
        noThanks.OnClick.AddListener(screens.GoBackToGame);
        return root;
    }

    private static void Clouds()
    {
        var canvas = UiBuilder.Canvas("CloudCanvas", 20);
        var area = (RectTransform)canvas.Transform;
        var strip = UiBuilder.Rect("Clouds", area, Centre, Vector2.Zero, new Vector2(1080f, 5760f));
        var image = strip.GameObject.AddComponent<Image>();
        // The sprite's 96 by 512 has the same proportions as the 1080 by 5760 strip, so it scales
        // evenly by 11.25. Change both together or the clouds stretch.
        image.Sprite = SpriteCatalogue.Get(BonusArt.Cloud, new Vector2(96f, 512f));
        // The strip is far larger than its visible gaps, so it stays out of raycasts and does not
        // swallow presses meant for the screens below.
        image.RaycastTarget = false;
        image.Color = new Color(0.95f, 0.94f, 1f, 0.97f);
        var curtain = canvas.GameObject.AddComponent<UICloudTransition>();
        curtain.contentRect = strip;
        curtain.parentCanvas = area;
    }
}
