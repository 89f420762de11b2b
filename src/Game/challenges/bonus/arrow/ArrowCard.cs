using System.Numerics;
using Foldway.Art;
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Screens;
using Foldway.Sdk.Haptics;

namespace Foldway.Challenges.Bonus.Arrow;

/// <summary>
/// A card of the arrow game: a tap sends it its arrow's way, off the board when the way to the edge is clear, else
/// as far as the next card lets it, else it shakes with the chain of cards blocking it.
/// </summary>
public class ArrowCard : Behaviour, IPointerHandler3D
{
    private const float FlyOnSpeed = 40f, SlideSpeed = 30f, FlyOffSpeed = 15f;
    private const float FlyOffDistance = 20f, ShakeDistance = 0.08f, OutlineSeconds = 0.25f;

    private Vector3 arrowScale = Vector3.One;
    private Tween? move;

    /// <summary>Where the arrow points.</summary>
    public Direction direction;

    /// <summary>The card's colour.</summary>
    public Card.Color color;

    /// <summary>The card's face.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>The arrow sign, the refused tap's outline and the trail when it flies off.</summary>
    public GameObject? arrowObject, outlineObject, trailParticles;

    /// <summary>The cell the card occupies, or none.</summary>
    public ArrowCell? cell;

    /// <summary>The card's game.</summary>
    public ArrowGameManager? arrowManager;

    /// <summary>The running shake, or none.</summary>
    public Sequence? negativeFeedbackSequence;

    /// <summary>Sets the card up in its first cell: arrow, colour and the flight onto the board.</summary>
    public void Init(Direction direction, Card.Color color, ArrowGameManager game, ArrowCell? first)
    {
        this.direction = direction;
        this.color = color;
        arrowManager = game;
        if (arrowObject != null) arrowScale = arrowObject.Transform.LocalScale;
        DeactivateArrow();
        SetCell(first);
        UpdateColor();
        UpdateDirection();
    }

    /// <summary>The world vector of a direction: UP forward, DOWN back, RIGHT right, LEFT left, else zero.</summary>
    public static Vector3 GetVectorForDirection(Direction direction) => direction switch
    {
        Direction.UP => Vector3.UnitZ,
        Direction.DOWN => -Vector3.UnitZ,
        Direction.RIGHT => Vector3.UnitX,
        Direction.LEFT => -Vector3.UnitX,
        _ => Vector3.Zero,
    };

    /// <summary>Moves the card into <paramref name="newCell"/> (none takes it off the grid); its first cell also shows its arrow.</summary>
    public void SetCell(ArrowCell? newCell)
    {
        bool fresh = cell == null;
        if (fresh) ActivateArrow();
        if (newCell == null)
        {
            if (cell != null && cell.arrowCard == this) cell.SetCard(null);
            cell = null;
            return;
        }
        if (cell != null && cell.arrowCard == this) cell.SetCard(null);
        newCell.SetCard(this);
        cell = newCell;
        move?.Kill();
        move = Transform.MoveTo(newCell.Transform.Position, fresh ? FlyOnSpeed : SlideSpeed).SetSpeedBased().SetEase(Ease.Linear).SetTarget(Transform);
    }

    /// <summary>Sends the card its arrow's way: off the board, or a slide; false when its neighbour blocks it.</summary>
    public bool TryMoveInDirection()
    {
        if (arrowManager is not { } game || cell == null) return false;
        var at = cell.GetCoordinates();
        var farthest = game.GetFarthestFreeCellInDirection(at, direction, false);
        if (game.IsFreeInDirection(at, direction))
        {
            FreeCard(farthest);
            SoundManager.Instance?.BonusGameFreeCard();
            return true;
        }
        if (farthest != null)
        {
            SoundManager.Instance?.BonusGameSlideCard();
            SetCell(farthest);
            return true;
        }
        SoundManager.Instance?.BonusGameWrongMove();
        return false;
    }

    /// <summary>Flies the card off the board past <paramref name="farthest"/>; it counts one for the game.</summary>
    public void FreeCard(ArrowCell? farthest)
    {
        var from = farthest != null ? farthest.Transform.Position : cell != null ? cell.Transform.Position : Transform.Position;
        move?.Kill();
        move = Transform.MoveTo(from + FlyOffDistance * GetVectorForDirection(direction), FlyOffSpeed).SetSpeedBased().SetEase(Ease.Linear)
            .SetTarget(Transform).OnComplete(() => Destroy(GameObject));
        if (!Models.Data.GameEconomyData.IsUseNewEconomy) CoinManager.IncrementLevelEarningBy(1);
        arrowManager?.IncrementLevelEarning(1);
        arrowManager?.RemoveCard(this);
        SetCell(null);
        // On its way off the board the card is no longer a card to tap.
        if (GetComponent<BoxCollider>() is { } hit) hit.Enabled = false;
        trailParticles?.SetActive(true);
        Haptics.Medium();
    }

    /// <summary>A short shake towards <paramref name="towards"/>; the first card of a blocked chain also shows its outline.</summary>
    public void GiveNegativeFeedback(Vector3 towards, bool secondaryFeedback)
    {
        if (negativeFeedbackSequence != null) return;
        var start = Transform.LocalPosition;
        negativeFeedbackSequence = Tweens.Sequence()
            .Append(Transform.LocalMoveTo(start + ShakeDistance * towards, 0.05f).SetEase(Ease.Linear))
            .Append(Transform.LocalMoveTo(start, 0.15f).SetEase(Ease.Linear));
        negativeFeedbackSequence.SetTarget(Transform).OnComplete(() => negativeFeedbackSequence = null).OnKill(() => negativeFeedbackSequence = null);
        Haptics.Medium();
        if (secondaryFeedback) return;
        CancelInvoke(nameof(DisableOutline));
        outlineObject?.SetActive(true);
        Invoke(nameof(DisableOutline), OutlineSeconds);
    }

    /// <summary>Shows the arrow, popping up after a short random wait.</summary>
    public void ActivateArrow()
    {
        if (arrowObject is not { } sign) return;
        sign.SetActive(true);
        sign.Transform.LocalScale = Vector3.Zero;
        sign.Transform.ScaleTo(arrowScale, 0.15f).SetEase(Ease.OutBounce).SetDelay(Rng.Range(0.45f, 1.2f)).SetTarget(sign.Transform);
    }

    /// <summary>Hides the arrow.</summary>
    public void DeactivateArrow() => arrowObject?.SetActive(false);

    /// <summary>The face shows the colour's standard card.</summary>
    public void UpdateColor()
    {
        if (meshRenderer != null) meshRenderer.MeshId = CardArt.Id((int)Card.Type.standard, (int)color);
    }

    /// <summary>The arrow turns to its direction.</summary>
    public void UpdateDirection()
    {
        if (arrowObject == null) return;
        float yaw = direction switch { Direction.RIGHT => 90f, Direction.DOWN => 180f, Direction.LEFT => -90f, _ => 0f };
        arrowObject.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
    }

    /// <summary>Hides the outline.</summary>
    public void DisableOutline() => outlineObject?.SetActive(false);

    /// <summary>A tap while the game is Playing moves the card, or shakes its blocking chain.</summary>
    public void OnPointerDownOnCollider(RaycastHit hit) => OnTapped();

    /// <summary>The tap handler.</summary>
    public void OnTapped()
    {
        if (arrowManager is not { IsPlaying: true } game || cell == null || UIManager.IsAnyPanelOrPopUpActive) return;
        var at = cell.GetCoordinates();
        if (!TryMoveInDirection()) game.SendNegativeFeedbackInDirection(at, direction);
    }
}
