using System.Numerics;

namespace Foldway.Rewards.Chests;

/// <summary>One chest model: its lid lifts and tips back when it opens and drops when it closes.</summary>
public class Chest : Behaviour
{
    private const float ReopenDelay = 0.5f, LidSeconds = 0.3f;

    /// <summary>True while the chest is open.</summary>
    public bool isOpen;

    /// <summary>The lid that lifts, or none.</summary>
    public Transform? lid;

    /// <summary>The glow shown while the chest is open, or none.</summary>
    public GameObject? glow;

    private Vector3 closedLid;
    private bool placed;

    /// <inheritdoc />
    protected override void OnEnable() => InstantClose();

    /// <summary>Opens the chest; an open one closes first and opens again shortly.</summary>
    public void Open()
    {
        if (isOpen)
        {
            Close();
            Invoke(nameof(Open), ReopenDelay);
            return;
        }
        isOpen = true;
        Remember();
        if (lid != null)
        {
            Tweens.Kill(lid);
            lid.LocalMoveTo(closedLid + new Vector3(0f, 120f, 0f), LidSeconds).SetEase(Ease.OutBack);
            lid.LocalRotateTo(new Vector3(0f, 0f, 14f), LidSeconds);
        }
        glow?.SetActive(true);
    }

    /// <summary>Closes the chest when it is open.</summary>
    public void Close()
    {
        if (isOpen && lid != null)
        {
            Tweens.Kill(lid);
            lid.LocalMoveTo(closedLid, LidSeconds * 0.6f);
            lid.LocalRotateTo(Vector3.Zero, LidSeconds * 0.6f);
        }
        isOpen = false;
        glow?.SetActive(false);
    }

    /// <summary>Closes the chest at once, with no movement.</summary>
    public void InstantClose()
    {
        Remember();
        isOpen = false;
        if (lid != null)
        {
            Tweens.Kill(lid);
            lid.LocalPosition = closedLid;
            lid.LocalEulerAngles = Vector3.Zero;
        }
        glow?.SetActive(false);
    }

    private void Remember()
    {
        if (placed || lid == null) return;
        closedLid = lid.LocalPosition;
        placed = true;
    }
}
