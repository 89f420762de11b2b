using Foldway.Board.Decks;

namespace Foldway.Board.Belt;

/// <summary>The belt's board: no grid, no deal and no restore; its decks come from the belt's generator.</summary>
public class ConveyorBeltDeckManager : DeckManager
{
    /// <summary>Only brings the physics world up to date with the scene.</summary>
    public override void Initialize() => Physics.SyncTransforms();

    /// <inheritdoc />
    protected override void Start() => Initialize();
}
