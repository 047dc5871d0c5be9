namespace QEL.Managers;

/// <summary>The base of the root manager: the hooks of start-up, and the screen it ends on.</summary>
public abstract class MainManagerAbstract<T> : Manager<T>
    where T : MainManagerAbstract<T>
{
    public string firstScreen = ElementNames.MainMenu;

    protected virtual void AddSaveManager()
    {
        throw new NotImplementedException($"{typeof(T).Name} has to add the game's save manager.");
    }

    protected virtual void AddOtherManagers()
    {
    }

    protected virtual void OnInitialize()
    {
    }

    protected virtual void BeforeInitialize()
    {
    }

    /// <summary>Runs once both initialisation and the first scene load have finished.</summary>
    protected virtual void AfterInitialize() => GuiManager.Instance.Open(firstScreen);
}
