namespace Foldway.Screens.Widgets;

/// <summary>A marker some level screens carry; it does nothing.</summary>
public class LevelChanger : Behaviour
{
}
