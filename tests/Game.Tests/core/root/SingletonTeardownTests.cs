using Foldway.Board;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Screens;

namespace Foldway.Game.Tests.Core.Root;

/// <summary>
/// On the played board, each of the game's singletons answers none from the moment its object is destroyed, in
/// every way the game reads it, before the end of the frame tears the object down.
/// </summary>
[Collection("Game")]
public class SingletonTeardownTests
{
    private static readonly Dictionary<string, Func<Behaviour?>> Readers = new()
    {
        ["level"] = static () => LevelManager.Instance,
        ["collectors"] = static () => CollectorManager.Instance,
        ["input"] = static () => InputController.Instance,
        ["screens"] = static () => UIManager.Instance,
        ["wallet"] = static () => CoinManager.Instance,
        ["camera"] = static () => DynamicCamera.Instance,
        ["level bar"] = static () => LevelSlider.Instance,
        ["deck switcher"] = static () => Foldway.Board.Decks.DeckSwitcher.Instance,
        ["quests"] = static () => global::Nimbra.Quests.QuestManager.Instance,
    };

    [Theory]
    [InlineData("level")]
    [InlineData("collectors")]
    [InlineData("input")]
    [InlineData("screens")]
    [InlineData("wallet")]
    [InlineData("camera")]
    [InlineData("level bar")]
    [InlineData("deck switcher")]
    [InlineData("quests")]
    public void A_destroyed_singleton_reads_as_none_however_it_is_read_until_and_after_the_frame_ends(string which)
    {
        using var game = new BoardGame();
        var read = Readers[which];
        var live = read();
        Assert.NotNull(live);

        Object.Destroy(live.GameObject);

        Assert.False(read() is { });
        Assert.Null(read()?.GameObject);
        Assert.True(read() == null);
        game.Host.Step();
        Assert.False(read() is { });
    }
}
