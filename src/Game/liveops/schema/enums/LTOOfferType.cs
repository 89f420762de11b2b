/*
 * Fixes each offer kind to an explicit number, so reordering members changes no value; an unset
 * field reads as SkipIt (0).
 */
namespace Balancy.Models;

/// <summary>Kinds of time-limited offer.</summary>
public enum LTOOfferType
{
    SkipIt = 0,
    NoAds = 1,
    MegaPack = 2,
    JumboPack = 3,
    ComboPack = 4,
    PiggyBank = 5,
    ProgressiveOffer = 6,
    OlympicOffer = 7,
    OutOfCardsEarly = 8,
    OutOfCardsReminder = 9,
    DailyChallengePass = 10,
    AdForNoAds = 11,
}
