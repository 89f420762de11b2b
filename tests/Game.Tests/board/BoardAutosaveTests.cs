using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Board;

/// <summary>
/// The board is stored in the very batch that stores what a frame did to the wallet, and only when the frame changed
/// something: the bot plays over the SQLite store on disk while every batch is watched on its way in.
/// </summary>
[Collection("Game")]
public class BoardAutosaveTests
{
    private static readonly string BoardKey = BoardData.KeyOf(Card.Type.standard);

    [Fact]
    public void Every_batch_that_spends_energy_carries_the_board_with_the_dealt_cards_and_idle_frames_write_nothing()
    {
        var batches = new List<IReadOnlyList<PrefChange>>();
        using var game = new BotGame(store: path => new Watched(new SqlitePrefsBackend(path), batches));
        var bot = new BoardBot(game.Host, 9);
        for (var frame = 0; bot.Deals < 6 || !BoardBot.IsReady(); frame++)
        {
            bot.Step();
            if (bot.Stuck) game.Clock.Advance(TimeSpan.FromMinutes(31));
            Assert.True(frame < 50_000, "the bot did not deal");
        }
        game.Host.RunSeconds(3f);

        var spends = 0;
        var energy = -1;
        foreach (var batch in batches)
        {
            if (batch.FirstOrDefault(c => c.Key == "cardBalance") is { Key: not null } change)
            {
                if (energy >= 0 && change.Value.IntValue < energy)
                {
                    spends++;
                    Assert.Contains(batch, c => c.Key == BoardKey);
                }
                energy = change.Value.IntValue;
            }
        }
        Assert.True(spends >= 6, $"only {spends} spending batches seen");
        Assert.Equal(BoardSave.Pack(LevelManager.Instance!.board!).decks.Sum(d => d.colors.Count),
            JsonRecord.FromJson<BoardData>(Prefs.GetString(BoardKey)).deckManagerData.decks.Sum(d => d.colors.Count));

        batches.Clear();
        game.Host.RunFrames(300);
        Assert.DoesNotContain(batches, b => b.Any(c => c.Key == BoardKey));
    }

    [Fact]
    public void Quitting_while_the_board_scene_is_still_starting_keeps_the_stored_board()
    {
        using var first = new BotGame();
        var bot = new BoardBot(first.Host, 2);
        while (bot.Deals < 2 || !BoardBot.IsReady()) bot.Step();
        first.Stop();
        var before = SavedStore.Read(first.Root)[BoardKey];

        using var second = new BotGame(first.Root, first.Clock, bootedWhen: () => LevelManager.Instance is { board.decks.Count: 0 });
        second.Stop();

        Assert.Equal(before, SavedStore.Read(first.Root)[BoardKey]);
    }

    [Theory]
    [InlineData("lobby")]
    [InlineData("level destroyed")]
    [InlineData("reload")]
    public void A_board_scene_torn_down_with_a_change_pending_leaves_the_stored_board_as_it_was(string teardown)
    {
        using var game = new BotGame();
        var bot = new BoardBot(game.Host, 4);
        while (bot.Deals < 3 || !BoardBot.IsReady()) bot.Step();
        game.Host.RunSeconds(1f);
        var before = StoredCards();
        Assert.Contains(',', before);

        Object.FindObjectOfType<BoardAutosave>()!.MarkChanged();
        switch (teardown)
        {
            case "lobby":
                GameManager.Instance!.LoadLobbyScene(false);
                game.Host.RunUntil(static () => MainMenuManager.Instance != null, "the lobby");
                break;
            case "level destroyed":
                Object.Destroy(LevelManager.Instance!.GameObject);
                game.Host.RunFrames(5);
                break;
            default:
                SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);
                game.Host.RunUntil(static () => LevelManager.Instance is { state: LevelState.Playing }, "the board again");
                break;
        }
        Prefs.Save();

        Assert.Equal(before, StoredCards());
    }

    private static string StoredCards() =>
        string.Join("|", JsonRecord.FromJson<BoardData>(Prefs.GetString(BoardKey)).deckManagerData.decks.Select(d => string.Join(",", d.colors)));

    private sealed class Watched(SqlitePrefsBackend store, List<IReadOnlyList<PrefChange>> batches) : IPrefsBackend, IDisposable
    {
        public IReadOnlyDictionary<string, PrefValue> LoadAll() => store.LoadAll();

        public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
        {
            // A text handed over as bytes lives in the store's buffer, which the next frame rewrites: keep copies.
            batches.Add([.. changes.Select(c => c.IsDelete ? c : PrefChange.Upsert(c.Key, c.Value.Detached()))]);
            store.WriteBatch(changes, deleteAllFirst);
        }

        public void Dispose() => store.Dispose();
    }
}
