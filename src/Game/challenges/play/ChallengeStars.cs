namespace Foldway.Challenges.Play;

/// <summary>The won panel's stars: each one lights up with a pop when the star animation reaches it.</summary>
public class ChallengeStars : Behaviour
{
    /// <summary>The lit stars, first to third, inactive until shown.</summary>
    public GameObject?[] stars = [];

    /// <summary>Lights star <paramref name="k"/> (1 to 3).</summary>
    public void ShowStar(int k)
    {
        if (k < 1 || k > stars.Length || stars[k - 1] is not { } star) return;
        star.Transform.LocalScale = new System.Numerics.Vector3(0.3f);
        star.SetActive(true);
        star.Transform.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack);
    }

    /// <summary>How many stars are lit.</summary>
    public int LitCount()
    {
        int lit = 0;
        foreach (var star in stars)
            if (star is { ActiveSelf: true }) lit++;
        return lit;
    }
}
