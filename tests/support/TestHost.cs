using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Ozmar.App;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ozmar.Tests;

/// <summary>
/// A fresh engine with fresh static services, a temporary data directory, a stepped clock and injected input. An error
/// in the log fails the test when the host is disposed, unless the test has claimed it with <see cref="TakeErrors"/>.
/// </summary>
public sealed partial class TestHost : IDisposable
{
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Stack<Action> _cleanUps = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("ozmar-test-").FullName;
    private readonly EngineOptions _options;

    /// <param name="graphics">Draws the frames in a real window, for tests that look at pixels.</param>
    public TestHost(int width = 540, int height = 1080, bool graphics = false, string? developmentScene = null)
    {
        GameSetup.Apply();
        ContentTypes.Register(typeof(TestHost).Assembly);
        Log.Output = Record;
        _options = new EngineOptions(Path.Combine(_folder, "data"), width, height)
        {
            Graphics = graphics ? OpenWindow(width, height) : null,
            Shell = Shell,
            DevelopmentScene = developmentScene,
        };
        StartEngine();
    }

    public string DataPath => _options.DataPath;

    public FakeShell Shell { get; } = new();

    /// <summary>Everything logged so far, of every kind.</summary>
    public ConcurrentQueue<string> Messages { get; } = new();

    /// <summary>Assets that <see cref="Parse"/> can refer to by key.</summary>
    public AssetTable Assets { get; } = [];

    /// <summary>A path for the test's own files, removed with the host.</summary>
    public string TempPath(string name) => Path.Combine(_folder, name);

    /// <summary>Runs after the engine has shut down, newest first.</summary>
    public void OnDispose(Action cleanUp) => _cleanUps.Push(cleanUp);

    public void Step(int frames = 1, float frameTime = Engine.SteppedFrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            MainThread.Current.WaitForBackgroundWork();
            Engine.Frame(frameTime);
        }
    }

    public void Advance(float seconds, int framesPerSecond = 60) =>
        Step((int)MathF.Round(seconds * framesPerSecond), 1f / framesPerSecond);

    /// <summary>Steps until something has happened; the limit in real time only ends a test that has failed.</summary>
    public void StepUntil(Func<bool> done, float realSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > realSeconds)
                Assert.Fail(
                    $"Still waiting for {what}. The log ends with:\n{string.Join('\n', Messages.TakeLast(15))}");
            Step();
        }
    }

    /// <summary>Shuts the engine down and starts a new one on the same data directory.</summary>
    public void Restart()
    {
        Engine.Shutdown();
        StartEngine();
    }

    /// <summary>The errors logged since the last call, which no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        var taken = new List<string>();
        while (_errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    public ContentNode Parse(string json, string file = "test.json") =>
        ContentNode.Parse(file, Encoding.UTF8.GetBytes(json), Assets);

    public SceneObject Instantiate(string templateJson) => ObjectTemplate.Read(Parse(templateJson)).Instantiate();

    /// <summary>A new scene object with one component.</summary>
    public T Add<T>(Transform? parent = null) where T : Component, new()
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.SetParent(parent, keepWorldPosition: false);
        return owner.AddComponent<T>();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        while (_cleanUps.TryPop(out var cleanUp))
            cleanUp();
        Log.Output = null;
        Directory.Delete(_folder, recursive: true);
        if (!_errors.IsEmpty)
            Assert.Fail($"Errors were logged:\n{string.Join('\n', _errors.Distinct().Take(10))}");
    }

    private void StartEngine()
    {
        Engine.Start(_options);
        RandomNumbers.Seed(1);
    }

    private void Record(string message, string stackTrace, LogKind kind)
    {
        Messages.Enqueue(message);
        if (kind is not (LogKind.Log or LogKind.Warning))
            _errors.Enqueue(kind == LogKind.Exception ? $"{message}\n{stackTrace}" : message);
    }
}
