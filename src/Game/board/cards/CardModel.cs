using System.Numerics;
using Foldway.Audio;
using Foldway.Board.PowerUps;
using Nimbra.Utils;

namespace Foldway.Board.Cards;

/// <summary>
/// The look of a card: its face, the outline shown while selected, the selection lift, the power-up badge and the
/// card effects. The look lies flat in the board plane; a card lower in a pile is drawn a little further down the
/// screen than the one on it (<see cref="SetStackOffset"/>), so a pile shows its run, and the selection lift is
/// measured from there.
/// </summary>
public class CardModel : Behaviour
{
    /// <summary>How far a selected card rises above its place in the pile.</summary>
    public const float SelectedLift = 0.5f;
    private const float SelectionSeconds = 0.15f;

    /// <summary>The face; its material gives the burst colour.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>The outline, shown while selected; none until the card is first selected.</summary>
    public MeshRenderer? outlineObject;

    /// <summary>The size of the face, which the outline is made to.</summary>
    public System.Numerics.Vector2 faceSize = System.Numerics.Vector2.One;

    /// <summary>The burst effects, detached when played so they outlive the card; none for a card without any.</summary>
    public List<ParticleSystem>? explosionParticles;

    public Card? card;

    /// <summary>One effect object per power-up type, indexed by its value (entry 0 is unused); made from <see cref="powerupParticleTemplates"/> when first shown, none before.</summary>
    public List<GameObject?>? powerupParticles;

    /// <summary>The templates of the power-up effect objects, indexed like <see cref="powerupParticles"/>.</summary>
    public PowerUpEffectTemplates? powerupParticleTemplates;

    /// <summary>Template of the recolour effect.</summary>
    public GameObject? rainbowParticles;

    /// <summary>Template of the magnet effect.</summary>
    public GameObject? magnetParticles;

    /// <summary>Template of the sort effect.</summary>
    public GameObject? autoSortParticles;

    /// <summary>The running lift or lower, or none.</summary>
    public Tween? selectionTween;

    private float stackOffset;
    private bool lifted;
    // Every lift and lower of this look runs in the one tween and ends through the one callback.
    private Tween? spareSelection;
    private Action? clearSelection;

    /// <summary>Whether the look is lifted, or still on its way up or down.</summary>
    public bool IsLiftedOrMoving => lifted || selectionTween is { IsPlaying: true };

    /// <summary>Lifts (selected) or lowers the look and shows the outline while selected.</summary>
    public void Select(bool selected)
    {
        if (selectionTween is { IsPlaying: true }) selectionTween.Kill();
        selectionTween = null;
        lifted = selected;
        // A copied look holds the original's callback; it makes its own.
        clearSelection ??= ClearSelectionTween;
        selectionTween = spareSelection = Transform.LocalMoveZTo(stackOffset + (selected ? SelectedLift : 0f), SelectionSeconds, spareSelection).OnComplete(clearSelection);
        ToggleOutline(selected);
    }

    /// <summary>Shows or hides the outline.</summary>
    public void ToggleOutline(bool on)
    {
        if (on)
        {
            if (outlineObject == null) outlineObject = CardOutlines.Take(this);
            else CardOutlines.Withdraw(this, outlineObject);
            outlineObject.GameObject.SetActive(true);
            return;
        }
        if (outlineObject == null) return;
        outlineObject.GameObject.SetActive(false);
        CardOutlines.Offer(this, outlineObject);
    }

    /// <summary>Shows the effect object of the card's power-up, none for a plain card.</summary>
    public void UpdatePowerupParticles()
    {
        HideBadges();
        int made = powerupParticles?.Count ?? 0;
        int count = Math.Max(made, powerupParticleTemplates?.Count ?? 0);
        if (card == null || !card.IsPowerUpCard || count == 0) return;
        int index = Math.Min((int)card.powerUpType, count - 1);
        // A power-up the game does not know shows no effect rather than failing the card.
        if (index <= 0) return;
        var shown = index < made ? powerupParticles![index] : null;
        if (shown == null && powerupParticleTemplates != null && index < powerupParticleTemplates.Count && powerupParticleTemplates[index] is { } template)
        {
            powerupParticles ??= new List<GameObject?>(count);
            while (powerupParticles.Count <= index) powerupParticles.Add(null);
            powerupParticles[index] = shown = Instantiate(template, Transform);
        }
        if (shown != null) shown.SetActive(true);
    }

