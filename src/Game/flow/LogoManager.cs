using System.Collections;

namespace Foldway.Flow;

/// <summary>The splash: after the logo animation, an optional second logo fades in, then the next scene loads.</summary>
public class LogoManager : Behaviour
{
    /// <summary>The scene loaded at the end.</summary>
    public int nextSceneBuildIndex = 1;

    /// <summary>Length of the second-logo fade in seconds.</summary>
    public float secondLogoLength = 1.5f;

    /// <summary>The second logo's sprite renderer.</summary>
    public SpriteRenderer? secondLogoImage;

    /// <summary>The second logo's alpha over normalised time.</summary>
    public EaseCurve logoAlphaCurve = new([new(0f, 0f), new(0.6f, 1f), new(1f, 1f)]);

    /// <summary>Whether the second logo is shown at all.</summary>
    public bool useSecondLogo;

    /// <summary>Called by the logo animation's event: loads the next scene, after the second logo when there is one.</summary>
    public void StartSecondLogo()
    {
        if (!useSecondLogo)
        {
            SceneManager.LoadScene(nextSceneBuildIndex);
            return;
        }
        StartCoroutine(FadeSecondLogo());
    }

    private IEnumerator FadeSecondLogo()
    {
        float t = 0f;
        while (t < secondLogoLength)
        {
            SetAlpha(logoAlphaCurve.Evaluate(t / secondLogoLength));
            t += Time.DeltaTime;
            yield return WaitForEndOfFrame.Instance;
        }
        SetAlpha(logoAlphaCurve.Evaluate(1f));
        SceneManager.LoadScene(nextSceneBuildIndex);
    }

    private void SetAlpha(float alpha)
    {
        if (secondLogoImage != null) secondLogoImage.Color = Color.White.WithAlpha(alpha);
    }
}
