using Foldway.Engine.UI;

namespace Foldway.Board.Hud;

/// <summary>The remaining-moves caption, "Moves: " and the count (0 to 100000).</summary>
public sealed class MoveLimitText : Behaviour
{
    /// <summary>Highest count shown.</summary>
    public const int MaxShown = 100_000;

    /// <summary>The caption.</summary>
    public Text? moveLimitText;

    /// <summary>The caption's colour when created; kept for the authored scenes.</summary>
    public Color startColor;

    /// <inheritdoc />
    protected override void Awake()
    {
        moveLimitText ??= GetComponent<Text>();
        if (moveLimitText != null) startColor = moveLimitText.Color;
    }

    /// <summary>Shows the board's remaining moves.</summary>
    public void UpdateText() => UpdateText(MoveLimitObject.RemainingMoves);

    /// <summary>Shows <paramref name="remaining"/> moves.</summary>
    public void UpdateText(int remaining)
    {
        if (moveLimitText != null) moveLimitText.Value = "Moves: " + Math.Clamp(remaining, 0, MaxShown);
    }
}
