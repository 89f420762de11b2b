namespace Foldway.Flow.Popups;

/// <summary>
/// Put on a screen manager's popup object: the popup is in the open-popups registry exactly while it is active in
/// the hierarchy, however it was opened or closed.
/// </summary>
public sealed class PopupSlot : Behaviour, IOpenPopup
{
    /// <inheritdoc />
    public PopupGroup Group { get; private set; }

    /// <inheritdoc />
    public int Order { get; private set; }

    /// <summary>Makes <paramref name="popup"/> a member of <paramref name="group"/> at slot <paramref name="index"/> (once; a later call moves it).</summary>
    public static void Attach(GameObject? popup, PopupGroup group, int index)
    {
        if (popup == null) return;
        var slot = popup.GetComponent<PopupSlot>() ?? popup.AddComponent<PopupSlot>();
        if (slot.Group == group && slot.Order == index) return;
        OpenPopups.Leave(slot);
        slot.Group = group;
        slot.Order = index;
        if (slot.IsActiveAndEnabled) OpenPopups.Join(slot);
    }

    /// <inheritdoc />
    public void ClosePopup() => GameObject.SetActive(false);

    /// <inheritdoc />
    protected override void OnEnable() => OpenPopups.Join(this);

    /// <inheritdoc />
    protected override void OnDisable() => OpenPopups.Leave(this);

    /// <inheritdoc />
    protected override void OnDestroy() => OpenPopups.Leave(this);
}
