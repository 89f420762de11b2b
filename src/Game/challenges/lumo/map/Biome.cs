using System.Numerics;
using Foldway.Engine.UI;

namespace Lumo;

/// <summary>One painted piece of the map with its button holders (in challenge order, bottom first) and the path piece before each.</summary>
public class Biome : Behaviour
{
    /// <summary>Template of a level button.</summary>
    public GameObject? levelButtonTemplate;

    /// <summary>The button slots, in challenge order.</summary>
    public List<RectTransform> levelButtonHolders = new();

    /// <summary>The path piece in front of each slot.</summary>
    public List<Image> connectors = new();

    /// <summary>The buttons made.</summary>
    public List<LevelButton> levelButtons = new();

    /// <summary>How many buttons were made.</summary>
    public int count;

    /// <summary>Number of slots.</summary>
    public int ChallengeCount => levelButtonHolders.Count;

    /// <summary>The piece's size.</summary>
    public Vector2 BiomeSize => GetComponent<RectTransform>() is { } rect ? rect.Rect.Size : Vector2.Zero;

    /// <summary>Makes <paramref name="buttons"/> buttons in the first slots; the path pieces of empty slots, and of the map's very first slot, are hidden.</summary>
    public void SetUp(int buttons, bool isFirst)
    {
        count = Math.Min(buttons, levelButtonHolders.Count);
        for (int s = 0; s < count; s++)
        {
            if (levelButtonTemplate == null)
            {
                Log.Info("Set level buttons prefab");
                break;
            }
            var made = Instantiate(levelButtonTemplate, levelButtonHolders[s]);
            made.SetActive(true);
            var button = made.GetComponent<LevelButton>()!;
            button.Connector = s < connectors.Count ? connectors[s] : null;
            levelButtons.Add(button);
        }
        for (int s = count; s < connectors.Count; s++) connectors[s].GameObject.SetActive(false);
        if (isFirst && connectors.Count > 0) connectors[0].GameObject.SetActive(false);
    }
}
