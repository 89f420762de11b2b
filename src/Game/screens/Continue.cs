
namespace Foldway.Screens;

/// <summary>A scene marker; it does nothing.</summary>
public class Continue : Behaviour
{
}
