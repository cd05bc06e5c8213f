using Platform.UI;

namespace Ozmar;

/// <summary>
/// An image that shows a live copy of another object's picture in that object's place, so that the copy can stand
/// above a shade that covers the original. It goes when the original leaves the stage.
/// </summary>
public sealed class HighlightNode : UIImage
{
    private const int PaintingRequester = 2048;
    private const float Margin = 10;

    private readonly UIObject _node;
    private DisplayObject? _paintingObject;
    private bool _isSetTexture;

    public HighlightNode(UIObject node)
    {
        _node = node;
        node.OnRemovedFromStage.Add(Dispose);
        _paintingObject = node.DisplayObject;
        _paintingObject.EnterPaintingMode(PaintingRequester, Margin);
        _paintingObject.OnPaint.Add(onUpdate);
        OnRemovedFromStage.Add(_onRemoveFromStage);
    }

    private void onUpdate()
    {
        if (_paintingObject is null)
            return;
        if (!_isSetTexture)
        {
            Texture = _paintingObject.PaintingTexture;
            _isSetTexture = Texture is not null;
        }

        var origin = Parent is null ? Vector2.Zero : _node.TransformPoint(Vector2.Zero, Parent);
        var stageScale = Stage.Instance.DisplayObject.Transform.LocalScale.X * UIRoot.Instance.ScaleX;
        var scale = _paintingObject.Transform.WorldScale.X / stageScale;
        Scale = new(scale, scale);
        Position = origin - new Vector2(Margin);
    }

    private void _onRemoveFromStage()
    {
        if (_paintingObject is null)
            return;
        if (!_paintingObject.IsDisposed)
        {
            _paintingObject.LeavePaintingMode(PaintingRequester);
            _paintingObject.OnPaint.Remove(onUpdate);
        }
        _node.OnRemovedFromStage.Remove(Dispose);
        _paintingObject = null;
        OnRemovedFromStage.Remove(_onRemoveFromStage);
    }
}
