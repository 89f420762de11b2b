/*
 * Registers 85 content tables by name while the static class initialises, then exposes them
 * through typed properties, some grouped in nested classes. Each private field keeps the table
 * that Register returned for one name. Of these tables, 75 are read through properties that fetch
 * Records again on every access, and the other ten through a SingletonHolder that is handed
 * Records once, when the holder is built. A property's path below DataEditor equals the registered
 * name, so DataEditor.Shop.BadgeInfos reads "Shop.BadgeInfos". Static initialisers run in textual
 * order, so the table fields have to stay above the root holders that use them.
 */
namespace Balancy;

/// <summary>
/// The registry of the game's content records, by area: each table a list of records, each one-record table a
/// holder. Tables keep their bundle names ("Economy.DailyRewards"; root tables bare). Empty until the content
/// has loaded; the game only reads it.
/// </summary>
public static partial class DataEditor
{
    /// <summary>
    /// Registration is a side effect of the class's static initialisation; there is no separate
    /// set-up method to call. If any one of these Register calls threw, the runtime would wrap the
    /// error in a TypeInitializationException and raise it again at each later use of DataEditor,
    /// so a single bad entry would take down access to all the tables. Because the field is
    /// readonly, the table object stays the same for the life of the process, and content can only
    /// arrive by changing what that object holds.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.FooterItem> footerItemsTable = Register<Balancy.Models.FooterItem>("FooterItems");
    /// <summary>
    /// The property built on this field returns Records as it stands, with no copy made here. List
    /// is a mutable type, so a caller that sorted, filtered or cleared the result in place would be
    /// working on whatever list the table handed out. Take a copy first when a different order or a
    /// subset is needed.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.EventData> eventDataTable = Register<Balancy.Models.EventData>("EventData");
    /// <summary>
    /// The record type is written twice, on the field and on the Register call, and the compiler
    /// checks that the two agree. It can't check the string against the type, so a new entry copied
    /// from a neighbour needs its name changed by hand as well.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.EventRewardData> eventRewardDataTable = Register<Balancy.Models.EventRewardData>("EventRewardData");
    private static readonly ContentTable<Balancy.Models.EventVisualData> eventVisualDataTable = Register<Balancy.Models.EventVisualData>("EventVisualData");
    /// <summary>
    /// The field name is the last part of the table name with its first letter lowered and "Table"
    /// added, which is why "KVDGameEvents" gives kVDGameEventsTable. This list is separate from the
    /// "GameEvents" table further down: the record types differ, and neither property includes the
    /// other's rows.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.KVDGameEvent> kVDGameEventsTable = Register<Balancy.Models.KVDGameEvent>("KVDGameEvents");
    /// <summary>
    /// Despite the word config, this table is exposed as a list, so callers have to choose a record
    /// from it. Compare "JourneyChallengeConfig", which is exposed through a holder.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.EventConfig> eventConfigsTable = Register<Balancy.Models.EventConfig>("EventConfigs");
    private static readonly ContentTable<Balancy.Models.GenericWindow> genericWindowsTable = Register<Balancy.Models.GenericWindow>("GenericWindows");
    /// <summary>
    /// The record type has a plural name, yet the table is still exposed as a list, so one element
    /// is one EnabledBannerLocations object. Whether a table counts as a list or as a single record
    /// is decided by its property below, not by the type's name.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.EnabledBannerLocations> enabledBannerLocationsTable = Register<Balancy.Models.EnabledBannerLocations>("EnabledBannerLocations");
    private static readonly ContentTable<Balancy.Models.FooterConfig> footerConfigsTable = Register<Balancy.Models.FooterConfig>("FooterConfigs");
    private static readonly ContentTable<Balancy.Models.MothersDayOffer> mothersDayOffersTable = Register<Balancy.Models.MothersDayOffer>("MothersDayOffers");
    /// <summary>
    /// The tables whose names start with "JourneyChallenge" are registered independently of each
    /// other, and nothing here links their rows. Code that needs a challenge together with its
    /// milestones or colours has to match the records itself.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.JourneyChallengeMilestone> journeyChallengeMilestonesTable = Register<Balancy.Models.JourneyChallengeMilestone>("JourneyChallengeMilestones");
    /// <summary>
    /// Record type and table share the plural name JourneyChallenges, so the property's type is a
    /// list of JourneyChallenges objects. An index into the list yields one such object, not a
    /// nested list.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.JourneyChallenges> journeyChallengesTable = Register<Balancy.Models.JourneyChallenges>("JourneyChallenges");
    private static readonly ContentTable<Balancy.Models.PiggyBankCapacity> piggyBankCapacitiesTable = Register<Balancy.Models.PiggyBankCapacity>("PiggyBankCapacities");
    private static readonly ContentTable<Balancy.Models.EnabledInterstitialPlacements> enabledInterstitialPlacementsTable = Register<Balancy.Models.EnabledInterstitialPlacements>("EnabledInterstitialPlacements");
    /// <summary>
    /// This name and "JourneyChallengeUsedColors" are easy to mix up. If the two strings were
    /// swapped, the code would still compile, because the generic types on each line would still
    /// agree; JourneyChallengeColors would then read the table registered under the other name.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.JourneyChallengeColors> journeyChallengeColorsTable = Register<Balancy.Models.JourneyChallengeColors>("JourneyChallengeColors");
    private static readonly ContentTable<Balancy.Models.JourneyChallengeUsedColor> journeyChallengeUsedColorsTable = Register<Balancy.Models.JourneyChallengeUsedColor>("JourneyChallengeUsedColors");
    /// <summary>
    /// The element type is EventMilestones, plural, unlike JourneyChallengeMilestone in the similar
    /// table above. The two milestone lists therefore can't be passed to the same typed code
    /// without a conversion.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.EventMilestones> eventMilestonesTable = Register<Balancy.Models.EventMilestones>("EventMilestones");
    private static readonly ContentTable<Balancy.Models.EventPlacement> eventPlacementsTable = Register<Balancy.Models.EventPlacement>("EventPlacements");
    /// <summary>
    /// The string ends in a capital "UIS", and the property repeats it letter for letter. Keep that
    /// spelling when renaming things in C#, since a rename by the editor changes the property and
    /// the field but leaves the string alone.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.RewardsUI> rewardsUISTable = Register<Balancy.Models.RewardsUI>("RewardsUIS");
    private static readonly ContentTable<Balancy.Models.OfferBadgeUI> offerBadgeUISTable = Register<Balancy.Models.OfferBadgeUI>("OfferBadgeUIS");
    /// <summary>
    /// The table is called "Icons" while its records are of type GameIcon. It is not the
    /// "RemoteIcons.GameIcons" table, whose records are of the separate type GameIcons; the
    /// difference of one letter between the types is what tells the compiler which one is meant.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.GameIcon> iconsTable = Register<Balancy.Models.GameIcon>("Icons");
    /// <summary>
    /// The record type lives under Balancy.Models.SmartObjects, but the registered name is the bare
    /// "Products" and the property sits at the root. The area prefix therefore can't be worked out
    /// from the type's namespace; it has to be taken from the table name. The "GameEvents" entry
    /// below follows the same pattern.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.SmartObjects.Product> productsTable = Register<Balancy.Models.SmartObjects.Product>("Products");
    private static readonly ContentTable<Balancy.Models.SmartObjects.GameEvent> gameEventsTable = Register<Balancy.Models.SmartObjects.GameEvent>("GameEvents");
    /// <summary>
    /// This is the first of three root tables that feed a SingletonHolder. Its property has an
    /// initialiser in this same class, which reads boardEconomyTable.Records while DataEditor is
    /// still initialising. Were the field moved below that property, it would still be null at that
    /// moment, and the resulting NullReferenceException would make the whole class fail to
    /// initialise. The list properties have no such dependency, as they read their field only when
    /// called.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.BoardEconomy> boardEconomyTable = Register<Balancy.Models.BoardEconomy>("BoardEconomy");
    /// <summary>
    /// The holder is given the Records reference once, whereas a list property asks the table again
    /// on each read. If a table ever swapped in a new list object instead of changing the existing
    /// one, list properties would return the new list, but the reference passed to the holder would
    /// still be the old one.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.JourneyChallengeConfig> journeyChallengeConfigTable = Register<Balancy.Models.JourneyChallengeConfig>("JourneyChallengeConfig");
    /// <summary>
    /// The plural name is misleading here: the property wraps the table in a SingletonHolder, so
    /// callers get one Experiments object by way of the holder and not a list to loop over.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Experiments> experimentsTable = Register<Balancy.Models.Experiments>("Experiments");
    /// <summary>
    /// From here the names carry an area prefix, and the properties sit in the nested Economy
    /// class. Nested types may use the private members of the type around them, so these fields can
    /// stay private and still be read there. The full Balancy.Models path on the types matters too:
    /// inside DataEditor, a shortened Economy.DailyReward would be looked up in the nested Economy
    /// class, which declares no such type.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Economy.DailyReward> dailyRewardsTable = Register<Balancy.Models.Economy.DailyReward>("Economy.DailyRewards");
    private static readonly ContentTable<Balancy.Models.Economy.CollectorUpgrade> collectorUpgradesTable = Register<Balancy.Models.Economy.CollectorUpgrade>("Economy.CollectorUpgrades");
    private static readonly ContentTable<Balancy.Models.Economy.DeckProgression> deckProgressionsTable = Register<Balancy.Models.Economy.DeckProgression>("Economy.DeckProgressions");
    /// <summary>
    /// CollectorEarnings is the name of both the record type and the property, so the property
    /// returns a list in which each element is a CollectorEarnings. The neighbouring
    /// CollectorUpgrades and CollectorUnlocks use singular type names for their elements.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Economy.CollectorEarnings> collectorEarningsTable = Register<Balancy.Models.Economy.CollectorEarnings>("Economy.CollectorEarnings");
    private static readonly ContentTable<Balancy.Models.Economy.GiftReward> giftRewardsTable = Register<Balancy.Models.Economy.GiftReward>("Economy.GiftRewards");
    private static readonly ContentTable<Balancy.Models.Economy.IngameBoosters> ingameBoostersTable = Register<Balancy.Models.Economy.IngameBoosters>("Economy.IngameBoosters");
    private static readonly ContentTable<Balancy.Models.Economy.ChestReward> chestRewardsTable = Register<Balancy.Models.Economy.ChestReward>("Economy.ChestRewards");
    /// <summary>
    /// The name here has a double "t", while the companion table "Economy.LoteryWheelData" has a
    /// single one. A text search for one spelling will not find the other, so search for both
    /// before changing either table.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Economy.LotteryWheel> lotteryWheelsTable = Register<Balancy.Models.Economy.LotteryWheel>("Economy.LotteryWheels");
    private static readonly ContentTable<Balancy.Models.Economy.CollectorUnlock> collectorUnlocksTable = Register<Balancy.Models.Economy.CollectorUnlock>("Economy.CollectorUnlocks");
    private static readonly ContentTable<Balancy.Models.Economy.SlotUnlock> slotUnlocksTable = Register<Balancy.Models.Economy.SlotUnlock>("Economy.SlotUnlocks");
    /// <summary>
    /// Daily challenges and the level progressions after them have no companion table ending in
    /// "Data" in the Economy area, unlike the other ten lists registered above that group.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Economy.DailyChallenge> dailyChallengesTable = Register<Balancy.Models.Economy.DailyChallenge>("Economy.DailyChallenges");
    private static readonly ContentTable<Balancy.Models.Economy.LevelProgression> levelProgressionsTable = Register<Balancy.Models.Economy.LevelProgression>("Economy.LevelProgressions");
    /// <summary>
    /// Ten tables ending in "Data" start here, each alongside a list registered above:
    /// "SlotUnlocks" has "SlotUnlockData", "GiftRewards" has "GiftRewardData", and so on. Both
    /// halves of a pair are exposed as lists with their own record types, and no code here joins
    /// them. The order of the ten differs from that of their partners, so don't match them by
    /// position.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Economy.SlotUnlockData> slotUnlockDataTable = Register<Balancy.Models.Economy.SlotUnlockData>("Economy.SlotUnlockData");
    private static readonly ContentTable<Balancy.Models.Economy.DeckProgressionData> deckProgressionDataTable = Register<Balancy.Models.Economy.DeckProgressionData>("Economy.DeckProgressionData");
    private static readonly ContentTable<Balancy.Models.Economy.DailyRewardData> dailyRewardDataTable = Register<Balancy.Models.Economy.DailyRewardData>("Economy.DailyRewardData");
    private static readonly ContentTable<Balancy.Models.Economy.CollectorEarningsData> collectorEarningsDataTable = Register<Balancy.Models.Economy.CollectorEarningsData>("Economy.CollectorEarningsData");
    private static readonly ContentTable<Balancy.Models.Economy.CollectorUnlockData> collectorUnlockDataTable = Register<Balancy.Models.Economy.CollectorUnlockData>("Economy.CollectorUnlockData");
    private static readonly ContentTable<Balancy.Models.Economy.CollectorUpgradeData> collectorUpgradeDataTable = Register<Balancy.Models.Economy.CollectorUpgradeData>("Economy.CollectorUpgradeData");
    /// <summary>
    /// The single "t" in "LoteryWheelData" is used consistently in the record type, the string, the
    /// field and the property. The string is the name the table is registered under, so correcting
    /// the spelling in C# alone is harmless only while the string stays as it is.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Economy.LoteryWheelData> loteryWheelDataTable = Register<Balancy.Models.Economy.LoteryWheelData>("Economy.LoteryWheelData");
    private static readonly ContentTable<Balancy.Models.Economy.GiftRewardData> giftRewardDataTable = Register<Balancy.Models.Economy.GiftRewardData>("Economy.GiftRewardData");
    private static readonly ContentTable<Balancy.Models.Economy.IngameBoostersData> ingameBoostersDataTable = Register<Balancy.Models.Economy.IngameBoostersData>("Economy.IngameBoostersData");
    private static readonly ContentTable<Balancy.Models.Economy.ChestRewardData> chestRewardDataTable = Register<Balancy.Models.Economy.ChestRewardData>("Economy.ChestRewardData");
    /// <summary>
    /// Although its name ends in "Data" like the ten lists before it, this table is exposed through
    /// a holder. That holder belongs to the nested Economy class, whose static initialiser runs
    /// separately from DataEditor's. Reading economyDataTable from there makes the runtime
    /// initialise DataEditor first if that hasn't happened yet, so this field's position among the
    /// others doesn't matter in the way it does for the root holders.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Economy.EconomyData> economyDataTable = Register<Balancy.Models.Economy.EconomyData>("Economy.EconomyData");
    /// <summary>
    /// The Shop area mixes both kinds of access: the first four tables are lists, and the two
    /// settings tables at the end are single records. The area prefix is part of the registered
    /// name, so moving a property to another nested class would not move its table.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Shop.ShopSlotUI> shopSlotUISTable = Register<Balancy.Models.Shop.ShopSlotUI>("Shop.ShopSlotUIS");
    /// <summary>
    /// These badge records are of type Shop.BadgeInfo and have no connection in this code with the
    /// root "OfferBadgeUIS" table, whose records are of type OfferBadgeUI.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Shop.BadgeInfo> badgeInfosTable = Register<Balancy.Models.Shop.BadgeInfo>("Shop.BadgeInfos");
    private static readonly ContentTable<Balancy.Models.Shop.MyShopSection> myShopSectionsTable = Register<Balancy.Models.Shop.MyShopSection>("Shop.MyShopSections");
    private static readonly ContentTable<Balancy.Models.Shop.MyShopSlot> myShopSlotsTable = Register<Balancy.Models.Shop.MyShopSlot>("Shop.MyShopSlots");
    /// <summary>
    /// This name differs from the next one only by "UI". Mixing up the two properties in calling
    /// code is caught by the compiler wherever the record type matters, since the holders have
    /// different type arguments, but swapping the two registered strings would not be caught.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Shop.ShopUISettings> shopUISettingsTable = Register<Balancy.Models.Shop.ShopUISettings>("Shop.ShopUISettings");
    private static readonly ContentTable<Balancy.Models.Shop.ShopSettings> shopSettingsTable = Register<Balancy.Models.Shop.ShopSettings>("Shop.ShopSettings");
    /// <summary>
    /// Lowering only the first letter turns "TLOPopupUIS" into tLOPopupUISTable, and the same rule
    /// gives cOPopupUISTable and cOShopSlotUISTable below. Searching without regard to case is the
    /// easiest way to find a table's field, string and property together.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Offers.TLOPopupUI> tLOPopupUISTable = Register<Balancy.Models.Offers.TLOPopupUI>("Offers.TLOPopupUIS");
    /// <summary>
    /// "OfferCOS" and "OfferTLOS" are separate lists with separate record types, OfferCO and
    /// OfferTLO. Code that wants to go through both kinds of offer has to read both properties.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Offers.OfferCO> offerCOSTable = Register<Balancy.Models.Offers.OfferCO>("Offers.OfferCOS");
    private static readonly ContentTable<Balancy.Models.Offers.COPopupUI> cOPopupUISTable = Register<Balancy.Models.Offers.COPopupUI>("Offers.COPopupUIS");
    /// <summary>
    /// The Shop area has a similarly named "ShopSlotUIS" table. All the fields share the one scope
    /// of DataEditor whatever their area, so the last part of a table name has to be unique across
    /// areas or two fields would clash; here the "CO" prefix keeps them apart.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Offers.COShopSlotUI> cOShopSlotUISTable = Register<Balancy.Models.Offers.COShopSlotUI>("Offers.COShopSlotUIS");
    /// <summary>
    /// This list is distinct from "OfferButtonSettings" below, which is a single record. The same
    /// split applies to "BannerUIS" and "OfferBannerSettings".
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Offers.OfferButtonUI> offerButtonUISTable = Register<Balancy.Models.Offers.OfferButtonUI>("Offers.OfferButtonUIS");
    private static readonly ContentTable<Balancy.Models.Offers.OfferTLO> offerTLOSTable = Register<Balancy.Models.Offers.OfferTLO>("Offers.OfferTLOS");
    private static readonly ContentTable<Balancy.Models.Offers.BannerUI> bannerUISTable = Register<Balancy.Models.Offers.BannerUI>("Offers.BannerUIS");
    /// <summary>
    /// OfferCooldowns is exposed as a list even though its record type is plural and it sits next
    /// to the settings tables. The four tables that follow it are the ones wrapped in holders.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Offers.OfferCooldowns> offerCooldownsTable = Register<Balancy.Models.Offers.OfferCooldowns>("Offers.OfferCooldowns");
    /// <summary>
    /// The four settings holders in the Offers class are created together by that class's static
    /// initialisers, each from its own table. Changing one of them to a list would alter the
    /// property's type from SingletonHolder to List, and so break every caller that goes through
    /// the holder.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Offers.OfferPopupSettings> offerPopupSettingsTable = Register<Balancy.Models.Offers.OfferPopupSettings>("Offers.OfferPopupSettings");
    private static readonly ContentTable<Balancy.Models.Offers.OfferFWYSettings> offerFWYSettingsTable = Register<Balancy.Models.Offers.OfferFWYSettings>("Offers.OfferFWYSettings");
    private static readonly ContentTable<Balancy.Models.Offers.OfferBannerSettings> offerBannerSettingsTable = Register<Balancy.Models.Offers.OfferBannerSettings>("Offers.OfferBannerSettings");
    private static readonly ContentTable<Balancy.Models.Offers.OfferButtonSettings> offerButtonSettingsTable = Register<Balancy.Models.Offers.OfferButtonSettings>("Offers.OfferButtonSettings");
    /// <summary>
    /// Store items and plain items are two tables with two record types, and neither list contains
    /// the other here. The nested class that exposes them is called Items, so a root table could
    /// not have a property of that name: a class can't declare a nested type and a property that
    /// are both called Items.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Items.MyStoreItem> myStoreItemsTable = Register<Balancy.Models.Items.MyStoreItem>("Items.MyStoreItems");
    private static readonly ContentTable<Balancy.Models.Items.MyItem> myItemsTable = Register<Balancy.Models.Items.MyItem>("Items.MyItems");
    /// <summary>
    /// This prefix has two levels, and the properties follow it with two nested classes:
    /// "LTE.Olympic.OlympicRewards" is read as DataEditor.LTE.Olympic.OlympicRewards. The outer LTE
    /// class holds only the Olympic class, and the field name drops both levels of the prefix.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.LTE.Olympic.OlympicReward> olympicRewardsTable = Register<Balancy.Models.LTE.Olympic.OlympicReward>("LTE.Olympic.OlympicRewards");
    private static readonly ContentTable<Balancy.Models.LTE.Olympic.OlympicConfig> olympicConfigsTable = Register<Balancy.Models.LTE.Olympic.OlympicConfig>("LTE.Olympic.OlympicConfigs");
    private static readonly ContentTable<Balancy.Models.LTE.Olympic.OlympicVisuals> olympicVisualsTable = Register<Balancy.Models.LTE.Olympic.OlympicVisuals>("LTE.Olympic.OlympicVisuals");
    private static readonly ContentTable<Balancy.Models.Leagues.LeaguePlayerProfileData> leaguePlayerProfileDataTable = Register<Balancy.Models.Leagues.LeaguePlayerProfileData>("Leagues.LeaguePlayerProfileData");
    /// <summary>
    /// Entries and rewards are different tables: this one holds LeagueRewardEntry records, while
    /// "Leagues.LeagueRewards" holds LeagueRewards records. The relation between them, if a caller
    /// needs one, is not set up here.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Leagues.LeagueRewardEntry> leagueRewardEntriesTable = Register<Balancy.Models.Leagues.LeagueRewardEntry>("Leagues.LeagueRewardEntries");
    private static readonly ContentTable<Balancy.Models.Leagues.LeagueData> leagueDataTable = Register<Balancy.Models.Leagues.LeagueData>("Leagues.LeagueData");
    /// <summary>
    /// In spite of its name this is a list, as are all five Leagues tables. Calling code therefore
    /// has to handle an empty list and decide which record applies.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.Leagues.LeagueConfigData> leagueConfigDataTable = Register<Balancy.Models.Leagues.LeagueConfigData>("Leagues.LeagueConfigData");
    private static readonly ContentTable<Balancy.Models.Leagues.LeagueRewards> leagueRewardsTable = Register<Balancy.Models.Leagues.LeagueRewards>("Leagues.LeagueRewards");
    /// <summary>
    /// The records here are of type RemoteIcons.GameIcons, plural, and the property has the same
    /// name as the type. The root Icons property returns GameIcon records instead, so the two lists
    /// are not interchangeable.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.RemoteIcons.GameIcons> gameIconsTable = Register<Balancy.Models.RemoteIcons.GameIcons>("RemoteIcons.GameIcons");
    private static readonly ContentTable<Balancy.Models.RemoteIcons.IconPlacements> iconPlacementsTable = Register<Balancy.Models.RemoteIcons.IconPlacements>("RemoteIcons.IconPlacements");
    private static readonly ContentTable<Balancy.Models.BattlePass.BattlePassVisuals> battlePassVisualsTable = Register<Balancy.Models.BattlePass.BattlePassVisuals>("BattlePass.BattlePassVisuals");
    /// <summary>
    /// Presets and the plain tables are registered side by side: "BattlePassRewardPresets" next to
    /// "BattlePassRewards", and "BattlePassVisualPresets" next to "BattlePassVisuals". Each has its
    /// own record type, and nothing here applies a preset to a reward or a visual.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.BattlePass.BattlePassRewardPreset> battlePassRewardPresetsTable = Register<Balancy.Models.BattlePass.BattlePassRewardPreset>("BattlePass.BattlePassRewardPresets");
    private static readonly ContentTable<Balancy.Models.BattlePass.BattlePassVisualPreset> battlePassVisualPresetsTable = Register<Balancy.Models.BattlePass.BattlePassVisualPreset>("BattlePass.BattlePassVisualPresets");
    private static readonly ContentTable<Balancy.Models.BattlePass.BattlePassConfig> battlePassConfigsTable = Register<Balancy.Models.BattlePass.BattlePassConfig>("BattlePass.BattlePassConfigs");
    private static readonly ContentTable<Balancy.Models.BattlePass.BattlePassReward> battlePassRewardsTable = Register<Balancy.Models.BattlePass.BattlePassReward>("BattlePass.BattlePassRewards");
    /// <summary>
    /// A new table needs an entry in this block and a matching property below. If it is to be a
    /// single record at the root, its field must come before the property with the initialiser, as
    /// the fields here do; for a list, or for a holder in a nested class, the position of the field
    /// has no effect on the result.
    /// </summary>
    private static readonly ContentTable<Balancy.Models.BattlePass.BattlePassTiers> battlePassTiersTable = Register<Balancy.Models.BattlePass.BattlePassTiers>("BattlePass.BattlePassTiers");

