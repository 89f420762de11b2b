namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The face and outline colours of a league's name texts, shared by every text drawn with it.</summary>
[Serializable]
public class LeagueNameMaterial
{
    /// <summary>The "_FaceColor" property.</summary>
    public Color faceColor = Color.White;
    /// <summary>The "_OutlineColor" property.</summary>
    public Color outlineColor = Color.Black;
}
