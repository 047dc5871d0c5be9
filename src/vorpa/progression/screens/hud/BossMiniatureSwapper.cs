namespace Vorpa;

/// <summary>Puts the boss's portrait into the image on its object, as soon as there is a boss.</summary>
public sealed class BossMiniatureSwapper : Component
{
    protected override void OnActivated() => StartRoutine(WaitForBoss());

    private IEnumerator WaitForBoss()
    {
        BossEntity? boss;
        while ((boss = Scenes.Find<BossEntity>()) == null)
        {
            yield return null;
        }

        Require<Image>().Sprite = boss.miniature;
    }
}
