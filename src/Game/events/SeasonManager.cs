using Foldway.Saves;

namespace Foldway.Events;

/// <summary>The battle pass and the legacy season ladder. For now only the stored ladder index, which analytics reads.</summary>
public class SeasonManager : Behaviour
{
    /// <summary>The stored season ladder index; 0 is stored first when missing.</summary>
    public static int GetSeasonLadderIndex()
    {
        if (!Prefs.HasKey(PersistentKeys.seasonLadderIndex)) Prefs.SetInt(PersistentKeys.seasonLadderIndex, 0);
        return Prefs.GetInt(PersistentKeys.seasonLadderIndex, 0);
    }
}
