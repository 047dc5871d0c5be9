namespace Vorpa.Platform;

/// <summary>Draws the <see cref="Ground"/> on its object, coat by coat so that each is one batch.</summary>
public sealed class GroundRenderer : Renderer
{
    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(DrawList list)
    {
        var ground = Require<Ground>();
        var visible = list.VisibleArea;
        for (var coat = 0; coat < ground.Coats.Count; coat++)
        {
            foreach (var chunk in ground.Chunks)
            {
                if (chunk.Cell.Overlaps(visible))
                {
                    chunk.MeshOf(coat, ground.Coats)?.Draw(list);
                }
            }
        }
    }
}
