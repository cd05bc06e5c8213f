namespace Platform.UI;

// Lengths are UI pixels; y grows downward.
public partial class UIObject
{
    private Matrix3x2 _matrix = Matrix3x2.Identity;
    private Vector2 _position;
    private Vector2 _offset;
    private Vector2 _scale = Vector2.One;
    private Vector2 _pivot;
    private bool _pivotAsOrigin;
    private float _rotation;
    private float _squeeze = 1;

    // May go below zero, so that a stretched object gets its size back when its parent grows again.
    private Vector2 _size;

    public Vector2 Position
    {
        get => _position;
        set
        {
            if (Place(ref _position, value) && Parent is { Layout.Kind: LayoutKind.None })
                Parent.InvalidateLayout();
        }
    }

    public float X { get => _position.X; set => Position = new(value, Y); }
    public float Y { get => _position.Y; set => Position = new(X, value); }

    /// <summary>
    /// Shifts the object from where its position, its anchors or a layout put it; made for animation.
    /// </summary>
    public Vector2 Offset { get => _offset; set => Place(ref _offset, value); }

    public Vector2 Size
    {
        get => Vector2.Max(_size, Vector2.Zero);
        set
        {
            var before = Size;
            if (!Place(ref _size, value) || Size == before)
                return;
            DisplayObject.Graphics?.SetMeshDirty();
            OnResized(Size - before);
            Parent?.InvalidateLayout();
            Raise(SizeChanged);
        }
    }

    public float Width { get => Size.X; set => Size = new(value, _size.Y); }
    public float Height { get => Size.Y; set => Size = new(_size.X, value); }

    public Vector2 Scale { get => _scale; set => Place(ref _scale, value); }
    public float ScaleX { get => _scale.X; set => Scale = new(value, ScaleY); }
    public float ScaleY { get => _scale.Y; set => Scale = new(ScaleX, value); }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get => _rotation; set => Place(ref _rotation, value); }

    /// <summary>What the object scales and turns about, as a share of its size.</summary>
    public Vector2 Pivot { get => _pivot; set => Place(ref _pivot, value); }

    public float PivotX { get => _pivot.X; set => Pivot = new(value, PivotY); }
    public float PivotY { get => _pivot.Y; set => Pivot = new(PivotX, value); }

    /// <summary>Makes <see cref="Position"/> the place of the pivot instead of the top-left corner.</summary>
    public bool PivotAsOrigin { get => _pivotAsOrigin; set => Place(ref _pivotAsOrigin, value); }

    public Anchor AnchorX { get; set; }
    public Anchor AnchorY { get; set; }

    /// <summary>The top-left corner before scale and rotation.</summary>
    internal Vector2 Corner { get => _position - OriginInset; set => Position = value + OriginInset; }

    /// <summary>A scale about the centre, on top of <see cref="Scale"/>: how a button shows that it is held.</summary>
    private protected float Squeeze { get => _squeeze; set => Place(ref _squeeze, value); }

    private Vector2 OriginInset => _pivotAsOrigin ? _pivot * Size : Vector2.Zero;

    internal Matrix3x2 ToStage => Parent is null
        ? _matrix
        : _matrix * Matrix3x2.CreateTranslation(Parent.ContentOffset) * Parent.ToStage;

    public void SetPosition(float x, float y) => Position = new(x, y);

    public void SetSize(float width, float height) => Size = new(width, height);

    public void SetScale(float x, float y) => Scale = new(x, y);

    public void SetPivot(float x, float y, bool asOrigin = false) => (Pivot, PivotAsOrigin) = (new(x, y), asOrigin);

    /// <summary>Keeps the object in the middle of its parent; before it has one, of the root.</summary>
    public void Center()
    {
        Corner = ((Parent ?? UIRoot.Instance).Size - Size) / 2;
        AnchorX = AnchorY = Anchor.Center;
    }

    /// <summary>Keeps the object as large as its parent; before it has one, as the root.</summary>
    public void FillParent()
    {
        Size = (Parent ?? UIRoot.Instance).Size;
        Corner = Vector2.Zero;
        AnchorX = AnchorY = Anchor.Stretch;
    }

    /// <summary>From this object's coordinates, which begin at its top-left corner, to stage pixels.</summary>
    public Vector2 LocalToGlobal(Vector2 point) => Vector2.Transform(point, ToStage);

    /// <summary>From stage pixels to this object's coordinates; zero while the object is scaled to nothing.</summary>
    public Vector2 GlobalToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToStage, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>From this object's coordinates to another's.</summary>
    public Vector2 TransformPoint(Vector2 point, UIObject target) => target.GlobalToLocal(LocalToGlobal(point));

    internal void FollowParent(Vector2 growth)
    {
        var stretch = growth * new Vector2(AnchorX == Anchor.Stretch ? 1 : 0, AnchorY == Anchor.Stretch ? 1 : 0);
        var shift = growth * new Vector2(AnchorX.Share(), AnchorY.Share());
        Position += _pivotAsOrigin ? shift + _pivot * stretch : shift;
        Size = _size + stretch;
    }

    private protected virtual void OnResized(Vector2 growth)
    {
    }

    private bool Place<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return false;
        field = value;

        var pivot = _pivot * Size;
        _matrix = Matrix3x2.CreateScale(_squeeze, Size / 2)
            * Matrix3x2.CreateScale(_scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation), pivot)
            * Matrix3x2.CreateTranslation(Corner + _offset);
        DisplayObject.Place(_matrix.Translation, _scale * _squeeze, _rotation);
        return true;
    }
}
