namespace Vorpa.Platform;

/// <summary>Tells this installation from others without saying anything about the computer or its owner.</summary>
public static class Installation
{
    private const string IdKey = "installationId";

    /// <summary>Drawn at random on first use, and kept.</summary>
    public static string Id
    {
        get
        {
            if (!Preferences.Has(IdKey))
            {
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
                Preferences.Flush();
            }

            return Preferences.GetString(IdKey);
        }
    }
}
