using Foldway.Lobby;

namespace Foldway.Events.Season.Screens;

/// <summary>The battle pass in the lobby: its templates, and a side-column slot where the access widget appears.</summary>
public static class BattlePassLobby
{
    public const float SlotHeight = 250f;

    /// <summary>Adds the access holder to the lobby's side column (the event window manager is the collection event's).</summary>
    public static void AddTo(LobbyHub hub)
    {
        BattlePassTemplates.Register();
        hub.SideColumn.AddSlot("BattlePassSlot", SlotHeight).GameObject.AddComponent<BattlePassAccessHolder>();
    }
}
