namespace QEL.Gui;

/// <summary>Shows one of two buttons: the one that works, or its lifeless twin.</summary>
public sealed class ButttonTwoStatesController : Component
{
    public SceneObject interactableButton = null!;
    public SceneObject nonInteractableButton = null!;

    public void SetInteractableByEvent(bool interactable)
    {
        interactableButton.SetActive(interactable);
        nonInteractableButton.SetActive(!interactable);
    }
}
