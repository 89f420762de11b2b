using System.Text.Json;
using Foldway.Lobby.Boards;
using Foldway.Screens.Toasts;

namespace Foldway.Lobby.Carousel;

/// <summary>The lobby carousel's section of the state file, null outside the lobby: the board on show, its card's state, a running payment, the boards popup's rows and the toasts on screen.</summary>
internal static class CarouselStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 210;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("carousel", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        if (Object.FindObjectOfType<UIStageController>() is not { ActiveStage: { } card } carousel)
        {
            json.WriteNull("carousel");
            return;
        }
        json.WriteStartObject("carousel");
        json.WriteNumber("board", card.Index);
        json.WriteString("state", card.StageState.ToString());
        json.WriteBoolean("paying", carousel.IsPaying);
        json.WriteStartArray("boardsPopupRows");
        if (Object.FindObjectOfType<BoardsPopUp>() is { boardContainer: { } rows, GameObject.ActiveInHierarchy: true })
            for (var i = 0; i < rows.ChildCount; i++)
                if (rows.GetChild(i).GameObject.GetComponent<BoardUIListItem>() is { board: { } board } row && row.GameObject.ActiveSelf)
                    json.WriteStringValue(board.GetDisplayName() + (row.levelLockedView is { ActiveSelf: true } ? " locked" : " open"));
        json.WriteEndArray();
        json.WriteStartArray("toasts");
        foreach (var toast in Object.FindObjectsOfType<ToasterText>()) json.WriteStringValue(toast.text?.Value ?? "");
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
