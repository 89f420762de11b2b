namespace Foldway.Art;

/// <summary>The small shape every card colour carries, so that cards can be sorted without telling colours apart.</summary>
public enum ColorSymbol
{
    /// <summary>No symbol (the "none" card).</summary>
    None,
    Heart, Drop, Star, Leaf, Moon, Triangle, Diamond, Hexagon, Square, Bolt, Crown,
    Clover, Plus, Circle, Sparkle, Cloud, Arrow, Ring, Cross, Bowtie, Bell,

    /// <summary>The event cards' trophy.</summary>
    Trophy,

    /// <summary>A padlock, for locked cards.</summary>
    Lock,
}
