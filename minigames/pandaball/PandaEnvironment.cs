namespace Game;

/// <summary>The board's lamps: two light up while a ball is in play, and the end lights flash at the maximum.</summary>
public sealed class PandaEnvironment : Component
{
    private SpriteRenderer[] _lights = [];
    private SceneObject[] _endLights = [];
    private ClipAnimation _lightAnim = null!;
    private Color _originColor;

    public void OpenLights()
    {
        foreach (var index in (ReadOnlySpan<int>)[2, 3])
        {
            if (index >= _lights.Length)
                continue;

            _lights[index].SceneObject.SetActive(true);
            _lights[index].Color = _originColor;
        }
    }

    public void CloseLights()
    {
        foreach (var light in _lights)
            light.SceneObject.SetActive(false);
    }

    public void PlayEndLight() => _lightAnim.Play();

    public void StopEndLight()
    {
        _lightAnim.Stop();
        foreach (var light in _endLights)
            light.SetActive(false);
    }

    protected override void Start()
    {
        if (_lights.Length > 0)
            _originColor = _lights[0].Color;
    }
}
