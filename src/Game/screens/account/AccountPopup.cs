using System.Globalization;
using System.Numerics;
using System.Text;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Screens.Account;

/// <summary>
/// The account popup: the player's name (3 to 12 letters, word characters and "." only, no rival's name) and the
/// avatar, which is stored as soon as it is picked.
/// </summary>
public class AccountPopup : Behaviour
{
    /// <summary>The shortest name accepted.</summary>
    public const int MinLength = 3;

    /// <summary>The longest name accepted.</summary>
    public const int MaxLength = 12;

    /// <summary>The rivals' names and the avatars.</summary>
    public PlayerDatabase? playerDatabase;

    /// <summary>Shows the current name while the input is empty.</summary>
    public Text? usernamePlaceholderText;

    /// <summary>The name input.</summary>
    public InputField? usernameText;

    /// <summary>Where a refused name is explained, or none.</summary>
    public Text? warningText;

    /// <summary>The avatar picture.</summary>
    public Image? avatarImage;

    /// <summary>The name when the popup started.</summary>
    public string initialUsername = "";

    private Tween? shake;

    private void Refresh()
    {
        if (avatarImage != null) avatarImage.Sprite = playerDatabase?.GetAvatarWithIndex(UserManager.GetAvatarIndex());
        initialUsername = UserManager.GetUserName();
        if (usernamePlaceholderText != null) usernamePlaceholderText.Value = initialUsername;
        if (usernameText != null) usernameText.Text = "";
        HideWarning();
    }

    protected override void Start() => Refresh();

    // Opened again later, it starts from the name and avatar as they now stand.
    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => shake?.Kill();

    /// <summary>Empties the warning.</summary>
    public void HideWarning()
    {
        if (warningText != null) warningText.Value = "";
    }

    /// <summary>The input changed.</summary>
    public void OnTextInputChanged() => HideWarning();

    /// <summary>The input took focus.</summary>
    public void OnTextInputSelected()
    {
        if (usernamePlaceholderText != null) usernamePlaceholderText.Value = "";
    }

    /// <summary>The next avatar, wrapping to the first after the last.</summary>
    public void OnTappedNextAvatar() => StepAvatar(1);

    /// <summary>The previous avatar, wrapping to the last below the first.</summary>
    public void OnTappedPreviosAvatar() => StepAvatar(-1);

    /// <summary>Checks the typed name; saves it and closes, or explains why not and stays open.</summary>
    public void SaveAndClose()
    {
        var name = Clean(usernameText?.Text ?? "");
        if (usernameText != null) usernameText.Text = name;
        if (playerDatabase != null && playerDatabase.playerNames.Contains(name))
        {
            ShowWarning("Username already exists");
            return;
        }
        if (name.Length == 0) Close();
        else if (name.Length < MinLength) ShowWarning("Username should be at least 3 letters");
        else if (name.Length > MaxLength) ShowWarning("Username is too long");
        else
        {
            SaveUsername(name);
            Close();
        }
    }

    /// <summary>Shows a refusal with a short shake.</summary>
    public void ShowWarning(string message)
    {
        if (warningText == null) return;
        warningText.Value = message;
        shake?.Kill(true);
        warningText.Transform.LocalScale = Vector3.One;
        shake = warningText.Transform.ShakeScale(0.15f, 0.1f, 3f, 90f, true);
    }

    /// <summary>Raised as the popup closes, for the views that show the account.</summary>
    public event Action? Closed;

    /// <summary>Hides the popup.</summary>
    public void Close()
    {
        GameObject.SetActive(false);
        Closed?.Invoke();
    }

    /// <summary>Stores the name; a changed name is reported with the level it was changed on.</summary>
    public void SaveUsername(string username)
    {
        UserManager.SetUserName(username);
        if (username != initialUsername)
            AppAnalyticsSdk.NewDesignEvent("UsernameChanged:Level_" + GameManager.CurrentLevel.ToString(CultureInfo.InvariantCulture));
        initialUsername = username;
    }

    /// <summary>The name with every character removed that is neither a word character nor ".".</summary>
    public static string Clean(string input)
    {
        var kept = new StringBuilder(input.Length);
        foreach (char c in input)
            if (c == '.' || c == '_' || char.IsLetterOrDigit(c) || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.ConnectorPunctuation)
                kept.Append(c);
        return kept.ToString();
    }

    private void StepAvatar(int step)
    {
        int count = playerDatabase?.avatarCount ?? 0;
        if (count == 0) return;
        int index = ((Math.Clamp(UserManager.GetAvatarIndex(), 0, count - 1) + step) % count + count) % count;
        UserManager.SetAvatarIndex(index);
        if (avatarImage != null) avatarImage.Sprite = playerDatabase!.GetAvatarWithIndex(index);
    }

    /// <summary>The "Close" button: leaves without saving the name (a picked avatar is already stored).</summary>
    public void Dismiss() => Close();
}
