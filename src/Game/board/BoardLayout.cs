using System.Numerics;
using Foldway.Art;
using Foldway.Board.Cards;

namespace Foldway.Board;

/// <summary>
/// The authored layout shared by every board scene: a grid of 4 rows by 7 columns lying in the board plane with
/// row 0 nearest the player, the size of cards and deck slots, and the camera framings by highest unlocked row.
/// </summary>
public static class BoardLayout
{
    /// <summary>Rows of decks.</summary>
    public const int Rows = 4;

    /// <summary>Columns of decks.</summary>
    public const int Columns = 7;

    /// <summary>Distance between neighbouring columns (x) and rows (y, along world z).</summary>
    public static readonly Vector2 Separations = new(2.15f, 3.6f);

    /// <summary>The deck at row 0, column 0; the grid is centred on x = 0.</summary>
    public static readonly Vector3 Origin = new(-3f * 2.15f, 0f, 0f);

    /// <summary>The largest card face: no family's card is wider or deeper.</summary>
    public static readonly Vector2 MaxCardSize = new(1.9f, 2.1f);

    /// <summary>How far the deck slot reaches beyond the card on every side.</summary>
    public const float SlotMargin = 0.08f;

    /// <summary>Height step between the cards of a pile.</summary>
    public const float CardSeparation = 0.25f;

    /// <summary>How far up the screen each card of a pile is drawn from the one under it.</summary>
    public const float StackStep = 0.17f;

    /// <summary>How far up the screen a pile may reach (ten cards at the full step); taller piles draw closer.</summary>
    public const float MaxPileSpread = 9 * StackStep;

    /// <summary>
    /// Camera offsets from the board by highest unlocked row: row 0 frames five columns, row 1 a little more so the
    /// fourth row it reveals stays clear of the header, rows 2–3 all seven.
    /// </summary>
    public static readonly Vector3[] CameraPositions = [new(0f, 30f, 1f), new(0f, 30f, 3.3f), new(0f, 30f, 4.2f), new(0f, 30f, 4.2f)];

    /// <summary>Orthographic sizes by highest unlocked row, for a 16:9 portrait screen.</summary>
    public static readonly float[] CameraSizes = [10.3f, 12.6f, 14f, 14f];

    /// <summary>Size factors by aspect band: taller screens need more height to keep the board's width.</summary>
    public static readonly float[] SizeMultipliers = [1f, 1.125f, 1.194f, 1.225f, 1.256f, 1.35f];

    /// <summary>
    /// What a short (wide or near-square) window shows above the board by highest unlocked row: row 2 (revealed
    /// from the start), then row 3, then row 3 with room for tall piles on it.
    /// </summary>
    public static readonly float[] HeightFitTops = [8.7f, 12.3f, 12.3f, 13.8f];

    /// <summary>What a short window shows below the board: the front edge of the collectors.</summary>
    public const float HeightFitBottom = -9.3f;

    /// <summary>The share of a square window under the in-level header (currency bar and level number: 270 of the canvas's 1920 reference pixels).</summary>
    public const float HeaderShare = 0.19f;

    /// <summary>Camera offset while a bonus mini-game runs on the board.</summary>
    public static readonly Vector3 BonusPosition = new(0f, 30f, 2.4f);

    /// <summary>Orthographic size while a bonus mini-game runs on the board.</summary>
    public const float BonusSize = 10.3f;

    /// <summary>Duration of an animated reframing, seconds.</summary>
    public const float ReframeSeconds = 0.5f;

    /// <summary>The face size of a card of a family: its art scaled to fit <see cref="MaxCardSize"/>.</summary>
    public static Vector2 CardSize(Card.Type family)
    {
        var shape = CardArt.Family((int)family);
        float scale = MathF.Min(MaxCardSize.X / shape.Width, MaxCardSize.Y / shape.Height);
        return new Vector2(shape.Width * scale, shape.Height * scale);
    }

    /// <summary>The deck slot of a family: its card size plus the margin.</summary>
    public static Vector2 SlotSize(Card.Type family) => CardSize(family) + new Vector2(2f * SlotMargin);
}
