/*
 * Builds the opening scene in one call: a camera, a root holding the LogoManager and the
 * Animation, and two children, the title text and the card logo. The clip scales the title in, and
 * its closing event names LogoManager.StartSecondLogo, which hands control from the animation to
 * the logo manager.
 */
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Flow;

namespace Foldway.Scenes;

/// <summary>Scene 0: the game's name pops in, then the studio's card logo fades in and the loading scene follows.</summary>
public static class SplashScene
{
    private const float TitleSeconds = 1.2f;
    private const float TitleStartScale = 0.2f;

    /// <summary>Builds the splash.</summary>
    public static void Build()
    {
        SceneCameras.AddMainCamera();
        var root = new GameObject("Splash");
        var logos = root.AddComponent<LogoManager>();
        logos.useSecondLogo = true;

        var title = new GameObject("Title");
        title.Transform.SetParent(root.Transform, false);
        title.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        // The pop-in's first pose: the scene is drawn once before its animation first samples.
        title.Transform.LocalScale = new Vector3(TitleStartScale, TitleStartScale, 1f);
        var label = title.AddComponent<TextLabel>();
        label.Text = "Foldway";
        label.FontSize = 1.8f;
        label.Color = Color.White;

        var second = new GameObject("SecondLogo");
        second.Transform.SetParent(root.Transform, false);
        second.Transform.LocalPosition = new Vector3(0f, -1.6f, 0f);
        var logo = second.AddComponent<SpriteRenderer>();
        logo.Sprite = SpriteCatalogue.Card(Card.Type.star, Card.Color.premium21);
        // The logo starts fully transparent, so only the title shows while it pops in.
        logo.Color = Color.White.WithAlpha(0f);
        logos.secondLogoImage = logo;

        // Both tracks find their target by the child's name, "Title", so the two must change
        // together. The scale goes from 0.2 to 1.12 at 0.35 s, settles at 1 by 0.55 s, then holds
        // until the event at 1.2 s.
        var clip = new AnimationClip("TitleIn", TitleSeconds, false)
            .AddTrack("Title", AnimatedProperty.LocalScaleX, new AnimationCurve(new(0f, TitleStartScale), new(0.35f, 1.12f), new(0.55f, 1f)))
            .AddTrack("Title", AnimatedProperty.LocalScaleY, new AnimationCurve(new(0f, TitleStartScale), new(0.35f, 1.12f), new(0.55f, 1f)))
            .AddEvent(TitleSeconds, nameof(LogoManager.StartSecondLogo));
        var animation = root.AddComponent<Animation>();
        animation.Clip = clip;
        animation.AddClip(clip);
    }
}
