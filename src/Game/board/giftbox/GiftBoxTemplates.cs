using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Rewards;
using Foldway.Scenes;
using Nimbra.Core.UI;

namespace Foldway.Board.GiftBox;

/// <summary>
/// The gift box popup as an object template, attached to the tuning asset: a dimmed screen with a title and a big
/// gift that pops in ("Intro"), and on a tap wobbles, swells and vanishes ("Claim") as the reward popup opens.
/// </summary>
public static class GiftBoxTemplates
{
    /// <summary>Template path of the gift box popup.</summary>
    public const string Path = "ui/GiftBoxPanel";

    private static readonly Vector2 GiftSize = new(420f, 420f);

    /// <summary>Fills the tuning asset's empty gift box template field.</summary>
    public static void AttachTo(GameSettings settings)
    {
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
        settings.giftBoxPanelPrefab ??= Templates.Load(Path);
    }

    private static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.StretchedRoot("GiftBoxPanel", parent);
        var (panel, title) = AddGiftClaimPanel<GiftClaimPanel>(root.Transform);
        var box = root.AddComponent<GiftBoxPanelUI>();
        box.titleTextPro = title;
        box.giftClaimPanel = panel;
        return root;
    }

    /// <summary>
    /// A gift claim panel of kind <typeparamref name="T"/> over the whole of <paramref name="parent"/>, hidden until its
    /// gift is given: a dimmed screen with a title, the big gift and "Tap to open!". Answers the panel and its title.
    /// </summary>
    public static (T Panel, Text Title) AddGiftClaimPanel<T>(Transform parent) where T : GiftClaimPanel, new()
    {
        var giftPanel = UiBuilder.Stretch("GiftClaimPanel", parent);
        var content = UiBuilder.Stretch("Content", giftPanel);
        RewardPopupTemplates.Backdrop(content).Color = new Color(0f, 0f, 0f, 0.85f);
        var title = UiBuilder.Label("Title", content, new Vector2(0.5f), new Vector2(0f, 430f), new Vector2(1000f, 160f), "", 96, Color.White);
        title.Bold = true;
        title.Outline = true;
        title.OutlineColor = Color.FromBytes(0x3A, 0x2E, 0x6E);
        var gift = UiBuilder.Rect("Gift", content, new Vector2(0.5f), Vector2.Zero, GiftSize).GameObject.AddComponent<Image>();
        gift.Sprite = SpriteCatalogue.Get("ui/badge/gold", GiftSize);
        gift.PreserveAspect = true;
        gift.GameObject.AddComponent<Button>();
        UiBuilder.Label("Hint", content, new Vector2(0.5f), new Vector2(0f, -330f), new Vector2(800f, 90f), "Tap to open!", 56, Color.White);

        var panel = giftPanel.GameObject.AddComponent<T>();
        panel.content = content.GameObject;
        panel.giftImage = gift;
        panel.animator = giftPanel.GameObject.AddComponent<Animator>();
        panel.animator.Controller = Controller();
        return (panel, title);
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("GiftBox");
        var layer = controller.BaseLayer;
        layer.DefaultState = layer.AddState("Idle", null);
        var intro = layer.AddState(GiftClaimPanel.IntroTrigger, IntroClip());
        var claim = layer.AddState(GiftClaimPanel.ClaimTrigger, ClaimClip());
        layer.AddTransition(null, intro).When(GiftClaimPanel.IntroTrigger);
        layer.AddTransition(null, claim).When(GiftClaimPanel.ClaimTrigger);
        return controller;
    }

    private static AnimationClip IntroClip()
    {
        var scale = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.3f, 1.12f), new Keyframe(0.45f, 1f));
        return Scaled(new AnimationClip("Intro", 0.45f), "Content/Gift", scale);
    }

    /// <summary>Wobbles, swells and vanishes; the rewards show as it bursts, the gift hides once gone.</summary>
    private static AnimationClip ClaimClip()
    {
        var scale = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.12f, 0.9f), new Keyframe(0.24f, 1.08f),
            new Keyframe(0.36f, 0.94f), new Keyframe(0.55f, 1.35f), new Keyframe(0.7f, 0f));
        var turn = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.12f, -8f), new Keyframe(0.24f, 8f), new Keyframe(0.36f, -5f), new Keyframe(0.45f, 0f));
        var clip = Scaled(new AnimationClip("Claim", 0.75f), "Content/Gift", scale)
            .AddTrack("Content/Gift", AnimatedProperty.LocalEulerZ, turn);
        clip.AddEvent(0.55f, nameof(GiftClaimPanel.SpawnGiftBoxOpenParticle));
        clip.AddEvent(0.6f, nameof(GiftClaimPanel.StartShowRewardsSequence));
        clip.AddEvent(0.75f, nameof(GiftClaimPanel.OnClaimed));
        return clip;
    }

    private static AnimationClip Scaled(AnimationClip clip, string path, AnimationCurve scale) =>
        clip.AddTrack(path, AnimatedProperty.LocalScaleX, scale).AddTrack(path, AnimatedProperty.LocalScaleY, scale);
}
