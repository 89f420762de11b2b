using Foldway.Engine.UI;

namespace Foldway.Screens.Account;

/// <summary>The account as Settings shows it: the avatar and the name, read again whenever it opens or the account popup closes.</summary>
public class AccountSummary : Behaviour
{
    /// <summary>The avatars.</summary>
    public PlayerDatabase? playerDatabase;

    /// <summary>The avatar picture.</summary>
    public Image? avatarImage;

    /// <summary>The name label.</summary>
    public Text? nameText;

    protected override void OnEnable() => Refresh();

    /// <summary>Shows the stored account.</summary>
    public void Refresh()
    {
        if (avatarImage != null) avatarImage.Sprite = playerDatabase?.GetAvatarWithIndex(UserManager.GetAvatarIndex());
        if (nameText != null) nameText.Value = UserManager.GetUserName();
    }
}
