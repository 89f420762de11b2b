/*
 * Answers zone, board and colour calls with fixed results: the void methods do nothing, and the
 * lookups ignore their argument.
 */
namespace Foldway {
public class ZoneUnlock : Foldway.Engine.Behaviour { public void SkinUnlocked(int i) {} public void SkinClaimed(int i) {} }
/// <summary>
/// GetBoard returns null for every type, so callers must handle having no board; GetSceneIndex
/// equals FirstBoardSceneIndex.
/// </summary>
public static class BoardManager { public const int FirstBoardSceneIndex = 3; public static IReadOnlyList<Card.Type> SceneOrder => Enum.GetValues<Card.Type>(); public static int GetSceneIndex(Card.Type t) => 3; public static BoardData? GetBoard(Card.Type t) => null; public static void LoadBoard(DeckManager d) {} }
public class BoardData { public bool HasSavedData => false; }
public static class AllowedColors { public static void SavePersistent() {} }
}
namespace Models.Data { public static class GameEconomyData { public static bool IsUseNewEconomy; public static List<int>? LevelXpRequirements; } }
