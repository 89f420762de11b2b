using Foldway.Engine.UI;

namespace Foldway.Screens;

/// <summary>Wires a control's tap operation to the button on its object.</summary>
internal static class TapBinding
{
    public static void Bind(Behaviour control, Action onTap) => control.GameObject.GetComponent<Button>()?.OnClick.AddListener(onTap);
}
