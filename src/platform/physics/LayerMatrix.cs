/*
 * Stores a mask of partners for each layer from 0 to 31; Introduce writes both directions, so the
 * answer does not depend on which side asks.
 */
namespace Vorpa.Platform;

/// <summary>Which layers meet which.</summary>
internal sealed class LayerMatrix
{
    private readonly LayerMask[] partners = new LayerMask[32];
    private bool isRestricted;

    public LayerMask PartnersOf(int layer) => isRestricted && layer != 0 ? partners[layer] | LayerMask.Of(0) : LayerMask.All;

    public void Introduce(int a, int b)
    {
        isRestricted = true;
        partners[a] |= LayerMask.Of(b);
        partners[b] |= LayerMask.Of(a);
    }
}
