using Foldway.Engine.UI;
namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The join offer: what the leagues are and a button that joins and opens them.</summary>
public class LeagueOfferScreen : Behaviour
{
    /// <summary>Joins.</summary>
    public Button? joinButton;
    /// <summary>Closes without joining.</summary>
    public Button? closeButton;
    /// <summary>The lowest league's name.</summary>
    public Text? leagueLbl;

    private Action? join;

    /// <summary>Wires the buttons to the controller and its join action.</summary>
    public void Init(LeaguesManager leagues, Action joinAction)
    {
        join = joinAction;
        if (leagueLbl != null) leagueLbl.Value = leagues.leagues[leagues.CurrentLeague].name + " league";
        joinButton?.OnClick.AddListener(OnJoin);
        closeButton?.OnClick.AddListener(leagues.Hide);
    }

    private void OnJoin()
    {
        GameObject.SetActive(false);
        join?.Invoke();
    }
}
