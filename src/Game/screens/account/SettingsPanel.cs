/*
 * Builds the contents of the lobby's Settings panel in code and wires each control to the
 * component that acts on it. AddTo is the entry: it stacks rows at fixed offsets from the top of
 * the content, then puts the account popup over them and hooks the header button. One BuildConfig
 * serves the support mail, the studio link and the version label, and one PlayerDatabase serves
 * the popup and the account row. The popup has to exist before AccountRow, which subscribes to its
 * Closed event. AddTo does not check for earlier work, so a second call on the same hub would add
 * everything twice.
 */
using System.Numerics;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Art;
using Foldway.Audio;
using Foldway.Engine.UI;
using Foldway.Lobby;
using Foldway.Scenes;
using UI_Scripts.SettingsPanel;

namespace Foldway.Screens.Account;

/// <summary>
/// Fills the lobby's Settings panel: the sound and haptic switches, the account (avatar, name and the account popup),
/// the player id with its copy button, the device id, support, privacy, the studio's page and the version; and makes
/// the header's Settings button save a running board first.
/// </summary>
public static class SettingsPanel
{
    /// <summary>The lobby panel Settings lives in.</summary>
    public const int PanelIndex = 4;

    /// <summary>
    /// Anchor for whatever is stacked down the content: y counts from the top edge, so offsets are
    /// negative and grow more so further down.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 RowSize = new(900f, 130f);

    /// <summary>Registers the settings' section of the state file.</summary>
    public static void RegisterStateSection() => SettingsStateSection.Register();

    /// <summary>Builds Settings into <paramref name="hub"/>'s panel.</summary>
    public static void AddTo(LobbyHub hub)
    {
        var panel = hub.Manager.panels[PanelIndex];
        var content = hub.PanelContent(PanelIndex);
        // Without the panel or its content nothing is built, and the header button is not hooked
        // to save the board either.
        if (panel is null || content is null) return;
        var config = new BuildConfig();
        var database = Players();
        // Offsets are set by hand: these two rows, 130 high, stand 150 apart, and the account row,
        // 170 high, has 170 to the row on either side. A changed height means moving the rows
        // below it too.
        Switch<SoundSwitchButton>(content, "Sound", -80f);
        Switch<HapticSwitchButton>(content, "Haptic", -230f);
        var popup = AccountPopupBuilder.Build(panel.Transform, database);
        AccountRow(content, popup, database, -400f);
        PlayerIdRow(panel, content, -570f);
        DeviceIdRow(content, -710f);
        LinkRow(content, config, -860f);
        Social(content, config, -1010f);
        var version = UiBuilder.Label("VersionText", content, Top, new Vector2(0f, -1130f), new Vector2(700f, 60f), "", 34, Color.White.WithAlpha(0.8f));
        version.GameObject.AddComponent<VersionText>().buildConfig = config;
        // The popup is a child of the panel, not of the content; as the last sibling it is drawn
        // over the rows.
        popup.Transform.SetAsLastSibling();
        HookHeaderButton(hub);
    }

    /// <summary>The rivals' shipped names and the twelve avatars.</summary>
    public static PlayerDatabase Players()
    {
        var database = new PlayerDatabase { nameData = ReadRivalNames() };
        database.ParseData();
        // ParseData splits on line feeds alone, so a closing line break leaves an empty entry. It
        // must go: SaveAndClose looks for the name in this list before it tests for an empty one,
        // and would answer an untouched input with "Username already exists" instead of closing.
        database.playerNames.RemoveAll(static name => name.Trim().Length == 0);
        // Strips the carriage return that Windows line ends leave: "Ann\r" would not equal a typed
        // "Ann" in the popup's exact comparison.
        for (int i = 0; i < database.playerNames.Count; i++) database.playerNames[i] = database.playerNames[i].Trim();
        // A sprite's place in the list is the avatar index that gets stored, so another order here
        // would change the picture of players who have already picked one.
        for (int i = 0; i < AvatarArt.Count; i++) database.sprites.Add(SpriteCatalogue.Get(AvatarArt.Id(i), new Vector2(128f, 128f)));
        return database;
    }

