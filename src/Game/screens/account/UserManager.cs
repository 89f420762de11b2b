using System.Globalization;
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Saves;

namespace Foldway.Screens.Account;

/// <summary>The player's account as the leagues and the account popup show it: name, avatar and legacy league tier.</summary>
public static class UserManager
{
    /// <summary>The stored name; a first read stores "User_" and a random four-digit number.</summary>
    public static string GetUserName()
    {
        if (!Prefs.HasKey(PersistentKeys.userName)) Prefs.SetString(PersistentKeys.userName, RandomUserName());
        return Prefs.GetString(PersistentKeys.userName, "");
    }

    /// <summary>Stores the name.</summary>
    public static void SetUserName(string newUserName) => Prefs.SetString(PersistentKeys.userName, newUserName);

    /// <summary>The stored avatar index; 0 stored first when missing.</summary>
    public static int GetAvatarIndex() => GetOrStoreZero(PersistentKeys.avatarIndex);

    /// <summary>Stores the avatar index.</summary>
    public static void SetAvatarIndex(int avatarIndex) => Prefs.SetInt(PersistentKeys.avatarIndex, avatarIndex);

    /// <summary>The stored legacy league tier as it stands; index the ladder through <see cref="GetLeagueLookupIndex"/>.</summary>
    public static int GetLeagueIndex() => GetOrStoreZero(PersistentKeys.leagueIndex);

    /// <summary>The stored tier clamped into the ladder, for reading a league by index.</summary>
    public static int GetLeagueLookupIndex() => LeagueManager.ClampIndex(GetLeagueIndex());

    /// <summary>Stores the tier.</summary>
    public static void SetLeagueIndex(int leagueIndex) => Prefs.SetInt(PersistentKeys.leagueIndex, leagueIndex);

    /// <summary>One tier up, never past the ladder's tier count.</summary>
    public static void IncrementLeague() => SetLeagueIndex(Math.Min(GetLeagueIndex() + 1, LeagueManager.LeagueCount));

    /// <summary>"User_" and a random number from 1000 to 9998.</summary>
    public static string RandomUserName() => "User_" + Rng.Range(1000, 9999).ToString(CultureInfo.InvariantCulture);

    private static int GetOrStoreZero(string key)
    {
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, 0);
        return Prefs.GetInt(key, 0);
    }
}
