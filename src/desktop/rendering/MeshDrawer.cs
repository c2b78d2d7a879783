/*
 * Uploads each mesh once, at its first draw, and rebuilds one shared buffer of instances for every
 * frame. Prepare must run before Draw: it gathers the draw list into three lists of runs, each run
 * naming a stretch of that buffer, and sends the buffer to the card. Draw then issues one
 * instanced call per run and adds it to the frame's cost.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>Keeps meshes on the graphics card, and turns a frame's mesh draws into runs of instances.</summary>
sealed class MeshDrawer(GL gl, FrameCost cost)
{
    const int TrianglesPerFlush = 10_000;

    static readonly VertexLayout MeshLayout = new(0, [3, 3, 4, 2, 3]);
    /// <summary>
    /// Starts at 5, after the mesh's five entries. The six groups of four match the fields of
    /// Instance in order and size, so change both together.
    /// </summary>
    static readonly VertexLayout InstanceLayout = new(5, [4, 4, 4, 4, 4, 4], perInstance: true);

    readonly Dictionary<Mesh, uint> vertexArrays = [];
    readonly List<Instance> instances = [];
    readonly uint instanceBuffer = gl.GenBuffer();
    readonly bool isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    int unflushedTriangles;

    public List<MeshRun> ShadowCasters { get; } = [];
    public List<MeshRun> Opaque { get; } = [];
    public List<MeshRun> Transparent { get; } = [];

    /// <summary>Sends the frame's instances to the card in one piece.</summary>
    public void Prepare(DrawList list)
    {
        instances.Clear();
        Gather(list.ShadowCasters, ShadowCasters);
        Gather(list.Opaque, Opaque);
        Transparent.Clear();
        Gather(list.Transparent, Transparent);

        // Small meshes go first and the floor last, so that little is shaded only to be covered.
        Opaque.Sort(static (a, b) => a.Footprint.CompareTo(b.Footprint));

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    public unsafe void Draw(in MeshRun run)
    {
        gl.BindVertexArray(vertexArrays.TryGetValue(run.Mesh, out var vertexArray) ? vertexArray : Upload(run.Mesh));
        // OpenGL 3.3 has no base-instance draw, so the attributes are pointed at the run's first
        // instance instead.
        InstanceLayout.PointAt(gl, run.First);
        // Mirroring reverses the winding of the triangles, and culling would otherwise remove the
        // visible side.
        gl.FrontFace(run.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)run.Mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)run.Count);
        // A mesh of 36 indices drawn 5 times counts as 12 * 5 = 60 triangles.
        var triangles = run.Mesh.Indices.Length / 3 * run.Count;
        cost.CountDraw(triangles);

        // Mesa's software driver shades nothing until it is flushed; in small helpings its threads work while this one goes on.
        if (isSoftware && (unflushedTriangles += triangles) > TrianglesPerFlush)
        {
            gl.Flush();
            unflushedTriangles = 0;
        }
    }

    void Gather(MeshBatches batches, List<MeshRun> runs)
    {
        runs.Clear();
        foreach (var group in batches.Groups)
            Gather(group, runs);
    }

    /// <summary>
    /// Appends without clearing, since the overload for batches calls it once per group; any other
    /// caller clears the runs first.
    /// </summary>
    void Gather(List<MeshDraw> draws, List<MeshRun> runs)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
        {
            var world = draw.World;
            // The sign of this triple product tells the handedness: a scale of (-1, 1, 1) gives
            // -1, so it is mirrored.
            var isMirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;
            // Only neighbours merge: draws of meshes A, A, B, A, otherwise alike, make three runs
            // with counts 2, 1, 1, starting at 0, 2, 3 in an empty buffer.
            if (runs is [.., var last] && last.Mesh == draw.Mesh && last.Texture == draw.Material.Texture && last.IsMirrored == isMirrored)
                runs[^1] = last with { Count = last.Count + 1 };
            else
                runs.Add(new MeshRun(draw.Mesh, draw.Material.Texture, isMirrored, instances.Count, 1));

            // After transposing, each row holds one output coordinate with its translation last;
            // the fourth row is dropped to save space.
            var rows = Matrix4x4.Transpose(world);
            instances.Add(new Instance(rows.X, rows.Y, rows.Z, draw.Tint, draw.Accent, draw.TextureTransform));
        }
    }

    uint Upload(Mesh mesh)
    {
        var vertexArray = gl.GenVertexArray();
        // Bound before the index buffer, because the vertex array records that binding.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        MeshLayout.Enable(gl);
        // Attribute pointers take the buffer bound when they are set, so this must follow the mesh
        // layout. It also leaves the instance buffer bound for PointAt in Draw, as Prepare does.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        InstanceLayout.Enable(gl);
        return vertexArrays[mesh] = vertexArray;
    }

    readonly record struct Instance(Vector4 WorldX, Vector4 WorldY, Vector4 WorldZ, Color Tint, Color Accent, Vector4 TextureTransform);
}
