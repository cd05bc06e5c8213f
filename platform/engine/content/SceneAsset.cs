namespace Platform;

/// <summary>The description of a scene: a list of objects like a template's, which may refer to each other.</summary>
public sealed class SceneAsset : EngineObject
{
    private readonly ObjectPlan _top;
    private readonly int _size;

    private SceneAsset(ContentNode description)
    {
        _top = new ObjectPlan(Path.GetFileName(description.File).Split('.')[0]);
        _top.DescribeChildren(description.AllowOnly("objects")["objects"].Items, _top);
        _size = _top.Compile();
        Name = SceneName;
    }

    internal string SceneName => _top.Name;

    [HostOnly]
    public static SceneAsset Read(ContentNode node) => new(node);

    internal void Populate(Scene scene)
    {
        var instance = new EngineObject[_size];
        var roots = _top.Children.ConvertAll(plan => plan.Create(instance, null));
        roots.ForEach(root => root.MoveTo(scene));
        _top.SetFields(instance);
        roots.ForEach(root => root.RefreshActivity());
    }
}