    /// <summary>The records of "FooterItems".</summary>
    public static List<Balancy.Models.FooterItem> FooterItems => footerItemsTable.Records;

    /// <summary>The records of "EventData".</summary>
    public static List<Balancy.Models.EventData> EventData => eventDataTable.Records;

    /// <summary>The records of "EventRewardData".</summary>
    public static List<Balancy.Models.EventRewardData> EventRewardData => eventRewardDataTable.Records;

    /// <summary>The records of "EventVisualData".</summary>
    public static List<Balancy.Models.EventVisualData> EventVisualData => eventVisualDataTable.Records;

    /// <summary>The records of "KVDGameEvents".</summary>
    public static List<Balancy.Models.KVDGameEvent> KVDGameEvents => kVDGameEventsTable.Records;

    /// <summary>The records of "EventConfigs".</summary>
    public static List<Balancy.Models.EventConfig> EventConfigs => eventConfigsTable.Records;

    /// <summary>The records of "GenericWindows".</summary>
    public static List<Balancy.Models.GenericWindow> GenericWindows => genericWindowsTable.Records;

    /// <summary>The records of "EnabledBannerLocations".</summary>
    public static List<Balancy.Models.EnabledBannerLocations> EnabledBannerLocations => enabledBannerLocationsTable.Records;

