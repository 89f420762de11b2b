using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Hud;
using Foldway.Flow;

namespace Foldway.Screens.Tutorial;

/// <summary>
/// The in-level panel that presents a newly unlocked board: its sample cards wear the running board's family in
/// colours 1, 2, 3, ... each time it opens, and its start button plays the collect animation (the cards gather
/// and shrink away), at whose end the panel closes and play begins.
/// </summary>
public class NewBoardUnlockedPanel : Behaviour
{
    /// <summary>The sample card views.</summary>
    public List<CardUICustom> customUICards = [];

    /// <summary>The sample cards drawn as interface pictures.</summary>
    public List<CardUI> cardPictures = [];

    /// <summary>The panel's animator with the trigger "Collect", or none.</summary>
    public Animator? animator;

    /// <summary>How long the collect animation runs before the panel closes.</summary>
    public float collectSeconds = 0.5f;

    private bool collecting;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        collecting = false;
        foreach (var card in cardPictures) card.Transform.LocalScale = Vector3.One;
        InitializeCustomCards();
    }

    /// <summary>Dresses sample card i in colour i of the running board's family.</summary>
    public void InitializeCustomCards()
    {
        var family = LevelManager.Instance?.board?.type ?? Card.Type.standard;
        for (int i = 0; i < customUICards.Count; i++) customUICards[i].UpdateMesh(family, (Card.Color)i);
        for (int i = 0; i < cardPictures.Count; i++) cardPictures[i].UpdateMesh(family, (Card.Color)i);
    }

    /// <summary>The start button: plays the collect animation once; the panel closes when it ends.</summary>
    public void OnTappedStart()
    {
        if (collecting) return;
        collecting = true;
        animator?.SetTrigger("Collect");
        foreach (var card in cardPictures) card.Transform.ScaleTo(0f, collectSeconds);
        Invoke(nameof(OnCollectEnded), collectSeconds);
    }

    /// <summary>The end of the collect animation: the panel closes and the board takes taps.</summary>
    public void OnCollectEnded()
    {
        collecting = false;
        if (UIManager.Instance is { } screens) screens.ActivateGameplayScreen();
        else GameObject.SetActive(false);
    }
}
