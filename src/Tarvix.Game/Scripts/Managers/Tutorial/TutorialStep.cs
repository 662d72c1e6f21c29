namespace Tarvix.Game;

public enum TutorialSteps
{
    MINER_TO_RESOURCE = 1,
    BUILD_WITH_CRAFTER = 2,
    BUILD_HOLE = 3,
    HIRE_UNIT = 4,
    START_FIGHT = 5,
    USE_POWERUP = 6,
    GOOD_JOB = 7,
    RIVAL_HERO_POSITIONING = 8,
}

/// <summary>The steps as the ids that the save and <see cref="TutorialManager.CurStep"/> hold.</summary>
public static class TutorialStepIndex
{
    public const int MINER_TO_RESOURCE = (int)TutorialSteps.MINER_TO_RESOURCE;
    public const int BUILD_WITH_CRAFTER = (int)TutorialSteps.BUILD_WITH_CRAFTER;
    public const int BUILD_HOLE = (int)TutorialSteps.BUILD_HOLE;
    public const int HIRE_UNIT = (int)TutorialSteps.HIRE_UNIT;
    public const int START_FIGHT = (int)TutorialSteps.START_FIGHT;
    public const int USE_POWERUP = (int)TutorialSteps.USE_POWERUP;
    public const int GOOD_JOB = (int)TutorialSteps.GOOD_JOB;
    public const int RIVAL_HERO_POSITIONING = (int)TutorialSteps.RIVAL_HERO_POSITIONING;
}

public enum TutorialCharacterFace { Normal = 0, Angry = 1, Panic = 2 }

public enum TutorialPosition { Top = 0, Middle = 1, Bottom = 2 }

/// <param name="autoFinish">The player ends the step with the panel's button.</param>
/// <param name="autoContinue">The step timer may go on to the step that follows this one.</param>
/// <param name="info">An aside, which the step timer never picks and nothing waits for.</param>
/// <param name="description">The translated text; null where the step sets its own later.</param>
/// <param name="action">Run with true when the step is shown.</param>
public sealed record TutorialStep(
    int id,
    bool autoFinish,
    bool autoContinue,
    bool info,
    TutorialCharacterFace characterFace,
    TutorialPosition tutorialPosition,
    string? description,
    Action<bool>? action);

/// <summary>What is switched off while a step is pending.</summary>
[Copied]
public sealed class TutorialObjects
{
    public TutorialSteps step;
    public List<SceneObject> objectsToDisable = [];
    public List<Button> buttonsToDisable = [];
    public List<Collider> collidersToDisable = [];

    public void SetEnabled(bool enabled)
    {
        foreach (var item in objectsToDisable.Where(item => item.Exists()))
            item.SetActive(enabled);
        foreach (var button in buttonsToDisable.Where(button => button.Exists()))
            button.Interactable = enabled;
        foreach (var collider in collidersToDisable.Where(collider => collider.Exists()))
            collider.Enabled = enabled;
    }
}