    /// <summary>The records of "FooterConfigs".</summary>
    public static List<Balancy.Models.FooterConfig> FooterConfigs => footerConfigsTable.Records;

    /// <summary>The records of "MothersDayOffers".</summary>
    public static List<Balancy.Models.MothersDayOffer> MothersDayOffers => mothersDayOffersTable.Records;

    /// <summary>The records of "JourneyChallengeMilestones".</summary>
    public static List<Balancy.Models.JourneyChallengeMilestone> JourneyChallengeMilestones => journeyChallengeMilestonesTable.Records;

    /// <summary>The records of "JourneyChallenges".</summary>
    public static List<Balancy.Models.JourneyChallenges> JourneyChallenges => journeyChallengesTable.Records;

    /// <summary>The records of "PiggyBankCapacities".</summary>
    public static List<Balancy.Models.PiggyBankCapacity> PiggyBankCapacities => piggyBankCapacitiesTable.Records;

    /// <summary>The records of "EnabledInterstitialPlacements".</summary>
    public static List<Balancy.Models.EnabledInterstitialPlacements> EnabledInterstitialPlacements => enabledInterstitialPlacementsTable.Records;

    /// <summary>The records of "JourneyChallengeColors".</summary>
    public static List<Balancy.Models.JourneyChallengeColors> JourneyChallengeColors => journeyChallengeColorsTable.Records;

