using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>A corner that is already projected and lit.</summary>
/// <remarks>Uv counts from the picture's middle, where the soft disc is opaque: so plain colours need no other texture.</remarks>
internal readonly record struct ScreenVertex(Vector3 Position, uint Color, Vector2 Uv = default)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsUInt32();
        var shorts = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(shorts, shorts).AsUInt32().ToScalar();
    }
}

/// <summary>Triangles gathered on any core, to be handed to a <see cref="VertexStream"/>.</summary>
internal class Triangles(int capacity = 4096)
{
    protected ScreenVertex[] _vertices = new ScreenVertex[3 * capacity];
    protected int _count;
    protected int[] _indices = new int[3 * capacity];
    protected int _indexCount;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in ScreenVertex a, in ScreenVertex b, in ScreenVertex c)
    {
        MakeRoom(ref _vertices, _count + 3);
        _vertices[_count] = a;
        _vertices[_count + 1] = b;
        _vertices[_count + 2] = c;
        _count += 3;
    }

    /// <summary>How many corners have been added.</summary>
    public int Corners => _count;

    /// <summary>Adds a corner that triangles share, for <see cref="VertexStream.DrawShared"/>; returns its number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int AddCorner(in ScreenVertex corner)
    {
        MakeRoom(ref _vertices, _count + 1);
        _vertices[_count] = corner;
        return _count++;
    }

    /// <summary>Adds a triangle of corners added before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddShared(int a, int b, int c)
    {
        MakeRoom(ref _indices, _indexCount + 3);
        _indices[_indexCount] = a;
        _indices[_indexCount + 1] = b;
        _indices[_indexCount + 2] = c;
        _indexCount += 3;
    }

    public void Clear() => (_count, _indexCount) = (0, 0);

    /// <summary>Adds the other's triangles, of either kind, after these, and empties it.</summary>
    public void Take(Triangles other)
    {
        MakeRoom(ref _indices, _indexCount + other._indexCount);
        var indices = _indices.AsSpan(_indexCount, other._indexCount);
        other._indices.AsSpan(0, other._indexCount).CopyTo(indices);
        for (var i = 0; i < indices.Length; i++)
            indices[i] += _count;
        _indexCount += other._indexCount;
        AddFrom(other, 0, other._count);
        other.Clear();
    }

    /// <summary>Adds some of the other's corners after these.</summary>
    public void AddFrom(Triangles other, int first, int count)
    {
        MakeRoom(ref _vertices, _count + count);
        other._vertices.AsSpan(first, count).CopyTo(_vertices.AsSpan(_count));
        _count += count;
    }

    // Grows by doubling, so that a frame's many small additions copy little.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void MakeRoom<T>(ref T[] items, int needed)
    {
        if (needed > items.Length)
            Array.Resize(ref items, Math.Max(2 * items.Length, needed));
    }
}

/// <summary>Gathers triangles and draws them in one call with the shader in use.</summary>
internal sealed unsafe class VertexStream : Triangles, IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly uint _indexBuffer;

    public VertexStream(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer = gl.GenBuffer());
        var stride = (uint)sizeof(ScreenVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)12);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)16);
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Draws the triangles of shared corners in one call, or in halves.</summary>
    /// <param name="inHalves">
    /// Hands each half to the rasteriser as soon as it is set up: software GL sets up triangles on the calling thread and
    /// fills them on the other cores, which can then fill the first half while the second is set up.
    /// </param>
    public void DrawShared(bool inHalves = false)
    {
        if (_indexCount > 0)
        {
            _gl.BindVertexArray(_array);
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
            _gl.BufferData<ScreenVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
            _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, _indices.AsSpan(0, _indexCount), BufferUsageARB.StreamDraw);
            var half = inHalves ? _indexCount / 6 * 3 : 0;
            if (half > 0)
                DrawIndices(0, half, flush: true);
            DrawIndices(half, _indexCount - half, flush: inHalves);
        }
        _count = 0;
        _indexCount = 0;
    }

    private void DrawIndices(int first, int count, bool flush)
    {
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        if (flush)
            _gl.Flush();
    }

    /// <summary>The corners go round the rim.</summary>
    public void Add(in ScreenVertex a, in ScreenVertex b, in ScreenVertex c, in ScreenVertex d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    /// <summary>Covers the whole viewport, for a shader that starts with <see cref="WorldShaders.Cover"/>.</summary>
    public void DrawCover()
    {
        Add(new(new(-1, -1, 0), 0), new(new(1, -1, 0), 0), new(new(1, 1, 0), 0), new(new(-1, 1, 0), 0));
        Draw();
    }

    public void Draw()
    {
        if (_count == 0)
            return;
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<ScreenVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        _count = 0;
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteBuffer(_indexBuffer);
        _gl.DeleteVertexArray(_array);
    }
}
