/*
 * Names the solver's namespace and vector type for the whole project and copies X and Y across
 * unchanged, without scaling or flipping.
 */
global using Solver = nkast.Aether.Physics2D.Dynamics;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorpa.Platform;

/// <summary>Converts between our vectors and the solver's.</summary>
internal static class Interop
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
