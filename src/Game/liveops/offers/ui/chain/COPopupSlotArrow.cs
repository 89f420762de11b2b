using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animations;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Popups.CO;

/// <summary>The arrow between snake places <see cref="Index"/> and <see cref="Index"/> + 1.</summary>
public sealed class COPopupSlotArrow : Behaviour
{
    /// <summary>The arrow's picture, pointing right unrotated.</summary>
    public Image? arrowImage;

    /// <summary>Played when the arrow goes; without one it goes at once.</summary>
    public UIAnimation<COPopupSlotArrow>? disappearAnimation;

    /// <summary>The snake place the arrow leaves from.</summary>
    public int Index { get; private set; }

    /// <summary>The arrow's rotation about the view axis, in degrees.</summary>
    public float Direction { get; private set; }

    /// <summary>Sets the arrow between places <paramref name="index"/> and the next, in the chain's arrow picture.</summary>
    public void Init(int index, COData coData)
    {
        Index = index;
        SetBackground(coData);
    }

    /// <summary>Loads the chain look's arrow picture.</summary>
    public void SetBackground(COData coData) => DoruZudazuVezirodere.LoadAndSetSprite(coData.OfferCO.PopupUI?.Arrow, arrowImage);

    /// <summary>Turns the arrow: odd directions point down, even ones along the row (0 right, 2 left).</summary>
    public void SetDirection(int direction)
    {
        Direction = direction % 2 == 1 ? 270f : direction * 90f % 360f;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Direction * MathF.PI / 180f);
    }

    /// <summary>Places the arrow.</summary>
    public void SetPosition(float x, float y)
    {
        if (Transform is RectTransform rect) rect.AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>Plays the disappearance, then hides the arrow.</summary>
    public void Disappear() => disappearAnimation.AnimateOrComplete(this, Hide);

    private void Hide()
    {
        if (!GameObject.IsDestroyed) GameObject.SetActive(false);
    }
}
