using System.Numerics;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Deal;
using Foldway.Board.Zones;
using Foldway.Flow;
using Foldway.LevelEnd;

namespace Foldway.Collectors;

/// <summary>
/// The authored collector row of every board scene: four collectors side by side in front of the deal button, the
/// row kept centred on the button as collectors open, with their prices and the zone's collector materials.
/// </summary>
public static class CollectorRow
{
    /// <summary>Distance between neighbouring collectors.</summary>
    public const float Spacing = 2.45f;

    /// <summary>Where the row sits in front of the board: further from the decks than the deal button.</summary>
    public const float RowZ = -7.7f;

    /// <summary>Base unlock prices of collectors 0..3 (collector 0 is always open).</summary>
    public static readonly int[] BasePrices = [0, 2500, 10000, 40000];

    /// <summary>Row offsets from the deal button by index: the shown collectors stay centred on it.</summary>
    public static readonly float[] XPositions = [0f, -Spacing * 0.5f, -Spacing, -Spacing * 1.5f];

    /// <summary>Tints of open collectors, one per three upgrade levels.</summary>
    private static readonly Color[] LevelTints =
    [
        Color.White, Color.FromBytes(0x7C, 0xC8, 0xFF), Color.FromBytes(0x7C, 0xF0, 0xA0),
        Color.FromBytes(0xFF, 0xD0, 0x60), Color.FromBytes(0xFF, 0x8A, 0x7A), Color.FromBytes(0xF0, 0x9C, 0xFF),
    ];

    /// <summary>
    /// Builds the row, the board's autosave and the level-end flow of the scene's level;
    /// call it once the level, its board and its deal button exist.
    /// </summary>
    public static CollectorManager Build(LevelManager level)
    {
        level.dealButton ??= Foldway.Engine.Objects.Object.FindObjectOfType<DealButton>();
        AddZoneMaterials(ZonerManager.Instance?.zone);
        new GameObject("BoardAutosave").AddComponent<BoardAutosave>();
        level.GameObject.AddComponent<LevelEndFlow>();

        var root = new GameObject("CollectorManager");
        var x = level.dealButton != null ? level.dealButton.Transform.Position.X : 0f;
        root.Transform.Position = new Vector3(x, 0f, RowZ);
        root.SetActive(false);
        var manager = root.AddComponent<CollectorManager>();
        manager.xPositions = [.. XPositions];
        var family = level.board != null ? level.board.type : Card.Type.standard;
        for (var i = 0; i < BasePrices.Length; i++) manager.Collectors.Add(CollectorTemplate.Build(i, BasePrices[i], family, root.Transform));
        root.SetActive(true);
        return manager;
    }

    internal static void AddZoneMaterials(Zone? zone)
    {
        if (zone == null) return;
        zone.collectorLocked ??= BoardLooks.Tinted("collectorLocked", Color.FromBytes(0x8A, 0x86, 0xA6));
        zone.collectorPurchasable ??= BoardLooks.Tinted("collectorPurchasable", Color.FromBytes(0xFF, 0xE8, 0x8A));
        zone.collectorUnlocked ??= BoardLooks.Tinted("collectorUnlocked", Color.White);
        if (zone.collectorUnlockedArr.Length == 0)
            zone.collectorUnlockedArr = [.. LevelTints.Select((tint, i) => BoardLooks.Tinted("collectorLevel" + i, tint))];
    }
}
