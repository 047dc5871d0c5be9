/*
 * Copies the active renderers outside the interface, with their sort keys, into two parallel lists
 * on each Draw, sorts those and draws in that order. Both lists are emptied afterwards but keep
 * their storage for the next call.
 */
using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>The active renderers, which it draws from back to front.</summary>
internal sealed class RenderQueue
{
    private static readonly AppLocal<RenderQueue> Shared = new(() => new RenderQueue());

    private readonly Roster<Renderer> active = new();
    private readonly List<Renderer> sorted = [];
    private readonly List<long> keys = [];
    private int serial;

    public static RenderQueue Current => Shared.Value;

    /// <summary>Returns a number above that of every renderer added before.</summary>
    public int Add(Renderer renderer)
    {
        active.Add(renderer);
        return ++serial;
    }

    public void Remove(Renderer renderer) => active.Remove(renderer);

    public void Draw(DrawList list, in Matrix3x2 view)
    {
        foreach (var renderer in active)
        {
            if (!renderer.IsInInterface)
            {
                sorted.Add(renderer);
                keys.Add(renderer.SortKey);
            }
        }

        // Sorts the keys and moves the renderers along with them. The serial in the low 32 bits
        // makes the keys differ where layer and order are equal.
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(sorted));
        foreach (var renderer in sorted)
        {
            renderer.DrawInWorld(list, view);
        }

        sorted.Clear();
        keys.Clear();
        list.Transform = Matrix3x2.Identity;
    }
}
