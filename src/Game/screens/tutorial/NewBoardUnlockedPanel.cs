using Foldway.Board.Cards;
using Foldway.Flow;

namespace Foldway.Screens.Tutorial;

/// <summary>
/// The in-level panel that presents a newly unlocked board: its sample cards wear the running board's family in
/// colours 1, 2, 3, ... each time it opens, and its start button plays the collect animation.
/// </summary>
public class NewBoardUnlockedPanel : Behaviour
{
    /// <summary>The sample card views.</summary>
    public List<CardUICustom> customUICards = [];

    /// <summary>The panel's animator with the trigger "Collect", or none.</summary>
    public Animator? animator;

    /// <inheritdoc />
    protected override void OnEnable() => InitializeCustomCards();

    /// <summary>Dresses sample card i in colour i of the running board's family.</summary>
    public void InitializeCustomCards()
    {
        var family = LevelManager.Instance?.board?.type ?? Card.Type.standard;
        for (int i = 0; i < customUICards.Count; i++) customUICards[i].UpdateMesh(family, (Card.Color)i);
    }

    /// <summary>The start button: plays the collect animation.</summary>
    public void OnTappedStart() => animator?.SetTrigger("Collect");
}
