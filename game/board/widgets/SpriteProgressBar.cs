using Platform.Tweening;

namespace Game;

/// <summary>A progress bar whose shader cuts the sprite off at "_Progress".</summary>
public sealed class SpriteProgressBar : Component
{
    private readonly int _progressId = Shader.PropertyToId("_Progress");

    private SpriteRenderer _sprite = null!;

    public void SetProgress(float progress) => _sprite.Material.Properties.SetFloat(_progressId, progress);

    public void TweenProgress(float from, float to, float duration) =>
        Tween.Value(this, from, to, duration, SetProgress, Ease.Linear);
}