    /// <summary>The records of "JourneyChallengeUsedColors".</summary>
    public static List<Balancy.Models.JourneyChallengeUsedColor> JourneyChallengeUsedColors => journeyChallengeUsedColorsTable.Records;

    /// <summary>The records of "EventMilestones".</summary>
    public static List<Balancy.Models.EventMilestones> EventMilestones => eventMilestonesTable.Records;

    /// <summary>The records of "EventPlacements".</summary>
    public static List<Balancy.Models.EventPlacement> EventPlacements => eventPlacementsTable.Records;

    /// <summary>The records of "RewardsUIS".</summary>
    public static List<Balancy.Models.RewardsUI> RewardsUIS => rewardsUISTable.Records;

    /// <summary>The records of "OfferBadgeUIS".</summary>
    public static List<Balancy.Models.OfferBadgeUI> OfferBadgeUIS => offerBadgeUISTable.Records;

    /// <summary>The records of "Icons".</summary>
    public static List<Balancy.Models.GameIcon> Icons => iconsTable.Records;

    /// <summary>The records of "Products".</summary>
    public static List<Balancy.Models.SmartObjects.Product> Products => productsTable.Records;

    /// <summary>The records of "GameEvents".</summary>
    public static List<Balancy.Models.SmartObjects.GameEvent> GameEvents => gameEventsTable.Records;

