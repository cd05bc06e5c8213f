namespace Ozmar.Tests;

// Pointer input in screen pixels from the bottom left. Each gesture steps the frames that it takes.
public sealed partial class TestHost
{
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Input.Send(input);
        Step();
    }

    public void Click(Vector2 position)
    {
        Send(InputEvent.Down(position));
        Send(InputEvent.Up(position));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputEvent.Down(from));
        for (var i = 1; i <= frames; i++)
            Send(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
        Send(InputEvent.Up(to));
    }

    public void Press(Key key)
    {
        Send(InputEvent.KeyChange(key, down: true));
        Send(InputEvent.KeyChange(key, down: false));
    }
}
