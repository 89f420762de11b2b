using System.Collections;
using Foldway.Engine.UI;

namespace Lumo;

/// <summary>
/// Loads a scene in the background for the map's scene buttons, showing its group and bar meanwhile: the new scene is
/// let in once the load is nine tenths done. One per scene; a second one removes itself.
/// </summary>
public class SceneLoader : Behaviour
{
    private const float PollSeconds = 0.1f;
    private const float ActivationProgress = 0.9f;

    /// <summary>Shows the load's progress, when set.</summary>
    public Slider? loadingBar;

    /// <summary>Shown while loading, when set.</summary>
    public GameObject? LoadGroup;

    /// <summary>Called when the load is done, when set.</summary>
    public Action? LoadingCallBack;

    /// <summary>The loader of this scene.</summary>
    public static SceneLoader? Instance => SceneSingleton<SceneLoader>.Instance;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (SceneSingleton<SceneLoader>.Instance is { } live && live != this)
        {
            Destroy(GameObject);
            return;
        }
        SceneSingleton<SceneLoader>.Claim(this, surviveSceneLoads: false);
    }

    /// <summary>Loads the scene of <paramref name="buildIndex"/>.</summary>
    public void LoadScene(int buildIndex) => StartCoroutine(AsyncLoad(buildIndex));

    /// <summary>Loads the scene of <paramref name="buildIndex"/> and calls <paramref name="callback"/> when done.</summary>
    public void LoadScene(int buildIndex, Action? callback)
    {
        LoadingCallBack = callback;
        LoadScene(buildIndex);
    }

    /// <summary>Loads the loaded scene of that name again.</summary>
    public void LoadScene(string name) => LoadScene(SceneManager.GetActiveScene().Name == name ? SceneManager.GetActiveScene().BuildIndex : -1);

    private IEnumerator AsyncLoad(int buildIndex)
    {
        if (!SceneManager.HasScene(buildIndex))
        {
            Log.Warning($"Scene loader: no scene of build index {buildIndex}");
            yield break;
        }
        LoadGroup?.SetActive(true);
        yield return new WaitForSeconds(0.2f);
        var load = SceneManager.LoadSceneAsync(buildIndex);
        load.AllowSceneActivation = false;
        var callback = LoadingCallBack;
        var group = LoadGroup;
        var bar = loadingBar;
        while (true)
        {
            if (load.IsDone)
            {
                if (group != null) group.SetActive(false);
                callback?.Invoke();
                yield break;
            }
            if (bar != null) bar.Value = load.Progress;
            if (load.Progress >= ActivationProgress) load.AllowSceneActivation = true;
            yield return new WaitForSeconds(PollSeconds);
        }
    }
}
