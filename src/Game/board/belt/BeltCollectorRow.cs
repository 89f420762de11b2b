using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Zones;
using Foldway.Collectors;

namespace Foldway.Board.Belt;

/// <summary>
/// The belt's collectors: the four collectors of the player's current board with that board's unlocks and levels,
/// in a row centred under the belt. Nothing is bought or upgraded here, so the row has no lock purchase, upgrade
/// panel or upgrade hint.
/// </summary>
public class BeltCollectorRow : Behaviour
{
    /// <summary>The row's manager.</summary>
    public CollectorManager? manager;

    private int centredFor = -1;

    /// <summary>Builds the row at <paramref name="position"/> for the cards of <paramref name="family"/>.</summary>
    public static CollectorManager Build(Vector3 position, Card.Type family)
    {
        CollectorRow.AddZoneMaterials(ZonerManager.Instance?.zone);
        var root = new GameObject("CollectorManager");
        root.Transform.Position = position;
        root.SetActive(false);
        var manager = root.AddComponent<CollectorManager>();
        manager.showHelper = false;
        for (var i = 0; i < CollectorRow.BasePrices.Length; i++)
        {
            var collector = CollectorTemplate.Build(i, CollectorRow.BasePrices[i], family, root.Transform);
            if (collector.collectorLocker != null) collector.collectorLocker.Enabled = false;
            if (collector.collectorUpgrader?.collectorUpgradeUI is { } panel)
            {
                if (panel.content != null) Destroy(panel.content);
                panel.sliderContent?.SetActive(true);
                Destroy(panel);
                collector.collectorUpgrader.collectorUpgradeUI = null;
            }
            manager.Collectors.Add(collector);
        }
        root.AddComponent<BeltCollectorRow>().manager = manager;
        root.SetActive(true);
        return manager;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (manager == null) return;
        int shown = 0;
        foreach (var collector in manager.Collectors)
            if (collector.GameObject.ActiveSelf) shown++;
        if (shown == centredFor) return;
        centredFor = shown;
        var position = Transform.Position;
        position.X = -(Math.Max(shown, 1) - 1) * CollectorRow.Spacing * 0.5f;
        Transform.Position = position;
    }
}
