namespace VorpaPlayer;

/// <summary>The effects on one shell: the run's model if it was fired, and an empty one if another shell scattered it.</summary>
public class PlayerBulletEntityEffectsApplicatorsHandler : EntityEffectsApplicatorsHandler
{
    public PlayerBulletEntityEffectsApplicatorsHandlerModel PlayerBulletModel
    {
        get => (PlayerBulletEntityEffectsApplicatorsHandlerModel)Model;
        set => Model = value;
    }

    public void SpawnAllObjectsToSpawnOnExplosion(Vector2 position)
    {
        foreach (var template in PlayerBulletModel.ToSpawnOnExplosion)
        {
            ObjectPoolingManager.Instance.GetPooledObject(template, position);
        }
    }

    protected override EntityEffectsApplicatorsHandlerModel PrepareModel() => new PlayerBulletEntityEffectsApplicatorsHandlerModel();
}
