using Platform.Scripting;

namespace Ozmar;

/// <summary>Captures the engine's log, from any thread, for the debug console that the scripts draw.</summary>
public class ConsoleService : IDisposable
{
    private const int Capacity = 200;

    private static ConsoleService? _instance;

    private readonly Lock _threadLock = new();
    private readonly CircularBuffer<ConsoleEntry> _allConsoleEntries = new(Capacity);
    private readonly LogHandler? _expectedLogHandler = Log.Output;
    private readonly ConsolePump _consolePump = new SceneObject(nameof(ConsoleService)).AddComponent<ConsolePump>();
    private CircularBuffer<ConsoleEntry>? _consoleEntries;
    private bool _hasCleared;
    private int _errorCount;
    private int _warningCount;
    private int _infoCount;

    static ConsoleService() => Engine.OnShutdown(() => _instance = null);

    public ConsoleService() => Log.MessageReceivedOnAnyThread += EngineLogCallback;

    /// <summary>Raised on the main thread after any change.</summary>
    public event Action<ConsoleService>? Updated;

    /// <summary>Raised on the main thread after the error count has changed.</summary>
    public event Action<ConsoleService>? Error;

    public static ConsoleService Instance => _instance ??= new ConsoleService();

    public int ErrorCount => Locked(static self => self._errorCount);
    public int WarningCount => Locked(static self => self._warningCount);
    public int InfoCount => Locked(static self => self._infoCount);
    public int EntryCount => Locked(static self => self.Visible.Count);
    public int AllEntryCount => Locked(static self => self._allConsoleEntries.Count);

    /// <summary>A copy of the visible list: the entries since the last <see cref="Clear"/>, oldest first.</summary>
    [HostOnly]
    public IReadOnlyList<ConsoleEntry> Entries => Locked(static self => self.Visible.ToList());

    [HostOnly]
    public IReadOnlyList<ConsoleEntry> AllEntries => Locked(static self => self._allConsoleEntries.ToList());

    public bool LoggingEnabled
    {
        get => Log.Enabled;
        set => Log.Enabled = value;
    }

    public bool LogHandlerIsOverriden => Log.Output != _expectedLogHandler;

    private CircularBuffer<ConsoleEntry> Visible => _hasCleared ? _consoleEntries! : _allConsoleEntries;

    public ConsoleEntry GetEntry(int index)
    {
        lock (_threadLock)
            return Visible[index];
    }

    public ConsoleEntry GetAllEntry(int index)
    {
        lock (_threadLock)
            return _allConsoleEntries[index];
    }

    /// <summary>Starts a new visible list; the list of all entries keeps its content.</summary>
    public void Clear()
    {
        lock (_threadLock)
        {
            _hasCleared = true;
            (_consoleEntries ??= new(Capacity)).Clear();
            _errorCount = _warningCount = _infoCount = 0;
        }

        OnUpdated();
    }

    /// <summary>Ends the capture for good. The counters and the pump stay.</summary>
    public void Dispose()
    {
        Log.MessageReceivedOnAnyThread -= EngineLogCallback;
        lock (_threadLock)
        {
            _consoleEntries?.Clear();
            _allConsoleEntries.Clear();
        }
    }

    [HostOnly]
    public void CallUpdate()
    {
        try
        {
            ScriptEnvironment.Propagating(() => Updated?.Invoke(this));
        }
        catch (Exception)
        {
            // Logging it would be another change, and so another failure in every frame from now on.
        }
    }

    [HostOnly]
    public void CallError() => Error?.Invoke(this);

    /// <summary>Files an entry, under the lock. The counters follow only the visible list.</summary>
    protected void OnEntryAdded(ConsoleEntry entry)
    {
        if (Visible.IsFull)
        {
            AdjustCounter(Visible.Front().LogType, -1);
            Visible.PopFront();
        }

        _consoleEntries?.PushBack(entry);
        _allConsoleEntries.PushBack(entry);
        OnUpdated();
    }

    private void OnUpdated() => _consolePump.DirtyUpdate = true;

    private void AdjustCounter(LogKind kind, int amount)
    {
        switch (kind)
        {
            case LogKind.Warning:
                _warningCount += amount;
                break;
            case LogKind.Log:
                _infoCount += amount;
                break;
            case LogKind.Error or LogKind.Assertion or LogKind.Exception:
                _errorCount += amount;
                _consolePump.DirtyError = true;
                break;
        }
    }

    private void EngineLogCallback(string condition, string stackTrace, LogKind kind)
    {
        lock (_threadLock)
        {
            AdjustCounter(kind, 1);
            OnEntryAdded(new ConsoleEntry { LogType = kind, Message = condition, StackTrace = stackTrace });
        }
    }

    private T Locked<T>(Func<ConsoleService, T> read)
    {
        lock (_threadLock)
            return read(this);
    }
}
