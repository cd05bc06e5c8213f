/*
 * Maps each property name in a package to a function that parses its JSON value and wraps it in a
 * Setting. The static constructor fills the table through the group methods, and Read looks names
 * up in it. Plain, Number, Pair, Tint and Map all end in Add; they differ in how they parse the
 * node and whether the value can be turned into numbers for blending. Parsing happens during Read,
 * while the getters and setters run later, when a setting is captured, measured, blended or
 * applied to an object.
 */
using System.Text.Json;

namespace Platform.UI;

/// <summary>
/// Every property that a package can set: on an object, on a page of a controller or in a transition.
/// </summary>
internal static class Properties
{
    /// <summary>
    /// A name can be registered once, for one target type: Readers.Add throws on a duplicate, which
    /// would make the static constructor fail at the first use of the class. Lookup is
    /// case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Func<ContentNode, Setting>> Readers = [];

    static Properties()
    {
        AddObjectProperties();
        AddDrawingProperties();
        AddTextProperties();
        AddComponentProperties();
        AddWidgetProperties();
    }

    /// <summary>
    /// Checks the name and the value but not the object. A "points" meant for a text field is read
    /// without complaint and refused only when Setting.Cast or TransitionStep.FindTarget sees the
    /// target's type.
    /// </summary>
    public static Setting Read(string name, ContentNode node) =>
        Readers.TryGetValue(name, out var read) ? read(node) : throw node.Error("unknown property");

    private static void AddObjectProperties()
    {
        Plain<UIObject, string>("name", o => o.Name, (o, v) => o.Name = v);
        // A null getter makes CanCapture false, so a caller must check that before calling
        // Capture, which invokes the getter.
        Plain<UIObject, string>("data", null, (o, v) => o.Data = v);
        Pair<UIObject>("position", o => o.Position, (o, v) => o.Position = v);
        Number<UIObject>("x", o => o.X, (o, v) => o.X = v);
        Number<UIObject>("y", o => o.Y, (o, v) => o.Y = v);
        Pair<UIObject>("offset", o => o.Offset, (o, v) => o.Offset = v);
        Pair<UIObject>("size", o => o.Size, (o, v) => o.Size = v);
        Number<UIObject>("width", o => o.Width, (o, v) => o.Width = v);
        Number<UIObject>("height", o => o.Height, (o, v) => o.Height = v);
        // A single number fills all four sides, so 8 is read as (8, 8, 8, 8).
        Add<UIObject, Vector4>("inset", n => IsList(n) ? n.As<Vector4>() : new(n.As<float>()), null, Inset);
        Add<UIObject, (Anchor, Anchor)>("anchor", Both<Anchor>, null, (o, v) => (o.AnchorX, o.AnchorY) = v);
        Pair<UIObject>("scale", o => o.Scale, (o, v) => o.Scale = v);
        Number<UIObject>("rotation", o => o.Rotation, (o, v) => o.Rotation = v);
        Pair<UIObject>("pivot", o => o.Pivot, (o, v) => o.Pivot = v);
        Plain<UIObject, bool>("pivotAsOrigin", o => o.PivotAsOrigin, (o, v) => o.PivotAsOrigin = v);
        Number<UIObject>("alpha", o => o.Alpha, (o, v) => o.Alpha = v);
        Plain<UIObject, bool>("visible", o => o.Visible, (o, v) => o.Visible = v);
        Plain<UIObject, bool>("touchable", o => o.Touchable, (o, v) => o.Touchable = v);
        // Registered without Numbers although it is an int, so Blend leaves it untouched; only
        // Apply changes it.
        Plain<UIObject, int>("sortingOrder", o => o.SortingOrder, (o, v) => o.SortingOrder = v);
    }

    private static void AddDrawingProperties()
    {
        // The target type may be an interface, because Cast only tests the object with "as".
        Tint<IColored>("color", o => o.Color, (o, v) => o.Color = v);
        Add<IAligned, (Align, Align)>(
            "align", Both<Align>, o => (o.AlignX, o.AlignY), (o, v) => (o.AlignX, o.AlignY) = v);
        Plain<UIImage, string?>("image", o => o.Url, (o, v) => o.Url = v);
        Plain<UIImage, bool>("flipX", o => o.FlipX, (o, v) => o.FlipX = v);
        Plain<UIImage, bool>("flipY", o => o.FlipY, (o, v) => o.FlipY = v);
        Plain<UIGraph, GraphShape>("shape", o => o.Shape, (o, v) => o.Shape = v);
        Plain<UIGraph, Vector2[]>("points", o => o.Points, (o, v) => o.Points = v);
        Number<UIGraph>("cornerRadius", o => o.CornerRadius, (o, v) => o.CornerRadius = v);
        Number<UIGraph>("lineWidth", o => o.LineWidth, (o, v) => o.LineWidth = v);
        Tint<UIGraph>("lineColor", o => o.LineColor, (o, v) => o.LineColor = v);
    }

