namespace QEL.Managers;

/// <summary>A listener on the data channel of <see cref="EventManager"/>.</summary>
public delegate void DataChannelEvent(QelEventData data);

/// <summary>A listener on the GUI channel of <see cref="EventManager"/>.</summary>
public delegate void GuiChannelEvent(string value);

/// <summary>Hands a number to whatever a screen has wired to it.</summary>
public delegate void FloatGuiEvent(float value);

/// <summary>Hands a text to whatever a screen has wired to it.</summary>
public delegate void StringGuiEvent(string value);

/// <summary>Hands a flag to whatever a screen has wired to it.</summary>
public delegate void BoolGuiEvent(bool value);

/// <summary>Hands a vector to whatever a screen has wired to it.</summary>
public delegate void Vector2GuiEvent(Vector2 value);
