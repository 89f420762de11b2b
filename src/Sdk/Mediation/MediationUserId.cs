
namespace Foldway.Sdk.Mediation;

/// <summary>The user id the ad-mediation SDK attaches to its requests; kept in memory only.</summary>
public static class MediationUserId
{
    static MediationUserId() => EngineReset.Register(static () => Current = null);

    /// <summary>The id set by the game, or none.</summary>
    public static string? Current { get; private set; }

    /// <summary>Sets the id.</summary>
    public static void Set(string userId) => Current = userId;
}
