namespace CorvinaStudios.Suite.Core;

/// <summary>The game's purchase call-backs for publisher packages (none of them is used by this game).</summary>
public interface ICorvinaPurchasesInterface : ICorvinaGameInterface
{
}