    private static void AddTextProperties()
    {
        Plain<UITextField, string>("text", o => o.Text, (o, v) => o.Text = v);
        Map<UITextField, string>("variables", n => n.As<string>(), (o, name, value) => o.SetVariable(name, value));
        Plain<UITextField, string?>("font", o => o.Font, (o, v) => o.Font = v);
        Number<UITextField>("fontSize", o => o.FontSize, (o, v) => o.FontSize = v);
        Plain<UITextField, bool>("bold", o => o.Bold, (o, v) => o.Bold = v);
        Plain<UITextField, TextOverflow>("overflow", o => o.Overflow, (o, v) => o.Overflow = v);
        Number<UITextField>("lineSpacing", o => o.LineSpacing, (o, v) => o.LineSpacing = v);
        Number<UITextField>("letterSpacing", o => o.LetterSpacing, (o, v) => o.LetterSpacing = v);
        Number<UITextField>("outline", o => o.Outline, (o, v) => o.Outline = v);
        Tint<UITextField>("outlineColor", o => o.OutlineColor, (o, v) => o.OutlineColor = v);
        Pair<UITextField>("shadow", o => o.Shadow, (o, v) => o.Shadow = v);
        Tint<UITextField>("shadowColor", o => o.ShadowColor, (o, v) => o.ShadowColor = v);
    }

    private static void AddComponentProperties()
    {
        Plain<UIComponent, bool>("opaque", o => o.Opaque, (o, v) => o.Opaque = v);
        Plain<UIComponent, bool>("clip", o => o.Clip, (o, v) => o.Clip = v);
        Plain<UIComponent, ScrollAxes>("scroll", null, (o, v) => o.EnableScrolling(v));
        // A component without a scroll pane is given one with default axes, so this setting does
        // not depend on "scroll" having been applied first.
        Plain<UIComponent, bool>("bounce", null, (o, v) => (o.ScrollPane ?? o.EnableScrolling(default)).Bounce = v);
        // This and the next three properties share one Layout value. Each replaces it with a copy
        // that differs in one field, so setting "gap" keeps the kind, padding and alignment set
        // before.
        Plain<UIComponent, LayoutKind>("layout", o => o.Layout.Kind, (o, v) => o.Layout = o.Layout with { Kind = v });
        Pair<UIComponent>("gap", o => o.Layout.Gap, (o, v) => o.Layout = o.Layout with { Gap = v });
        Pair<UIComponent>("padding", o => o.Layout.Padding, (o, v) => o.Layout = o.Layout with { Padding = v });
        Plain<UIComponent, Align>("justify", o => o.Layout.Align, (o, v) => o.Layout = o.Layout with { Align = v });
        Map<UIComponent, string>("select", n => n.As<string>(), (o, name, page) =>
            Found(o.GetController(name), $"controller \"{name}\"").SelectedPage = page);
        // The nested settings are parsed together with the outer one, through Setting.ReadAll and
        // back into Read, so a bad nested name fails on reading. The child is looked up only on
        // applying.
        Map<UIComponent, Setting[]>("set", Setting.ReadAll, (o, path, settings) =>
            Setting.ApplyAll(settings, Found(o.GetChildByPath(path), $"child \"{path}\"")));
    }

    private static void AddWidgetProperties()
    {
        Plain<UIList, string?>("item", o => o.ItemUrl, (o, v) => o.ItemUrl = v);
        Plain<UIList, int>("itemCount", o => o.ItemCount, (o, v) => o.ItemCount = v);
        Plain<UILabel, string>("title", o => o.Title, (o, v) => o.Title = v);
        Plain<UILabel, string?>("icon", o => o.Icon, (o, v) => o.Icon = v);
        Plain<UIButton, ButtonMode>("mode", o => o.Mode, (o, v) => o.Mode = v);
        Plain<UIButton, bool>("selected", o => o.Selected, (o, v) => o.Selected = v);
        Plain<UIButton, bool>("enabled", o => o.Enabled, (o, v) => o.Enabled = v);
        Plain<UIButton, string?>("sound", o => o.Sound, (o, v) => o.Sound = v);
        Number<UIButton>("pressScale", o => o.PressScale, (o, v) => o.PressScale = v);
        Number<UIProgressBar>("value", o => o.Value, (o, v) => o.Value = v);
        Number<UIProgressBar>("max", o => o.Max, (o, v) => o.Max = v);
        Plain<UIProgressBar, ProgressTitle>("titleFormat", o => o.TitleFormat, (o, v) => o.TitleFormat = v);
        Plain<UILoaderBase, string?>("url", o => o.Url, (o, v) => o.Url = v);
        Plain<UILoaderBase, LoaderFit>("fit", o => o.Fit, (o, v) => o.Fit = v);
        Plain<UILoader3D, string?>("animation", o => o.AnimationName, (o, v) => o.AnimationName = v);
        Plain<UILoader3D, bool>("loop", o => o.Loop, (o, v) => o.Loop = v);
        Plain<UILoader3D, string?>("skin", o => o.SkinName, (o, v) => o.SkinName = v);
        Number<UILoader3D>("zoom", o => o.Zoom, (o, v) => o.Zoom = v);
    }