    /// <summary>
    /// Gives the names as one text, or an empty one when the file is missing or cannot be read, so
    /// Settings still opens. The empty text ends as an empty list, and GetRandomUsername then makes
    /// only "User_" names.
    /// </summary>
    private static string ReadRivalNames()
    {
        try
        {
            return File.ReadAllText(LeaguesLocalConfig.RivalNamesPath);
        }
        catch (IOException exception)
        {
            Log.Warning("Account: the rival names do not read, so no name is refused as a rival's: " + exception.Message);
            return "";
        }
        catch (UnauthorizedAccessException exception)
        {
            Log.Warning("Account: the rival names do not read, so no name is refused as a rival's: " + exception.Message);
            return "";
        }
    }

    private static void Switch<T>(Transform content, string caption, float y) where T : SwitchButton, new()
    {
        var row = Row(content, caption + "Row", y);
        Caption(row, caption);
        var button = UiBuilder.Panel(caption + "Switch", row, new Vector2(1f, 0.5f), new Vector2(-130f, 0f), new Vector2(200f, 100f), "ui/panel/inset");
        var on = UiBuilder.Button("OnView", button.Transform, Middle, Vector2.Zero, new Vector2(200f, 100f), "ON", "green");
        var off = UiBuilder.Button("OffView", button.Transform, Middle, Vector2.Zero, new Vector2(200f, 100f), "OFF", "grey");
        // The two views cover the whole switch, so they let taps through to the Button on the
        // panel beneath them.
        on.GetComponent<Image>()!.RaycastTarget = off.GetComponent<Image>()!.RaycastTarget = false;
        // The views are set before the switch reads the stored setting as it wakes.
        var control = button.GameObject.AddComponent<Button>();
        // A component added to an active object wakes at once, before its fields can be set;
        // turning the object off delays that until SetActive(true) below.
        button.GameObject.SetActive(false);
        var toggle = button.GameObject.AddComponent<T>();
        toggle.OnView = on.GameObject;
        toggle.OffView = off.GameObject;
        button.GameObject.SetActive(true);
        control.OnClick.AddListener(toggle.OnTap);
    }

    private static void AccountRow(Transform content, AccountPopup popup, PlayerDatabase database, float y)
    {
        var row = Row(content, "AccountRow", y, 170f);
        var avatar = UiBuilder.Rect("Avatar", row, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(130f, 130f)).GameObject.AddComponent<Image>();
        avatar.RaycastTarget = false;
        var name = UiBuilder.Label("UserName", row, Middle, new Vector2(-40f, 0f), new Vector2(420f, 90f), "", 46, UiBuilder.Ink);
        name.Bold = true;
        // If the component wakes here, its Refresh finds no picture or label and skips both; the
        // row is filled at its next enable or when the popup closes.
        var shown = row.GameObject.AddComponent<AccountSummary>();
        shown.avatarImage = avatar;
        shown.nameText = name;
        shown.playerDatabase = database;
        var open = UiBuilder.Button("AccountButton", row, new Vector2(1f, 0.5f), new Vector2(-130f, 0f), new Vector2(220f, 100f), "Edit", "blue");
        var account = open.GameObject.AddComponent<AccountButton>();
        account.popup = popup;
        open.OnClick.AddListener(account.OnTap);
        // The row stays enabled under the popup, so OnEnable does not run again when the popup
        // goes; this event brings in the new name or avatar.
        popup.Closed += shown.Refresh;
    }

    private static void PlayerIdRow(GameObject panel, Transform content, float y)
    {
        var row = Row(content, "PlayerIdRow", y);
        var id = UiBuilder.Label("PlayerId", row, new Vector2(0f, 0.5f), new Vector2(320f, 0f), new Vector2(600f, 100f), "", 32, UiBuilder.Ink);
        id.Alignment = TextAnchor.MiddleLeft;
        // Sits on the panel object itself, hence the extra parameter. The label is built empty and
        // only handed over here.
        var line = panel.AddComponent<UISettingsPanel>();
        line._balancyIdText = id;
        var copy = UiBuilder.Button("CopyUserId", row, new Vector2(1f, 0.5f), new Vector2(-130f, 0f), new Vector2(220f, 100f), "Copy", "purple");
        copy.OnClick.AddListener(line.OnCopyUserId);
    }

