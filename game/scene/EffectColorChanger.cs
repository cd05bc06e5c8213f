namespace Game;

/// <summary>Tints the particles that its object's system starts with.</summary>
public sealed class EffectColorChanger : Component
{
    private ParticleMainModule? _main;
    private Color _color;

    /// <summary>"#rgb", "#rrggbb", "#rrggbbaa" or a colour's name; a text that does not parse leaves what the parser left.</summary>
    public void setColor(string htmlColor)
    {
        Color.TryParseHtml(htmlColor, out _color);
        _main?.StartColor = _color;
    }

    protected override void Awake() => _main = GetComponent<ParticleSystem>()?.Main;
}
