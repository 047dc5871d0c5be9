namespace QEL.Services.Ads;

/// <summary>The place for the callbacks of a second ad network. The game uses none.</summary>
public class AdKitCallbacksComponent : Component;
