namespace QEL.Saves;

/// <summary>One record for each world, by the world's index.</summary>
public class WorldsSave : Save
{
    public List<WorldSaveObject> worldSaveObjects = [];

    /// <summary>Always has a record for every world, and one more for the world that is yet to come.</summary>
    public List<WorldSaveObject> WorldSaveObjects
    {
        get
        {
            while (worldSaveObjects.Count <= WorldsManager.Instance.Worlds.Count)
            {
                worldSaveObjects.Add(new WorldSaveObject());
                Log.Info("New World Save has been initialized.");
            }

            return worldSaveObjects;
        }
        set => worldSaveObjects = value;
    }

    public void Migrate(int migrationNumber)
    {
        if (migrationNumber != FullSave.FIRST_MIGRATION)
        {
            return;
        }

        while (worldSaveObjects.Count < FullSave.InsertedWorldIndex)
        {
            worldSaveObjects.Add(new WorldSaveObject());
        }

        worldSaveObjects.Insert(FullSave.InsertedWorldIndex, new WorldSaveObject());
    }
}
