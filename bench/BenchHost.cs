using Ozmar.App;
using Ozmar.Tests;
using Platform.Desktop;

namespace Ozmar.Bench;

/// <summary>
/// A fresh engine at 540x1080 on a stepped clock, with a temporary data directory and, if asked, a real window.
/// </summary>
internal sealed class BenchHost : IDisposable
{
    public const int Width = 540, Height = 1080;

    public BenchHost(bool graphics = false, string? developmentScene = null)
    {
        GameSetup.Apply();
        Window = graphics ? OpenWindow() : null;
        Engine.Start(new EngineOptions(Path.Combine(Folder, "data"), Width, Height)
        {
            Graphics = Window?.Graphics,
            DevelopmentScene = developmentScene,
        });
        RandomNumbers.Seed(1);
    }

    /// <summary>The checkout that the bench was built from.</summary>
    public static string RepositoryFolder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Join(folder.FullName, "Ozmar.slnx")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The bench runs outside its repository.");
            return folder.FullName;
        }
    }

    /// <summary>Removed with the host.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("ozmar-bench-").FullName;

    public Window? Window { get; }

    public static Window OpenWindow()
    {
        VirtualDisplay.UseInThisProcess();
        return new Window("Bench", new(Width, Height));
    }

    /// <summary>One frame, drawn to its last pixel when there is a window.</summary>
    public void Step()
    {
        MainThread.Current.WaitForBackgroundWork();
        Engine.Frame(Engine.SteppedFrameTime);
        Window?.Graphics.Api.Finish();
    }

    public void StepUntil(Func<bool> done)
    {
        for (var deadline = DateTime.UtcNow.AddMinutes(5); !done(); Step())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("The benchmark never reached the state it waits for.");
        }
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Window?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
