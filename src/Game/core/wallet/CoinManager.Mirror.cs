
namespace Foldway;

public partial class CoinManager
{
    /// <summary>Inspection copy of the coin balance (debug builds); nothing reads it.</summary>
    public int coinBalance;
    /// <summary>Inspection copy of the gem balance.</summary>
    public int gemBalance;
    /// <summary>Inspection copy of the card-energy balance.</summary>
    public int cardBalance;
    /// <summary>Inspection copy of the magnet balance.</summary>
    public int magnetBalance;
    /// <summary>Inspection copy of the bomb balance.</summary>
    public int bombBalance;
    /// <summary>Inspection copy of the rainbow balance.</summary>
    public int rainbowBalance;
    /// <summary>Inspection copy of the auto-sort balance.</summary>
    public int autoSortBalance;
    /// <summary>Inspection copy of the fruit balance.</summary>
    public int fruitBalance;
    /// <summary>Inspection copy of the skip-it balance.</summary>
    public int skipItBalance;
    /// <summary>Inspection copy of the piggy-bank balance.</summary>
    public int piggyBankBalance;
    /// <summary>Inspection copy of the level earning.</summary>
    public int levelEarning;
    /// <summary>Inspection copy of the cached level earning.</summary>
    public int cachedLevelEarning;

    // Reads the store directly: the mirror must not write missing keys or raise events.
    private void RefreshMirror()
    {
        coinBalance = Prefs.GetInt(PersistentKeys.moneyBalance);
        gemBalance = Prefs.GetInt(PersistentKeys.gemBalance);
        cardBalance = Prefs.GetInt(PersistentKeys.cardBalance);
        magnetBalance = Prefs.GetInt(PersistentKeys.magnetBalance);
        bombBalance = Prefs.GetInt(PersistentKeys.bombBalance);
        rainbowBalance = Prefs.GetInt(PersistentKeys.rainbowBalance);
        autoSortBalance = Prefs.GetInt(PersistentKeys.autoSortBalance);
        fruitBalance = Prefs.GetInt(PersistentKeys.fruitBalance);
        skipItBalance = Prefs.GetInt(PersistentKeys.skipItBalance);
        piggyBankBalance = Prefs.GetInt(PersistentKeys.piggyBankBalance);
        levelEarning = Prefs.GetInt(PersistentKeys.levelEarning);
        cachedLevelEarning = cachedEarning;
    }
}
