/*
 * Holds the merged plan of an object tree and builds instances from it. Describe and
 * DescribeChildren come first and may lay several descriptions over one plan, base template before
 * changes. Compile then numbers every object, transform and component and turns the descriptions
 * into field assignments. For each instance, Create fills an array by those numbers, and SetFields
 * runs only once the whole array is full, because a field may refer to any slot. After Compile the
 * plan is only read, so one plan serves many instances.
 */
using System.Text.Json;

namespace Platform;

/// <summary>One object of a template or scene, with the templates that it builds on already folded in.</summary>
internal sealed class ObjectPlan(string name)
{
    /// <summary>
    /// Selects the component's class in DescribeComponents, so it must not be looked up as a field.
    /// </summary>
    private static readonly string[] NotFields = ["type"];

    private readonly List<ComponentPlan> _components = [];
    private bool _active = true;
    private int _layer;
    private string _tag = "";
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    /// <summary>
    /// The object's first slot in the instance array: the object itself, then its transform, then
    /// its components in order. Set by Compile.
    /// </summary>
    private int _index;

    public string Name { get; private set; } = name;
    public Vector3 Scale { get; private set; } = Vector3.One;
    public List<ObjectPlan> Children { get; } = [];

    /// <summary>Lays a description over this object; its "@" paths start at <paramref name="scope"/>.</summary>
    public void Describe(ContentNode node, ObjectPlan scope)
    {
        node.AllowOnly(
            "name", "template", "active", "layer", "tag", "position", "rotation", "scale", "components", "children");
        // The base goes first, so that everything below overrides it. Its scope is this object, so
        // the template's own "@" paths stay inside it even when it is nested in another file.
        if (node.Optional("template") is { } template)
            Describe(template.As<ObjectTemplate>().Description, this);

        // Each read falls back to the current value, so a member left out keeps what the template
        // gave.
        Name = node.Get("name", Name);
        _active = node.Get("active", _active);
        _tag = node.Get("tag", _tag);
        _position = node.Get("position", _position);
        _rotation = node.Get("rotation", _rotation);
        if (node.Optional("scale") is { } scale)
            Scale = ReadScale(scale);
        // Reaches the children that came from the template, so it must run before
        // DescribeChildren, where a child's own "layer" can still override it.
        if (node.Optional("layer") is { } layer)
            SetLayer(ReadLayer(layer));

        DescribeComponents(node, scope);
        DescribeChildren(node.ItemsOf("children"), scope);
    }

    /// <summary>A child named like one from the base template changes that one.</summary>
    public void DescribeChildren(IEnumerable<ContentNode> nodes, ObjectPlan scope)
    {
        // Only children present before this list are matched. Two new siblings both named "leg"
        // therefore stay two objects, while a "leg" from the template is changed in place.
        var inherited = Children.ToList();
        foreach (var node in nodes)
        {
            var name = node.Get("name", "");
            if (inherited.Find(child => child.Name == name) is not { } child)
                Children.Add(child = new ObjectPlan(name) { _layer = _layer });
            child.Describe(node, scope);
        }
    }

    /// <summary>Checks every field and reference; returns how many objects and components an instance has.</summary>
    public int Compile()
    {
        // A root with one component takes slots 0 to 2, and its child without components takes 3
        // and 4, which makes 5. All numbers must be set before any reference is resolved, since a
        // reference may point to a later object.
        var count = 0;
        foreach (var plan in Branch())
        {
            plan._index = count;
            count += 2 + plan._components.Count;
        }

        var descriptions = Branch().SelectMany(plan => plan._components.SelectMany(component =>
            component.Descriptions.Select(description => (plan, component, description.Node, description.Scope))));
        // Used to gather the mistakes of all components into one error; the returned list is not
        // needed.
        EachChecked.Map(descriptions, part =>
        {
            // Each description resolves "@" from its own scope, so a template's fields and those
            // laid over them can start from different roots.
            InnerReferences references = (path, type) => part.plan.Resolve(path, type, part.Scope);
            // Assignments are appended, base description first, so a later one wins when applied.
            // Compiling a plan twice would add them twice.
            part.component.Fields.AddRange(
                FieldAssignment.CompileAll(part.Node, part.component.Type, references, NotFields));
            return part;
        });

        return count;
    }

