namespace Foldway.Store.Buttons;

/// <summary>The restore button: a store that restores on its own needs none, so it hides whenever it is shown.</summary>
public class RestorePurchasesButton : Behaviour
{
    /// <summary>Restores the owned purchases.</summary>
    public void OnClick() => IAPManager.RestorePurchases();

    /// <inheritdoc />
    protected override void OnEnable() => GameObject.SetActive(false);
}
