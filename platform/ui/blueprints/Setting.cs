namespace Platform.UI;

/// <summary>A value for one property, read and checked once, for any number of objects.</summary>
internal abstract class Setting(string name, ContentNode node)
{
    public string Name => name;
    public ContentNode Node => node;

    /// <summary>The type of the objects that have the property.</summary>
    public abstract Type TargetType { get; }

    /// <summary>Whether the property can be read too, as it must be to differ by page.</summary>
    public abstract bool CanCapture { get; }

    public static Setting[] ReadAll(ContentNode? node) =>
        node is null ? [] : [.. node.Members.Select(member => Properties.Read(member.Name, member.Value))];

    public static void ApplyAll(Setting[] settings, UIObject target)
    {
        foreach (var setting in settings)
            setting.Apply(target);
    }

    public abstract void Apply(UIObject target);

    /// <summary>A setting that would put the property back to what it is now.</summary>
    public abstract Setting Capture(UIObject target);

    /// <summary>The property's present value as numbers, for <see cref="Blend"/>.</summary>
    public abstract Vector4 Measure(UIObject target);

    /// <summary>Sets the property part of the way to this value; one that is not numbers stays as it is.</summary>
    public abstract void Blend(UIObject target, Vector4 from, float progress);

    public ContentException NotFor(Type type) => node.Error($"a {type.Name} has no such property");
}

/// <summary>How a property is read from JSON, got and set, and turned into numbers where it is made of them.</summary>
internal sealed record Property<TTarget, T>(Func<TTarget, T>? Get, Action<TTarget, T> Set, Numbers<T>? Numbers);

internal sealed record Numbers<T>(Func<T, Vector4> Pack, Func<Vector4, T> Unpack);

internal sealed class Setting<TTarget, T>(string name, ContentNode node, Property<TTarget, T> property, T value)
    : Setting(name, node) where TTarget : class
{
    public override Type TargetType => typeof(TTarget);
    public override bool CanCapture => property.Get is not null;

    public override void Apply(UIObject target)
    {
        try
        {
            property.Set(Cast(target), value);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            throw Node.Error(error.Message);
        }
    }

    public override Setting Capture(UIObject target) =>
        new Setting<TTarget, T>(Name, Node, property, property.Get!(Cast(target)));

    public override Vector4 Measure(UIObject target) => property.Numbers?.Pack(property.Get!(Cast(target))) ?? default;

    public override void Blend(UIObject target, Vector4 from, float progress)
    {
        if (property.Numbers is { } numbers)
            property.Set(Cast(target), numbers.Unpack(Vector4.Lerp(from, numbers.Pack(value), progress)));
    }

    private TTarget Cast(UIObject target) => target as TTarget ?? throw NotFor(target.GetType());
}
