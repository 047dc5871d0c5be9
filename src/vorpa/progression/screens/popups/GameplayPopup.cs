namespace Vorpa;

/// <summary>A popup over a run that needs no code of its own: its controls are bound where it is authored.</summary>
public sealed class GameplayPopup : Popup;
