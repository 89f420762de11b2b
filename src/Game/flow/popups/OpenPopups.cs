namespace Foldway.Flow.Popups;

/// <summary>
/// The one registry of open popups: a popup-like panel joins it when it opens and leaves it when it closes. The
/// screens ask it whether anything holds them, the state file lists its members, and a close-all of a group
/// announces <see cref="AllClosed"/>, on which play resumes. Members list by group, then order, then opening. Each
/// popup that joins is armed with the <see cref="TapGuard"/> opening rule.
/// </summary>
public static class OpenPopups
{
    private static readonly List<IOpenPopup> members = new(8);

    static OpenPopups() => EngineReset.Register(static () => { members.Clear(); AllClosed = new(); });

    /// <summary>Raised with the group each time a close-all of it has closed every member.</summary>
    public static EngineEvent<PopupGroup> AllClosed { get; private set; } = new();

    /// <summary>The open popups, in listing order.</summary>
    public static IReadOnlyList<IOpenPopup> All => members;

    /// <summary>Adds an opened popup (once) after the members of its group with a lower or equal order.</summary>
    public static void Join(IOpenPopup popup)
    {
        if (IndexOf(popup) >= 0) return;
        int at = members.Count;
        while (at > 0 && Before(popup, members[at - 1])) at--;
        members.Insert(at, popup);
        TapGuard.Arm(popup.GameObject);
    }

    /// <summary>Removes a closed popup; nothing when it is not a member.</summary>
    public static void Leave(IOpenPopup popup)
    {
        int at = IndexOf(popup);
        if (at >= 0) members.RemoveAt(at);
    }

    /// <summary>True when a member of the group is open in the hierarchy.</summary>
    public static bool AnyOpen(PopupGroup group)
    {
        for (int i = 0; i < members.Count; i++)
            if (members[i].Group == group && members[i].GameObject.ActiveInHierarchy) return true;
        return false;
    }

    /// <summary>Writes the names of a group's members, in listing order, as the JSON array <paramref name="property"/>.</summary>
    public static void WriteNames(System.Text.Json.Utf8JsonWriter json, string property, PopupGroup group)
    {
        json.WriteStartArray(property);
        for (int i = 0; i < members.Count; i++)
            if (members[i].Group == group) json.WriteStringValue(members[i].GameObject.Name);
        json.WriteEndArray();
    }

    /// <summary>The first open member of a kind, or none.</summary>
    public static T? Find<T>() where T : class, IOpenPopup
    {
        for (int i = 0; i < members.Count; i++)
            if (members[i] is T found) return found;
        return null;
    }

    /// <summary>Closes every member of the group in listing order, then raises <see cref="AllClosed"/> (also when none was open).</summary>
    public static void CloseAll(PopupGroup group)
    {
        int i = 0;
        while (i < members.Count)
        {
            var popup = members[i];
            if (popup.Group != group)
            {
                i++;
                continue;
            }
            popup.ClosePopup();
            // A member that does not leave on closing is dropped, so the loop always ends.
            if (i < members.Count && ReferenceEquals(members[i], popup)) members.RemoveAt(i);
        }
        AllClosed.Invoke(group);
    }

    // By reference: a destroyed engine object equals every other destroyed one.
    private static int IndexOf(IOpenPopup popup)
    {
        for (int i = 0; i < members.Count; i++)
            if (ReferenceEquals(members[i], popup)) return i;
        return -1;
    }

    private static bool Before(IOpenPopup popup, IOpenPopup member) =>
        popup.Group < member.Group || (popup.Group == member.Group && popup.Order < member.Order);
}
