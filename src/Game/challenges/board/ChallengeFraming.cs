using System.Numerics;
using Foldway.Board;

namespace Foldway.Challenges.Board;

/// <summary>Frames the dealt challenge board on its first frame: centred, with room for the piles and the screens above and below.</summary>
public class ChallengeFraming : Behaviour
{
    /// <summary>The camera to frame with.</summary>
    public Camera? cam;

    /// <summary>The challenge board.</summary>
    public ChallengeManager? board;

    /// <summary>World units left free on each side of the grid.</summary>
    public float sideMargin = 0.6f;

    /// <summary>Share of the screen height the grid may fill; the header and the hint take the rest.</summary>
    public float heightShare = 0.58f;

    /// <inheritdoc />
    protected override void Start() => Frame();

    /// <summary>Centres the camera over the decks and sizes it to show them all.</summary>
    public void Frame()
    {
        if (cam == null || board == null || board.decks.Count == 0) return;
        var slot = BoardLayout.SlotSize(board.type);
        float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
        foreach (var deck in board.decks)
        {
            var p = deck.Transform.Position;
            (minX, maxX) = (MathF.Min(minX, p.X), MathF.Max(maxX, p.X));
            (minZ, maxZ) = (MathF.Min(minZ, p.Z), MathF.Max(maxZ, p.Z));
        }
        float width = maxX - minX + slot.X + 2f * sideMargin;
        // The top row's piles reach up the screen by up to the pile spread.
        float height = maxZ - minZ + slot.Y + BoardLayout.MaxPileSpread;
        float aspect = cam.Aspect > 0f ? cam.Aspect : 9f / 16f;
        cam.OrthographicSize = MathF.Max(width / (2f * aspect), height / (2f * heightShare));
        var centre = new Vector3((minX + maxX) / 2f, cam.Transform.Position.Y, (minZ + maxZ + BoardLayout.MaxPileSpread) / 2f);
        cam.Transform.Position = centre;
    }
}
