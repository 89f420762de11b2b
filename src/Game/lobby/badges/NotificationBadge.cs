using Foldway.Engine.UI;

namespace Foldway.Lobby.Badges;

/// <summary>
/// The count badge on a button: shown while <see cref="ShouldShow"/> holds, with its count written when shown.
/// Each kind of badge decides when its view updates.
/// </summary>
public abstract class NotificationBadge : Behaviour
{
    /// <summary>The badge itself, shown or hidden.</summary>
    public GameObject? badgeObject;

    /// <summary>The badge's background.</summary>
    public Image? bgImage;

    /// <summary>The count.</summary>
    public Text? countText;

    /// <summary>An optional message beside the badge.</summary>
    public GameObject? message;

    /// <summary>Whether the badge is due.</summary>
    public abstract bool ShouldShow();

    /// <summary>The number the badge shows.</summary>
    public abstract int GetCount();

    /// <summary>Writes the count into the badge.</summary>
    public abstract void UpdateCount();

    /// <summary>Shows or hides the badge as it is due.</summary>
    public virtual void UpdateView() => Toggle(ShouldShow());

    /// <summary>Whether the message is due; never in the base badge.</summary>
    public virtual bool ShouldDisplayMessage() => false;

    /// <summary>Shows or hides the badge; a shown badge writes its count.</summary>
    public void Toggle(bool on)
    {
        badgeObject?.SetActive(on);
        if (on) UpdateCount();
    }

    /// <summary>Hides the message.</summary>
    public void TurnOffMessage() => message?.SetActive(false);
}
