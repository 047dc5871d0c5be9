namespace Vorpa.Platform;

// Keeps the solver's copy of a solid collider's shape up to date.
public abstract partial class Collider
{
    private Solver.Body? holder;
    private bool ownsHolder;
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
        var hasRightHolder = carrier is null ? ownsHolder : holder == carrier.Handle;
        if (hasRightHolder && solidLayer == Owner.Layer && solidSpace is { } known && IsNearly(known, space))
        {
            return;
        }

        RemoveSolids();
        Refresh();
        holder = carrier?.Handle ?? PhysicsWorld.Current.Simulation.CreateBody();
        ownsHolder = carrier is null;
        solidLayer = Owner.Layer;
        solidSpace = space;
        foreach (var figure in Figures)
        {
            Solids.Add(figure, holder, toHolder, this);
        }

        carrier?.ShapeChanged();
    }

    /// <summary>Swaps one figure and leaves the solids of all others alone.</summary>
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
            if (holder?.World is not null && Matrix3x2.Invert(Body?.Frame ?? Matrix3x2.Identity, out var toHolder))
            {
                Solids.Add(fresh, holder, toHolder, this);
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
        if (holder is null)
        {
            return;
        }

        if (ownsHolder)
        {
            holder.World.Remove(holder);
        }

        foreach (var figure in Figures)
        {
            Solids.Remove(figure);
        }

        body?.ShapeChanged();
        holder = null;
        ownsHolder = false;
        solidSpace = null;
    }
}
