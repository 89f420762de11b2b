using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Screens;

/// <summary>Shows "Level N" for the player's current level.</summary>
public class LevelCaption : Behaviour
{
    /// <summary>The label to write into.</summary>
    public Text? label;

    /// <inheritdoc />
    protected override void Start()
    {
        if (label != null) label.Value = $"Level {GameManager.CurrentLevel}";
    }
}
