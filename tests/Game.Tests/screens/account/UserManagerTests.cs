/*
 * Checks the stored account and the settings switches against preference values written directly,
 * without booting the lobby. A bare HeadlessHost supplies the engine, and UserManager's static
 * methods read and write the same global store that the tests fill. Dispose resets that global
 * state, because the tests would otherwise inherit each other's names, leagues and switches.
 */
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Audio;
using Foldway.Saves;
using Foldway.Screens.Account;

namespace Foldway.Game.Tests.Screens.Account;

/// <summary>The stored account and the settings switches read from the store as it stands.</summary>
[Collection("Game")]
public class UserManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(seed: 3);

    public void Dispose() => EngineReset.ResetAll();

    [Fact]
    public void A_fresh_install_gets_a_user_number_name_once_and_keeps_it()
    {
        var first = UserManager.GetUserName();

        Assert.Matches("^User_[0-9]{4}$", first);
        // Skips the five characters of "User_" and parses the four digits after them.
        Assert.InRange(int.Parse(first[5..], System.Globalization.CultureInfo.InvariantCulture), 1000, 9998);
        Assert.Equal(first, UserManager.GetUserName());
        Assert.Equal(first, Prefs.GetString(PersistentKeys.userName));
    }

    /// <summary>
    /// Five tiers have indexes 0 to 4, but promotion may reach 5, one past the last. Stored 4
    /// becomes 5 and stays there on the second promotion, while the lookup clamps it to 4. An
    /// oversized 40 is pulled down to 5 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(4, 5, 4)]
    [InlineData(5, 5, 4)]
    [InlineData(40, 5, 4)]
    public void Promotion_stops_at_the_tier_count_and_lookups_clamp_to_the_last_tier(int stored, int afterTwo, int lookup)
    {
        new GameObject("LeagueManager").AddComponent<LeagueManager>().leagues.AddRange(["Bronze", "Silver", "Gold", "Platinum", "Diamond"]);
        UserManager.SetLeagueIndex(stored);

        UserManager.IncrementLeague();
        UserManager.IncrementLeague();

        Assert.Equal((afterTwo, lookup), (UserManager.GetLeagueIndex(), UserManager.GetLeagueLookupIndex()));
    }

    [Fact]
    public void Without_league_tiers_the_lookup_is_tier_0_and_promotion_stays_at_0()
    {
        // No LeagueManager exists here, so the tier count is 0 and even a stored 3 is brought down
        // to it.
        UserManager.SetLeagueIndex(3);
        Assert.Equal(0, UserManager.GetLeagueLookupIndex());
        UserManager.IncrementLeague();
        Assert.Equal(0, UserManager.GetLeagueIndex());
    }

    /// <summary>
    /// The null row writes nothing, which leaves the key missing. "off" puts text under a key that
    /// is read as a number, and that falls back to on.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData("off", true)]
    public void The_sound_switch_reads_a_missing_key_and_unreadable_text_as_on(object? stored, bool on)
    {
        if (stored is int value) Prefs.SetInt(PersistentKeys.soundSetting, value);
        if (stored is string text) Prefs.SetString(PersistentKeys.soundSetting, text);

        Assert.Equal(on, SwitchOn<SoundSwitchButton>());
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_haptic_switch_reads_a_missing_key_as_the_platform_default_on(int? stored, bool on)
    {
        if (stored is int value) Prefs.SetInt(PersistentKeys.hapticSetting, value);

        Assert.Equal(on, SwitchOn<HapticSwitchButton>());
        // The stored switch must also reach the haptics service, not just the button.
        Assert.Equal(on, Foldway.Sdk.Haptics.Haptics.Enabled);
    }

    [Theory]
    [InlineData("User ID: (ab) - V: 1.0 - OS: Android", "User%20ID%3A%20(ab)%20-%20V%3A%201.0%20-%20OS%3A%20Android")]
    [InlineData("a+b c", "a%2Bb%20c")]
    public void The_mail_subject_escapes_spaces_as_percent_20(string subject, string escaped) =>
        Assert.Equal(escaped, HelpButton.MyEscapeURL(subject));

    /// <summary>
    /// Returns the state a new switch takes from the store, after checking that exactly one of its
    /// two views is showing. Write the preference before calling it.
    /// </summary>
    private static bool SwitchOn<T>() where T : SwitchButton, new()
    {
        var owner = new GameObject("Switch");
        var on = new GameObject("On");
        var off = new GameObject("Off");
        // Kept inactive until both views are assigned, so the switch has them when it is
        // activated.
        owner.SetActive(false);
        var control = owner.AddComponent<T>();
        control.OnView = on;
        control.OffView = off;
        owner.SetActive(true);
        Assert.Equal(control.isOn, on.ActiveSelf);
        Assert.Equal(!control.isOn, off.ActiveSelf);
        return control.isOn;
    }
}
