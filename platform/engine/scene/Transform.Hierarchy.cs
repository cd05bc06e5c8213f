using System.Runtime.InteropServices;

namespace Platform;

// The tree of transforms.
public sealed partial class Transform
{
    private List<Transform>? _children;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Attach(owner, this);
        Link(parent);
    }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => _children?.Count ?? 0;

    /// <summary>Valid until the children change.</summary>
    [HostOnly]
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public Transform GetChild(int index) => index >= 0 && index < ChildCount
        ? _children![index]
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"{Name} has {ChildCount} children.");

    /// <summary>The descendant at a path of names such as "body/tail", active or not; "" is this transform.</summary>
    public Transform? Find(string path)
    {
        if (path.Length == 0)
            return this;

        var current = this;
        foreach (var step in path.AsSpan().Split('/'))
            current = current?.FindChild(path.AsSpan(step));
        return current;
    }

    /// <summary>Whether this transform is the other or lies below it.</summary>
    public bool IsChildOf(Transform other) => this == other || Parent?.IsChildOf(other) == true;

    /// <summary>
    /// Moves to the end of a parent's children, keeping either the place in the world or the local values.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || IsDying)
            return;
        if (parent is { IsDying: true })
            throw new InvalidOperationException($"Cannot put {Name} under {parent.Name}, which has been destroyed.");
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"Cannot put {Name} under {parent.Name}, which is a part of it.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        SceneObject.MoveTo(parent is null ? SceneObject.Scene : null);
        Link(parent);
        if (keepWorldPosition)
        {
            (Position, Rotation) = (position, rotation);

            // Under a flattened parent any scale looks the same, so that axis keeps its own.
            var parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.ConditionalSelect(
                Vector3.Equals(parentScale, Vector3.Zero), _localScale, scale / parentScale);
        }

        SceneObject.RefreshActivity();
    }

    private protected override void TearDown()
    {
        DestroyImmediate(SceneObject);
        Link(null);
    }

    private void Link(Transform? parent)
    {
        // Searched from the end, which is where a parent that is being destroyed loses its children.
        Parent?._children!.RemoveAt(Parent._children.LastIndexOf(this));
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        Invalidate();
    }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
