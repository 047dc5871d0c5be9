/*
 * Copies a draw list's triangles into two buffers that are reused from list to list, so each
 * upload replaces the last. Upload must come before Bind, and a list's draw calls before the next
 * Upload.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Vorpa.Desktop;

/// <summary>The vertex and index buffers that hold a draw list's triangles, growing as needed.</summary>
internal sealed class GpuGeometry(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Two floats take 8 bytes, so the colour starts at 16 and a vertex spans 20.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private DynamicVertexBuffer? vertices;
    private DynamicIndexBuffer? indices;

    public void Upload(DrawList list)
    {
        if (list.Indices.Count == 0)
        {
            return;
        }

        if (vertices is null || vertices.VertexCount < list.Vertices.Count)
        {
            vertices?.Dispose();
            // Twice the need: 300 vertices make room for 600, so only a list beyond 600 replaces
            // it.
            vertices = new DynamicVertexBuffer(device, Layout, 2 * list.Vertices.Count, BufferUsage.WriteOnly);
        }

        if (indices is null || indices.IndexCount < list.Indices.Count)
        {
            indices?.Dispose();
            indices = new DynamicIndexBuffer(device, IndexElementSize.ThirtyTwoBits, 2 * list.Indices.Count, BufferUsage.WriteOnly);
        }

        // Discard gives up the old contents, so the driver need not wait for draws still reading
        // them.
        vertices.SetData(list.Vertices.Array, 0, list.Vertices.Count, SetDataOptions.Discard);
        indices.SetData(list.Indices.Array, 0, list.Indices.Count, SetDataOptions.Discard);
    }

    public void Bind()
    {
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    public void Dispose()
    {
        vertices?.Dispose();
        indices?.Dispose();
    }
}
