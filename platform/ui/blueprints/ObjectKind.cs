/*
 * Maps the type names used in packages to a runtime type and a way to create it. ObjectBlueprint
 * reads a kind once per node, tests settings against its Type and calls Create for each object it
 * builds.
 */
namespace Platform.UI;

/// <summary>One of the types that an object in a package can have.</summary>
internal sealed record ObjectKind(Type Type, Func<UIObject> Create)
{
    /// <summary>
    /// Loaders are created through UIObjectFactory, the others by their own constructor.
    /// </summary>
    private static readonly Dictionary<string, ObjectKind> ByName = new()
    {
        ["component"] = Of<UIComponent>(),
        ["group"] = Of<UIGroup>(),
        ["list"] = Of<UIList>(),
        ["label"] = Of<UILabel>(),
        ["button"] = Of<UIButton>(),
        ["progressBar"] = Of<UIProgressBar>(),
        ["image"] = Of<UIImage>(),
        ["graph"] = Of<UIGraph>(),
        ["text"] = Of<UITextField>(),
        ["richText"] = Of<UIRichTextField>(),
        ["loader"] = new(typeof(UILoader), UIObjectFactory.NewLoader),
        ["loader3D"] = new(typeof(UILoader3D), UIObjectFactory.NewLoader3D),
    };

    public bool HoldsChildren => Type.IsAssignableTo(typeof(UIComponent));

    /// <summary>
    /// A node without a type is a component. Names must match exactly, so "Button" is refused with
    /// the list of known names.
    /// </summary>
    public static ObjectKind Read(ContentNode node) =>
        ByName.GetValueOrDefault(node.Get("type", "component"))
            ?? throw node["type"].Error($"expected one of {string.Join(", ", ByName.Keys)}");

    private static ObjectKind Of<T>() where T : UIObject, new() => new(typeof(T), () => new T());
}
