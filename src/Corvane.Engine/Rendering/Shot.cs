using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>The order in which surfaces are drawn.</summary>
internal enum RenderQueue
{
    Window,
    Solid,
    Translucent,
}

/// <summary>One thing to draw: a mesh as it is, or the triangles that <paramref name="Source"/> makes at the last moment.</summary>
internal readonly record struct DrawItem(Mesh? Mesh, Renderer? Source, Material Material, Matrix4x4 ModelView, RenderQueue Queue);

/// <summary>All that one camera sees at one moment. Two shots with the same <see cref="Signature"/> give the same picture.</summary>
internal sealed class Shot
{
    private readonly List<DrawItem> _items = [];
    private readonly List<(RenderQueue Queue, int Order, float Distance, int Index)> _keys = [];
    private HashCode _signature;

    // Transposed, so that its rows give the planes of the view.
    private Matrix4x4 _toClip;

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public Color ClearColor { get; private set; }

    public Texture? Backdrop { get; private set; }

    /// <summary>The amounts of bloom, colour, vignette and depth of field.</summary>
    public Vector4 PostProcessing { get; private set; }

    public int Signature => _signature.ToHashCode();

    public int Count => _items.Count;

    public Vector3 Right => new(View.M11, View.M21, View.M31);

    public Vector3 Up => new(View.M12, View.M22, View.M32);

    public Vector3 Forward => new(View.M13, View.M23, View.M33);

    public void Begin(Matrix4x4 view, Matrix4x4 projection, Color clear, Texture? backdrop = null, Vector4 postProcessing = default)
    {
        (View, Projection, ClearColor, Backdrop, PostProcessing) = (view, projection, clear, backdrop, postProcessing);
        _toClip = Matrix4x4.Transpose(view * projection);
        _items.Clear();
        _keys.Clear();
        _signature = default;
        _signature.Add(HashCode.Combine(view, projection, clear, backdrop, postProcessing));
    }

    /// <summary>False when a box of the world lies wholly beyond one side of the view.</summary>
    public bool Sees(Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        for (var side = 0; side < 6; side++)
        {
            var plane = side < 3 ? _toClip[3] + _toClip[side] : _toClip[3] - _toClip[side - 3];
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Adds a mesh, or with <paramref name="generated"/> the triangles that the renderer will fill in.</summary>
    /// <param name="center">The point of the world by which it is sorted.</param>
    public void Add(Renderer renderer, Mesh? mesh, Material material, in Matrix4x4 toWorld, Vector3 center, bool generated = false)
    {
        var queue = material.Queue;
        var distance = Vector3.Transform(center, View).Z;
        _keys.Add((queue, renderer.SortOrder, queue == RenderQueue.Translucent ? -distance : distance, _items.Count));
        _items.Add(new DrawItem(mesh, generated ? renderer : null, material, toWorld * View, queue));
        _signature.Add(HashCode.Combine(renderer, renderer.Version, mesh, material, material.Version, toWorld));
    }

    /// <summary>Names something else that the picture depends on.</summary>
    public void DependOn<T>(T value) => _signature.Add(value);

    /// <summary>Solid things from near to far, which spares hidden pixels, then translucent ones from far to near.</summary>
    public ReadOnlySpan<DrawItem> InDrawingOrder()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        CollectionsMarshal.AsSpan(_keys).Sort(items);
        return items;
    }
}
