
namespace Foldway;

/// <summary>
/// The gift box on a deck. Stand-in until gift boxes are built: it keeps its deck and number of openings, and
/// opening it or playing its start animation does nothing yet.
/// </summary>
public class DeckRewardChest : Behaviour
{
    /// <summary>The deck the box sits on.</summary>
    public Deck? deck;

    /// <summary>How many times the box opens before it goes.</summary>
    public int totalOpenCount;

    /// <summary>Plays the box's arrival.</summary>
    public void PlayStartAnimation() { }

    /// <summary>Opens the box once.</summary>
    public void OpenOnce() { }
}
