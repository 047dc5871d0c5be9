/*
 * Shows the steps in list order. Begin starts, ShowStep activates the current step and hands it
 * Next as its click action, and Next moves on until the index reaches the list's end, where
 * OnFinished switches the steps off. An empty list finishes at once.
 */
namespace Vorpa;

/// <summary>Walks the player through a screen one step at a time, and ends after the last.</summary>
public abstract class ScreenTutorial : BehaviourWrapper
{
    public List<TutorialObjects> tutorialSteps = [];

    public bool IsActive { get; private set; }

    public int CurrentStep { get; private set; }

    protected static PlayerProgressSave Progress => ProjectSaveManager.Instance.PlayerProgressSave;

    public void ShowStep()
    {
        if (CurrentStep >= tutorialSteps.Count)
        {
            OnFinished();
            return;
        }

        foreach (var (index, step) in tutorialSteps.Index())
        {
            step.SetState(Next, index == CurrentStep);
        }
    }

    public void Next()
    {
        var exit = tutorialSteps.ElementAtOrDefault(CurrentStep)?.exitDialogAnimations;
        // The index moves before the exit animation plays, so ShowStep finds the new step when it
        // ends.
        CurrentStep++;
        if (exit is null)
        {
            ShowStep();
        }
        else
        {
            exit.Then(ShowStep).Trigger();
        }
    }

    public void OnFinished()
    {
        tutorialSteps.ForEach(step => step.SetState(null, active: false));
        IsActive = false;
    }

    public void RemoveStep(int index) => tutorialSteps.RemoveAt(index);

    protected void Begin()
    {
        IsActive = true;
        ShowStep();
    }
}
