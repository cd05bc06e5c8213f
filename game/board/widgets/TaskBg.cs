using Platform.Tweening;

namespace Game;

/// <summary>The tile under an item that a task asks for.</summary>
public sealed class TaskBg : Component
{
    public SpriteRenderer Renderer = null!;

    /// <summary>Fades in, shrinking from double size.</summary>
    public void Show()
    {
        SceneObject.SetActive(true);
        Tween.Alpha(Renderer, 1, 0.5f).From(0.2f);
        _playScale(2, 0.5f);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Pops up at another position.</summary>
    public void Change(float x, float y)
    {
        SceneObject.SetActive(true);
        Transform.LocalPosition = new(x, y, 0);
        _playScale(0.2f, 0.3f);
    }

    /// <summary>Sets the picture and its object layer; <paramref name="layerMask"/> is the layer's number.</summary>
    public void SetMask(Sprite? sprite, int layerMask) =>
        (Renderer.Sprite, Renderer.SceneObject.Layer) = (sprite, layerMask);

    private void _playScale(float scale, float time) =>
        Tween.Scale(Transform, 1, time, Ease.OutBack).From(new Vector3(scale, scale, 1));
}
