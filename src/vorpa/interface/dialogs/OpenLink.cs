namespace QEL.Gui;

/// <summary>Opens a web page in the player's browser.</summary>
public class OpenLink : Component
{
    public string link = "";

    public void Open()
    {
        if (Device.OpenUrl(link))
        {
            EngineAnalyticsSdkWrapper.Log(EngineAnalyticsSdkWrapper.OpenLink, new Dictionary<string, object> { ["link"] = link });
        }
    }
}
