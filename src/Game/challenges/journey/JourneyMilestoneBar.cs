/*
 * Builds the static parts of the journey's reward bar and hands them to a
 * JourneyMilestoneRewardPanel, which fills them at run time. AddTo makes sure the entry template
 * is registered, lays out the bar, count and timer, then sets the panel's fields. The panel's
 * Start clones the template once per milestone, so the fields must be set before it runs.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Challenges.Journey;

/// <summary>
/// Builds the journey's reward bar into a panel: a star bar with the collected count at its left and one milestone
/// entry per content milestone along it (its star requirement, reward picture and a Claim button).
/// </summary>
public static class JourneyMilestoneBar
{
    /// <summary>Template path of one milestone entry.</summary>
    public const string EntryPath = "ui/JourneyMilestoneEntry";

    private static readonly Vector2 Centre = new(0.5f);
    /// <summary>
    /// The width is also the track the entries spread over: at 15 of 60 stars an entry sits at -380
    /// + 0.25 * 760 = -190 from the bar's centre.
    /// </summary>
    private static readonly Vector2 BarSize = new(760f, 44f);
    private static readonly Vector2 EntrySize = new(150f, 220f);

    /// <summary>Puts the bar under <paramref name="parent"/> at <paramref name="position"/>.</summary>
    public static JourneyMilestoneRewardPanel AddTo(Transform parent, Vector2 position)
    {
        // Registered on first use only, so later bars share the template; it must come before the
        // Load below.
        if (!Templates.Exists(EntryPath)) Templates.Register(EntryPath, BuildEntry);
        var root = UiBuilder.Rect("JourneyMilestoneBar", parent, Centre, position, new Vector2(1000f, 260f));
        var bar = UiBuilder.ProgressBar("JourneyStarBar", root, Centre, new Vector2(60f, 0f), BarSize, "ui/progress/fill/gold");
        var count = UiBuilder.Panel("JourneyStarCount", root, Centre, new Vector2(-410f, 0f), new Vector2(130f, 90f), "ui/badge/gold");
        var countText = UiBuilder.Label("Count", count.Transform, Centre, Vector2.Zero, new Vector2(130f, 90f), "", 48, Color.White);
        countText.Bold = true;
        var timer = UiBuilder.Label("JourneyTimer", root, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(500f, 50f), "", 36, UiBuilder.Ink);
        var panel = root.GameObject.AddComponent<JourneyMilestoneRewardPanel>();
        panel.starSlider = bar;
        panel.starCountContainer = count.GameObject;
        panel.starCountText = countText;
        // Container and text are the same object, so the panel's Update, which hides the
        // container, hides the text too.
        panel.timerContainer = timer.GameObject;
        panel.timerText = timer;
        panel.milestoneContainer = (RectTransform)bar.Transform;
        panel.milestoneEntryTemplate = Templates.Load(EntryPath);
        return panel;
    }

    private static GameObject BuildEntry(Transform? parent)
    {
        var root = UiObjects.Create("JourneyMilestoneEntry", parent);
        ((RectTransform)root.Transform).SizeDelta = EntrySize;
        // Clones carry these references to their own children; the milestone and the claim
        // listener are added per clone in SetUp.
        var entry = root.AddComponent<MilestoneRewardEntryUi>();
        var picture = UiBuilder.Rect("Reward", root.Transform, Centre, new Vector2(0f, 60f), new Vector2(90f, 90f)).GameObject.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        entry.rewardSprite = picture;
        entry.targetStarAmountText = UiBuilder.Label("Stars", root.Transform, Centre, new Vector2(0f, -6f), new Vector2(150f, 50f), "", 40, UiBuilder.Ink);
        entry.claimButton = UiBuilder.Button("JourneyClaimButton", root.Transform, Centre, new Vector2(0f, -70f), new Vector2(150f, 70f), "Claim");
        // Starts hidden; the entry's Update shows it once the milestone can be claimed.
        entry.claimButton.GameObject.SetActive(false);
        return root;
    }
}