    /// <summary>The one record of "BoardEconomy".</summary>
    public static SingletonHolder<Balancy.Models.BoardEconomy> BoardEconomy { get; } = new(boardEconomyTable.Records);

    /// <summary>The one record of "JourneyChallengeConfig".</summary>
    public static SingletonHolder<Balancy.Models.JourneyChallengeConfig> JourneyChallengeConfig { get; } = new(journeyChallengeConfigTable.Records);

    /// <summary>The one record of "Experiments".</summary>
    public static SingletonHolder<Balancy.Models.Experiments> Experiments { get; } = new(experimentsTable.Records);

    /// <summary>The Economy area.</summary>
    public static class Economy
    {
        /// <summary>The records of "Economy.DailyRewards".</summary>
        public static List<Balancy.Models.Economy.DailyReward> DailyRewards => dailyRewardsTable.Records;

        /// <summary>The records of "Economy.CollectorUpgrades".</summary>
        public static List<Balancy.Models.Economy.CollectorUpgrade> CollectorUpgrades => collectorUpgradesTable.Records;

        /// <summary>The records of "Economy.DeckProgressions".</summary>
        public static List<Balancy.Models.Economy.DeckProgression> DeckProgressions => deckProgressionsTable.Records;

        /// <summary>The records of "Economy.CollectorEarnings".</summary>
        public static List<Balancy.Models.Economy.CollectorEarnings> CollectorEarnings => collectorEarningsTable.Records;

