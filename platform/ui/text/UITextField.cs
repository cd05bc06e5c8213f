namespace Platform.UI;

/// <summary>What a text field does about text that is larger than itself.</summary>
public enum TextOverflow
{
    /// <summary>Lines wrap at the width, unless that is 0, and may run past the height.</summary>
    Wrap,

    /// <summary>The characters get smaller until all fit.</summary>
    Shrink,
    Ellipsis,

    /// <summary>Lines wrap and the field takes their height.</summary>
    GrowHeight,

    /// <summary>Nothing wraps and the field takes the text's size.</summary>
    Grow,
}

/// <summary>Text in one style. It takes no touches unless made touchable.</summary>
public class UITextField : UIObject, IColored, IAligned
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.3f;

    private readonly UIGraphics _graphics;
    private readonly List<TextRun> _runs = [];
    private readonly TextLayout _layout = new();
    private Dictionary<string, string>? _variables;
    private bool _layoutDirty = true;
    private int _fontsVersion = FontManager.Version;
    private int _atlasVersion;

    public UITextField() => (_graphics, Touchable) = (DisplayObject.AddGraphics(PixelFit.Grid), false);

    /// <summary>May name variables in braces; see <see cref="SetVariable"/>.</summary>
    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    /// <summary>A name registered with the <see cref="FontManager"/>; any other gives the default font.</summary>
    public string? Font { get; set => Restyle(ref field, value); }

    public float FontSize { get; set => Restyle(ref field, value); } = 28;
    public Color Color { get; set => Restyle(ref field, value); } = Color.Black;
    public bool Bold { get; set => Restyle(ref field, value); }
    public float LineSpacing { get; set => Restyle(ref field, value); }
    public float LetterSpacing { get; set => Restyle(ref field, value); }
    public TextOverflow Overflow { get; set => Restyle(ref field, value); }
    public Align AlignX { get; set => _graphics.Change(ref field, value); }
    public Align AlignY { get; set => _graphics.Change(ref field, value); }

    /// <summary>The width of a line around the characters.</summary>
    public float Outline { get; set => _graphics.Change(ref field, value); }

    public Color OutlineColor { get; set => _graphics.Change(ref field, value); } = Color.Black;

    /// <summary>How far the shadow lies from the text; zero for none.</summary>
    public Vector2 Shadow { get; set => _graphics.Change(ref field, value); }

    public Color ShadowColor { get; set => _graphics.Change(ref field, value); } = Color.Black;

    /// <summary>The text as it reads: variables filled in, without tags, before any ellipsis.</summary>
    public string ShownText
    {
        get
        {
            EnsureLayout();
            return string.Concat(_runs.Select(run => run.Text));
        }
    }

    public Vector2 TextSize => Layout.Size;
    public int LineCount => Layout.Lines.Count;

    internal TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    private protected virtual bool IsRich => false;

    /// <summary>Shows the value wherever the text says {name}.</summary>
    public void SetVariable(string name, string value)
    {
        (_variables ??= [])[name] = value ?? "";
        Invalidate();
    }

    /// <summary>Where a line's first character starts, and where the top of the first line is.</summary>
    internal Vector2 LineOrigin(in TextLine line) =>
        (Size - new Vector2(line.Width, _layout.Size.Y)) * new Vector2(AlignX.Share(), AlignY.Share());

    internal override void BuildMesh(Mesh mesh, float pixelScale) => new GlyphMesh(this, mesh, pixelScale).Build();

    internal override void BeforeRender()
    {
        _graphics.Change(ref _atlasVersion, GlyphAtlas.Version);
        Restyle(ref _fontsVersion, FontManager.Version);
    }

    private protected override void OnResized(Vector2 growth)
    {
        if (growth.X != 0 || Overflow != TextOverflow.GrowHeight)
            Invalidate();
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (_graphics.Change(ref setting, value))
            Invalidate();
    }

    private void Invalidate()
    {
        _layoutDirty = true;
        _graphics.SetMeshDirty();
        if (Overflow == TextOverflow.Grow)
            Size = TextSize;
        else if (Overflow == TextOverflow.GrowHeight)
            Height = TextSize.Y;
    }

    private void EnsureLayout()
    {
        if (!_layoutDirty)
            return;
        _layoutDirty = false;
        ReadRuns();

        var font = FontManager.GetFont(Font);
        var width = Overflow == TextOverflow.Grow || Width == 0 ? float.MaxValue : Width;
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            _layout.Measure(_runs, font, LetterSpacing, scale);
            _layout.Wrap(width, LineSpacing * scale);
            if (Overflow != TextOverflow.Shrink || scale < SmallestShrink || Fits())
                break;
        }
        if (Overflow == TextOverflow.Ellipsis)
            _layout.Truncate(new(width, Height), font, LineSpacing);
    }

    private bool Fits() => _layout.Lines.Count <= 1 || _layout.Size.Y <= Height;

    private void ReadRuns()
    {
        var text = _variables is null ? Text : TextMarkup.Fill(Text, _variables, IsRich);
        var style = new TextStyle(FontSize, Color, Bold);
        _runs.Clear();
        if (IsRich)
            TextMarkup.Parse(text, style, _runs);
        else
            _runs.Add(new(text.AsMemory(), style));
    }
}
