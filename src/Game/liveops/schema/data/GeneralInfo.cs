using Foldway.Sdk.LiveOps;

namespace Balancy.Data;

/// <summary>General facts about the player in the profile.</summary>
public class GeneralInfo : ProfileRecord
{
    /// <summary>The player's level.</summary>
    public int level;

    /// <summary>The player's level; a changed value is stored.</summary>
    public int Level { get => level; set => Set(ref level, value); }
}
