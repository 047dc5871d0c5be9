namespace Vorpa.Authoring;

/// <summary>The kinds of panel.</summary>
public enum Surface
{
    /// <summary>The thick cream board of a window.</summary>
    Board,

    /// <summary>A small raised cream tile.</summary>
    Tile,

    /// <summary>A hollow in a cream panel.</summary>
    Inset,

    /// <summary>See-through plum, for white text over any picture.</summary>
    Dark,

    /// <summary>Solid plum with a rim.</summary>
    Plum,

    /// <summary>White without an outline, to be coloured.</summary>
    Plain,
}
