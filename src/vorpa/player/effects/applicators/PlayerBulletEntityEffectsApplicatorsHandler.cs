namespace VorpaPlayer;

/// <summary>The effects on one shell. A fired shell is given the run's model; a scattered one keeps an empty model, and scatters no more.</summary>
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
