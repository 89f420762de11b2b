using Foldway.Board.Deal;

namespace Foldway.Flow;

public partial class LevelManager
{
    /// <summary>The level's deal button, or none; dealt and restored cards start from its card spawn point.</summary>
    public DealButton? dealButton;
}
