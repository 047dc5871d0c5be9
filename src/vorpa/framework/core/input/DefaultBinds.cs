namespace QEL;

/// <summary>What keys do. Only <see cref="binds"/> are looked at every frame; the test binds wait for a developer to call them.</summary>
public class DefaultBinds
{
    public readonly Dictionary<Key, Action> testBinds = [];
    public readonly Dictionary<Key, Action> binds = [];

    public virtual void PrepareBinds() => testBinds.Add(Key.BackQuote, () => GuiManager.Instance.ToggleConsole());

    public void TriggerBinds() => Trigger(binds);

    public void TriggerTestBinds() => Trigger(testBinds);

    private static void Trigger(Dictionary<Key, Action> table)
    {
        foreach (var (key, action) in table)
        {
            if (Input.WasPressed(key))
            {
                action();
            }
        }
    }
}