    private static void DeviceIdRow(Transform content, float y)
    {
        var row = Row(content, "DeviceIdRow", y);
        UiBuilder.Label("DeviceIdCaption", row, new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(860f, 40f), "Device ID (tap to copy)", 28, ModalFrame.BodyInk);
        var id = UiBuilder.Label("UserIdText", row, Middle, new Vector2(0f, -18f), new Vector2(860f, 60f), "", 30, UiBuilder.Ink);
        // The label doubles as the button, so it has to receive raycasts for a tap to reach it.
        id.RaycastTarget = true;
        var button = id.GameObject.AddComponent<Button>();
        var copy = id.GameObject.AddComponent<UserIdText>();
        button.OnClick.AddListener(copy.OnClick);
    }

    private static void LinkRow(Transform content, BuildConfig config, float y)
    {
        var support = UiBuilder.Button("HelpButton", content, Top, new Vector2(-230f, y), new Vector2(420f, 120f), "Support", "orange");
        var help = support.GameObject.AddComponent<HelpButton>();
        help.buildConfig = config;
        support.OnClick.AddListener(help.OnClick);
        var privacy = UiBuilder.Button("PrivacyButton", content, Top, new Vector2(230f, y), new Vector2(420f, 120f), "Privacy", "blue");
        // With y at -860 the notice rests at -710, over the device id row. PrivacyButton reads
        // this resting place on each showing, starts 100 below it and slides up.
        var alert = UiBuilder.Panel("PleaseConnectAlert", content, Top, new Vector2(0f, y + 150f), new Vector2(800f, 110f), "ui/panel/dark");
        // Lets taps pass to the device id row while the notice covers it.
        alert.RaycastTarget = false;
        UiBuilder.Label("Message", alert.Transform, Middle, Vector2.Zero, new Vector2(760f, 100f), "Please connect to the internet", 40, Color.White);
        // Starts hidden; PrivacyButton shows it as the slide starts and hides it again when the
        // slide ends or is replaced.
        alert.GameObject.SetActive(false);
        var button = privacy.GameObject.AddComponent<PrivacyButton>();
        button.pleaseConnectAlert = alert.GameObject;
        privacy.OnClick.AddListener(button.OnClick);
    }

    private static void Social(Transform content, BuildConfig config, float y)
    {
        var social = UiBuilder.Button("CorvinaSocialButton", content, Top, new Vector2(0f, y), new Vector2(520f, 120f), "Follow us", "purple");
        var link = social.GameObject.AddComponent<CorvinaSocialButton>();
        // Must be an absolute HTTP or HTTPS address, or the button's OnClick returns without
        // opening anything.
        link.url = config.socialUrl;
        social.OnClick.AddListener(link.OnClick);
    }

    /// <summary>
    /// Adds the board save to the header button's existing click listeners, leaving the one that
    /// opens the panel in place. A header without a "SettingsButton" child is left alone.
    /// </summary>
    private static void HookHeaderButton(LobbyHub hub)
    {
        if (hub.Manager.headerUI?.Transform.Find("SettingsButton") is not { } header) return;
        var saver = header.GameObject.AddComponent<SettingsButton>();
        header.GameObject.GetComponent<Button>()?.OnClick.AddListener(saver.OnTap);
    }

    /// <summary>
    /// Makes a row's background and returns its transform for the controls. The height argument
    /// overrides the one in RowSize, and the background ignores raycasts so that only the controls
    /// on it take taps.
    /// </summary>
    private static RectTransform Row(Transform content, string name, float y, float height = 130f)
    {
        var row = UiBuilder.Panel(name, content, Top, new Vector2(0f, y), RowSize with { Y = height }, "ui/panel");
        row.RaycastTarget = false;
        return row.RectTransform;
    }

    private static void Caption(Transform row, string caption)
    {
        var label = UiBuilder.Label("Caption", row, new Vector2(0f, 0.5f), new Vector2(220f, 0f), new Vector2(360f, 100f), caption, 48, UiBuilder.Ink);
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleLeft;
    }
}
