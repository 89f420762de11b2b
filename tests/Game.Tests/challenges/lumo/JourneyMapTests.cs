/*
 * Plays the lobby's journey map with generated journeys of chosen length and checks what the map
 * built and where it scrolled. A test gives JourneyBed the journey's JSON and an action from At,
 * then calls Open, which goes through the footer button. The results are read from the
 * MapController instance. Open, At and Map are internal because JourneyLockTests uses them as
 * well.
 */
using Foldway.Flow.Popups;
using Foldway.Challenges.Journey;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;
using Lumo;

namespace Foldway.Game.Tests.Challenges.Lumo;

/// <summary>
/// The lobby's journey map played headless: biomes of ten holders until every challenge has a button, the current
/// button active under the avatar, the scroll to it, and what an empty journey or a broken biome leaves.
/// </summary>
[Collection("Game")]
public sealed class JourneyMapTests
{
    internal static MapController Map => MapController.Instance!;

    /// <summary>Opens the journey from the footer as a player does, closing the content journey's first-visit popup.</summary>
    internal static void Open(JourneyBed bed)
    {
        bed.Host.ClickUi(GameObject.Find("FooterButton4")!.GetComponent<Button>()!);
        // The guard time passes before the next tap, so that closing the popup is a tap of its
        // own.
        bed.Host.RunSeconds(TapGuard.Seconds);
        bed.Host.RunFrames(2);
        // The popup is closed only if it is showing, so the helper also works for a player who
        // does not get it.
        if (MainMenuManager.Instance!.popups[13] is { ActiveSelf: true } info)
        {
            bed.Host.ClickUi(info.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "CloseButton"));
            bed.Host.RunFrames(2);
        }
    }

    /// <summary>A player on challenge <paramref name="current"/> whose map is open to them.</summary>
    internal static Action At(int current) => () =>
    {
        // Only the stored progress is written, so this has to run before the map is opened.
        Prefs.SetInt(PersistentKeys.challengeIndex, current);
        Prefs.SetInt(PersistentKeys.challengesUnlocked, 1);
    };

    [Fact]
    public void Twenty_three_challenges_fill_biomes_of_10_10_and_3_and_the_top_padding_hides_the_unused_seven_tenths()
    {
        using var bed = new JourneyBed(JourneyContent.Json(23), At(5));
        Open(bed);

        Assert.True(Map.Built);
        Assert.Equal([10, 10, 3], Map.mapMaker!.biomes.Select(b => b.levelButtons.Count));
        Assert.Equal(Enumerable.Range(1, 23), Map.mapLevelButtons.Select(b => b.index));
        // Three of the top biome's ten holders are used, so seven tenths of it is surplus: 0.7 ×
        // 1800 = 1260. The top padding becomes 375 − 1260 = −885, which moves the surplus out of
        // the content.
        Assert.Equal(1260, Map.offsetProgress);
        Assert.Equal(375 - 1260, Map.content!.GetComponent<VerticalLayoutGroup>()!.Padding.Top);
        var top = Map.mapMaker.biomes[2];
        // The last biome is the first child, so the vertical layout puts it on top and the journey
        // climbs upwards.
        Assert.Equal(0, top.Transform.GetSiblingIndex());
        Assert.All(top.connectors.Skip(3), c => Assert.False(c.GameObject.ActiveSelf));
        // No button comes before challenge 1, so there is nothing for the first connector to join.
        Assert.False(Map.mapMaker.biomes[0].connectors[0].GameObject.ActiveSelf);
        Assert.Same(Map.mapLevelButtons[4], Map.activeButton);
        Assert.Equal((4, 0), (Map.mapLevelButtons.Count(b => b.isPassed), Map.mapLevelButtons.Count(b => b.isActive && b.index != 5)));
    }

    [Fact]
    public void With_every_challenge_passed_the_last_button_is_the_active_one_under_the_avatar()
    {
        // Current challenge 13 of 12 is one past the end; the map must fall back to the last
        // button and not look for a thirteenth.
        using var bed = new JourneyBed(JourneyContent.Json(12), At(13));
        Open(bed);
        // Extra frames let the avatar settle over the button before their positions are compared.
        bed.Host.RunFrames(2);

        var last = Map.mapLevelButtons[^1];
        Assert.Same(last, Map.activeButton);
        Assert.True(last.isActive && last.isPassed);
        var avatar = Object.FindObjectOfType<RotateAvatar>()!;
        Assert.Equal(last.Transform.Position.X, avatar.Group!.Position.X, 2);
        Assert.Equal(last.Transform.Position.Y, avatar.Group.Position.Y, 2);
    }

    [Fact]
    public void Stored_stars_outside_0_to_3_read_clamped_on_the_map()
    {
        using var bed = new JourneyBed(JourneyContent.Json(5), () =>
        {
            // At returns an action, so the second pair of parentheses is what runs it. The
            // out-of-range stars are then written straight to the stored keys: 7 must read as 3
            // and −2 as 0.
            At(4)();
            Prefs.SetInt(Foldway.Challenges.Journey.ChallengeResults.StarsKey(1), 7);
            Prefs.SetInt(Foldway.Challenges.Journey.ChallengeResults.StarsKey(2), -2);
        });
        Open(bed);

        var (first, second) = (Map.mapLevelButtons[0], Map.mapLevelButtons[1]);
        Assert.Equal((3, 0), (first.starCount, second.starCount));
        Assert.All(first.StarsOn, s => Assert.True(s!.ActiveSelf));
        Assert.All(second.StarsOff, s => Assert.True(s!.ActiveSelf));
        Assert.False(first.button!.Enabled);
    }

    [Fact]
    public void The_scroll_back_button_shows_once_the_view_is_off_the_current_button_and_its_tap_clicks_and_scrolls_back()
    {
        using var bed = new JourneyBed(JourneyContent.Json(23), At(12));
        Open(bed);
        var button = Map.scrollButton!;
        Assert.False(button.GameObject.ActiveSelf);

        // A larger normalized position lies higher in the content, so the view ends up above the
        // current button and the arrow pointing down is the one shown.
        Map.sRect!.VerticalNormalizedPosition = Map.expectedScrollVpos + 0.3f;
        bed.Host.RunFrames(1);
        Assert.True(button.GameObject.ActiveSelf);
        Assert.Equal((false, true), (Map.scrollButtonUp!.Enabled, Map.scrollButtonDown!.Enabled));

        bed.Host.ClickUi(button);
        bed.Host.RunFrames(1);
        Assert.Single(Object.FindObjectOfType<SoundMaster>()!.tempAudioSources);
        // The button hides as soon as the scroll back starts, before the view has arrived.
        Assert.False(button.GameObject.ActiveSelf);
        bed.Host.RunSeconds(1f);
        Assert.Equal(Map.expectedScrollVpos, Map.sRect.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void An_empty_journey_builds_no_biome_and_no_button_and_the_scroll_ends_at_once()
    {
        using var bed = new JourneyBed(JourneyContent.Json(0), At(1));
        Open(bed);

        Assert.Empty(Map.mapMaker!.biomes);
        Assert.Empty(Map.mapLevelButtons);
        Assert.Null(Map.activeButton);
        // A target is a share between 0 and 1, so −1 shows that none was set.
        Assert.Equal(-1f, Map.expectedScrollVpos);
    }

    [Fact]
    public void The_vertical_scroll_target_is_the_button_height_with_its_share_of_the_hidden_top_over_the_map_height()
    {
        using var bed = new JourneyBed(JourneyContent.Json(23), At(12));
        Open(bed);

        var button = Map.activeButton!;
        // The button's height is measured in the content's own space from its bottom edge, since
        // YMin is where the rectangle starts.
        float y = Map.content!.InverseTransformPoint(button.Transform.Position).Y - Map.content.Rect.YMin;
        // Challenge 12 of 23 takes 12 / 23 of the hidden 1260, about 657, on top of its height
        // less 40; dividing by the content height gives the share.
        float expected = (12f / 23f * 1260f + y - 40f) / Map.content.Rect.Height;
        Assert.Equal(expected, Map.expectedScrollVpos, 4);
        Assert.Equal(expected, Map.sRect!.VerticalNormalizedPosition, 3);
        // Keeps the case clear of both ends, where a clamped target could agree by accident.
        Assert.InRange(expected, 0.05f, 0.95f);
    }
}
