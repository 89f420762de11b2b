using Foldway.Board.Energy;
using Foldway.Board.Zones;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board.Deal;

/// <summary>The deal button's look: lit while there is card energy, greyed without, and its energy or coin view.</summary>
public class DealButtonModel : Behaviour
{
    public Renderer? buttonMeshRenderer;

    /// <summary>The button's other parts.</summary>
    public List<Renderer> buttonComponents = new();

    /// <summary>The lit material (the zone's deal-button material once the tuning is loaded).</summary>
    public Material? buttonMaterial;

    /// <summary>The material of the coin deal.</summary>
    public Material? buttonMaterialCoin;

    /// <summary>The material without card energy.</summary>
    public Material? buttonMaterialDisabled;

    /// <summary>0 the energy view, 1 and 2 the coin views.</summary>
    public List<GameObject> views = new();

    private bool subscribed;

    /// <inheritdoc />
    protected override void Start()
    {
        if (Settings.s is null) return;
        if (ZonerManager.Zone?.dealButtonMaterial is { } zoneMaterial) buttonMaterial = zoneMaterial;
        UpdateMaterial();
        ToggleView(true);
        EnergyManager.EnergyReplenished.AddListener(UpdateMaterial);
        EnergyManager.EnergyDepleted.AddListener(UpdateMaterial);
        subscribed = true;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!subscribed) return;
        EnergyManager.EnergyReplenished.RemoveListener(UpdateMaterial);
        EnergyManager.EnergyDepleted.RemoveListener(UpdateMaterial);
    }

    /// <summary>Lit with energy, greyed without; the other parts always lit.</summary>
    public void UpdateMaterial()
    {
        if (buttonMeshRenderer != null) buttonMeshRenderer.SharedMaterial = EnergyMaterial;
        foreach (var part in buttonComponents)
            if (part != null) part.SharedMaterial = buttonMaterial;
    }

    /// <summary>Shows the energy view or the coin views and picks the matching material.</summary>
    public void ToggleView(bool isEnergy)
    {
        if (views.Count > 2)
        {
            views[0]?.SetActive(isEnergy);
            views[1]?.SetActive(!isEnergy);
            views[2]?.SetActive(!isEnergy);
        }
        if (buttonMeshRenderer != null) buttonMeshRenderer.SharedMaterial = isEnergy ? EnergyMaterial : buttonMaterialCoin;
    }

    private Material? EnergyMaterial => CoinManager.CardBalance > 0 ? buttonMaterial : buttonMaterialDisabled;
}
