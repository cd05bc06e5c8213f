/*
 * Gives each clip test a host, an animated object and clips whose effect is easy to read off.
 * Slide registers a clip that calls Note on the receiver at both ends; the receiver lists the
 * calls, and tests compare Heard and X with what they expect. Tracks and events find their targets
 * in ClipReceiver by name, private or not.
 */
namespace Ozmar.Tests.Motion;

/// <summary>An object with a child "Icon" and a component that records the clip events it receives.</summary>
public abstract class ClipFixture : IDisposable
{
    protected ClipFixture()
    {
        Receiver = Host.Add<ClipReceiver>();
        Icon = Host.Add<SpriteRenderer>(Receiver.Transform);
        Icon.Name = "Icon";
    }

    /// <summary>
    /// Initialised before the constructor body, which already adds objects to it.
    /// </summary>
    protected TestHost Host { get; } = new();
    protected ClipReceiver Receiver { get; }
    protected SpriteRenderer Icon { get; }
    protected float X => Receiver.Transform.LocalPosition.X;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A clip of one second that moves x up by one, with an event at each end.</summary>
    protected AnimationClip Slide(string name, float from, WrapMode wrap = WrapMode.Default)
    {
        // The end event comes first here, though events are raised by time, not in this order.
        var clip = AnimationClip.Read(Host.Parse($$"""
            {
              "wrap": "{{wrap}}",
              "tracks": [{ "property": "position.x", "keys": [[0, {{from}}], [1, {{from + 1}}]] }],
              "events": [
                { "time": 1, "method": "Note", "string": "{{name}}>" },
                { "time": 0, "method": "Note", "string": "{{name}}<" }
              ]
            }
            """, $"clips/{name}.clip.json"));
        // Lets controllers and templates find the clip by name.
        Host.Assets[name] = clip;
        return clip;
    }
}

public sealed class ClipReceiver : Component
{
    private float _level;

    public float Level => _level;
    public List<string> Events { get; } = [];
    public Action<string>? OnNote { get; set; }
    public string Heard => string.Join(' ', Events);

    private void Note(string text)
    {
        // Recorded before the callback, which may deactivate the object or play again.
        Events.Add(text);
        OnNote?.Invoke(text);
    }

    private void Number(int number) => Events.Add($"#{number}");

    private void Raise() => _level++;
}