        /// <summary>The records of "Economy.GiftRewards".</summary>
        public static List<Balancy.Models.Economy.GiftReward> GiftRewards => giftRewardsTable.Records;

        /// <summary>The records of "Economy.IngameBoosters".</summary>
        public static List<Balancy.Models.Economy.IngameBoosters> IngameBoosters => ingameBoostersTable.Records;

        /// <summary>The records of "Economy.ChestRewards".</summary>
        public static List<Balancy.Models.Economy.ChestReward> ChestRewards => chestRewardsTable.Records;

        /// <summary>The records of "Economy.LotteryWheels".</summary>
        public static List<Balancy.Models.Economy.LotteryWheel> LotteryWheels => lotteryWheelsTable.Records;

        /// <summary>The records of "Economy.CollectorUnlocks".</summary>
        public static List<Balancy.Models.Economy.CollectorUnlock> CollectorUnlocks => collectorUnlocksTable.Records;

        /// <summary>The records of "Economy.SlotUnlocks".</summary>
        public static List<Balancy.Models.Economy.SlotUnlock> SlotUnlocks => slotUnlocksTable.Records;

        /// <summary>The records of "Economy.DailyChallenges".</summary>
        public static List<Balancy.Models.Economy.DailyChallenge> DailyChallenges => dailyChallengesTable.Records;

