/*
 * Assembles the account popup from UI parts and hands them to an AccountPopup component, which
 * holds the behaviour; nothing here reads or stores an account. The popup comes back hidden, and
 * its texts and avatar stay blank until AccountPopup.Refresh fills them when it is shown. Save,
 * Close, the arrows and the input all report to that one component.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Screens.Account;

/// <summary>The account popup over Settings: the name input with its warning line, the avatar between its arrows, Save and Close.</summary>
public static class AccountPopupBuilder
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Builds the closed popup under <paramref name="parent"/>.</summary>
    public static AccountPopup Build(Transform parent, PlayerDatabase database)
    {
        var (root, box) = ModalFrame.Build(parent, "AccountPopup", new Vector2(880f, 1000f), "Account");
        // Hidden before the component is added, so AccountPopup does not refresh until its
        // picture, labels and input have been assigned below.
        root.SetActive(false);
        var popup = root.AddComponent<AccountPopup>();
        popup.playerDatabase = database;

        var avatar = UiBuilder.Rect("Avatar", box, Middle, new Vector2(0f, 220f), new Vector2(220f, 220f)).GameObject.AddComponent<Image>();
        avatar.RaycastTarget = false;
        popup.avatarImage = avatar;
        var previous = UiBuilder.Button("PreviousAvatar", box, Middle, new Vector2(-250f, 220f), new Vector2(120f, 120f), "<", "purple");
        previous.OnClick.AddListener(popup.OnTappedPreviosAvatar);
        var next = UiBuilder.Button("NextAvatar", box, Middle, new Vector2(250f, 220f), new Vector2(120f, 120f), ">", "purple");
        next.OnClick.AddListener(popup.OnTappedNextAvatar);

        var field = UiBuilder.Panel("UsernameInput", box, Middle, new Vector2(0f, 10f), new Vector2(640f, 120f), "ui/panel/inset");
        var input = field.GameObject.AddComponent<InputField>();
        // Looser than AccountPopup.MaxLength, because SaveAndClose measures the name only after
        // Clean has dropped characters: 14 typed with 3 spaces among them leave 11 and are
        // accepted, while 14 letters are refused with a warning.
        input.CharacterLimit = 32;
        var placeholder = UiBuilder.Label("Placeholder", field.Transform, Middle, Vector2.Zero, new Vector2(600f, 100f), "", 48, ModalFrame.BodyInk.WithAlpha(0.6f));
        var typed = UiBuilder.Label("Text", field.Transform, Middle, Vector2.Zero, new Vector2(600f, 100f), "", 48, ModalFrame.TitleInk);
        input.Placeholder = placeholder;
        input.TextComponent = typed;
        popup.usernamePlaceholderText = placeholder;
        popup.usernameText = input;
        input.OnValueChanged.AddListener(_ => popup.OnTextInputChanged());
        input.GameObject.AddComponent<InputSelectNotice>().popup = popup;

        var warning = ModalFrame.Line("Warning", box, new Vector2(0f, -100f), "", 40);
        warning.Color = Color.FromBytes(0xE0, 0x20, 0x2E);
        popup.warningText = warning;

        var save = UiBuilder.Button("SaveButton", box, Middle, new Vector2(-170f, -300f), new Vector2(300f, 120f), "Save", "green");
        save.OnClick.AddListener(popup.SaveAndClose);
        var close = UiBuilder.Button("CloseButton", box, Middle, new Vector2(170f, -300f), new Vector2(300f, 120f), "Close", "blue");
        // Dismiss skips the name checks but still raises Closed, so an avatar picked before
        // leaving reaches the views listening.
        close.OnClick.AddListener(popup.Dismiss);
        return popup;
    }
}
