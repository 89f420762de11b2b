using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Board.Hud;

/// <summary>
/// A remaining-moves badge for boards with a move limit: its background turns to the second colour under 10 moves and
/// the third under 4, and it pulses at a move and at a win. It hides itself wherever the tuning asset exists, which is
/// every scene of the game, so no board shows it.
/// </summary>
public sealed class MoveLimitObject : Behaviour
{
    /// <summary>The caption.</summary>
    public MoveLimitText? moveLimitText;

    /// <summary>The badge's background.</summary>
    public Image? backGroundImage;

    /// <summary>Background colours: plenty of moves, under 10, under 4.</summary>
    public Color[] colors = [];

    /// <summary>The level board's remaining moves (0 without a board).</summary>
    public static int RemainingMoves => LevelManager.Instance?.board?.RemainingMoves ?? 0;

    /// <inheritdoc />
    protected override void Start()
    {
        if (Settings.s is not null) GameObject.SetActive(false);
    }

    /// <summary>A move was made: a pulse to 1.2, then the count.</summary>
    public void OnMove() => Pulse(1.2f);

    /// <summary>The level was won: a small pulse to 1.05, then the count.</summary>
    public void OnGameWon() => Pulse(1.05f);

    /// <summary>Shows the board's remaining moves.</summary>
    public void UpdateText() => UpdateText(RemainingMoves);

    /// <summary>Shows <paramref name="remaining"/> moves on the background of its colour.</summary>
    public void UpdateText(int remaining)
    {
        moveLimitText?.UpdateText(remaining);
        if (backGroundImage == null || colors.Length < 3) return;
        backGroundImage.Color = remaining < 4 ? colors[2] : remaining < 10 ? colors[1] : colors[0];
    }

    private void Pulse(float scale) =>
        Tweens.Sequence()
            .Append(Transform.ScaleTo(scale, 0.15f))
            .Append(Transform.ScaleTo(1f, 0.15f))
            .OnComplete(UpdateText);
}
