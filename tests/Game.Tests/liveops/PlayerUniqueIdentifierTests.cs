/*
 * Checks which player id wins: one stored in preferences comes before the system's, and the
 * system's is used and stored when the stored one is empty.
 */
using KeychainPlugin;

namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class PlayerUniqueIdentifierTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Must match the key that PlayerUniqueIdentifier itself uses, or the values planted here would
    /// go unnoticed.
    /// </summary>
    private static string Key => Application.Identifier + "_id";

    [Fact]
    public void A_stored_id_is_kept_even_when_the_system_id_differs()
    {
        Prefs.SetString(Key, "player-from-last-run");

        Assert.Equal("player-from-last-run", PlayerUniqueIdentifier.Get());
        Assert.NotEqual("player-from-last-run", PlayerUniqueIdentifier.GetSystemDeviceUniqueIdentifier());
    }

    [Fact]
    public void An_empty_stored_id_is_replaced_by_the_system_id_and_stored()
    {
        Prefs.SetString(Key, "");

        var id = PlayerUniqueIdentifier.Get();

        Assert.Equal(Application.DeviceUniqueIdentifier, id);
        Assert.Equal(id, Prefs.GetString(Key));
    }
}
