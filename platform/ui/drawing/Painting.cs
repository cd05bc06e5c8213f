/*
 * Keeps a texture with a picture of one object for as long as some requester wants it. In each
 * frame Mark must come first, noting which range of the stage's renderer sequence belongs to the
 * object; Paint then draws that range from the same sequence and raises OnPaint.
 */
namespace Platform.UI;

/// <summary>Draws an object a second time each frame, upright and at the screen's resolution, into a texture.</summary>
internal sealed class Painting(DisplayObject display)
{
    private const int LargestSide = 4096;

    /// <summary>
    /// Shared by all paintings, hence cleared before each use.
    /// </summary>
    private static readonly DrawList Triangles = new();

    private readonly HashSet<int> _requesters = [];
    private float _margin;
    private float _pixelScale;
    private (int First, int End) _renderers;

    public UITexture? Texture { get; private set; }

    public void Enter(int requesterId, float margin)
    {
        _requesters.Add(requesterId);
        // The margin only grows; a requester that leaves does not shrink it.
        _margin = MathF.Max(_margin, margin);
    }

    /// <summary>True when nobody is left.</summary>
    public bool Leave(int requesterId) => _requesters.Remove(requesterId) && _requesters.Count == 0;

    /// <summary>Notes the object's renderers, which the stage has just walked.</summary>
    public void Mark(in RenderState state, int first)
    {
        _renderers = (first, state.Sequence.Count);
        _pixelScale = UIRoot.Instance.ContentScale;
        Stage.Instance.Paintings.Add(this);
    }

    public void Paint(List<Renderer> sequence, Camera camera)
    {
        // Painting mode may have ended, or begun anew with another Painting, since Mark queued
        // this one.
        if (display.Painting != this)
            return;
        var size = display.Owner.Size + new Vector2(2 * _margin);
        var target = FitTarget(size);
        if (Graphics.Device is not null)
        {
            Triangles.Clear();
            for (var i = _renderers.First; i < _renderers.End; i++)
                sequence[i].DrawInto(Triangles, camera);
            var centre = display.Owner.Size / 2;
            // Maps the object's space, with y upward from its top-left corner, to −1..1. For a
            // width of 100 and a margin of 10, the left edge at −10 becomes (−10 − 50) · 2 / 120 =
            // −1.
            var toPicture = display.Transform.WorldToLocalMatrix
                * Matrix4x4.CreateTranslation(-centre.X, centre.Y, 0)
                * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Vector2.Max(size, Vector2.One), 0));
            Graphics.Draw(new RenderPass(target, toPicture, Color.Clear), Triangles);
        }
        display.OnPaint.Raise(display.Owner);
    }

    private RenderTexture FitTarget(Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * _pixelScale), Vector2.One, new(LargestSide));
        var old = (RenderTexture?)Texture?.NativeTexture;
        if (old is not null && Texture!.Size == size && new Vector2(old.Width, old.Height) == pixels)
            return old;

        EngineObject.Destroy(old);
        // The UITexture is kept and only reloaded, so references to it stay valid when the size
        // changes.
        var target = new RenderTexture((int)pixels.X, (int)pixels.Y);
        (Texture ??= new(target)).Reload(target, size);
        return target;
    }
}
