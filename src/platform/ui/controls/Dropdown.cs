namespace Vorpa.Platform;

/// <summary>A choice of one of several texts, from a list that a click unfolds.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    private readonly List<SceneObject> rows = [];
    private int chosen;

    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>Active while the list is unfolded.</summary>
    public SceneObject Panel { get; set; } = null!;

    /// <summary>Adds the button for one option to the panel.</summary>
    public Func<string, Button> CreateRow { get; set; } = null!;

    public Action<int>? Changed { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            if (chosen != value)
            {
                chosen = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetValueSilently(int index) => chosen = index;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Panel.ActiveSelf)
        {
            Fold();
        }
        else if (Interactable)
        {
            Unfold();
        }
    }

    protected override void OnLateUpdate() => Caption.Text = chosen >= 0 && chosen < Options.Count ? Options[chosen] : "";

    private void Unfold()
    {
        foreach (var (index, option) in Options.Index())
        {
            var row = CreateRow(option);
            row.Clicked += () =>
            {
                Fold();
                Value = index;
            };
            rows.Add(row.Owner);
        }

        Panel.SetActive(true);
    }

    private void Fold()
    {
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        Panel.SetActive(false);
    }
}
