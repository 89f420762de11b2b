/*
 * Builds the league UI in code on one canvas with sorting order 40. Build makes the canvas, keeps
 * it across scene loads and stores the offer, list and end screens in the LeaguesManager. Each
 * Build method gets a hidden full-screen object and its card from Screen, adds its screen
 * component there and fills that component's fields with labels and buttons. No listeners are
 * attached here: the buttons respond only once each component's Init has run, and the empty labels
 * get their text at run time.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>Builds the join offer, the league list and the result screen on one canvas that lives as long as the controller.</summary>
public static class LeagueScreensBuilder
{
    /// <summary>
    /// Room for 20 rivals and the player. LeagueLeaderboardScreen.Fill hides rows beyond the
    /// participants, but participants beyond the rows are not shown, so a larger numberOfBots needs
    /// more rows.
    /// </summary>
    private const int Rows = 21;
    /// <summary>
    /// Distance from one row to the next, gap included: a background is 52 high and its cells 50.
    /// </summary>
    private const float RowHeight = 58f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 FullScreen = new(1080f, 1920f);
    private static readonly Color Ink = Color.FromBytes(0x2A, 0x22, 0x5C);

    /// <summary>Builds the screens, hidden, and hands them to the controller.</summary>
    public static void Build(LeaguesManager leagues)
    {
        var canvas = UiBuilder.Canvas("LeagueCanvas", sortingOrder: 40);
        Object.DontDestroyOnLoad(canvas.GameObject);
        leagues.offerScreen = BuildOffer(canvas.Transform);
        leagues.leaderboardScreen = BuildList(canvas.Transform);
        leagues.endScreen = BuildEnd(canvas.Transform);
    }

    /// <summary>
    /// Returns the screen's root, already inactive, for the caller's component, and hands out the
    /// card as parent for the content. Positions on the card are offsets from its centre, with y
    /// growing upwards.
    /// </summary>
    private static GameObject Screen(Transform parent, string name, string title, out Transform card)
    {
        var screen = UiBuilder.Panel(name, parent, Centre, Vector2.Zero, FullScreen, "ui/panel/dark");
        screen.RaycastTarget = true;
        var panel = UiBuilder.Panel("Card", screen.Transform, Centre, new Vector2(0f, -20f), new Vector2(1020f, 1700f), "ui/panel");
        card = panel.Transform;
        var caption = UiBuilder.Label("Title", card, Centre, new Vector2(0f, 770f), new Vector2(900f, 110f), title, 84, Ink);
        caption.Outline = false;
        screen.GameObject.SetActive(false);
        return screen.GameObject;
    }

    private static LeagueOfferScreen BuildOffer(Transform parent)
    {
        var go = Screen(parent, "LeagueOfferScreen", "Leagues", out var card);
        var offer = go.AddComponent<LeagueOfferScreen>();
        offer.leagueLbl = UiBuilder.Label("League", card, Centre, new Vector2(0f, 560f), new Vector2(900f, 90f), "", 70, Ink);
        // The numbers are plain text and do not follow numberOfBots or promoteCount, so changing
        // those settings means editing this too.
        UiBuilder.Label("Rules", card, Centre, new Vector2(0f, 150f), new Vector2(860f, 600f),
            "Compete with 20 players in a weekly tournament.\n\nEvery run your collectors pay out scores one point.\n\nFinish in the top 10 to be promoted and win coins and gems!",
            48, Ink);
        offer.joinButton = UiBuilder.Button("LeagueJoinButton", card, Centre, new Vector2(0f, -480f), new Vector2(560f, 170f), "JOIN");
        offer.closeButton = UiBuilder.Button("LeagueOfferCloseButton", card, Centre, new Vector2(0f, -690f), new Vector2(420f, 130f), "Later", "grey");
        return offer;
    }

    private static LeagueLeaderboardScreen BuildList(Transform parent)
    {
        var go = Screen(parent, "LeagueLeaderboardScreen", "League", out var card);
        var list = go.AddComponent<LeagueLeaderboardScreen>();
        // Reuses the caption made by Screen, found by its object name, so both names must match;
        // Fill later replaces "League" with the current league's name.
        list.titleLbl = card.Find("Title")!.GameObject.GetComponent<Text>();
        list.timerLbl = UiBuilder.Label("Timer", card, Centre, new Vector2(0f, 680f), new Vector2(900f, 70f), "", 46, Ink);
        for (int i = 0; i < Rows; i++)
        {
            // Row centres run down from 600 - 29 = 571 for row 0 to 571 - 20 × 58 = -589 for row
            // 20. That row ends at -615, above the buttons' top edge at -675.
            float y = 600f - RowHeight / 2f - i * RowHeight;
            var background = UiBuilder.Panel("Row" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), card, Centre, new Vector2(0f, y), new Vector2(920f, RowHeight - 6f), "ui/panel");
            var rank = Cell(background.Transform, "Rank", -380f, 110f, TextAnchor.MiddleCenter);
            var name = Cell(background.Transform, "Name", -20f, 560f, TextAnchor.MiddleLeft);
            var score = Cell(background.Transform, "Score", 370f, 140f, TextAnchor.MiddleRight);
            // Added top first, because Fill uses the index in this list as the 0-based rank.
            list.rows.Add(new LeagueRowView(background, rank, name, score));
        }
        list.continueButton = UiBuilder.Button("LeagueContinueButton", card, Centre, new Vector2(-230f, -740f), new Vector2(400f, 130f), "CONTINUE");
        // The active state doubles as a flag: once the tournament has ended, Update fills in the
        // final standings only while this button is inactive, then activates it.
        list.continueButton.GameObject.SetActive(false);
        list.closeButton = UiBuilder.Button("LeagueCloseButton", card, Centre, new Vector2(230f, -740f), new Vector2(400f, 130f), "Close", "blue");
        return list;
    }

    /// <summary>
    /// The x offset is the cell's centre within the row: the three columns span -435 to -325, -300
    /// to 260 and 300 to 440, inside a background reaching 460 each way.
    /// </summary>
    private static Text Cell(Transform row, string name, float x, float width, TextAnchor alignment)
    {
        var text = UiBuilder.Label(name, row, Centre, new Vector2(x, 0f), new Vector2(width, RowHeight - 8f), "", 38, Ink);
        text.Alignment = alignment;
        return text;
    }

    private static LeagueEndScreen BuildEnd(Transform parent)
    {
        var go = Screen(parent, "LeagueEndScreen", "Tournament over", out var card);
        var end = go.AddComponent<LeagueEndScreen>();
        end.recapTitleLbl = UiBuilder.Label("Recap", card, Centre, new Vector2(0f, 450f), new Vector2(900f, 120f), "", 70, Ink);
        end.recapMessageLbl = UiBuilder.Label("Message", card, Centre, new Vector2(0f, 150f), new Vector2(880f, 320f), "", 52, Ink);
        end.rewardsLbl = UiBuilder.Label("Rewards", card, Centre, new Vector2(0f, -200f), new Vector2(880f, 120f), "", 60, Ink);
        // The caption is a starting value; LeagueEndScreen.Init sets it to "CLAIM" when the
        // settlement has rewards.
        end.continueButton = UiBuilder.Button("LeagueEndContinueButton", card, Centre, new Vector2(0f, -560f), new Vector2(560f, 170f), "CONTINUE");
        return end;
    }
}
