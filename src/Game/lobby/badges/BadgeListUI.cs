using Foldway.Engine.UI;

namespace Foldway.Lobby.Badges;

/// <summary>A strip of badges under a name: every badge with a picture shows it claimed, the progress shows full.</summary>
public class BadgeListUI : Behaviour
{
    /// <summary>The strip's name.</summary>
    public string badgeName = "";

    /// <summary>The pictures, one per badge.</summary>
    public Sprite?[] badgeSprites = [];

    /// <summary>The badges.</summary>
    public Badge?[] badges = [];

    /// <summary>Where the name shows.</summary>
    public Text? badgeNameText;

    /// <summary>The progress part, hidden.</summary>
    public GameObject? progressObject;

    /// <summary>The progress bar.</summary>
    public Slider? slider;

    /// <summary>The progress caption.</summary>
    public Text? sliderText;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (badgeNameText != null) badgeNameText.Value = badgeName;
    }

    /// <inheritdoc />
    protected override void OnEnable() => UpdateBadges();

    /// <summary>Fills each badge that has a picture; a badge and picture count that differ is logged.</summary>
    public void UpdateBadges()
    {
        if (badges.Length != badgeSprites.Length) Log.Error("Badge sprites count is not matched with badge array");
        for (int i = 0; i < badges.Length && i < badgeSprites.Length; i++)
            badges[i]?.Init(GetBadgeState(i), GetBadgeSprite(i));
        progressObject?.SetActive(false);
        if (slider != null) slider.Value = GetBadgeProgression(0);
        if (sliderText != null) sliderText.Value = GetBadgeProgressionText(0);
    }

    /// <summary>The state of a badge: claimed.</summary>
    public Badge.State GetBadgeState(int index) => Badge.State.claimed;

    /// <summary>The picture of a badge.</summary>
    public Sprite? GetBadgeSprite(int index) => badgeSprites[index];

    /// <summary>The progress toward a badge: full.</summary>
    public float GetBadgeProgression(int index) => 1f;

    /// <summary>The progress caption of a badge: empty.</summary>
    public string GetBadgeProgressionText(int index) => "";
}
