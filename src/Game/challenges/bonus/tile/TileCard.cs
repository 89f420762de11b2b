using System.Numerics;
using Foldway.Art;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Screens;
using Foldway.Sdk.Haptics;

namespace Foldway.Challenges.Bonus.Tile;

/// <summary>
/// A tile of the tile game: tapped, it jumps into the matcher when the matcher takes its colour, else it shakes; it
/// waves when the game is lost; the tutorial tile shows a pointing hand until the first tile is slotted.
/// </summary>
public class TileCard : Behaviour, IPointerHandler3D
{
    private const float ShakeDistance = 0.08f;

    /// <summary>The tile's game.</summary>
    public TileGameManager? tileGameManager;

    /// <summary>The tile's colour and family.</summary>
    public Card.Color color;

    /// <inheritdoc cref="color"/>
    public Card.Type type;

    /// <summary>The tile's face.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>The tile's collider: taps, and the finish line's touch.</summary>
    public BoxCollider? collisionDetector;

    /// <summary>The pointing hand of the tutorial tile, or none.</summary>
    public GameObject? tutorialHand;

    /// <summary>The bursts shown when the tile clears.</summary>
    public GameObject?[] matchParticles = [];

    /// <summary>The tile's grid place; -1 for tiles made in the matcher, row -1 for the tutorial tile.</summary>
    public int row, col;

    /// <summary>The slot holding the tile, or none.</summary>
    public TileMatcherSlot? slot;

    /// <summary>Whether this is the tutorial tile.</summary>
    public bool isTutorialCard;

    /// <summary>The running shake and wave, or none.</summary>
    public Sequence? negativeFeedbackSequence, waveSequence;

    /// <summary>True while a slot holds the tile.</summary>
    public bool IsSlotted => slot != null;

    /// <summary>Sets the tile up: colour, family, place, and for the tutorial tile its hand on the game's start.</summary>
    public void Init(Card.Color color, Card.Type type, TileGameManager game, int row, int col, bool isTutorial)
    {
        this.color = color;
        this.type = type;
        tileGameManager = game;
        this.row = row;
        this.col = col;
        if (meshRenderer != null) meshRenderer.MeshId = CardArt.Id((int)type, (int)color);
        if (collisionDetector != null && type is Card.Type.hexagon or Card.Type.fruit or Card.Type.star or Card.Type.doughnut)
            collisionDetector.Size = collisionDetector.Size with { Z = collisionDetector.Size.Z * 0.75f };
        if (!isTutorial) return;
        isTutorialCard = true;
        game.TileGameStartedEvent.AddListener(ActivateTutorialHand);
    }

    /// <summary>The tile's colour.</summary>
    public Card.Color GetColor() => color;

    /// <summary>Puts the tile in a slot; it can no longer be tapped or touch the line.</summary>
    public void SetSlot(TileMatcherSlot? holder)
    {
        slot = holder;
        DisableCollider();
    }

    /// <summary>Switches the collider off.</summary>
    public void DisableCollider()
    {
        if (collisionDetector != null) collisionDetector.Enabled = false;
    }

    /// <summary>The clear's bursts in three shades of the tile's colour, left behind as the tile goes, and the collect sound.</summary>
    public void PlayMatchParticles()
    {
        for (int i = 0; i < matchParticles.Length; i++)
        {
            if (matchParticles[i] is not { } burst) continue;
            burst.SetActive(true);
            burst.Transform.SetParent(tileGameManager != null ? tileGameManager.Transform : null, true);
            Destroy(burst, 1f);
        }
        Audio.SoundManager.Instance?.CollectCard();
    }

    /// <summary>Shows the tutorial hand until the first tile is slotted.</summary>
    public void ActivateTutorialHand()
    {
        if (tutorialHand == null) return;
        tutorialHand.SetActive(true);
        TileMatcher.CardSlottedEvent.AddListener(DeactivateTutorialHand);
    }

    /// <summary>Hides the tutorial hand, once the game plays.</summary>
    public void DeactivateTutorialHand()
    {
        if (tileGameManager is not { IsPlaying: true }) return;
        tutorialHand?.SetActive(false);
        TileMatcher.CardSlottedEvent.RemoveListener(DeactivateTutorialHand);
    }

    /// <summary>A short sideways shake and a failure buzz: the matcher holds another colour.</summary>
    public void GiveNegativeFeedback(Vector3 unused)
    {
        if (negativeFeedbackSequence != null) return;
        var start = Transform.LocalPosition;
        negativeFeedbackSequence = Tweens.Sequence()
            .Append(Transform.LocalMoveTo(start + ShakeDistance * Vector3.UnitX, 0.05f).SetEase(Ease.Linear))
            .Append(Transform.LocalMoveTo(start - ShakeDistance * Vector3.UnitX, 0.1f).SetEase(Ease.Linear))
            .Append(Transform.LocalMoveTo(start, 0.1f).SetEase(Ease.Linear));
        negativeFeedbackSequence.SetLoops(2).SetTarget(Transform).OnComplete(() => negativeFeedbackSequence = null).OnKill(() => negativeFeedbackSequence = null);
        Haptics.Failure();
    }

    /// <summary>The losing wave: up and out to the tile's side and back.</summary>
    public void GiveWaveFeedback(float distance, float totalDuration, float lateralOffsetDamping)
    {
        if (waveSequence != null || tileGameManager is not { } game) return;
        int middle = game.colCount / 2;
        float side = col > middle ? 1f : col < middle ? -1f : 0f;
        var start = Transform.LocalPosition;
        var offset = Vector3.UnitY * distance + Vector3.UnitX * (side * distance * lateralOffsetDamping);
        waveSequence = Tweens.Sequence()
            .Append(Transform.LocalMoveTo(start + offset, totalDuration / 2f).SetEase(Ease.InOutSine))
            .Append(Transform.LocalMoveTo(start, totalDuration / 2f).SetEase(Ease.InOutSine));
        waveSequence.SetTarget(Transform).OnComplete(() => waveSequence = null).OnKill(() => waveSequence = null);
    }

    /// <summary>A tap goes to the game.</summary>
    public void OnPointerDownOnCollider(RaycastHit hit)
    {
        if (UIManager.IsAnyPanelOrPopUpActive) return;
        tileGameManager?.OnCardTapped(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        TileMatcher.CardSlottedEvent.RemoveListener(DeactivateTutorialHand);
        tileGameManager?.TileGameStartedEvent.RemoveListener(ActivateTutorialHand);
    }
}
