using System.Globalization;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One participant's kept state in one tournament: name, score and, for a rival, its curve and target.</summary>
public class StoredPlayerScore
{
    /// <summary>Shown name; none when the stored text had none.</summary>
    public string? name;
    /// <summary>Points so far.</summary>
    public int score;
    /// <summary>Elapsed share of the tournament at the last update, 0 to 1.</summary>
    public float normalizedTime;
    /// <summary>Exponent of a rival's score curve, drawn in [0.5, 2].</summary>
    public float coefficientValue;
    /// <summary>A rival's target final score; 0 for the player.</summary>
    public int targetScore;
    /// <summary>The owning tournament; not stored.</summary>
    public TournamentProgress? container;

    /// <summary>Writes the whole store.</summary>
    public void Save() => container?.Save();

    /// <summary>Points the record at its owner.</summary>
    public void ResetContainers(TournamentProgress owner) => container = owner;

    /// <inheritdoc/>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Stored Score for '{0}': {1} at {2}", name, score, normalizedTime);
}
