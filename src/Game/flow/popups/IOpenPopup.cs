namespace Foldway.Flow.Popups;

/// <summary>A popup-like panel as the open-popups registry sees it while it is open.</summary>
public interface IOpenPopup
{
    /// <summary>The panel's object; its name is what the state file lists.</summary>
    GameObject GameObject { get; }

    /// <summary>The screen it holds.</summary>
    PopupGroup Group { get; }

    /// <summary>Where it lists among its group: a slot index, or <see cref="int.MaxValue"/> for panels listed in opening order after the slots.</summary>
    int Order { get; }

    /// <summary>Closes it at once; it leaves the registry before this returns.</summary>
    void ClosePopup();
}
