namespace Vorpa;

/// <summary>One challenge on a world's tile: a picture of its state and, while it is worked on, how many tasks are done.</summary>
public sealed class ChallengeIcon : GuiElement
{
    public const string Counter = "CompletedTasksCounter";

    private QelSpriteSwapper? spriteSwapper;

    public void InjectChallenge(Challenge challenge)
    {
        Owner.SetActive(true);
        spriteSwapper ??= Require<QelSpriteSwapper>();
        spriteSwapper.SwitchType((int)challenge.State);
        ActivateElement<TextApplier>(Counter, challenge.State == ChallengeState.Active);
        SetText(Counter, $"{challenge.CompletedTasksNum}/{challenge.tasks.Count}");
    }
}
