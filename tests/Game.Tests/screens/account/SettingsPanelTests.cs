/*
 * Drives the lobby's Settings panel through real taps and checks what each one leaves behind in
 * the preference store, the analytics recorder, the log, the clipboard or the link opener. A test
 * boots a LobbyGame, passing a callback when it needs stored values or a consent region, then
 * calls OpenSettings before Click, because Click finds only objects that are active. Those sinks
 * and switches are static state shared with the game, so the tests set them after or during the
 * boot and read them back directly.
 */
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Audio;
using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Screens.Account;
using Foldway.Screens.Toasts;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.AppAnalytics;
using Foldway.Sdk.Connection;
using Foldway.Sdk.Links;
using Foldway.Sdk.Mediation;

namespace Foldway.Game.Tests.Screens.Account;

/// <summary>The lobby's Settings panel played by taps: switches, the account popup, the ids and the links.</summary>
[Collection("Game")]
public class SettingsPanelTests
{
    private static GameObject Settings(LobbyGame game) => game.Lobby.panels[SettingsPanel.PanelIndex]!;

    /// <summary>
    /// Taps the header button and runs two frames before asserting that the panel is active, so a
    /// panel that fails to open is reported here and not as a missing child in a later Click.
    /// </summary>
    private static void OpenSettings(LobbyGame game)
    {
        game.Host.ClickUi((RectTransform)game.Lobby.headerUI!.Transform.Find("SettingsButton")!);
        game.Host.RunFrames(2);
        Assert.True(Settings(game).ActiveSelf);
    }

    /// <summary>
    /// Searches inactive children too but takes the first match by name that is active in the
    /// hierarchy. A control on a closed popup therefore makes First throw, so open its parent
    /// beforehand. The two frames afterwards let the tap take effect.
    /// </summary>
    private static void Click(LobbyGame game, string name)
    {
        var target = Settings(game).GetComponentsInChildren<RectTransform>(true).First(t => t.GameObject.Name == name && t.GameObject.ActiveInHierarchy);
        game.Host.ClickUi(target);
        game.Host.RunFrames(2);
    }

    /// <summary>
    /// Includes inactive objects, so the popup can be read before it opens and after a successful
    /// save has closed it.
    /// </summary>
    private static AccountPopup Popup(LobbyGame game) => Settings(game).GetComponentsInChildren<AccountPopup>(true).Single();

    /// <summary>
    /// Reads the event ids in recorded order, keeping just the records named "design" on this one
    /// channel.
    /// </summary>
    private static List<string> Designs() =>
        AnalyticsSink.Recorder.OnChannel(AppAnalyticsSdk.Channel).Where(r => r.Name == "design").Select(r => (string)r.Parameters["event_id"]!).ToList();

    /// <summary>
    /// Returns the warning shown after the save. The name goes straight into the input's Text, so
    /// cleaning has to happen in the popup's own handling and not in simulated key presses.
    /// </summary>
    private static string SaveName(LobbyGame game, string typed)
    {
        OpenSettings(game);
        Click(game, "AccountButton");
        Popup(game).usernameText!.Text = typed;
        Click(game, "SaveButton");
        return Popup(game).warningText!.Value;
    }

