using Foldway.Engine.UI;

namespace Lumo;

/// <summary>Plays a click through the package's <see cref="SoundMaster"/> whenever its button is clicked, subscribed once.</summary>
public class ButtonClickSound : Behaviour
{
    /// <summary>The button's own click, or none for the sound master's.</summary>
    public AudioClip? clickSound;

    /// <summary>The button.</summary>
    public Button? b;

    /// <inheritdoc />
    protected override void Start()
    {
        b = GetComponent<Button>();
        if (b == null) return;
        b.OnClick.RemoveListener(ClickSound);
        b.OnClick.AddListener(ClickSound);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => b?.OnClick.RemoveListener(ClickSound);

    /// <summary>Plays the click.</summary>
    public void ClickSound()
    {
        if (SoundMaster.Instance is not { } master) return;
        if (clickSound is not null) master.PlayClip(0f, clickSound);
        else master.PlayClip(0f, master.buttonClick, null);
    }
}
