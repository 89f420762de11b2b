namespace Foldway.Board.Cards;

/// <summary>The three card kinds: family, colour and power-up.</summary>
public partial class Card
{
    /// <summary>Card family; one board per family.</summary>
    public enum Type
    {
        /// <summary>The standard family.</summary>
        standard = 0,
        /// <summary>The diamond family.</summary>
        diamond = 1,
        /// <summary>The hexagon family.</summary>
        hexagon = 2,
        /// <summary>The brick family.</summary>
        brick = 3,
        /// <summary>The shirt family.</summary>
        shirt = 4,
        /// <summary>The fruit family.</summary>
        fruit = 5,
        /// <summary>The star family.</summary>
        star = 6,
        /// <summary>The doughnut family.</summary>
        doughnut = 7,
        /// <summary>The cassette family.</summary>
        cassette = 8,
        /// <summary>The iceCream family.</summary>
        iceCream = 9,
        /// <summary>The flower family.</summary>
        flower = 10,
    }

    /// <summary>Card colour: 21 regular colours, the event colour, two markers and 21 premium colours.</summary>
    public enum Color
    {
        /// <summary>Regular colour 1.</summary>
        color1 = 0,
        /// <summary>Regular colour 2.</summary>
        color2 = 1,
        /// <summary>Regular colour 3.</summary>
        color3 = 2,
        /// <summary>Regular colour 4.</summary>
        color4 = 3,
        /// <summary>Regular colour 5.</summary>
        color5 = 4,
        /// <summary>Regular colour 6.</summary>
        color6 = 5,
        /// <summary>Regular colour 7.</summary>
        color7 = 6,
        /// <summary>Regular colour 8.</summary>
        color8 = 7,
        /// <summary>Regular colour 9.</summary>
        color9 = 8,
        /// <summary>Regular colour 10.</summary>
        color10 = 9,
        /// <summary>Regular colour 11.</summary>
        color11 = 10,
        /// <summary>Regular colour 12.</summary>
        color12 = 11,
        /// <summary>Regular colour 13.</summary>
        color13 = 12,
        /// <summary>Regular colour 14.</summary>
        color14 = 13,
        /// <summary>Regular colour 15.</summary>
        color15 = 14,
        /// <summary>Regular colour 16.</summary>
        color16 = 15,
        /// <summary>Regular colour 17.</summary>
        color17 = 16,
        /// <summary>Regular colour 18.</summary>
        color18 = 17,
        /// <summary>Regular colour 19.</summary>
        color19 = 18,
        /// <summary>Regular colour 20.</summary>
        color20 = 19,
        /// <summary>Regular colour 21.</summary>
        color21 = 20,
        /// <summary>Event cards.</summary>
        olympic = 21,
        /// <summary>No colour.</summary>
        none = 22,
        /// <summary>A locked card.</summary>
        locked = 23,
        /// <summary>Premium colour 1.</summary>
        premium1 = 24,
        /// <summary>Premium colour 2.</summary>
        premium2 = 25,
        /// <summary>Premium colour 3.</summary>
        premium3 = 26,
        /// <summary>Premium colour 4.</summary>
        premium4 = 27,
        /// <summary>Premium colour 5.</summary>
        premium5 = 28,
        /// <summary>Premium colour 6.</summary>
        premium6 = 29,
        /// <summary>Premium colour 7.</summary>
        premium7 = 30,
        /// <summary>Premium colour 8.</summary>
        premium8 = 31,
        /// <summary>Premium colour 9.</summary>
        premium9 = 32,
        /// <summary>Premium colour 10.</summary>
        premium10 = 33,
        /// <summary>Premium colour 11.</summary>
        premium11 = 34,
        /// <summary>Premium colour 12.</summary>
        premium12 = 35,
        /// <summary>Premium colour 13.</summary>
        premium13 = 36,
        /// <summary>Premium colour 14.</summary>
        premium14 = 37,
        /// <summary>Premium colour 15.</summary>
        premium15 = 38,
        /// <summary>Premium colour 16.</summary>
        premium16 = 39,
        /// <summary>Premium colour 17.</summary>
        premium17 = 40,
        /// <summary>Premium colour 18.</summary>
        premium18 = 41,
        /// <summary>Premium colour 19.</summary>
        premium19 = 42,
        /// <summary>Premium colour 20.</summary>
        premium20 = 43,
        /// <summary>Premium colour 21.</summary>
        premium21 = 44,
    }

    /// <summary>Power-up a card runs when it lands after a move.</summary>
    public enum PowerUpType
    {
        /// <summary>A plain card.</summary>
        None = 0,
        /// <summary>The magnet power-up.</summary>
        Magnet = 1,
        /// <summary>The bomb power-up.</summary>
        Bomb = 2,
        /// <summary>The rainbow power-up.</summary>
        Rainbow = 3,
        /// <summary>The autosort power-up.</summary>
        AutoSort = 4,
    }
}