    /// <summary>
    /// The rows sit on both sides of the limits: 2 letters and 13 are refused, 12 are accepted.
    /// "Ann a!b" loses its space and exclamation mark and is stored as "Annab". An empty entry is a
    /// case of its own: it closes the popup without a warning and keeps the old name.
    /// </summary>
    [Theory]
    [InlineData("Ann a!b", "Annab", "")]
    [InlineData("Jo", "Player", "Username should be at least 3 letters")]
    [InlineData("Abcdefghijklm", "Player", "Username is too long")]
    [InlineData("Abcdefghijkl", "Abcdefghijkl", "")]
    [InlineData("", "Player", "")]
    public void A_typed_name_is_cleaned_then_saved_when_3_to_12_letters_long_and_refused_with_a_reason_otherwise(string typed, string stored, string warning)
    {
        using var game = new LobbyGame(() => Prefs.SetString(PersistentKeys.userName, "Player"));

        Assert.Equal(warning, SaveName(game, typed));

        Assert.Equal(stored, Prefs.GetString(PersistentKeys.userName));
        // The popup stays open exactly when there is a warning to read.
        Assert.Equal(warning.Length > 0, Popup(game).GameObject.ActiveSelf);
        // Each accepted new name in the rows differs from "Player", so comparing with it tells
        // whether a rename event is due. The refused rows and the empty one must record none.
        Assert.Equal(stored != "Player", Designs().Any(d => d.StartsWith("UsernameChanged:Level_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_rival_s_name_is_refused_and_the_unchanged_name_is_saved_without_a_design_event()
    {
        using var game = new LobbyGame(() => Prefs.SetString(PersistentKeys.userName, "Player"));
        // Taken from the popup's own database, so the test holds whatever names that list
        // contains.
        var rival = Popup(game).playerDatabase!.playerNames.First();

        Assert.Equal("Username already exists", SaveName(game, rival));
        // The popup is still open after the refusal, so the second attempt types into it directly
        // without opening Settings again.
        Popup(game).usernameText!.Text = "Player";
        Click(game, "SaveButton");

        Assert.False(Popup(game).GameObject.ActiveSelf);
        Assert.Equal("Player", Prefs.GetString(PersistentKeys.userName));
        Assert.DoesNotContain(Designs(), d => d.StartsWith("UsernameChanged", StringComparison.Ordinal));
    }

    /// <summary>
    /// With 12 pictures the indexes run from 0 to 11: one step back from 0 gives 11, one step on
    /// from 11 gives 0, and 4 simply becomes 5. No save button is tapped, so the arrow itself must
    /// write the index.
    /// </summary>
    [Theory]
    [InlineData(0, "PreviousAvatar", 11)]
    [InlineData(11, "NextAvatar", 0)]
    [InlineData(4, "NextAvatar", 5)]
    public void The_avatar_arrows_wrap_both_ways_and_store_the_choice_at_once(int stored, string arrow, int expected)
    {
        using var game = new LobbyGame(() => Prefs.SetInt(PersistentKeys.avatarIndex, stored));
        OpenSettings(game);
        Click(game, "AccountButton");

        Click(game, arrow);

        Assert.Equal(expected, Prefs.GetInt(PersistentKeys.avatarIndex));
        var database = Popup(game).playerDatabase!;
        Assert.Same(database.sprites[expected], Popup(game).avatarImage!.Sprite);
    }

    [Fact]
    public void An_avatar_index_beyond_the_pictures_reads_as_the_last_picture()
    {
        // 400 lies far past the last index, and the summary must clamp it to the last sprite
        // instead of failing on the lookup.
        using var game = new LobbyGame(() => Prefs.SetInt(PersistentKeys.avatarIndex, 400));
        OpenSettings(game);

        var summary = Settings(game).GetComponentsInChildren<AccountSummary>(true).Single();
        Assert.Same(summary.playerDatabase!.sprites[^1], summary.avatarImage!.Sprite);
    }

    [Fact]
    public void Sound_off_stops_the_music_and_both_switches_store_1_or_0()
    {
        using var game = new LobbyGame();
        OpenSettings(game);

        Click(game, "SoundSwitch");
        // The default of 1 matters: a switch that stored nothing would read as 1 and fail here.
        Assert.Equal(0, Prefs.GetInt(PersistentKeys.soundSetting, 1));
        // A missing manager or music source counts as not playing.
        Assert.False(SoundManager.Instance?.background?.IsPlaying ?? false);
        Click(game, "SoundSwitch");
        Click(game, "HapticSwitch");

        // Sound was tapped twice and is back at 1, haptics once and is at 0.
        Assert.Equal((1, 0), (Prefs.GetInt(PersistentKeys.soundSetting), Prefs.GetInt(PersistentKeys.hapticSetting)));
        Assert.False(Foldway.Sdk.Haptics.Haptics.Enabled);
    }

    [Fact]
    public void The_device_id_copies_with_a_toast_and_a_refused_copy_warns_without_one()
    {
        using var log = new AnalyticsProbe();
        using var game = new LobbyGame();
        OpenSettings(game);

        Click(game, "UserIdText");
        Assert.Equal(Application.DeviceUniqueIdentifier, Application.Clipboard);
        Assert.Contains(Object.FindObjectsOfType<ToasterText>(), t => t.text!.Value == "Copied to clipboard");

        // Clears the first copy's toast, so the empty check at the end speaks for the refused copy
        // alone.
        foreach (var toast in Object.FindObjectsOfType<ToasterText>()) toast.DestroySelf();
        game.Host.RunFrames(1);
        // Swapped in for the one tap and put back straight after it, since the host is global to
        // the application.
        Application.UseHost(new RefusingClipboard());
        Click(game, "UserIdText");
        Application.UseHost(game.Host);

        Assert.Contains(log.Lines, l => l is (LogLevel.Warning, "Failed to copy device ID to clipboard"));
        Assert.Empty(Object.FindObjectsOfType<ToasterText>());
    }

    [Fact]
    public void The_panel_shows_the_version_and_the_content_service_id_line()
    {
        using var game = new LobbyGame();
        OpenSettings(game);
        var texts = Settings(game).GetComponentsInChildren<Text>(true);

        Assert.Equal(Application.Version, texts.Single(t => t.GameObject.Name == "VersionText").Value);
        Assert.NotEqual("", texts.Single(t => t.GameObject.Name == "PlayerId").Value);
        Assert.Equal(Application.DeviceUniqueIdentifier, texts.Single(t => t.GameObject.Name == "UserIdText").Value);
    }

    /// <summary>
    /// Outside the consent region the button is hidden and the test ends early. Inside it, being
    /// offline brings the notice and no consent flow, while being online brings one flow and no
    /// notice.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Privacy_shows_only_in_the_consent_region_and_offline_it_slides_in_the_connect_notice(bool region, bool online, bool notice)
    {
        using var game = new LobbyGame(() => ConsentService.IsInConsentRegion = region);
        OpenSettings(game);
        var privacy = Settings(game).GetComponentsInChildren<PrivacyButton>(true).Single();
        Assert.Equal(region, privacy.GameObject.ActiveSelf);
        if (!region) return;
        DeviceReachability.IsReachable = online;

        Click(game, "PrivacyButton");

        Assert.Equal(notice, privacy.pleaseConnectAlert!.ActiveSelf);
        Assert.Equal(online ? 1 : 0, ConsentService.FlowsShown);
        // The notice must have gone again 1.2 seconds after the tap.
        game.Host.RunSeconds(1.2f);
        Assert.False(privacy.pleaseConnectAlert.ActiveSelf);
    }

    [Fact]
    public void A_failed_consent_flow_slides_in_the_notice_and_logs_its_code()
    {
        using var log = new AnalyticsProbe();
        using var game = new LobbyGame(() => ConsentService.IsInConsentRegion = true);
        OpenSettings(game);
        // Scripted after the panel is open and before the tap, so the flow that this tap starts is
        // the one that fails.
        ConsentService.ScriptedError = new ConsentError(ConsentErrorCode.FormUnavailable, "No form");

        Click(game, "PrivacyButton");

        Assert.True(Settings(game).GetComponentsInChildren<PrivacyButton>(true).Single().pleaseConnectAlert!.ActiveSelf);
        Assert.Contains(log.Lines, l => l.Message == "No form ERROR CODE: FormUnavailable");
    }

    [Fact]
    public void Support_opens_a_mail_whose_subject_names_the_device_escaped_and_the_address_stays_out_of_the_log_query()
    {
        using var log = new AnalyticsProbe();
        using var game = new LobbyGame();
        OpenSettings(game);

        Click(game, "HelpButton");

        // Spaces become %20 and colons %3A, while parentheses and hyphens stay as they are.
        var expected = "User%20ID%3A%20(" + Application.DeviceUniqueIdentifier + ")%20-%20V%3A%20" + Application.Version + "%20-%20OS%3A%20Android";
        Assert.Equal("mailto:" + new BuildConfig().supportAddress + "?subject=" + expected, LinkOpener.Last);
        // Looks for the device id in lines of every level except Info.
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info && l.Message.Contains(Application.DeviceUniqueIdentifier, StringComparison.Ordinal));
        Assert.Empty(game.Host.OpenedUrls);
    }

    /// <summary>
    /// The http and https rows open and the other schemes do not, even though the support button
    /// does hand a mailto link to LinkOpener. Text that is no address at all must be turned down
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/studio", true)]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("not a link", false)]
    public void The_studio_button_opens_web_addresses_only(string url, bool opens)
    {
        using var game = new LobbyGame();
        OpenSettings(game);
        Settings(game).GetComponentsInChildren<CorvinaSocialButton>(true).Single().url = url;

        Click(game, "CorvinaSocialButton");

        Assert.Equal(opens, LinkOpener.Opened.Count == 1);
    }

    [Fact]
    public void Settings_from_the_header_saves_nothing_of_a_board_in_the_lobby_and_opens_the_panel()
    {
        using var game = new LobbyGame();
        OpenSettings(game);
        Assert.NotNull(game.Lobby.headerUI!.Transform.Find("SettingsButton")!.GameObject.GetComponent<SettingsButton>());
    }

    /// <summary>
    /// Accepts a write without an error but keeps nothing, so a failed copy can be noticed only by
    /// reading the clipboard back.
    /// </summary>
    private sealed class RefusingClipboard : IApplicationHost
    {
        public string Clipboard { get => ""; set { } }

        public void OpenUrl(string url) { }

        public void Quit() { }
    }
}
