using Foldway.Flow.Popups;

namespace Foldway.Screens;

/// <summary>
/// The back key over popups: a popup that must be answered runs its own way out; a plain popup over it closes
/// alone, so the answer underneath is never lost; in the lobby the top popup closes, then the open panel.
/// </summary>
internal static class BackAnswers
{
    /// <summary>Takes the back key for an answering popup or panel of the board; false when none is open.</summary>
    public static bool TryAnswer()
    {
        var top = TopOpenPopup();
        if (top?.GameObject.GetComponent<IBackAnswer>() is { } own)
        {
            own.AnswerBack();
            return true;
        }
        var answer = OpenAnswer();
        if (answer == null) return false;
        if (top != null) top.ClosePopup();
        else answer.AnswerBack();
        return true;
    }

    /// <summary>Closes the lobby's top popup, else its open panel; false on the bare lobby.</summary>
    public static bool TryCloseLobbyScreen()
    {
        if (MainMenuManager.Instance is not { } lobby) return false;
        if (TopOpenPopup() is { } top)
        {
            top.ClosePopup();
            return true;
        }
        if (!MainMenuManager.IsAnyPanelActive()) return false;
        lobby.GoBack();
        return true;
    }

    private static IOpenPopup? TopOpenPopup()
    {
        var all = OpenPopups.All;
        for (int i = all.Count - 1; i >= 0; i--)
            if (all[i].GameObject.ActiveInHierarchy) return all[i];
        return null;
    }

    private static IBackAnswer? OpenAnswer()
    {
        var all = OpenPopups.All;
        for (int i = all.Count - 1; i >= 0; i--)
            if (all[i].GameObject.ActiveInHierarchy && all[i].GameObject.GetComponent<IBackAnswer>() is { } answer) return answer;
        if (UIManager.Instance is not { } screens) return null;
        foreach (var panel in screens.panels)
            if (panel is { ActiveInHierarchy: true } && panel.GetComponent<IBackAnswer>() is { } answer) return answer;
        return null;
    }
}
