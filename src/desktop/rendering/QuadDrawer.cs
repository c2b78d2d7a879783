/*
 * Turns each quad into four vertices in a reused array and sends them to OpenGL as indexed
 * triangles. Draw fills the array, and Flush uploads and draws it when the atlas page changes, the
 * array is full or the list ends. The constructor fills the index buffer once, for a full batch.
 * Flush relies on the program and buffers that Draw has bound.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>Draws lists of quads in order, with one draw call for each stretch that shares a page.</summary>
sealed class QuadDrawer
{
    const int BatchSize = 4096;

    /// <summary>
    /// Fifteen floats that must match Vertex in order and size: Uv and Field together fill the
    /// first attribute of four.
    /// </summary>
    static readonly VertexLayout Layout = new(0, [3, 4, 4, 4]);
    static readonly Vector4 Unclipped = new(-1e5f, -1e5f, 1e5f, 1e5f);

    readonly GL gl;
    readonly Atlas atlas;
    readonly FrameCost cost;
    readonly ShaderProgram program;
    readonly uint vertexArray, vertexBuffer;
    readonly Vertex[] vertices = new Vertex[BatchSize * 4];
    int count;

    public QuadDrawer(GL gl, Atlas atlas, FrameCost cost)
    {
        (this.gl, this.atlas, this.cost) = (gl, atlas, cost);
        program = new ShaderProgram(gl, "quad");
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Layout.Enable(gl);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[BatchSize * corners.Length];
        // The second quad (i from 6 to 11) gets 4, 5, 6, 4, 6, 7. The last index is 4096 * 4 - 1 =
        // 16383, which fits a ushort.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        // The vertex array remembers this binding, so it has to be bound by now, and Draw need not
        // bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(List<Quad> quads, Matrix4x4 toClip)
    {
        if (quads.Count == 0)
            return;
        program.Use();
        program.Set("toClip", toClip);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);

        var batch = atlas[quads[0].Texture];
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            var slot = atlas[quad.Texture];
            // The waiting vertices belong to the page before, so they go out before this quad's
            // are added.
            if (slot.Page != batch.Page || count == vertices.Length)
                Flush(batch);
            batch = slot;

            var clip = quad.Clip is { } area ? new Vector4(area.Min, area.Max.X, area.Max.Y) : Unclipped;
            var field = new Vector2(0.5f - quad.Grow, slot.FieldSlope);
            vertices[count++] = new(quad.A, slot.Origin + quad.UvA * slot.Span, field, quad.Color, clip);
            vertices[count++] = new(quad.B, slot.Origin + quad.UvB * slot.Span, field, quad.Color, clip);
            vertices[count++] = new(quad.C, slot.Origin + quad.UvC * slot.Span, field, quad.Color, clip);
            vertices[count++] = new(quad.D, slot.Origin + quad.UvD * slot.Span, field, quad.Color, clip);
        }
        Flush(batch);
    }

    unsafe void Flush(Atlas.Slot batch)
    {
        gl.BindTexture(TextureTarget.Texture2D, batch.Page);
        program.Set("pictureSize", batch.PageSize);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count / 4 * 6, DrawElementsType.UnsignedShort, null);
        // Four vertices make two triangles, so 8 vertices count as 4 triangles.
        cost.CountDraw(count / 2);
        count = 0;
    }

    readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector2 Field, Color Color, Vector4 Clip);
}
