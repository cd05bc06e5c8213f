using System.Runtime;
using Platform.Desktop;

namespace Ozmar.App;

/// <summary>One run of the game, in a window or without one, from its first frame to its exit code.</summary>
internal static class GameRun
{
    private const string JitProfile = "startup.jitprofile";
    private static readonly Vector2Int HeadlessSize = new(750, 1500);

    public static int Play(RunOptions options)
    {
        // The runtime notes which methods a start compiles, and compiles them on spare cores at the next one.
        Directory.CreateDirectory(options.Data);
        ProfileOptimization.SetProfileRoot(options.Data);
        ProfileOptimization.StartProfile(JitProfile);

        // The settings, the content and the display are each some tens of milliseconds away, and need nothing of
        // each other but the settings.
        var settingsRead = Task.Run(HostSettings.Load);
        var content = Task.Run(() => StartAhead.Prepare(options, settingsRead));

        // A headless run draws only to take its screenshot, in a window that is never shown.
        var size = options.Size ?? (options.Headless ? HeadlessSize : null);
        var windowed = !options.Headless || options.Screenshot is not null;
        if (windowed)
            Window.OpenDisplay(options.Headless);
        var settings = settingsRead.GetAwaiter().GetResult();
        using var window = windowed ? new Window(settings.Title, size, options.Headless) : null;
        window?.Graphics.Prepare(Shader.Default);
        var (width, height) = window?.Size ?? size!.Value;
        Engine.Start(new EngineOptions(options.Data, width, height)
        {
            Graphics = window?.Graphics,
            Shell = options.Headless ? null : new DesktopShell(),
            Headless = options.Headless,
            Reachability = options.Network,
            DevelopmentScene = options.Scene,
        });

        using var game = GameStart.Begin(settings, content.GetAwaiter().GetResult());
        if (options.Headless)
            RunStepped(options);
        else
            RunInWindow(options, window!);

        if (options.Screenshot is not null)
            Graphics.SaveScreenshot(options.Screenshot);
        StoredSettings.Save();
        return Application.ExitStatus;
    }

    private static bool IsOver(RunOptions options) =>
        Application.ExitCode is not null || Time.FrameCount >= options.Frames;

    private static void RunStepped(RunOptions options)
    {
        do
        {
            MainThread.Current.WaitForBackgroundWork();
            Engine.Frame(Engine.SteppedFrameTime);
            if (options.Frames is null && Bootstrap.Instance?.Loader is Game.Load { OpenQuestion: { } question })
                Application.FailStartUp($"The loading screen waits for a player: {question}");
        }
        while (!IsOver(options));
    }

    private static void RunInWindow(RunOptions options, Window window)
    {
        using var audio = new AudioOutput(AudioMixer.Current);
        var (clock, memory) = (new WindowClock(window), new MemoryWatch());
        while (true)
        {
            var elapsed = clock.NextFrame();
            window.PumpEvents();
            memory.Check();
            Engine.Frame(elapsed);

            // The last frame stays in the back buffer, where a screenshot can read it.
            if (IsOver(options))
                return;

            window.Present();
        }
    }
}
