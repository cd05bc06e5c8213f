using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ozmar.Tests;

/// <summary>
/// The program as a user runs it, in a process of its own. With a display it opens its real window there, and takes
/// real pointer input in screen pixels from the bottom left.
/// </summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process _process;
    private readonly VirtualDisplay? _display;
    private string? _window;

    public RealProgram(VirtualDisplay? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "Ozmar.App.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        _display = display;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();
    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>The X window's id, once it is on the screen.</summary>
    public string Window
    {
        get
        {
            WaitUntil(() => (_window ??= FindWindow()) is not null, "the window");
            return _window!;
        }
    }

    private VirtualDisplay Display => _display ?? throw new InvalidOperationException("The program has no display.");

    /// <summary>From the top left of the display.</summary>
    private RectInt Area => Display.Control("getwindowgeometry", "--shell", Window).Split('\n')
        .Select(line => int.Parse(line.Split('=')[1])).ToArray() is [_, var x, var y, var width, var height, _]
            ? new(x, y, width, height)
            : throw new InvalidOperationException($"The window has gone. {this}");

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The program did not end. {this}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void WaitUntil(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !done();)
        {
            if (_process.WaitForExit(25) || clock.Elapsed > Patience)
            {
                if (_process.HasExited)
                    WaitForExit();
                Assert.True(done(), $"Waited in vain for {what}. {this}");
                return;
            }
        }
    }

    /// <summary>
    /// Waits for a line of the log that contains the text, or for the <paramref name="count"/>th such line.
    /// </summary>
    public void WaitForOutput(string text, int count = 1) =>
        WaitUntil(() => Output.Count(line => line.Contains(text)) >= count, $"\"{text}\"");

    public Picture Screenshot()
    {
        var area = Area;
        return new Picture(area.Width, area.Height, Display.Capture(area));
    }

    /// <summary>
    /// Waits until the window shows something, and returns that frame; the last one is saved if it never does.
    /// </summary>
    public Picture WaitForPicture(Func<Picture, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "",
        [CallerMemberName] string test = "")
    {
        var picture = Screenshot();
        for (var clock = Stopwatch.StartNew(); !shows(picture); picture = Screenshot())
            picture.Check(
                !_process.WaitForExit(25) && clock.Elapsed < Patience, $"Waited in vain for {what}. {this}", test);
        return picture;
    }

    /// <summary>
    /// Warps the pointer, then nudges it: on a display without a cursor a warp alone sends the window no motion, and
    /// the next press would land where the pointer was before.
    /// </summary>
    public void MovePointer(Vector2 to)
    {
        Display.Control("mousemove", "--window", Window, (int)to.X, Area.Height - (int)to.Y);
        Display.Control("mousemove_relative", "1", "0");
        Display.Control("mousemove_relative", "--", "-1", "0");
    }

    public void Click(Vector2 position)
    {
        MovePointer(position);
        Display.Control("click", 1);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        MovePointer(from);
        Display.Control("mousedown", 1);
        for (var i = 1; i <= steps; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / steps));
        Display.Control("mouseup", 1);
    }

    public void Resize(int width, int height) => Display.Control("windowsize", "--sync", Window, width, height);

    /// <summary>
    /// Hides the window as a window manager does when it is minimised: marked hidden, then taken off the screen.
    /// </summary>
    public void Minimise()
    {
        Property("-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN");
        Display.Control("windowunmap", "--sync", Window);
    }

    public void Restore()
    {
        Property("-remove", "_NET_WM_STATE");
        Display.Control("windowmap", "--sync", Window);
    }

    /// <summary>As its close button would.</summary>
    public void Close() => Display.AskToClose(Window);

    /// <summary>Ends the process with no chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    public override string ToString() =>
        $"The log ends with:\n{string.Join('\n', Output.TakeLast(10).Concat(Errors.TakeLast(10)))}";

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private void Property(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xprop", ["-display", Display.Name, "-id", Window, .. arguments]))!;
        tool.WaitForExit();
    }

    private string? FindWindow() =>
        Display.Control("search", "--all", "--onlyvisible", "--pid", _process.Id) is not "" and var id ? id : null;
}
