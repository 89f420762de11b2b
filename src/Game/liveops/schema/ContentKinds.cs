namespace Balancy;

/// <summary>
/// The content types whose records come in several kinds, each record naming its kind in "$type": the kinds
/// of each by name. A record of such a type reads as the kind it names, as the type itself when it names none.
/// </summary>
internal static class ContentKinds
{
    /// <summary>The member that names a record's kind.</summary>
    public const string KindMember = "$type";

    /// <summary>The kinds of each base type, by name.</summary>
    public static readonly Dictionary<Type, Dictionary<string, Type>> ByBase = new()
    {
        [typeof(Models.EventConfig)] = Kinds(
            ("EventConfig", typeof(Models.EventConfig)),
            ("OlympicConfig", typeof(Models.LTE.Olympic.OlympicConfig)),
            ("BattlePassConfig", typeof(Models.BattlePass.BattlePassConfig))),
        [typeof(Models.EventPlacement)] = Kinds(
            ("EventPlacement", typeof(Models.EventPlacement)),
            ("PopupEventPlacement", typeof(Models.PopupEventPlacement))),
        [typeof(Models.EventRewardData)] = Kinds(
            ("EventRewardData", typeof(Models.EventRewardData)),
            ("OlympicReward", typeof(Models.LTE.Olympic.OlympicReward)),
            ("BattlePassReward", typeof(Models.BattlePass.BattlePassReward))),
        [typeof(Models.EventVisualData)] = Kinds(
            ("EventVisualData", typeof(Models.EventVisualData)),
            ("OlympicVisuals", typeof(Models.LTE.Olympic.OlympicVisuals)),
            ("BattlePassVisuals", typeof(Models.BattlePass.BattlePassVisuals))),
        [typeof(Models.ViewUI)] = Kinds(
            ("ViewUI", typeof(Models.ViewUI)),
            ("ShopSlotUI", typeof(Models.Shop.ShopSlotUI)),
            ("BannerUI", typeof(Models.Offers.BannerUI)),
            ("TLOPopupUI", typeof(Models.Offers.TLOPopupUI))),
    };

    private static Dictionary<string, Type> Kinds(params (string Name, Type Kind)[] kinds) =>
        kinds.ToDictionary(k => k.Name, k => k.Kind, StringComparer.Ordinal);
}
