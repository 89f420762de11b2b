using System.Text.Json;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Screens;
using Foldway.Screens.Collection;

namespace Foldway.Desktop.Scripting;

/// <summary>
/// What a script or a test needs to know about the running game, as JSON: the active scene, the open in-level
/// popups and panels and the lobby panels by name, the wallet, the level, the tutorial's steps, the frame, the quests, the live events, and on a board the
/// level's state, the input state, every deck's cards and lock, the collectors and the coin flights in the air.
/// </summary>
internal static class GameStateWriter
{
    private static readonly Currency[] Balances = [Currency.Coin, Currency.Gem, Currency.Card, Currency.Magnet, Currency.Bomb, Currency.Rainbow, Currency.AutoSort, Currency.Fruit, Currency.SkipIt];

    /// <summary>The state of this moment as indented UTF-8 JSON.</summary>
    public static byte[] Capture()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("scene", SceneManager.GetActiveScene().Name);
            json.WriteNumber("frame", Time.FrameCount);
            json.WriteNumber("level", GameManager.CurrentLevel);
            WriteNames(json, "inLevelPopups", OpenPopupNames(PopupGroup.Board));
            WriteNames(json, "inLevelPanels", Open(UIManager.Instance?.panels));
            WriteNames(json, "lobbyPanels", OpenLobbyPanels());
            LobbyStateWriter.Write(json);
            json.WriteStartObject("wallet");
            foreach (var currency in Balances) json.WriteNumber(currency.ToString(), CoinManager.GetCurrentBalance(currency));
            json.WriteEndObject();
            TutorialStateWriter.Write(json);
            AdStateWriter.Write(json);
            StoreStateWriter.Write(json);
            LevelEndStateWriter.Write(json);
            WriteBoard(json);
            QuestStateWriter.Write(json);
            LeagueStateWriter.Write(json);
            LiveEventStateWriter.Write(json);
            DeveloperBoardsStateWriter.Write(json);
            ChallengeStateWriter.Write(json);
            BoardExtrasStateWriter.Write(json);
            RewardStateWriter.Write(json);
            OfferStateWriter.Write(json);
            LimitedOfferStateWriter.Write(json);
            SideButtonsStateWriter.Write(json);
            ChallengeListStateWriter.Write(json);
            CarouselStateWriter.Write(json);
            LoadingStateWriter.Write(json);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>The names of the open popups of a group, in the registry's listing order.</summary>
    public static IEnumerable<string> OpenPopupNames(PopupGroup group)
    {
        foreach (var popup in OpenPopups.All)
            if (popup.Group == group) yield return popup.GameObject.Name;
    }

    private static IEnumerable<string> Open(GameObject?[]? screens)
    {
        foreach (var screen in screens ?? [])
            if (screen is { ActiveInHierarchy: true }) yield return screen.Name;
    }

    private static IEnumerable<string> OpenLobbyPanels()
    {
        if (MainMenuManager.Instance is null) yield break;
        if (CollectionPanel.Open is { } collection) yield return collection.Name;
        foreach (var panel in LobbyStateWriter.OpenPanels()) yield return panel;
    }

    private static void WriteBoard(Utf8JsonWriter json)
    {
        if (LevelManager.Instance is not { board: { } board } level)
        {
            json.WriteNull("board");
            return;
        }
        json.WriteStartObject("board");
        json.WriteString("family", board.type.ToString());
        json.WriteString("levelState", level.state.ToString());
        json.WriteString("input", InputController.CurrentState.ToString());
        json.WriteNumber("selectedDeck", InputController.Instance?.BoardInput.selectedDeck is { } selected ? selected.index : -1);
        json.WriteNumber("coinFlights", Object.FindObjectsOfType<Transform>().Count(t => t.GameObject.Name == "CoinHolder"));
        json.WriteStartArray("decks");
        foreach (var deck in board.decks)
        {
            json.WriteStartObject();
            json.WriteNumber("index", deck.index);
            json.WriteBoolean("locked", deck.IsLocked);
            json.WriteNumber("giftOpeningsLeft", deck.rewardChest is { } box ? box.totalOpenCount - box.openCount : 0);
            WriteCards(json, deck.cards);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartArray("collectors");
        foreach (var collector in CollectorManager.Instance?.Collectors ?? [])
        {
            json.WriteStartObject();
            json.WriteString("name", collector.Name);
            json.WriteBoolean("locked", collector.IsLocked);
            json.WriteNumber("target", collector.targetCount);
            json.WriteBoolean("payingOut", collector.isConvertingToEarnings);
            WriteCards(json, collector.cards);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteCards(Utf8JsonWriter json, List<Card> cards)
    {
        json.WriteStartArray("cards");
        foreach (var card in cards)
            if (card != null) json.WriteStringValue(card.IsPowerUpCard ? card.color + ":" + card.powerUpType : card.color.ToString());
        json.WriteEndArray();
    }

    private static void WriteNames(Utf8JsonWriter json, string property, IEnumerable<string> names)
    {
        json.WriteStartArray(property);
        foreach (var name in names) json.WriteStringValue(name);
        json.WriteEndArray();
    }
}
