/*
 * Builds the row of power-up buttons and hands each one to the controller that is returned. Every
 * button gets its own power-up instance, shared by its view, its cost text and, except for the
 * magnet, its bar, so they all read the same state. The possible offers are stacked at one spot
 * and start hidden, leaving it to the button component to show one. The bar branches by type: the
 * magnet gets a counting slider and a pulse animation, the others a plain slider.
 */
using System.Numerics;
using Foldway.Board.PowerUps;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>
/// The four power-up buttons, two each side of the deal button (clear of the decks above and the collectors below):
/// each with its name, one view per offer (the count held, an ad, a ticket, a padlock, greyed, the price to buy one)
/// and a bar under them that fills while the power-up can be used; the magnet's bar counts the occupied collectors.
/// </summary>
public static class PowerUpHud
{
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Size = new(168f, 160f);
    private static readonly Vector2 ViewSize = new(156f, 76f);
    private static readonly Vector2 ViewAt = new(0f, -14f);

    /// <summary>Builds the row under <paramref name="canvas"/>.</summary>
    public static PowerUpButtonController Build(Transform canvas)
    {
        // The buttons are 168 wide and 170 apart on each side. The outer ones end at 452 + 84 =
        // 536, inside the row's half width of 540, and the inner ones begin at 282 - 84 = 198,
        // which leaves 396 free in the middle for the deal button.
        var row = UiBuilder.Rect("PowerUpButtons", canvas, Bottom, new Vector2(0f, 440f), new Vector2(1080f, 170f));
        var controller = row.GameObject.AddComponent<PowerUpButtonController>();
        controller.magnetPowerUpButton = Add(row, "MagnetButton", "MAGNET", "blue", -452f, new MagnetPowerUp());
        controller.bombPowerUpButton = Add(row, "BombButton", "BOMB", "orange", -282f, new BlastPowerUp());
        controller.rainbowPowerUpButton = Add(row, "RainbowButton", "RAINBOW", "green", 282f, new RainbowPowerUp());
        controller.autoSortPowerUpButton = Add(row, "AutoSortButton", "SORT", "blue", 452f, new AutoSortPowerUp());
        return controller;
    }

    private static PowerUpButton Add(Transform row, string name, string caption, string color, float x, PowerUp powerUp)
    {
        var button = UiBuilder.Button(name, row, Centre, new Vector2(x, 0f), Size, caption, color);
        // Must run before the offers are added: they are texts under the same button, and this
        // search is meant to find the caption.
        if (button.GameObject.GetComponentInChildren<Text>() is { } label)
        {
            var rect = (RectTransform)label.Transform;
            rect.SizeDelta = new Vector2(156f, 50f);
            rect.AnchoredPosition = new Vector2(0f, 46f);
            // Room for the widest name (MAGNET, in bold with its outline) inside the button's face.
            Fit(label, 24, 40);
        }
        var view = button.GameObject.AddComponent<PowerUpButton>();
        view.powerUp = powerUp;
        view.face = button.GameObject.GetComponent<Image>();
        // Equal least and most sizes switch best fit off, so the count keeps size 64.
        var count = Offer("Count", button.Transform, "", 64, 64);
        var costText = count.GameObject.AddComponent<PowerUpCostText>();
        costText.powerUp = powerUp;
        view.offerText = count;
        // The list has no keys, so a view is known by its index: 0 count, 1 ad, 2 none, 3 ticket,
        // 4 locked, 5 empty, 6 buy. Inserting or reordering shifts the later ones.
        view.views.Add(count.GameObject);
        view.views.Add(Offer("Ad", button.Transform, "AD", 56, 56).GameObject);
        view.views.Add(Offer("None", button.Transform, "0", 56, 56).GameObject);
        view.views.Add(Offer("Ticket", button.Transform, "TICKET", 34, 46).GameObject);
        view.views.Add(Offer("Locked", button.Transform, "LOCKED", 32, 44).GameObject);
        // A bare rect with nothing to draw, which keeps its index filled for the state that shows
        // no offer.
        view.views.Add(UiBuilder.Rect("Empty", button.Transform, Centre, ViewAt, ViewSize).GameObject);
        view.views.Add(Offer("Buy", button.Transform, "BUY", 50, 50).GameObject);
        foreach (var shown in view.views) shown!.SetActive(false);
        // Kept outside the list, so the loop above does not touch it; PriceFace hides its own
        // holder.
        view.priceFace = PriceFace(button.Transform);
        Bar(button.Transform, view, powerUp);
        return view;
    }

