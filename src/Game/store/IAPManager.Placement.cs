namespace Foldway.Store;

public partial class IAPManager
{
    /// <summary>Where a purchase was started; reported with the purchase.</summary>
    public enum Placement
    {
        /// <summary>No placement.</summary>
        None = 0,
        /// <summary>In a level.</summary>
        Game = 1,
        /// <summary>In the lobby.</summary>
        MainMenu = 2,
        Shop = 3,
        /// <summary>In an in-level popup.</summary>
        PopUp = 4,
        /// <summary>In a lobby popup.</summary>
        PopUpMainMenu = 5,
        /// <summary>On the quest screen.</summary>
        Quests = 6,
        /// <summary>On the challenge screen.</summary>
        Challenge = 7,
        /// <summary>On an offer banner.</summary>
        Banner = 8,
        /// <summary>From a locked deck.</summary>
        DeckUnlock = 9,
        /// <summary>From a locked board.</summary>
        BoardUnlock = 10,
        /// <summary>From a locked challenge.</summary>
        ChallengeUnlock = 11,
        /// <summary>From the mother's day offer.</summary>
        MothersDay = 12,
    }
}
