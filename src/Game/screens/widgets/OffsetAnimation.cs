namespace Foldway.Screens.Widgets;

/// <summary>Starts the animators of its object and children one after another: hidden at first, each shown a delay after the last.</summary>
public class OffsetAnimation : Behaviour
{
    /// <summary>The animators, in hierarchy order.</summary>
    public Animator[] controllers = [];

    /// <summary>Seconds between two animators.</summary>
    public float delay;

    /// <summary>Seconds before the first.</summary>
    public float startDelay;

    /// <inheritdoc />
    protected override void Start()
    {
        controllers = GetComponentsInChildren<Animator>();
        foreach (var controller in controllers)
        {
            controller.Enabled = false;
            // Hiding this very object would stop the routine that shows it again.
            if (controller.GameObject != GameObject) controller.GameObject.SetActive(false);
        }
        StartCoroutine(Stagger());
    }

    private System.Collections.IEnumerator Stagger()
    {
        yield return new WaitForSeconds(startDelay);
        foreach (var controller in controllers)
        {
            if (controller == null) continue;
            controller.Enabled = true;
            controller.GameObject.SetActive(true);
            yield return new WaitForSeconds(delay);
        }
    }
}