    /// <summary>
    /// White outlined text in the shared offer spot, 76 high around -14, so it reaches down to -52
    /// and stops just above the bar, whose top is at -53.
    /// </summary>
    private static Text Offer(string name, Transform button, string value, int least, int most)
    {
        var text = UiBuilder.Label(name, button, Centre, ViewAt, ViewSize, value, most, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.CaptionOutline;
        text.OutlineDistance = new Vector2(3f, -3f);
        Fit(text, least, most);
        return text;
    }

    /// <summary>
    /// Lets the text shrink from most down to least to fit its rect. TICKET may go from 46 to 34,
    /// while AD, with 56 for both, stays fixed.
    /// </summary>
    private static void Fit(Text text, int least, int most)
    {
        text.FontSize = most;
        text.BestFit = least < most;
        text.MinSize = least;
        text.MaxSize = most;
    }

    /// <summary>
    /// An icon on the left with the amount on its right, both left blank here; the returned
    /// component holds the references needed to fill them.
    /// </summary>
    private static PowerUpPriceFace PriceFace(Transform button)
    {
        var holder = UiBuilder.Rect("Price", button, Centre, ViewAt, ViewSize);
        var icon = UiBuilder.Rect("Icon", holder, Centre, new Vector2(-44f, 0f), new Vector2(56f, 56f)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var amount = UiBuilder.Label("Amount", holder, Centre, new Vector2(22f, 0f), new Vector2(96f, 70f), "", 48, Color.White);
        amount.Bold = true;
        amount.Outline = true;
        amount.OutlineColor = UiBuilder.CaptionOutline;
        Fit(amount, 30, 48);
        var face = holder.GameObject.AddComponent<PowerUpPriceFace>();
        face.priceText = amount;
        face.currencyImage = icon;
        holder.GameObject.SetActive(false);
        return face;
    }

    // The bar along the button's foot: the magnet's counts the occupied collectors and makes the button pulse when
    // they all are; the others are full while the power-up can be used.
    private static void Bar(Transform button, PowerUpButton view, PowerUp powerUp)
    {
        var track = UiBuilder.Panel("Bar", button, Centre, new Vector2(0f, -62f), new Vector2(132f, 18f), "ui/progress/track");
        track.RaycastTarget = false;
        var fill = UiBuilder.Panel("Fill", track.Transform, Centre, Vector2.Zero, new Vector2(126f, 12f), "ui/progress/fill/blue");
        fill.RaycastTarget = false;
        var fillRect = (RectTransform)fill.Transform;
        // Anchors stretched over the track turn the size into a margin: -6 leaves 132 - 6 = 126 by
        // 18 - 6 = 12, which is 3 on each side when the bar is full.
        fillRect.AnchorMin = Vector2.Zero;
        fillRect.AnchorMax = Vector2.One;
        fillRect.SizeDelta = new Vector2(-6f, -6f);
        fillRect.AnchoredPosition = Vector2.Zero;
        var slider = track.GameObject.AddComponent<Slider>();
        // The bar only displays a value; a player must not be able to drag it.
        slider.Interactable = false;
        slider.FillRect = fillRect;
        if (powerUp is MagnetPowerUp)
        {
            // Collectors are counted one by one, so the bar moves in whole steps.
            slider.WholeNumbers = true;
            var magnet = track.GameObject.AddComponent<MagnetPowerUpSlider>();
            magnet.powerUpButton = view;
            magnet.slider = slider;
            // The animator sits on the button, not on the track, so the pulse scales the whole
            // button with its caption and offers.
            view.animator = view.GameObject.AddComponent<Animator>();
            view.animator.Controller = Breathing();
            return;
        }
        // Despite its name this component serves the bomb, rainbow and sort buttons alike; the
        // power-up passed in makes the difference.
        var bar = track.GameObject.AddComponent<BlastPowerUpSlider>();
        bar.powerUp = powerUp;
        bar.slider = slider;
    }

    /// <summary>
    /// Two states driven by the triggers Breathe and Idle, starting in Idle. The trigger names must
    /// match those set on the animator.
    /// </summary>
    private static AnimatorController Breathing()
    {
        var controller = new AnimatorController("PowerUpButton");
        var layer = controller.BaseLayer;
        // The idle clip holds the scale at 1 instead of being empty, so leaving Breathe halfway,
        // say at 1.05, brings the button back to its normal size.
        var idle = layer.DefaultState = layer.AddState("Idle", Scaled(new AnimationClip("Idle", 0.1f), new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.1f, 1f))));
        // Swells to 1.08 at 0.45 s and is back at 1 at 0.9 s, so the end meets the beginning
        // without a jump.
        var scale = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.45f, 1.08f), new Keyframe(0.9f, 1f));
        var breathe = layer.AddState("Breathe", Scaled(new AnimationClip("Breathe", 0.9f, true), scale));
        // A null source means any state. Barring a transition to itself keeps a repeated trigger
        // from restarting the pulse midway.
        layer.AddTransition(null, breathe).When("Breathe").CanTransitionToSelf = false;
        layer.AddTransition(null, idle).When("Idle").CanTransitionToSelf = false;
        return controller;
    }

    /// <summary>
    /// The empty path targets the object that carries the animator, and one curve on both axes
    /// keeps its proportions.
    /// </summary>
    private static AnimationClip Scaled(AnimationClip clip, AnimationCurve scale) =>
        clip.AddTrack("", AnimatedProperty.LocalScaleX, scale).AddTrack("", AnimatedProperty.LocalScaleY, scale);
}
