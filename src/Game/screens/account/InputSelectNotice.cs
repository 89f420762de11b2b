using Foldway.Engine.UI;

namespace Foldway.Screens.Account;

/// <summary>Tells the account popup when its name input is tapped, so the placeholder clears for typing.</summary>
public class InputSelectNotice : Behaviour, IPointerClickHandler
{
    /// <summary>The popup told.</summary>
    public AccountPopup? popup;

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData eventData) => popup?.OnTextInputSelected();
}