        /// <summary>The records of "Economy.LevelProgressions".</summary>
        public static List<Balancy.Models.Economy.LevelProgression> LevelProgressions => levelProgressionsTable.Records;

        /// <summary>The records of "Economy.SlotUnlockData".</summary>
        public static List<Balancy.Models.Economy.SlotUnlockData> SlotUnlockData => slotUnlockDataTable.Records;

        /// <summary>The records of "Economy.DeckProgressionData".</summary>
        public static List<Balancy.Models.Economy.DeckProgressionData> DeckProgressionData => deckProgressionDataTable.Records;

        /// <summary>The records of "Economy.DailyRewardData".</summary>
        public static List<Balancy.Models.Economy.DailyRewardData> DailyRewardData => dailyRewardDataTable.Records;

        /// <summary>The records of "Economy.CollectorEarningsData".</summary>
        public static List<Balancy.Models.Economy.CollectorEarningsData> CollectorEarningsData => collectorEarningsDataTable.Records;

        /// <summary>The records of "Economy.CollectorUnlockData".</summary>
        public static List<Balancy.Models.Economy.CollectorUnlockData> CollectorUnlockData => collectorUnlockDataTable.Records;

        /// <summary>The records of "Economy.CollectorUpgradeData".</summary>
        public static List<Balancy.Models.Economy.CollectorUpgradeData> CollectorUpgradeData => collectorUpgradeDataTable.Records;

        /// <summary>The records of "Economy.LoteryWheelData".</summary>
        public static List<Balancy.Models.Economy.LoteryWheelData> LoteryWheelData => loteryWheelDataTable.Records;

        /// <summary>The records of "Economy.GiftRewardData".</summary>
        public static List<Balancy.Models.Economy.GiftRewardData> GiftRewardData => giftRewardDataTable.Records;

        /// <summary>The records of "Economy.IngameBoostersData".</summary>
        public static List<Balancy.Models.Economy.IngameBoostersData> IngameBoostersData => ingameBoostersDataTable.Records;

        /// <summary>The records of "Economy.ChestRewardData".</summary>
        public static List<Balancy.Models.Economy.ChestRewardData> ChestRewardData => chestRewardDataTable.Records;

        /// <summary>The one record of "Economy.EconomyData".</summary>
        public static SingletonHolder<Balancy.Models.Economy.EconomyData> EconomyData { get; } = new(economyDataTable.Records);
    }

    /// <summary>The Shop area.</summary>
    public static class Shop
    {
        /// <summary>The records of "Shop.ShopSlotUIS".</summary>
        public static List<Balancy.Models.Shop.ShopSlotUI> ShopSlotUIS => shopSlotUISTable.Records;

        /// <summary>The records of "Shop.BadgeInfos".</summary>
        public static List<Balancy.Models.Shop.BadgeInfo> BadgeInfos => badgeInfosTable.Records;

        /// <summary>The records of "Shop.MyShopSections".</summary>
        public static List<Balancy.Models.Shop.MyShopSection> MyShopSections => myShopSectionsTable.Records;

        /// <summary>The records of "Shop.MyShopSlots".</summary>
        public static List<Balancy.Models.Shop.MyShopSlot> MyShopSlots => myShopSlotsTable.Records;

        /// <summary>The one record of "Shop.ShopUISettings".</summary>
        public static SingletonHolder<Balancy.Models.Shop.ShopUISettings> ShopUISettings { get; } = new(shopUISettingsTable.Records);

        /// <summary>The one record of "Shop.ShopSettings".</summary>
        public static SingletonHolder<Balancy.Models.Shop.ShopSettings> ShopSettings { get; } = new(shopSettingsTable.Records);
    }

    /// <summary>The Offers area.</summary>
    public static class Offers
    {
        /// <summary>The records of "Offers.TLOPopupUIS".</summary>
        public static List<Balancy.Models.Offers.TLOPopupUI> TLOPopupUIS => tLOPopupUISTable.Records;

        /// <summary>The records of "Offers.OfferCOS".</summary>
        public static List<Balancy.Models.Offers.OfferCO> OfferCOS => offerCOSTable.Records;

        /// <summary>The records of "Offers.COPopupUIS".</summary>
        public static List<Balancy.Models.Offers.COPopupUI> COPopupUIS => cOPopupUISTable.Records;

        /// <summary>The records of "Offers.COShopSlotUIS".</summary>
        public static List<Balancy.Models.Offers.COShopSlotUI> COShopSlotUIS => cOShopSlotUISTable.Records;

        /// <summary>The records of "Offers.OfferButtonUIS".</summary>
        public static List<Balancy.Models.Offers.OfferButtonUI> OfferButtonUIS => offerButtonUISTable.Records;

        /// <summary>The records of "Offers.OfferTLOS".</summary>
        public static List<Balancy.Models.Offers.OfferTLO> OfferTLOS => offerTLOSTable.Records;

        /// <summary>The records of "Offers.BannerUIS".</summary>
        public static List<Balancy.Models.Offers.BannerUI> BannerUIS => bannerUISTable.Records;

        /// <summary>The records of "Offers.OfferCooldowns".</summary>
        public static List<Balancy.Models.Offers.OfferCooldowns> OfferCooldowns => offerCooldownsTable.Records;