    /// <summary>Makes the dormant objects and components of this branch, and enters them in the instance.</summary>
    public SceneObject Create(EngineObject[] instance, Transform? parent)
    {
        var made = new SceneObject(Name, parent, _active) { Layer = _layer, Tag = _tag };
        (made.Transform.LocalPosition, made.Transform.LocalRotation, made.Transform.LocalScale) =
            (_position, _rotation, Scale);
        (instance[_index], instance[_index + 1]) = (made, made.Transform);
        // The slot order must match the numbering in Compile and the list of candidates in
        // Resolve.
        for (var i = 0; i < _components.Count; i++)
            instance[_index + 2 + i] = made.AddDormant(_components[i].Type);
        foreach (var child in Children)
            child.Create(instance, made.Transform);
        return made;
    }

    /// <summary>
    /// Needs the array that Create has filled for the whole tree, not just for this branch.
    /// </summary>
    public void SetFields(EngineObject[] instance)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            foreach (var field in _components[i].Fields)
                field.Apply(instance[_index + 2 + i], instance);
        }

        foreach (var child in Children)
            child.SetFields(instance);
    }

    /// <summary>
    /// 2 gives (2, 2, 2) and [2, 3] gives (2, 3, 1). Two numbers are handled apart because reading
    /// them as a Vector3 would make z 0 and flatten the object.
    /// </summary>
    private static Vector3 ReadScale(ContentNode node) => node.Kind == JsonValueKind.Number
        ? new(node.As<float>())
        : node.Items.Count() == 2 ? new(node.As<Vector2>(), 1) : node.As<Vector3>();

    private static int ReadLayer(ContentNode node)
    {
        var layer = node.Kind == JsonValueKind.Number ? node.As<int>() : Layers.NameToLayer(node.As<string>());
        // Numbers and looked-up names pass the same range check, so a plan never holds a layer
        // outside it.
        return layer is >= 0 and < Layers.Count ? layer : throw node.Error("there is no such layer");
    }

    /// <summary>
    /// Lists a parent before its descendants. It is evaluated lazily, so each call walks the tree
    /// as it stands then.
    /// </summary>
    private IEnumerable<ObjectPlan> Branch() => Children.SelectMany(child => child.Branch()).Prepend(this);

    private void SetLayer(int layer)
    {
        foreach (var plan in Branch())
            plan._layer = layer;
    }

    // A component of a type that the base template has changes that one.
    private void DescribeComponents(ContentNode node, ObjectPlan scope)
    {
        // Each inherited component is matched once. If the base has one component of a type and
        // the changes list two, the first changes it and the second, no longer found here, is
        // added as new.
        var inherited = _components.ToList();
        foreach (var description in node.ItemsOf("components"))
        {
            var type = ContentTypes.Find<Component>(description["type"]);
            var component = inherited.Find(plan => plan.Type == type) ?? new ComponentPlan(type);
            if (!inherited.Remove(component))
                _components.Add(component);
            component.Descriptions.Add((description, scope));
        }
    }

    /// <summary>
    /// "@" is the file's root and "@." the component's own object; "/name" steps down, "#1" picks a second match.
    /// </summary>
    private int Resolve(ContentNode reference, Type type, ObjectPlan scope)
    {
        // For "@/arm/hand#1" this gives the path "/arm/hand" and the pick "1".
        var parts = reference.As<string>()[1..].Split('#', 2);
        var target = scope;
        foreach (var step in parts[0].Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // A "." jumps to the object that owns the component, whatever the scope. Among
            // children of the same name the first is taken.
            target = step == "." ? this : target.Children.Find(child => child.Name == step)
                ?? throw reference.Error($"there is no object \"{step}\" under \"{target.Name}\"");
        }

        // In slot order, so the position in this list added to the object's index is the slot.
        Type[] offered =
            [typeof(SceneObject), typeof(Transform), .. target._components.Select(component => component.Type)];
        // Counts matches to pass over: none without "#", one for "#1". Text that is no number
        // gives -1, which only falls further from 0, so nothing matches and the error below is
        // thrown.
        var skipped = parts.Length == 1 ? 0 : int.TryParse(parts[1], out var number) ? number : -1;
        for (var i = 0; i < offered.Length; i++)
        {
            if (offered[i].IsAssignableTo(type) && skipped-- == 0)
                return target._index + i;
        }

        throw reference.Error($"\"{target.Name}\" has no such {type.Name}");
    }

    /// <summary>
    /// Keeps the raw descriptions until Compile, because their references cannot be numbered before
    /// the whole tree is known.
    /// </summary>
    private sealed class ComponentPlan(Type type)
    {
        public Type Type => type;
        public List<(ContentNode Node, ObjectPlan Scope)> Descriptions { get; } = [];
        public List<FieldAssignment> Fields { get; } = [];
    }
}
