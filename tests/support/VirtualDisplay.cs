using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Ozmar.Tests;

/// <summary>An X server of the test's own, whose screen lies in a file.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static VirtualDisplay? _shared;

    private readonly string _folder = Directory.CreateTempSubdirectory("ozmar-display-").FullName;
    private readonly Process _server;

    /// <param name="lifetime">"-noreset" stays until disposed; "-terminate" ends with its last client.</param>
    public VirtualDisplay(string lifetime = "-noreset")
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1600x1600x24", "-fbdir", _folder, "-nocursor", lifetime];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = _server.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new IOException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}");
    }

    public string Name { get; }

    /// <summary>Makes windows opened by this process appear on a display that ends with it.</summary>
    public static void UseInThisProcess()
    {
        if (_shared is not null)
            return;

        _shared = new VirtualDisplay("-terminate");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(_shared._folder, recursive: true);
        SDL3.SDL_setenv_unsafe("DISPLAY", _shared.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Control(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The pixels, bottom row first, of an area measured from the top left of the screen.</summary>
    public Color32[] Capture(RectInt area)
    {
        // The file is a window dump: a header of big-endian words, a colour table, then rows of blue, green, red,
        // unused.
        using var dump = File.OpenHandle(Path.Combine(_folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var header = Read(0, 20 * 4);
        var (first, stride) = (Word(0) + Word(19) * 12, Word(12));
        var rows = Read(first + area.Y * stride, area.Height * stride);
        var pixels = new Color32[area.Width * area.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = (area.Height - 1 - i / area.Width) * stride + (area.X + i % area.Width) * 4;
            pixels[i] = new Color32(rows[at + 2], rows[at + 1], rows[at], 255);
        }

        return pixels;

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));

        byte[] Read(int offset, int length)
        {
            var bytes = new byte[length];
            RandomAccess.Read(dump, bytes, offset);
            return bytes;
        }
    }

    /// <summary>
    /// Asks a window to close, as a window manager does when its close button is pressed: the program may tidy up and
    /// end, or carry on.
    /// </summary>
    public void AskToClose(string window)
    {
        const int ClientMessage = 33, EventSize = 192;
        var display = XOpenDisplay(Name);
        if (display == 0)
            throw new IOException($"Cannot open the display {Name}.");
        try
        {
            // An XClientMessageEvent: type, serial, send_event, display, window, message_type, format, data.
            var message = new byte[EventSize];
            BinaryPrimitives.WriteInt32LittleEndian(message, ClientMessage);
            BinaryPrimitives.WriteUInt64LittleEndian(message.AsSpan(32), ulong.Parse(window));
            BinaryPrimitives.WriteUInt64LittleEndian(message.AsSpan(40), XInternAtom(display, "WM_PROTOCOLS", false));
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(48), 32);
            BinaryPrimitives.WriteUInt64LittleEndian(message.AsSpan(56), XInternAtom(display, "WM_DELETE_WINDOW", false));
            if (XSendEvent(display, (nuint)ulong.Parse(window), false, 0, message) == 0)
                throw new IOException($"Could not ask the window {window} to close.");
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it frees its display number.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint mask, byte[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
