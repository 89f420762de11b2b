using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.Tweening;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Popups.CO;

/// <summary>A press on a locked step shakes it, so the player sees it cannot be bought yet.</summary>
public sealed class LockedCOSlotAnimationTrigger : Behaviour, IPointerDownHandler
{
    /// <summary>The step's buy button: while it is not interactable the step is locked.</summary>
    public BuyButton? buyButton;

    /// <summary>What shakes: the slot's face, inside the slot so its place on the snake is untouched.</summary>
    public Transform? shakeTarget;

    private Tween? shake;

    /// <summary>True while the shake plays.</summary>
    public bool IsShaking => shake is { IsActive: true };

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        if (buyButton is null || buyButton.IsInteractable || shakeTarget is null || IsShaking) return;
        var target = shakeTarget;
        shake = target.ShakePosition(0.35f, new Vector3(18f, 0f, 0f), 14f, 0f).OnComplete(() =>
        {
            if (!target.GameObject.IsDestroyed) target.LocalPosition = Vector3.Zero;
        });
    }

    /// <inheritdoc />
    protected override void OnDestroy() => shake?.Kill();
}
