namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>Which end of the scores ranks first.</summary>
public enum ParticipantsOrderType
{
    /// <summary>Highest first.</summary>
    Descending = 0,
    /// <summary>Lowest first.</summary>
    Ascending = 1,
}
