namespace QEL.Gui;

/// <summary>Opens a web page in the player's browser.</summary>
public class OpenLink : Component
{
    public string link = "";

    public void Open()
    {
        if (Device.OpenUrl(link))
        {
            EngineAnalyticsSdkWrapper.Log("link_opened", new Dictionary<string, string> { ["link"] = link });
        }
    }
}
