/*
 * Checks that DataFolderLock admits one holder per folder, even when both attempts come from the
 * same process, and that disposing the holder frees the folder for the next. A refused attempt
 * returns false and a null lock.
 */
namespace Foldway.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_one_holder_at_a_time_and_the_folder_is_free_again_once_let_go()
    {
        var saves = Path.Combine(folder.Path, "saves");
        Assert.True(DataFolderLock.TryAcquire(saves, out var first));
        Assert.False(DataFolderLock.TryAcquire(saves, out var second));
        Assert.Null(second);

        first!.Dispose();
        Assert.True(DataFolderLock.TryAcquire(saves, out var third));
        third!.Dispose();
    }

    [Fact]
    public void Deleting_every_file_in_a_held_folder_lets_no_second_holder_in()
    {
        var saves = Path.Combine(folder.Path, "saves");
        Assert.True(DataFolderLock.TryAcquire(saves, out var first));
        // Makes sure a file with the lock's name exists before everything is deleted. The refusal
        // that follows shows that the hold does not depend on that file staying in the folder.
        File.WriteAllText(Path.Combine(saves, DataFolderLock.FileName), "");
        foreach (var file in Directory.GetFiles(saves)) File.Delete(file);

        Assert.False(DataFolderLock.TryAcquire(saves, out _));
        first!.Dispose();
    }
}
