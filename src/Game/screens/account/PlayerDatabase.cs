using System.Globalization;

namespace Foldway.Screens.Account;

/// <summary>
/// The simulated players: the rivals' names (one per line of <see cref="nameData"/>) and the avatar pictures.
/// Avatar 0 is the player's default and is never drawn for a rival.
/// </summary>
public class PlayerDatabase
{
    /// <summary>The rivals' names, one per line.</summary>
    public string nameData = "";

    /// <summary>The rivals' names.</summary>
    public List<string> playerNames = new();

    /// <summary>The avatar pictures.</summary>
    public List<Sprite> sprites = new();

    /// <summary>How many avatars there are.</summary>
    public int avatarCount => sprites.Count;

    /// <summary>A rival name three times in five, else "User_" and a four-digit number.</summary>
    public string GetRandomUsername()
    {
        int roll = Rng.Range(0, 5);
        if (roll >= 2 && playerNames.Count > 0) return playerNames[Rng.Range(0, playerNames.Count)];
        return "User_" + Rng.Range(1000, 9999).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A random avatar index other than the default 0 (0 when there is no other).</summary>
    public int GetRandomAvatarIndex() => avatarCount > 1 ? Rng.Range(1, avatarCount) : 0;

    /// <summary>A random avatar other than the default.</summary>
    public Sprite? GetRandomAvatar() => avatarCount == 0 ? null : sprites[GetRandomAvatarIndex()];

    /// <summary>The avatar at <paramref name="index"/> clamped into the list; none with no avatars.</summary>
    public Sprite? GetAvatarWithIndex(int index) => avatarCount == 0 ? null : sprites[Math.Clamp(index, 0, avatarCount - 1)];

    /// <summary>Replaces the names by the lines of <see cref="nameData"/>.</summary>
    public void ParseData() => playerNames = [.. nameData.Split('\n')];
}
