namespace QEL.Gui;

/// <summary>Lists what an element would change for a console. With a pointer to play with, there is nothing to change.</summary>
public sealed class SwitchUIOrganizer : Component
{
    public List<SceneObject> objectsToHide = [];
    public List<SceneObject> objectsToShow = [];
    public List<InputInfoData> inputInfoDataList = [];

    public void SetSwitchView()
    {
    }

    public void SetInputInfo()
    {
    }

    public void HideInputInfo()
    {
    }
}
