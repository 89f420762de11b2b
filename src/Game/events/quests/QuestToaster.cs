using System.Numerics;

namespace Nimbra.Quests;

/// <summary>
/// The "Quest complete" banner: the quest's description across the top of the screen for two seconds, over the
/// scene that is up (its canvas goes with the scene). Deck unlocks show none.
/// </summary>
public static class QuestToaster
{
    /// <summary>Seconds the banner stays up.</summary>
    public const float ShowSeconds = 2f;

    /// <summary>Name of the banner's canvas object.</summary>
    public const string BannerName = "QuestCompleteBanner";

    /// <summary>Shows the banner for <paramref name="quest"/>, replacing one still up.</summary>
    public static void Init(Quest quest)
    {
        if (quest.type == Quest.Type.DeckUnlock) return;
        if (GameObject.Find(BannerName) is { } old) Foldway.Engine.Objects.Object.Destroy(old);
        var canvas = Foldway.Scenes.UiBuilder.Canvas(BannerName, sortingOrder: 60);
        var top = new Vector2(0.5f, 1f);
        var panel = Foldway.Scenes.UiBuilder.Panel("Banner", canvas.Transform, top, new Vector2(0f, -360f), new Vector2(960f, 230f), "ui/panel/dark");
        panel.RaycastTarget = false;
        Foldway.Scenes.UiBuilder.Label("Title", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 48f), new Vector2(900f, 90f), "Quest complete", 64, Color.FromBytes(0xFF, 0xD8, 0x4A));
        Foldway.Scenes.UiBuilder.Label("Description", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(900f, 80f), quest.GetDescription(), 46, Color.White);
        LastShown = quest.GetDescription();
        Foldway.Engine.Objects.Object.Destroy(canvas.GameObject, ShowSeconds);
    }

    /// <summary>The description on the last banner shown this run, or none.</summary>
    public static string? LastShown { get; private set; }

    static QuestToaster() => Foldway.Flow.GameStatics.Register(static () => LastShown = null);
}
