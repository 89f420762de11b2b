
namespace Foldway;

/// <summary>The lobby footer; its active section is written by the game core before a section opens.</summary>
public class MainMenuFooterManager : Behaviour
{
    static MainMenuFooterManager() => EngineReset.Register(() => ActiveSection = MainMenuManager.MainMenuSection.Home);

    /// <summary>The footer section on show.</summary>
    public static MainMenuManager.MainMenuSection ActiveSection { get; set; }
}
