namespace Foldway.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="AllowSwitchOff"/>).</summary>
public sealed class ToggleGroup : UIBehaviour
{
    private List<Toggle> toggles = new();

    /// <summary>When true, the toggle that is on may be switched off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>True when any toggle of the group is on.</summary>
    public bool AnyTogglesOn()
    {
        foreach (var t in toggles)
            if (t.IsOn) return true;
        return false;
    }

    /// <summary>The first toggle of the group that is on, or none.</summary>
    public Toggle? GetFirstActiveToggle()
    {
        foreach (var t in toggles)
            if (t.IsOn && t.IsActiveAndEnabled) return t;
        return null;
    }

    /// <summary>Switches every toggle off (even when switching off is not allowed).</summary>
    public void SetAllTogglesOff()
    {
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var t in toggles.ToArray()) t.IsOn = false;
        AllowSwitchOff = allow;
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal bool AnyOtherOn(Toggle toggle)
    {
        foreach (var t in toggles)
            if (t != toggle && t.IsOn) return true;
        return false;
    }

    internal void NotifyToggleOn(Toggle on)
    {
        foreach (var t in toggles.ToArray())
            if (t != on && t.IsOn) t.IsOn = false;
    }

    private protected override void OnCloned() => toggles = new();
}
