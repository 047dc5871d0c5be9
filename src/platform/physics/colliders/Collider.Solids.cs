namespace Vorpa.Platform;

// Keeps the solver's copy of a solid collider's shape up to date.
public abstract partial class Collider
{
    /// <summary>The solver's body that carries the solids; none for a static collider.</summary>
    private Solver.Body? holder;
    private bool hasSolids;
    private int solidLayer;

    /// <summary>The mapping from the collider's space to its holder's with which the solids were made; none when they are stale.</summary>
    private Matrix3x2? solidSpace;

    internal void BeforeStep()
    {
        if (isTrigger || !IsSimulated)
        {
            RemoveSolids();
            return;
        }

        var carrier = Body;
        Matrix3x2.Invert(carrier?.Frame ?? Matrix3x2.Identity, out var toHolder);
        var space = Transform.Matrix * toHolder;
        if (holder == carrier?.Handle && solidLayer == Owner.Layer && solidSpace is { } known && IsNearly(known, space))
        {
            return;
        }

        RemoveSolids();
        Refresh();
        holder = carrier?.Handle;
        hasSolids = true;
        solidLayer = Owner.Layer;
        solidSpace = space;
        foreach (var figure in Figures)
        {
            Solids.Add(figure, holder, toHolder, this);
        }

        carrier?.ShapeChanged();
    }

    /// <summary>Swaps one figure of a static collider, and leaves the solids of all others alone.</summary>
    private protected void Replace(Figure? old, Figure? fresh)
    {
        if (old is not null)
        {
            Solids.Remove(old);
            Figures.Remove(old);
        }

        if (fresh is not null)
        {
            Figures.Add(fresh);
            if (hasSolids)
            {
                Solids.Add(fresh, holder: null, Matrix3x2.Identity, this);
            }
        }
    }

    private static bool IsNearly(in Matrix3x2 a, in Matrix3x2 b)
    {
        const float Tolerance = 0.002f;

        var gap = a - b;
        return new Vector4(gap.M11, gap.M12, gap.M21, gap.M22).Length() < Tolerance && gap.Translation.Length() < Tolerance;
    }

    private protected void RemoveSolids()
    {
        if (!hasSolids)
        {
            return;
        }

        foreach (var figure in Figures)
        {
            Solids.Remove(figure);
        }

        body?.ShapeChanged();
        holder = null;
        hasSolids = false;
        solidSpace = null;
    }
}
