using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animations;
using Foldway.Engine.Tweening;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Popups.CO;

/// <summary>A chain-popup animation whose running tweens stop with its object.</summary>
public abstract class COTweenAnimation<T> : UIAnimation<T>
{
    private readonly List<Tween> running = [];

    /// <summary>True while one of its tweens runs.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var tween in running)
                if (tween.IsActive) return true;
            return false;
        }
    }

    /// <summary>Keeps <paramref name="tween"/> so it stops with this object.</summary>
    protected Tween Track(Tween tween)
    {
        running.RemoveAll(static t => !t.IsActive);
        running.Add(tween);
        return tween;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        foreach (var tween in running) tween.Kill();
        running.Clear();
    }
}

/// <summary>A chain-popup animation staggered along the snake: each place further along starts a little later.</summary>
public abstract class COStaggeredAnimation<T> : COTweenAnimation<T>
{
    /// <summary>The tween's curve.</summary>
    public Ease easeType = Ease.InOutSine;

    /// <summary>Seconds of the tween.</summary>
    public float time = 0.35f;

    /// <summary>Seconds before the first place's tween starts.</summary>
    public float delay = 1f;

    /// <summary>Seconds more for each place further along.</summary>
    protected abstract float StepDelay { get; }

    /// <summary>The start delay of place <paramref name="step"/>.</summary>
    protected float DelayFor(int step) => delay + StepDelay * step;
}

/// <summary>A slot's slide to its new place, each place further along starting a little later; a new slot grows in.</summary>
public sealed class COPopupSlotMoveAnimation : COStaggeredAnimation<COPopupSlotView>
{
    /// <summary>Seconds more for each place further along.</summary>
    public float delayPerSlot = 0.25f;

    /// <inheritdoc />
    protected override float StepDelay => delayPerSlot;

    /// <inheritdoc />
    public override void Animate(COPopupSlotView target, Action? onCompleted)
    {
        float wait = DelayFor(target.GridIndex);
        var transform = target.Transform;
        if (target.IsNewSlot)
        {
            transform.LocalScale = Vector3.Zero;
            Track(transform.ScaleTo(Vector3.One, time).SetDelay(wait).SetEase(easeType));
        }
        var end = new Vector3(target.TargetPosition.X, target.TargetPosition.Y, 0f);
        var move = transform.LocalMoveTo(end, time).SetDelay(wait).SetEase(easeType);
        if (onCompleted is not null) move.OnComplete(onCompleted);
        Track(move);
    }
}

/// <summary>A bought slot's completion: its button shrinks away, the completed mark grows in, then the slot shrinks away.</summary>
public sealed class COPopupSlotDisappearAnimation : COTweenAnimation<COPopupSlotView>
{
    /// <summary>The button's shrink.</summary>
    public Ease buttonDisappearEase = Ease.OutQuad;

    /// <summary>Seconds of the button's shrink.</summary>
    public float buttonDisappearTime = 0.2f;

    /// <summary>The completed mark's growth.</summary>
    public Ease completeAppearEase = Ease.OutQuad;

    /// <summary>Seconds of the mark's growth.</summary>
    public float completeAppearTime = 0.2f;

    /// <summary>The slot's shrink.</summary>
    public Ease slotDisappearEase = Ease.InQuad;

    /// <summary>Seconds of the slot's shrink.</summary>
    public float slotDisappearTime = 0.2f;

    /// <summary>Seconds before the slot shrinks.</summary>
    public float slotDisappearDelay = 1f;

    /// <inheritdoc />
    public override void Animate(COPopupSlotView target, Action? onCompleted)
    {
        if (target.buyButton is { } button) Track(button.Transform.ScaleTo(Vector3.Zero, buttonDisappearTime).SetEase(buttonDisappearEase));
        if (target.completedImage is { } mark)
        {
            mark.GameObject.SetActive(true);
            mark.Transform.LocalScale = Vector3.Zero;
            Track(mark.Transform.ScaleTo(Vector3.One, completeAppearTime).SetDelay(buttonDisappearTime).SetEase(completeAppearEase));
        }
        var shrink = target.Transform.ScaleTo(Vector3.Zero, slotDisappearTime).SetDelay(slotDisappearDelay).SetEase(slotDisappearEase);
        if (onCompleted is not null) shrink.OnComplete(onCompleted);
        Track(shrink);
    }
}

/// <summary>An arrow's shrink when the snake gets shorter, each arrow further along a little later.</summary>
public sealed class COPopupArrowDisappearAnimation : COStaggeredAnimation<COPopupSlotArrow>
{
    /// <summary>Seconds more for each arrow further along.</summary>
    public float delayPerIndex = 0.25f;

    /// <inheritdoc />
    protected override float StepDelay => delayPerIndex;

    /// <inheritdoc />
    public override void Animate(COPopupSlotArrow target, Action? onCompleted)
    {
        var shrink = target.Transform.ScaleTo(Vector3.Zero, time).SetDelay(DelayFor(target.Index)).SetEase(easeType);
        if (onCompleted is not null) shrink.OnComplete(onCompleted);
        Track(shrink);
    }
}

/// <summary>
/// The lock opening: the lock icon pops and fades as a short tween, whose end calls <see cref="Completed"/>. Without
/// a lock icon to animate it completes at once, so the lock never stays behind.
/// </summary>
public sealed class COPopupSlotUnlockAnimation : COTweenAnimation<COPopupSlotView>
{
    /// <summary>Seconds of the lock's pop.</summary>
    public float time = 0.3f;

    private Action? finish;

    /// <inheritdoc />
    public override void Animate(COPopupSlotView target, Action? onCompleted)
    {
        finish = onCompleted;
        if (target.lockIcon is not { } lockIcon || !lockIcon.GameObject.ActiveInHierarchy)
        {
            Completed();
            return;
        }
        Track(lockIcon.Transform.PunchScale(new Vector3(0.35f), time, 6f).OnComplete(Completed));
    }

    /// <summary>The end of the unlock: runs the finish action once.</summary>
    public void Completed()
    {
        var done = finish;
        finish = null;
        done?.Invoke();
    }
}
