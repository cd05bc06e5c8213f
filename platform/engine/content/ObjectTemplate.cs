namespace Platform;

/// <summary>
/// A hierarchy of objects and components that can be made any number of times, each under the same name.
/// </summary>
public sealed class ObjectTemplate : EngineObject
{
    private readonly ObjectPlan _root;
    private readonly int _size;

    private ObjectTemplate(ContentNode description)
    {
        Description = description;
        _root = new ObjectPlan(Path.GetFileName(description.File).Split('.')[0]);
        _root.Describe(description, _root);
        _size = _root.Compile();
        Name = _root.Name;
    }

    /// <summary>The scale that an instance's root starts with.</summary>
    public Vector3 LocalScale => _root.Scale;

    internal ContentNode Description { get; }

    [HostOnly]
    public static ObjectTemplate Read(ContentNode node) => new(node);

    /// <summary>Makes an instance with the template's own local position, rotation and scale.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var root = CreateDormant(parent);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Makes an instance that is already at that place in the world when it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = CreateDormant(parent);
        (root.Transform.Position, root.Transform.Rotation) = (position, rotation);
        root.RefreshActivity();
        return root;
    }

    private SceneObject CreateDormant(Transform? parent)
    {
        if (parent is { IsAlive: false })
            throw new InvalidOperationException($"Cannot make {Name} under {parent.Name}, which has been destroyed.");

        var instance = new EngineObject[_size];
        var root = _root.Create(instance, parent);
        try
        {
            _root.SetFields(instance);
            return root;
        }
        catch (ContentException)
        {
            DestroyImmediate(root);
            throw;
        }
    }
}
