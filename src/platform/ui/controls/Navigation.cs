namespace Vorpa.Platform;

/// <summary>Where the arrow keys lead from a control. The default leads nowhere.</summary>
public readonly record struct Navigation(Control? Up, Control? Down, Control? Left, Control? Right)
{
    public static Navigation None => default;
}
