using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Screens.Widgets;

/// <summary>Spins its object twice about its vertical axis on a quick tap (the older carousel's cells); taps during a spin queue more spins.</summary>
public class TapResponder : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Longest press, in seconds, that counts as a tap.</summary>
    public const float TapSeconds = 0.1f;

    /// <summary>Seconds one spin takes.</summary>
    public const float SpinSeconds = 1.8f;

    /// <summary>Not read.</summary>
    public float deceleration;

    /// <summary>Not read.</summary>
    public float bump;

    /// <summary>The spins queued.</summary>
    public Sequence? animationSequence;

    /// <summary>Game time of the last press.</summary>
    public float downTime;

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => downTime = Time.TimeNow;

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData)
    {
        if (Time.TimeNow - downTime > TapSeconds) return;
        // A spin started on a finished sequence would be refused, so a new one begins when the last ended.
        if (animationSequence is not { IsActive: true }) animationSequence = Tweens.Sequence();
        var angles = Transform.LocalEulerAngles;
        var end = new Vector3(angles.X, 180f * MathF.Floor(angles.Y / 180f) + 720f, angles.Z);
        animationSequence.Append(Transform.LocalRotateTo(end, SpinSeconds, RotateMode.Beyond360).SetEase(Ease.Linear));
        if (!animationSequence.IsPlaying) animationSequence.Play();
    }
}
