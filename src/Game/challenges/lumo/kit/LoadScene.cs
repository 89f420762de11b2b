namespace Lumo;

/// <summary>A scene button's action: loads a build index through the scene's <see cref="SceneLoader"/>, when there is one.</summary>
public class LoadScene : Behaviour
{
    /// <summary>Starts loading the scene of <paramref name="buildIndex"/>.</summary>
    public void Load(int buildIndex) => SceneLoader.Instance?.LoadScene(buildIndex);
}
