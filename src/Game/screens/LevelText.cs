using System.Globalization;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Screens;

/// <summary>The level number label: the current level (or the next or previous one) between a prefix and a suffix.</summary>
public class LevelText : Behaviour
{
    /// <summary>Show the next level; wins over <see cref="showPreviousLevel"/>.</summary>
    public bool showNextLevel;

    public bool showPreviousLevel;

    /// <summary>Text before the number.</summary>
    public string prefix = "";

    /// <summary>Text after the number.</summary>
    public string suffix = "";

    private LevelManager? level;

    /// <inheritdoc />
    protected override void Start()
    {
        UpdateText();
        level = LevelManager.Instance;
        if (level != null) level.GameStartedEvent.AddListener(UpdateText);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (level is not null) level.GameStartedEvent.RemoveListener(UpdateText);
    }

    /// <summary>Writes the label into every text component of the object.</summary>
    public virtual void UpdateText()
    {
        int value = GameManager.CurrentLevel + (showNextLevel ? 1 : showPreviousLevel ? -1 : 0);
        string text = prefix + value.ToString(CultureInfo.InvariantCulture) + suffix;
        foreach (var label in GameObject.GetComponents<Text>()) label.Value = text;
    }
}
