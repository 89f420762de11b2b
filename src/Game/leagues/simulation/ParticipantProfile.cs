namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>A participant's shown name and icon (rivals have none).</summary>
[Serializable]
public class ParticipantProfile
{
    /// <summary>Shown name.</summary>
    public string? name;
    /// <summary>Shown icon, or none.</summary>
    public Sprite? icon;
}
