using Balancy.Localization;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>
/// What the offer mission events report of one offer: its name, the chain step the player is on (negative when
/// the offer has no step to report), and how often its live event has come (mission) and been shown (attempt).
/// The offers fill it from their offer record and its tracking entry.
/// </summary>
public readonly record struct OfferMissionInfo(LocalizedString OfferName, int MissionStep, int MissionCounter, int AttemptCounter);
