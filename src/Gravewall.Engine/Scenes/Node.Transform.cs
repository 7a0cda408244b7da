using System.Numerics;

namespace Gravewall.Engine.Scenes;

public sealed partial class Node
{
    private Vec3 _localPosition;
    private Rotation _localRotation = Rotation.Identity;
    private Vec3 _localScale = Vec3.One;
    private Matrix4x4 _localToWorld;
    private bool _isTransformStale = true;

    /// <summary>
    /// The children whose world place has been worked out since this node last moved, in no set order. A move goes on only
    /// to these: in a crowd, visiting every part of every body to find it already stale costs more than the move.
    /// </summary>
    private List<Node>? _freshChildren;

    /// <summary>Where the node is in its parent's <see cref="_freshChildren"/>, or -1.</summary>
    private int _freshPlace = -1;

    /// <summary>Raised when the world place changes, once until it is read again, and when the layer changes.</summary>
    internal event Action? Moved;

    /// <summary>The anchored rectangle of an interface object; null for an object of the field.</summary>
    public UIRect? Rect { get; internal set; }

    public Vec3 LocalPosition
    {
        get => Rect is null ? _localPosition : Rect.LocalPosition.WithZ(_localPosition.Z);
        set
        {
            _localPosition = value;
            Rect?.LocalPosition = value.XY();
            InvalidateTransform();
        }
    }

    public Rotation LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateTransform();
        }
    }

    public Vec3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateTransform();
        }
    }

    /// <summary>World units on the field; design units from the screen's bottom left in the interface.</summary>
    public Vec3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rotation Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Rotation.Inverse(Parent.Rotation) * value;
    }

    public Vec3 WorldScale
    {
        get => Parent is null ? _localScale : Parent.WorldScale * _localScale;
        set
        {
            var outer = Parent?.WorldScale ?? Vec3.One;
            if (outer.X != 0 && outer.Y != 0 && outer.Z != 0)
                LocalScale = value / outer;
        }
    }

    public Vec3 Forward => Vec3.Transform(Vec3.UnitZ, Rotation);

    public Vec3 Right => Vec3.Transform(Vec3.UnitX, Rotation);

    public Vec3 Up => Vec3.Transform(Vec3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Rect?.EnsureLayout();
            if (_isTransformStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isTransformStale = false;
                if (Parent is not null && _freshPlace < 0)
                {
                    var fresh = Parent._freshChildren ??= [];
                    _freshPlace = fresh.Count;
                    fresh.Add(this);
                }
            }

            return _localToWorld;
        }
    }

    public Vec3 ToWorld(Vec3 localPoint) => Vec3.Transform(localPoint, LocalToWorld);

    public Vec3 ToLocal(Vec3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vec3.Transform(worldPoint, inverse) : Vec3.Zero;

    public void LookAt(Vec3 worldPoint)
    {
        if (worldPoint != Position)
            Rotation = Geometry.Facing(worldPoint - Position);
    }

    internal void InvalidateTransform()
    {
        if (_isTransformStale)
            return;

        _isTransformStale = true;
        Moved?.Invoke();
        if (_freshChildren is not { Count: > 0 } fresh)
            return;

        // Only a child that has been read since can be fresh, and its parent is then fresh as well. Each leaves the list
        // before it hears, so that the list stays whole whatever a handler does.
        while (fresh is [.., var child])
        {
            fresh.RemoveAt(fresh.Count - 1);
            child._freshPlace = -1;
            child.InvalidateTransform();
        }
    }

    /// <summary>A child that leaves gives its place in the list to the last one, at no search: a scene's list is long.</summary>
    private void ForgetFreshChild(Node child)
    {
        if (child._freshPlace < 0 || _freshChildren is not { } fresh)
            return;

        var (place, last) = (child._freshPlace, fresh.Count - 1);
        if (place != last)
            (fresh[place] = fresh[last])._freshPlace = place;
        fresh.RemoveAt(last);
        child._freshPlace = -1;
    }
}