    /// <summary>Plays the burst in the card's colour, darker system by system, and the collect sound.</summary>
    public void PlayExplosionParticles()
    {
        var baseColor = BaseColor();
        for (int i = 0; i < (explosionParticles?.Count ?? 0); i++)
        {
            var system = explosionParticles![i];
            if (system == null) continue;
            system.GameObject.SetActive(true);
            system.StartColor = baseColor.SetValue(((float)i).Remap(0f, 2f, 0.8f, 0.05f));
            system.Transform.SetParent(null, true);
            system.Play();
        }
        SoundManager.Instance?.CollectCard();
    }

    /// <summary>The recolour effect at the card, left behind when the card goes, with the collect sound.</summary>
    public void PlayRainbowParticles()
    {
        Spawn(rainbowParticles, null);
        SoundManager.Instance?.CollectCard();
    }

    /// <summary>The magnet effect, carried with the card.</summary>
    public void PlayMagnetParticles() => Spawn(magnetParticles, Transform);

    /// <summary>The sort effect, carried with the card.</summary>
    public void PlayAutoSortParticles() => Spawn(autoSortParticles, Transform);

    /// <summary>No effect: the look comes with the template.</summary>
    public void UpdateMesh() { }

    /// <summary>No effect: the look comes with the template.</summary>
    public void UpdateColor() { }

    /// <summary>Shifts the look and the card's hit box up the screen by <paramref name="offset"/> (its place in the pile).</summary>
    public void SetStackOffset(float offset)
    {
        stackOffset = offset;
        if (selectionTween is not { IsPlaying: true }) Transform.LocalPosition = new Vector3(0f, 0f, offset + (lifted ? SelectedLift : 0f));
        if (card != null && card.GetComponent<BoxCollider>() is { } box) box.Center = new Vector3(0f, 0f, offset);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        ToggleOutline(false);
        UpdatePowerupParticles();
        // A look copied from another holds that one's lift and its callback: it makes its own as the card is made, so
        // the card's first lift in a move allocates nothing.
        clearSelection = ClearSelectionTween;
        // The shared outlines belong to the card they sit under; one a copied look points at is another card's.
        if (outlineObject != null && !ReferenceEquals(outlineObject.Transform.Parent, Transform)) outlineObject = null;
        Transform.ReserveChildren(Transform.ChildCount + 1);
        spareSelection = Transform.LocalMoveZTo(Transform.LocalPosition.Z, SelectionSeconds, null);
        spareSelection.Kill();
    }

    /// <summary>Hides the outline and every badge of a card put away, its lift dropped.</summary>
    internal void PutAwayLook()
    {
        selectionTween = null;
        lifted = false;
        ToggleOutline(false);
        HideBadges();
    }

    private void HideBadges()
    {
        if (powerupParticles is null) return;
        foreach (var effect in powerupParticles)
            if (effect != null) effect.SetActive(false);
    }

    /// <summary>Takes the place, lift and face of <paramref name="original"/>, the template of a card dealt again.</summary>
    internal void ReviveLook(CardModel original)
    {
        PutAwayLook();
        stackOffset = original.stackOffset;
        faceSize = original.faceSize;
        lifted = original.lifted;
        Enabled = original.Enabled;
        Transform.LocalPosition = original.Transform.LocalPosition;
        Transform.LocalRotation = original.Transform.LocalRotation;
        Transform.LocalScale = original.Transform.LocalScale;
        GameObject.Layer = original.GameObject.Layer;
        if (meshRenderer != null && original.meshRenderer is { } face) CopyFace(face, meshRenderer);
        if (outlineObject != null && original.outlineObject is { } outline) CopyFace(outline, outlineObject);
    }

    private static void CopyFace(MeshRenderer from, MeshRenderer to)
    {
        to.MeshId = from.MeshId;
        to.BackMeshId = from.BackMeshId;
        to.Size = from.Size;
        to.SharedMaterial = from.SharedMaterial;
        to.SortingLayerName = from.SortingLayerName;
        to.SortingOrder = from.SortingOrder;
        to.Enabled = from.Enabled;
        to.Transform.LocalPosition = from.Transform.LocalPosition;
        to.Transform.LocalRotation = from.Transform.LocalRotation;
        to.Transform.LocalScale = from.Transform.LocalScale;
    }

    private void ClearSelectionTween() => selectionTween = null;

    private Color BaseColor()
    {
        var material = meshRenderer?.SharedMaterial;
        if (material is null) return Color.White;
        if (material.HasProperty("_BaseColor")) return material.GetColor("_BaseColor");
        if (material.HasProperty("_AlbedoColor")) return material.GetColor("_AlbedoColor");
        return Color.White;
    }

    private void Spawn(GameObject? template, Transform? parent)
    {
        if (template == null) return;
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        Instantiate(template, Transform.Position, rotation, parent);
    }
}
