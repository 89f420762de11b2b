using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Flow;

namespace Foldway.Challenges.Board;

/// <summary>
/// The look of a challenge deck: a plain slot that never switches to the lock, sale or rent views, tinted green
/// once the deck is sorted.
/// </summary>
public class ChallengeDeckModel : DeckModel
{
    /// <summary>The tint of a sorted deck.</summary>
    public static readonly Color SortedColor = Color.FromBytes(0x6A, 0xD6, 0x6E);

    private static Material? sortedMaterial;

    static ChallengeDeckModel() => GameStatics.Register(() => sortedMaterial = null);

    /// <summary>A challenge deck has no lock to follow.</summary>
    public override void Init() { }

    /// <summary>A challenge deck always shows its one slot.</summary>
    public override void UpdateModel() { }

    /// <summary>Tints the deck's face green.</summary>
    public void SetSorted()
    {
        if (purchasableMeshRenderer != null) purchasableMeshRenderer.SharedMaterial = sortedMaterial ??= BoardLooks.Tinted("challenge sorted", SortedColor);
    }
}
