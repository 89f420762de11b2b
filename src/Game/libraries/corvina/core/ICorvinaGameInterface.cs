namespace CorvinaStudios.Suite.Core;

/// <summary>Base of the game-side interfaces that publisher packages call back into.</summary>
public interface ICorvinaGameInterface
{
    /// <summary>Called when a requested action ends, with whether it succeeded.</summary>
    delegate void OnCompleteHandler(bool success);
}