        /// <summary>The one record of "Offers.OfferPopupSettings".</summary>
        public static SingletonHolder<Balancy.Models.Offers.OfferPopupSettings> OfferPopupSettings { get; } = new(offerPopupSettingsTable.Records);

        /// <summary>The one record of "Offers.OfferFWYSettings".</summary>
        public static SingletonHolder<Balancy.Models.Offers.OfferFWYSettings> OfferFWYSettings { get; } = new(offerFWYSettingsTable.Records);

        /// <summary>The one record of "Offers.OfferBannerSettings".</summary>
        public static SingletonHolder<Balancy.Models.Offers.OfferBannerSettings> OfferBannerSettings { get; } = new(offerBannerSettingsTable.Records);

        /// <summary>The one record of "Offers.OfferButtonSettings".</summary>
        public static SingletonHolder<Balancy.Models.Offers.OfferButtonSettings> OfferButtonSettings { get; } = new(offerButtonSettingsTable.Records);
    }

    /// <summary>The Items area.</summary>
    public static class Items
    {
        /// <summary>The records of "Items.MyStoreItems".</summary>
        public static List<Balancy.Models.Items.MyStoreItem> MyStoreItems => myStoreItemsTable.Records;

        /// <summary>The records of "Items.MyItems".</summary>
        public static List<Balancy.Models.Items.MyItem> MyItems => myItemsTable.Records;
    }

    /// <summary>The LTE.Olympic area.</summary>
    public static class LTE
    {
        /// <summary>The LTE.Olympic area.</summary>
        public static class Olympic
        {
            /// <summary>The records of "LTE.Olympic.OlympicRewards".</summary>
            public static List<Balancy.Models.LTE.Olympic.OlympicReward> OlympicRewards => olympicRewardsTable.Records;

            /// <summary>The records of "LTE.Olympic.OlympicConfigs".</summary>
            public static List<Balancy.Models.LTE.Olympic.OlympicConfig> OlympicConfigs => olympicConfigsTable.Records;

            /// <summary>The records of "LTE.Olympic.OlympicVisuals".</summary>
            public static List<Balancy.Models.LTE.Olympic.OlympicVisuals> OlympicVisuals => olympicVisualsTable.Records;
        }
    }

    /// <summary>The Leagues area.</summary>
    public static class Leagues
    {
        /// <summary>The records of "Leagues.LeaguePlayerProfileData".</summary>
        public static List<Balancy.Models.Leagues.LeaguePlayerProfileData> LeaguePlayerProfileData => leaguePlayerProfileDataTable.Records;

        /// <summary>The records of "Leagues.LeagueRewardEntries".</summary>
        public static List<Balancy.Models.Leagues.LeagueRewardEntry> LeagueRewardEntries => leagueRewardEntriesTable.Records;

        /// <summary>The records of "Leagues.LeagueData".</summary>
        public static List<Balancy.Models.Leagues.LeagueData> LeagueData => leagueDataTable.Records;

        /// <summary>The records of "Leagues.LeagueConfigData".</summary>
        public static List<Balancy.Models.Leagues.LeagueConfigData> LeagueConfigData => leagueConfigDataTable.Records;

        /// <summary>The records of "Leagues.LeagueRewards".</summary>
        public static List<Balancy.Models.Leagues.LeagueRewards> LeagueRewards => leagueRewardsTable.Records;
    }

    /// <summary>The RemoteIcons area.</summary>
    public static class RemoteIcons
    {
        /// <summary>The records of "RemoteIcons.GameIcons".</summary>
        public static List<Balancy.Models.RemoteIcons.GameIcons> GameIcons => gameIconsTable.Records;

        /// <summary>The records of "RemoteIcons.IconPlacements".</summary>
        public static List<Balancy.Models.RemoteIcons.IconPlacements> IconPlacements => iconPlacementsTable.Records;
    }

    /// <summary>The BattlePass area.</summary>
    public static class BattlePass
    {
        /// <summary>The records of "BattlePass.BattlePassVisuals".</summary>
        public static List<Balancy.Models.BattlePass.BattlePassVisuals> BattlePassVisuals => battlePassVisualsTable.Records;

        /// <summary>The records of "BattlePass.BattlePassRewardPresets".</summary>
        public static List<Balancy.Models.BattlePass.BattlePassRewardPreset> BattlePassRewardPresets => battlePassRewardPresetsTable.Records;

        /// <summary>The records of "BattlePass.BattlePassVisualPresets".</summary>
        public static List<Balancy.Models.BattlePass.BattlePassVisualPreset> BattlePassVisualPresets => battlePassVisualPresetsTable.Records;

        /// <summary>The records of "BattlePass.BattlePassConfigs".</summary>
        public static List<Balancy.Models.BattlePass.BattlePassConfig> BattlePassConfigs => battlePassConfigsTable.Records;

        /// <summary>The records of "BattlePass.BattlePassRewards".</summary>
        public static List<Balancy.Models.BattlePass.BattlePassReward> BattlePassRewards => battlePassRewardsTable.Records;

        /// <summary>The records of "BattlePass.BattlePassTiers".</summary>
        public static List<Balancy.Models.BattlePass.BattlePassTiers> BattlePassTiers => battlePassTiersTable.Records;
    }

}
