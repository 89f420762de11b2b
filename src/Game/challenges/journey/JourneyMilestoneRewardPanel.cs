using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Challenges.Journey;

/// <summary>
/// The journey's reward bar: the stars collected out of all, and one entry per content milestone placed along the
/// bar at its share of all stars.
/// </summary>
public class JourneyMilestoneRewardPanel : Behaviour
{
    /// <summary>The collected stars.</summary>
    public Text? starCountText;

    /// <summary>Holds the star count; shown while any star is collected.</summary>
    public GameObject? starCountContainer;

    /// <summary>The countdown text.</summary>
    public Text? timerText;

    /// <summary>Holds the countdown; kept hidden.</summary>
    public GameObject? timerContainer;

    /// <summary>The share of all stars collected.</summary>
    public Slider? starSlider;

    /// <summary>The rectangle the entries are laid along.</summary>
    public RectTransform? milestoneContainer;

    /// <summary>Template of an entry (carries a <see cref="MilestoneRewardEntryUi"/>).</summary>
    public GameObject? milestoneEntryTemplate;

    /// <summary>The entries shown.</summary>
    public List<MilestoneRewardEntryUi> milestoneEntries = new();

    private int shownStars = -1;

    /// <inheritdoc />
    protected override void Start()
    {
        if (Models.Data.GameOtherData.JourneyChallengeConfig is null || milestoneContainer == null || milestoneEntryTemplate == null) return;
        float w = milestoneContainer.Rect.Width;
        int total = JourneyManager.Instance?.TotalStarCount ?? 0;
        foreach (var milestone in JourneyManager.Milestones)
        {
            var entry = Instantiate(milestoneEntryTemplate, milestoneContainer).GetComponent<MilestoneRewardEntryUi>();
            if (entry == null) continue;
            entry.SetUp(milestone);
            float share = total > 0 ? (float)milestone.StarsRequired / total : 0f;
            entry.Transform.LocalPosition = new Vector3(-w / 2f + share * w, 0f, 0f);
            milestoneEntries.Add(entry);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (JourneyManager.Instance is not { } journey) return;
        int stars = journey.CollectedStarCount;
        starCountContainer?.SetActive(stars > 0);
        timerContainer?.SetActive(false);
        if (starSlider != null) starSlider.NormalizedValue = journey.TotalStarCount > 0 ? (float)stars / journey.TotalStarCount : 0f;
        // The text changes only with the count, so a frame without a new star writes nothing.
        if (stars == shownStars || starCountText == null) return;
        shownStars = stars;
        starCountText.Value = stars.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
