using Foldway.Engine.UI;

namespace Foldway.Challenges.Legacy;

/// <summary>One numbered cell of the lobby's challenge list: locked, open to play next, or done.</summary>
public class ChallengeCell : Behaviour
{
    /// <summary>What the cell shows; the number picks its sprite.</summary>
    public enum State
    {
        /// <summary>Not reached yet; a tap does nothing.</summary>
        disabled = 0,
        /// <summary>The challenge to play next.</summary>
        active = 1,
        /// <summary>Played before; can be played again.</summary>
        completed = 2,
    }

    /// <summary>The challenge number.</summary>
    public int index;

    /// <summary>The number shown.</summary>
    public Text? levelText;

    /// <summary>The cell's button picture.</summary>
    public Image? buttonImage;

    /// <summary>The button pictures by state number.</summary>
    public Sprite?[] buttonSprites = [];

    /// <summary>The state shown.</summary>
    public State state;

    /// <inheritdoc />
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnTap);

    /// <summary>Shows challenge <paramref name="i"/> in <paramref name="newState"/>.</summary>
    public void Init(int i, State newState)
    {
        index = i;
        if (levelText != null) levelText.Value = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetState(newState);
    }

    /// <summary>Stores the state and shows its picture.</summary>
    public void SetState(State newState)
    {
        state = newState;
        int i = (int)newState;
        if (buttonImage != null && i < buttonSprites.Length) buttonImage.Sprite = buttonSprites[i];
    }

    /// <summary>Enters the challenge, unless the cell is locked.</summary>
    public void OnTap()
    {
        if (state == State.disabled) return;
        ChallengeEntry.Enter(index);
    }
}
