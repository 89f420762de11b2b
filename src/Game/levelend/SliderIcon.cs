using Foldway.Engine.UI;

namespace Foldway.LevelEnd;

/// <summary>One checkpoint icon on the level bar: what it opens, the bar value it fires at and whether it has fired.</summary>
public class SliderIcon : Behaviour
{
    /// <summary>What a checkpoint stands for.</summary>
    public enum State { level = 0, chest = 1, wheel = 2, card = 3, cardsOther = 4, overallProgression = 5, powerupCard = 6, bonus = 7 }

    /// <summary>One view per state, by state; the one of the icon's state is shown.</summary>
    public GameObject?[] views = [];

    /// <summary>The icon's state.</summary>
    public State state;

    /// <summary>The bar value at which the icon fires.</summary>
    public float value;

    /// <summary>Whether the icon has fired (or was passed before the level was resumed).</summary>
    public bool used;

    /// <summary>The icon's rectangle, taken at <see cref="Init"/>.</summary>
    public RectTransform? rect;

    /// <summary>Stores the icon's state, value and mark and shows the state's view.</summary>
    public void Init(State iconState, float iconValue, bool isUsed)
    {
        state = iconState;
        value = iconValue;
        used = isUsed;
        rect = Transform as RectTransform;
        ToggleView(iconState);
    }

    /// <summary>Marks the icon fired.</summary>
    public void Use() => used = true;

    /// <summary>Whether the icon has fired.</summary>
    public bool IsUsed() => used;

    /// <summary>The bar value at which the icon fires.</summary>
    public float GetValue() => value;

    /// <summary>The icon's state.</summary>
    public State GetState() => state;

    /// <summary>Hides every view, then shows the one of <paramref name="shown"/> when there is one.</summary>
    public void ToggleView(State shown)
    {
        for (int i = 0; i < views.Length; i++) views[i]?.SetActive(i == (int)shown);
    }
}
