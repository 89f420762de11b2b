using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The lobby's way into the leagues: a button shown while a league is available, with the player's rank once joined.</summary>
public class LeagueLobbyButton : Behaviour
{
    /// <summary>The button that is shown and hidden.</summary>
    public GameObject? content;
    /// <summary>The caption with the rank.</summary>
    public Text? caption;

    private int shownRank = int.MinValue;

    /// <summary>Puts the button on a lobby canvas.</summary>
    public static LeagueLobbyButton AddTo(Transform canvas, Vector2 position)
    {
        var holder = UiBuilder.Rect("LeagueButtonHolder", canvas, new Vector2(0.5f, 0.5f), position, new Vector2(520f, 150f));
        var button = UiBuilder.Button("LeagueButton", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520f, 150f), "Leagues", "purple");
        button.OnClick.AddListener(static () => LeaguesManager.Instance?.Show());
        var view = holder.GameObject.AddComponent<LeagueLobbyButton>();
        view.content = button.GameObject;
        view.caption = button.GetComponentInChildren<Text>();
        button.GameObject.SetActive(false);
        return view;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (content == null) return;
        bool show = LeaguesManager.Instance is { IsLeagueAvailable: true };
        if (content.ActiveSelf != show) content.SetActive(show);
        if (!show || caption == null) return;
        int rank = LeaguesManager.Instance!.HasJoined && Time.FrameCount % 60 == 0 ? LeaguesManager.Instance.GetCurrentScores().playerIndex + 1 : shownRank;
        if (rank == shownRank && caption.Value.Length > 0) return;
        shownRank = rank;
        caption.Value = rank > 0 ? "Leagues  #" + rank.ToString(System.Globalization.CultureInfo.InvariantCulture) : "Leagues";
    }
}
