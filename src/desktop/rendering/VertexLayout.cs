using Silk.NET.OpenGL;

namespace Crustworks.Desktop;

/// <summary>A vertex made of floats alone: consecutive attribute locations, each with its number of components.</summary>
sealed class VertexLayout(uint firstLocation, int[] sizes, bool perInstance = false)
{
    readonly int stride = sizes.Sum() * sizeof(float);

    /// <summary>Switches the attributes on in the bound vertex array and points them at the bound buffer.</summary>
    public void Enable(GL gl)
    {
        for (var i = 0u; i < sizes.Length; i++)
        {
            gl.EnableVertexAttribArray(firstLocation + i);
            gl.VertexAttribDivisor(firstLocation + i, perInstance ? 1u : 0u);
        }
        PointAt(gl, 0);
    }

    public unsafe void PointAt(GL gl, int firstElement)
    {
        var offset = firstElement * stride;
        for (var i = 0u; i < sizes.Length; i++)
        {
            gl.VertexAttribPointer(firstLocation + i, sizes[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += sizes[i] * sizeof(float);
        }
    }
}
