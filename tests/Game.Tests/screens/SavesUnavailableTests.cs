/*
 * Boots the game against a save file that cannot be opened and against a working one, and checks
 * the notice shown to the player. DiskPrefs.Use has to run before Boot, since it decides which
 * store the game starts with. ShownText then reads the notice from the scene, first right after
 * boot and again on the board.
 */
using Foldway.Board.Cards;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Game.Tests.Screens;

/// <summary>A save store that cannot be opened: the game starts and plays, and tells the player from the first screen.</summary>
[Collection("Game")]
public class SavesUnavailableTests
{
    [Fact]
    public void The_player_is_told_on_screen_where_the_file_was_kept_and_that_nothing_is_saved()
    {
        using var game = new BootFixture();
        Directory.CreateDirectory(game.Root);
        var path = Path.Combine(game.Root, SqlitePrefsBackend.DefaultFileName);
        // A single byte is not a usable database, so Use returns false and moves the file aside
        // under a new name.
        File.WriteAllBytes(path, [0x53]);

        Assert.False(DiskPrefs.Use(path));
        game.Boot();

        var aside = Assert.Single(Directory.GetFiles(game.Root, "prefs.db.unreadable-*"));
        var expected = $"Your progress could not be opened; it was kept in {aside}. Playing without saving.";
        Assert.Equal(expected, SavesUnavailableNotice.Shown);
        Assert.Equal(expected, ShownText());
        game.RunUntilScene(GameScenes.BoardSceneName(Card.Type.standard));
        game.Host.RunFrames(2);
        Assert.Equal(LevelState.Playing, LevelManager.Instance!.state);
        // Reading it again on the board shows that the notice outlives the scene change.
        Assert.Equal(expected, ShownText());
    }

    [Fact]
    public void A_working_store_shows_no_notice()
    {
        using var game = new BootFixture();
        Directory.CreateDirectory(game.Root);
        Assert.True(DiskPrefs.Use(Path.Combine(game.Root, SqlitePrefsBackend.DefaultFileName)));
        game.BootToBoard();
        Assert.Null(SavesUnavailableNotice.Shown);
        Assert.Null(GameObject.Find("SavesUnavailableNotice"));
    }

    /// <summary>
    /// Gives null when the notice is missing, has no text or is hidden, so a match means it is
    /// active in the scene.
    /// </summary>
    private static string? ShownText() =>
        GameObject.Find("SavesUnavailableNotice") is { } notice && notice.GetComponentInChildren<Text>() is { } text && text.GameObject.ActiveInHierarchy
            ? text.Value : null;
}
