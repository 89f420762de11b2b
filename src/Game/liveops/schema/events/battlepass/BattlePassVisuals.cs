namespace Balancy.Models.BattlePass;

/// <summary>The battle pass's looks.</summary>
public class BattlePassVisuals : EventVisualData
{
    public string? unnyIdVisuals;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public BattlePassVisualPreset? Visuals => DataEditor.GetModelByUnnyId<BattlePassVisualPreset>(unnyIdVisuals);
}
