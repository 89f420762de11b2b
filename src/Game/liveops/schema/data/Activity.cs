using Foldway.Sdk.LiveOps;

namespace Balancy.Data;

/// <summary>The activity part of the player's profile.</summary>
public class Activity : ProfileRecord
{
    /// <summary>The player is kept out of experiments.</summary>
    public bool disableExperiments;

    /// <summary>The player played before the content service was used.</summary>
    public bool isPreBalancyUser;

    /// <summary>The player is kept out of experiments; a changed value is stored.</summary>
    public bool DisableExperiments { get => disableExperiments; set => Set(ref disableExperiments, value); }

    /// <summary>The player played before the content service was used; a changed value is stored.</summary>
    public bool IsPreBalancyUser { get => isPreBalancyUser; set => Set(ref isPreBalancyUser, value); }
}
