/*
 * Keeps an object's local position, rotation and scale, and derives its world matrix on demand.
 * Setters call MarkMoved, which asks for a redraw and marks this object and its descendants in the
 * same space stale; the matrix is rebuilt by RefreshWorld when LocalToWorld or TransformVersion is
 * next read. World setters convert their value into the space of SpaceParent and store it locally.
 * Once a rectangle exists, X and Y of the position come from its pivot.
 */
namespace Corvane.Engine;

public sealed partial class SceneObject
{
    private RectFrame? _rect;
    private Vector3 _localPosition;
    private Vector3? _localEuler = Vector3.Zero;
    private Matrix4x4 _localToWorld;
    private int _transformVersion;

    // Invariant: below a stale object everything is stale, so marking can stop at the first one.
    private bool _worldIsStale = true;

    /// <summary>The interface rectangle. Asking for it makes this an interface object.</summary>
    public RectFrame Rect
    {
        get
        {
            if (_rect is null)
            {
                // Set first, because SpaceParent compares HasRect: from here on, children with a
                // rectangle of their own are placed relative to this object.
                _rect = new RectFrame(this);
                _children.ForEach(child => child._rect?.MarkResized());
                MarkMoved();
            }

            return _rect;
        }
    }

    public bool HasRect => _rect is not null;

    public Vector3 LocalPosition
    {
        get => _rect is null ? _localPosition : new Vector3(_rect.PivotPosition, _localPosition.Z);
        set
        {
            if (LocalPosition != value)
            {
                _localPosition = value;
                _rect?.PivotPosition = value.XY();
                MarkMoved();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _localEuler = null;
                MarkMoved();
            }
        }
    } = Quaternion.Identity;

    /// <summary>Reads back as it was written, until the rotation is set another way.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler ??= LocalRotation.ToEuler();
        set
        {
            LocalRotation = Maths.Euler(value);
            // Must come after the rotation is set, since that setter clears the cached angles when
            // the rotation changes.
            _localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = SpaceParent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => SpaceParent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        // Rotation is parent times local, so the parent's inverse goes on the left.
        set => LocalRotation = SpaceParent is { } parent ? Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value) : value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>Exact unless an unevenly scaled ancestor is also turned.</summary>
    public Vector3 WorldScale
    {
        get => SpaceParent is { } parent ? parent.WorldScale * LocalScale : LocalScale;
        // Divides by the parent's world scale, so 6 under a parent at 2 stores 3; if any parent
        // axis is zero, the value is stored undivided.
        set => LocalScale = SpaceParent?.WorldScale is { } outer && outer.X * outer.Y * outer.Z != 0 ? value / outer : value;
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return _localToWorld;
        }
    }

    /// <summary>Changes whenever <see cref="LocalToWorld"/> may have.</summary>
    public int TransformVersion
    {
        // Refreshes first so that a pending move counts; several moves between two reads raise the
        // number once.
        get
        {
            RefreshWorld();
            return _transformVersion;
        }
    }

    /// <summary>The interface and the 3D world are separate spaces: a model owned by a page does not move with the page.</summary>
    internal SceneObject? SpaceParent => Parent?.HasRect == HasRect ? Parent : null;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse; the plain offset from this object's
    /// position is returned then.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : world - Position;

    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Maths.LookRotation(target - Position, up);

    internal void MarkMoved()
    {
        Invalidate();
        MarkStale();
    }

    private void MarkStale()
    {
        if (_worldIsStale)
        {
            return;
        }

        _worldIsStale = true;
        foreach (var child in _children)
        {
            if (child.SpaceParent is not null)
            {
                child.MarkStale();
            }
        }
    }

    private void RefreshWorld()
    {
        if (!_worldIsStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // The local matrix applies first, then the parent's: local (1, 0, 0) under an unturned
        // parent at (10, 0, 0) with scale 2 lands at (12, 0, 0). Reading the parent's matrix
        // refreshes the ancestors too, so a fresh object never sits below a stale one in its
        // space.
        _localToWorld = SpaceParent is { } parent ? local * parent.LocalToWorld : local;
        _worldIsStale = false;
        _transformVersion++;
    }
}
