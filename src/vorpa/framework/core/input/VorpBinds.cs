namespace Vorpa;

/// <summary>The game's own keys. It is played by touch, so it adds none to the framework's.</summary>
public class VorpBinds : DefaultBinds;
