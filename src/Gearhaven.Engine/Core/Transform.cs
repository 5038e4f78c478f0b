using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the parent-child tree.
/// World values are cached and recomputed only after something above or at this node changed.
/// </summary>
public partial class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private bool _worldDirty = true;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
            {
                t = t._parent;
            }

            return t;
        }
    }

    public int childCount => _children.Count;

    internal List<Transform> Children => _children;

    public virtual Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
            {
                return;
            }

            _localPosition = value;
            MarkWorldDirty();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
            {
                return;
            }

            _localRotation = value;
            MarkWorldDirty();
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
            {
                return;
            }

            _localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 localEulerAngles
    {
        get => Mathf.ToEuler(_localRotation);
        set => localRotation = Mathf.Euler(value);
    }

    public Vector3 eulerAngles
    {
        get => Mathf.ToEuler(rotation);
        set => rotation = Mathf.Euler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = LocalMatrix();
                _localToWorld = _parent is null ? local : local * _parent.localToWorldMatrix;
                _worldDirty = false;
            }

            return _localToWorld;
        }
    }

    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set
        {
            if (_parent is null)
            {
                localPosition = value;
                return;
            }

            localPosition = Vector3.Transform(value, _parent.worldToLocalMatrix);
        }
    }

    public Quaternion rotation
    {
        // System.Numerics composes a * b as "b, then a": the local turn comes first, then the parent's.
        get => _parent is null ? _localRotation : _parent.rotation * _localRotation;
        set => localRotation = _parent is null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    public Vector3 lossyScale => _parent is null ? _localScale : _localScale * _parent.lossyScale;

    public Vector3 forward => Vector3.Transform(-Vector3.UnitZ, rotation);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? EngineLoop.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            return;
        }

        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        _parent.OnChildrenOrderChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Moves this node under <paramref name="newParent"/> (null: a root of the scene). With
    /// <paramref name="worldPositionStays"/> the node keeps its place in the world.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(_parent, newParent))
        {
            return;
        }

        for (var p = newParent; p is not null; p = p._parent)
        {
            if (ReferenceEquals(p, this))
            {
                throw new InvalidOperationException($"Cannot parent '{name}' under its own descendant '{newParent!.name}'.");
            }
        }

        var worldPos = worldPositionStays ? position : default;
        var worldRot = worldPositionStays ? rotation : default;
        var wasActive = gameObject.activeInHierarchy;

        if (_parent is null)
        {
            EngineLoop.RemoveRoot(this);
        }
        else
        {
            _parent._children.Remove(this);
            _parent.OnChildrenOrderChanged();
        }

        _parent = newParent;
        if (newParent is null)
        {
            EngineLoop.AddRoot(this);
        }
        else
        {
            newParent._children.Add(this);
            newParent.OnChildrenOrderChanged();
        }

        OnParentChanged();
        MarkWorldDirty();
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
        }

        gameObject.RefreshHierarchyActive(wasActive);
    }

    /// <summary>Finds a descendant by a path of names separated by '/' ("Panel/Row/Button").</summary>
    public Transform? Find(string path)
    {
        var t = this;
        var start = 0;
        while (start <= path.Length)
        {
            var slash = path.IndexOf('/', start);
            var end = slash < 0 ? path.Length : slash;
            var part = path.AsSpan(start, end - start);
            if (part.Length > 0)
            {
                Transform? next = null;
                foreach (var c in t._children)
                {
                    if (part.SequenceEqual(c.name))
                    {
                        next = c;
                        break;
                    }
                }

                if (next is null)
                {
                    return null;
                }

                t = next;
            }

            if (slash < 0)
            {
                break;
            }

            start = slash + 1;
        }

        return t;
    }

    /// <summary>The path of names from the root to this node, for logs and test failures.</summary>
    public string GetPath() => _parent is null ? name : _parent.GetPath() + "/" + name;

    public void Translate(Vector3 delta) => localPosition += delta;

    /// <summary>Rotates by Euler angles in degrees, about the local axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => localRotation = _localRotation * Mathf.Euler(eulerDegrees);

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);

    /// <summary>Turns the node so its forward (-Z) points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - position;
        if (dir.LengthSquared() < 1e-12f)
        {
            return;
        }

        var view = Matrix4x4.CreateLookAt(Vector3.Zero, dir, Vector3.UnitY);
        Matrix4x4.Invert(view, out var world);
        rotation = Quaternion.CreateFromRotationMatrix(world);
    }

    protected virtual Matrix4x4 LocalMatrix() =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(localPosition);

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Bumped whenever a node changes parent or place among its siblings (the UI draw order follows it).</summary>
    internal static int StructureVersion { get; private set; }

    protected virtual void OnChildrenOrderChanged()
    {
        StructureVersion++;
    }

    /// <summary>
    /// Marks this node and everything below it for a world-matrix recompute. A dirty node's
    /// descendants are always dirty too (reading a child cleans its ancestors first), so the walk
    /// stops at the first node that is dirty already.
    /// </summary>
    protected internal void MarkWorldDirty()
    {
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        foreach (var c in _children)
        {
            c.MarkWorldDirty();
        }
    }

    internal void SetParentSilently(Transform? p) => _parent = p;

    /// <summary>Dirty regardless of the current flag; for layout changes that move children without touching their locals.</summary>
    internal void ForceDirty() => _worldDirty = true;
}