    /// <summary>
    /// X and Y are the margins at the corner, Z and W those at the opposite sides. If FillParent
    /// leaves the object at 300 by 200, an inset of (10, 20, 30, 40) gives a size of 260 by 140
    /// with the corner at (10, 20). FillParent has to come first, as the subtraction works on the
    /// size it leaves.
    /// </summary>
    private static void Inset(UIObject target, Vector4 inset)
    {
        target.FillParent();
        target.Size -= new Vector2(inset.X + inset.Z, inset.Y + inset.W);
        target.Corner = new(inset.X, inset.Y);
    }

    /// <summary>
    /// Throws ArgumentException because Setting.Apply catches that type and rethrows it as an error
    /// of the JSON node.
    /// </summary>
    private static T Found<T>(T? value, string what) => value ?? throw new ArgumentException($"there is no {what}");

    private static bool IsList(ContentNode node) => node.Kind == JsonValueKind.Array;

    /// <summary>
    /// One value v gives (v, v) and a list [a, b] gives (a, b); a list of any other length is an
    /// error.
    /// </summary>
    private static (T, T) Both<T>(ContentNode node) => !IsList(node)
        ? (node.As<T>(), node.As<T>())
        : node.As<T[]>() is [var x, var y] ? (x, y) : throw node.Error("expected one value or two");

    /// <summary>
    /// All settings of one name share a single Property, while the value is parsed anew for each
    /// node. Leaving out numbers makes Measure return zeros and Blend do nothing.
    /// </summary>
    private static void Add<TTarget, T>(
        string name, Func<ContentNode, T> read, Func<TTarget, T>? get, Action<TTarget, T> set,
        Numbers<T>? numbers = null) where TTarget : class
    {
        var property = new Property<TTarget, T>(get, set, numbers);
        Readers.Add(name, node => new Setting<TTarget, T>(name, node, property, read(node)));
    }

    private static void Plain<TTarget, T>(string name, Func<TTarget, T>? get, Action<TTarget, T> set)
        where TTarget : class => Add(name, node => node.As<T>(), get, set);

    /// <summary>
    /// Packs the number into all four components and takes X back. Blending from 0 to 10 at
    /// progress 0.25 interpolates to (2.5, 2.5, 2.5, 2.5) and so sets 2.5.
    /// </summary>
    private static void Number<TTarget>(string name, Func<TTarget, float> get, Action<TTarget, float> set)
        where TTarget : class => Add(name, node => node.As<float>(), get, set, new(v => new(v), v => v.X));

    /// <summary>
    /// A single number stands for both axes, so a "scale" of 2 becomes (2, 2).
    /// </summary>
    private static void Pair<TTarget>(string name, Func<TTarget, Vector2> get, Action<TTarget, Vector2> set)
        where TTarget : class => Add(name, node => IsList(node) ? node.As<Vector2>() : new(node.As<float>()), get, set,
            new(v => v.AsVector4(), v => v.AsVector2()));

    private static void Tint<TTarget>(string name, Func<TTarget, Color> get, Action<TTarget, Color> set)
        where TTarget : class =>
            Add(name, node => node.As<Color>(), get, set, new(v => v.ToVector(), Color.FromVector));

    /// <summary>
    /// Reads a JSON object as a list of entries, which keeps their order, and calls set for each in
    /// turn. If one entry throws, those before it stay applied. There is no getter and no Numbers,
    /// so such a property can be neither captured nor blended.
    /// </summary>
    private static void Map<TTarget, T>(string name, Func<ContentNode, T> read, Action<TTarget, string, T> set)
        where TTarget : class => Add<TTarget, List<(string Key, T Value)>>(
            name, node => [.. node.Members.Select(member => (member.Name, read(member.Value)))], null,
            (target, entries) => entries.ForEach(entry => set(target, entry.Key, entry.Value)));
}
