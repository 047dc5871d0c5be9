namespace Vorpa;

/// <summary>Ties one power-up to its slot in the collection's grid.</summary>
public class PowerupCollectionSlotViewModel(PowerupCollectionPanel parentPanel, PlayerPowerup model, PowerupCollectionSlot view)
{
    public PowerupCollectionPanel ParentPanel { get; } = parentPanel;

    public PlayerPowerup Model { get; } = model;

    public PowerupCollectionSlot View { get; } = view;

    public void Prepare()
    {
        View.PrepareSlot(Model);
        View.GetInChildren<QelButton>(includeInactive: true)!.onClick = OnClick;
    }

    public bool CompareModelName(PlayerPowerup? powerup) => Model.name == powerup?.name;

    public void Select(bool withFeedback) => View.SelectSlot(withFeedback);

    public void UnSelect() => View.UnSelectSlot();

    /// <summary>The slot's top edge, measured from the top of the scrolled content: 0 or less.</summary>
    public float GetYPos()
    {
        var slot = View.Owner.Rect();
        return ParentPanel.scrollView.Content.Transform.ToLocal(slot.Center).Y + slot.Height / 2f;
    }

    private void OnClick()
    {
        Model.UpdateSaveOnSelect();
        ParentPanel.SelectedPowerup = Model;
        Select(withFeedback: true);
    }
}
