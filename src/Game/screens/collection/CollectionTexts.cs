namespace Foldway.Screens.Collection;

/// <summary>The collection panel's authored nicknames and quotes, one of each per step of the collection's growth.</summary>
public static class CollectionTexts
{
    /// <summary>What the player is called as the collection grows.</summary>
    public static readonly string[] Nicknames =
    [
        "Card Rookie", "Colour Scout", "Pile Picker", "Deck Dabbler", "Shade Seeker", "Hue Hunter", "Card Keeper",
        "Tint Tamer", "Palette Pro", "Colour Curator", "Deck Master", "Rainbow Sage", "Grand Collector",
    ];

    /// <summary>A cheerful line for each step.</summary>
    public static readonly string[] Quotes =
    [
        "Every big collection starts with one card!", "Look at those colours coming in!", "Your decks are getting brighter.",
        "Sorting like a natural!", "A fine eye for a fine shade.", "The rainbow is starting to notice you.",
        "Half the fun is finding the next one.", "Your shelves are running out of room!", "Colours fear your sorting skills.",
        "A collection to be proud of!", "Few have seen this many cards.", "Almost every shade is yours!",
        "The whole rainbow, sorted. Legendary!",
    ];
}
