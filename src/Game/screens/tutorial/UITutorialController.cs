using Foldway.Engine.UI;

namespace Foldway.Screens.Tutorial;

/// <summary>
/// Keeps chosen buttons of a screen hidden or greyed, and chosen images on their tutorial sprites, until the first
/// stage of the first-time tutorial is complete; a screen made after that keeps the state its scene gave it.
/// </summary>
public class UITutorialController : Behaviour
{
    /// <summary>Buttons that do not answer during the tutorial.</summary>
    public List<Button> uninteractableButtonsDuringTutorial = [];

    /// <summary>Buttons hidden during the tutorial.</summary>
    public List<Button> disabledButtonsDuringTutorial = [];

    /// <summary>Images that swap sprites with the tutorial.</summary>
    public List<Image> imageList = [];

    /// <summary>The sprites of <see cref="imageList"/> during the tutorial, by position.</summary>
    public List<Sprite> tutorialActiveSpriteList = [];

    /// <summary>The sprites of <see cref="imageList"/> once the first stage is complete, by position.</summary>
    public List<Sprite> tutorialCompletedSpriteList = [];

    /// <inheritdoc />
    protected override void Start()
    {
        if (TutorialHelpers.IsFirstStageCompletedOrStored()) return;
        CheckTutorialCompletion();
        TutorialManager.TutorialStepComplete.AddListener(CheckTutorialCompletion);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => TutorialManager.TutorialStepComplete.RemoveListener(CheckTutorialCompletion);

    /// <summary>Reads the first stage once and sets the buttons, then the images, by it.</summary>
    public void CheckTutorialCompletion()
    {
        bool completed = TutorialHelpers.IsFirstStageCompletedOrStored();
        ToggleButtons(completed);
        UpdateSprites(completed);
    }

    /// <summary>Shows the hidden buttons and lets the greyed ones answer once the tutorial is done; the reverse before.</summary>
    public void ToggleButtons(bool isTutorialCompleted)
    {
        foreach (var button in disabledButtonsDuringTutorial) button.GameObject.SetActive(isTutorialCompleted);
        foreach (var button in uninteractableButtonsDuringTutorial) button.Interactable = isTutorialCompleted;
    }

    /// <summary>Gives each image the sprite of its position from the list for the state; an image past either list is left alone.</summary>
    public void UpdateSprites(bool isTutorialCompleted)
    {
        int count = Math.Min(imageList.Count, Math.Min(tutorialActiveSpriteList.Count, tutorialCompletedSpriteList.Count));
        for (int i = 0; i < count; i++)
            imageList[i].Sprite = isTutorialCompleted ? tutorialCompletedSpriteList[i] : tutorialActiveSpriteList[i];
    }
}
