/*
 * Checks the JSON that GameStateWriter.Capture makes of the running game, both its values on the
 * first board and the order of its sections. Each test builds a headless host, points the data
 * folder at an empty temporary one, boots the game and then reads the state through Read. The
 * engine's state is static, so Dispose resets it before the next test. xUnit makes a new instance
 * for each test, which gives each its own folder and with it a fresh install.
 */
using System.Text.Json;
using Foldway.Desktop.Scripting;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Desktop.Tests.Scripting;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which the static engine state requires.
/// </summary>
[Collection(EngineStateCollection.Name)]
public sealed class GameStateWriterTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("foldway-snapshot-").FullName;

    public void Dispose()
    {
        EngineReset.ResetAll();
        Directory.Delete(folder, true);
    }

    [Fact]
    public void The_state_of_a_freshly_started_board_names_its_scene_wallet_decks_and_the_lifted_deck()
    {
        var host = new HeadlessHost(seed: 5);
        // The override comes before the boot, so that the game starts on the empty folder and not
        // on saves from elsewhere.
        DataFolder.Override(folder);
        Foldway.Scenes.GameBoot.Start();
        host.RunUntil(() => SceneManager.GetActiveScene().Name == "standardBoard", "the first board", 60 * 60);
        // The scene being active is not enough: the checks below need the deal to be over, with
        // the level playing and input open.
        host.RunSeconds(8f);

        var board = Read().GetProperty("board");
        Assert.Equal("Playing", board.GetProperty("levelState").GetString());
        Assert.Equal("active", board.GetProperty("input").GetString());
        var decks = board.GetProperty("decks").EnumerateArray().ToList();
        Assert.Equal(28, decks.Count);
        var open = decks.Where(d => !d.GetProperty("locked").GetBoolean()).Select(d => d.GetProperty("index").GetInt32()).ToList();
        Assert.NotEmpty(open);
        Assert.True(decks.Sum(d => d.GetProperty("cards").GetArrayLength()) > 0, "no card was dealt");
        // -1 means that no deck is lifted; after the tap the same field holds the deck's index.
        Assert.Equal(-1, board.GetProperty("selectedDeck").GetInt32());
        Assert.Equal(0, Read().GetProperty("activeTutorialStep").GetInt32());

        // A fresh install is taught the board: the deck the first step points at is the one that lifts.
        var lifted = LevelManager.Instance!.board!.GetDeck(0, 3, true)!;
        host.TapWorld(lifted.Transform.Position);
        // One capture serves all the checks after the tap, so their values belong to the same
        // moment.
        var state = Read();
        Assert.Equal(1, state.GetProperty("activeTutorialStep").GetInt32());
        Assert.Equal(["Completed", "Active"], state.GetProperty("tutorialSteps").EnumerateArray().Take(2).Select(s => s.GetProperty("state").GetString()));
        Assert.Equal(lifted.index, state.GetProperty("board").GetProperty("selectedDeck").GetInt32());
        Assert.Equal("standardBoard", state.GetProperty("scene").GetString());
        Assert.Equal(1, state.GetProperty("level").GetInt32());
        // No frame is stepped between the capture and this line, so the two numbers must be equal.
        Assert.Equal(Time.FrameCount, state.GetProperty("frame").GetInt32());
        Assert.Equal(CoinManager.CardBalance, state.GetProperty("wallet").GetProperty("Card").GetInt32());
        Assert.Equal(0, state.GetProperty("inLevelPopups").GetArrayLength());
    }

    [Fact]
    public void The_state_file_lists_the_core_fields_then_every_feature_section_in_one_fixed_order_from_the_first_frame()
    {
        // The host is built but not stepped, so the sections have to be there right after the
        // boot.
        _ = new HeadlessHost(seed: 5);
        DataFolder.Override(folder);
        Foldway.Scenes.GameBoot.Start();

        string[] expected =
        [
            "scene", "frame", "level", "inLevelPopups", "inLevelPanels", "lobbyPanels", "lobbyPopups", "footerSection", "wallet",
            "activeTutorialStep", "tutorialSteps", "ad", "rewardedViews", "store", "piggy", "storeOverlays", "rewardPopups", "levelBar", "levelEnd", "progressToast", "giftTitle",
            "board", "quests", "league", "liveEvents", "belt", "customers", "challenge", "bonusGame", "veil", "streak", "rewards", "offers", "chainRewardTiles",
            "offerPopup", "limitedOffers", "shop", "sideButtons", "tray", "toasts", "challengeList", "carousel", "loading", "settings",
        ];
        // The sequences are compared in order, so a section added, removed or moved in the writer
        // needs the same change in the list above.
        Assert.Equal(expected, Read().EnumerateObject().Select(p => p.Name));
    }

    /// <summary>
    /// The element reads from its JsonDocument, so disposing the document here would make the
    /// callers' GetProperty throw.
    /// </summary>
    private static JsonElement Read() => JsonDocument.Parse(GameStateWriter.Capture()).RootElement;
}
