using System.Text.Json;
using Microsoft.ClearScript;
using Microsoft.ClearScript.V8;

namespace Platform.Scripting;

/// <summary>A JavaScript world whose only way into the host is the registered bindings. Main thread only.</summary>
public sealed partial class ScriptEnvironment : IDisposable
{
    public const int NoDebugger = -1;

    private const int MostStackBytes = 640 * 1024;

    private readonly BindingTable _bindings = new();
    private readonly ObjectPool _objects = new();
    private readonly ScriptValuePool _values;
    private readonly ModuleLibrary _modules;
    private readonly V8ScriptEngine _engine;
    private bool _isDisposed;

    /// <summary>Runs <paramref name="registerBindings"/>, then the boot module, which the loader must carry.</summary>
    public ScriptEnvironment(
        IScriptLoader loader, int debugPort, Action<ScriptEnvironment> registerBindings, string scriptKey)
    {
        _values = new ScriptValuePool(this);
        _modules = new ModuleLibrary(loader, new ModuleCipher(scriptKey));
        Channel = new ScriptChannel(_bindings, _objects, _values);
        registerBindings(this);
        var boot = _modules.Read(BootModule.Name);

        var flags = V8ScriptEngineFlags.DisableGlobalMembers | V8ScriptEngineFlags.HideHostExceptions |
            V8ScriptEngineFlags.EnableDynamicModuleImports;
        _engine = debugPort == NoDebugger ? new(flags) : new(flags | V8ScriptEngineFlags.EnableDebugging, debugPort);
        _engine.DefaultAccess = ScriptAccess.None;
        _engine.MaxRuntimeStackUsage = MostStackBytes;
        _engine.DocumentSettings.Loader = _modules;
        _modules.CompileWith(_engine);
        _engine.PromiseRejectionCallback = TrackRejection;
        var document = ModuleLibrary.Describe(BootModule.Name);
        document.ContextCallback = _ => BootServices();
        Execute(document, boot);
    }

    /// <summary>How many host objects the scripts hold.</summary>
    public int PooledObjectCount => _objects.Count;

    /// <summary>How many script functions and plain script objects the host holds.</summary>
    public int PooledCallbackCount => _values.Count;

    /// <summary>The bytes that live script objects take on the script heap.</summary>
    public long HeapBytes => (long)_engine.GetRuntimeHeapInfo().UsedHeapSize;

    internal ScriptChannel Channel { get; }

    /// <summary>
    /// Records how to build a type's binding. Names under Host are fixed once the boot module has run.
    /// </summary>
    /// <param name="path">The type's name under Host, or null for one that scripts only receive.</param>
    public void Register(Type type, string? path, Func<ScriptBinding> build) => _bindings.Register(type, path, build);

    public bool IsBindingBuilt(Type type) => _bindings.IsBuilt(type);

    /// <summary>Runs a module and those it imports; one that has run before does not run again.</summary>
    public void ExecuteModule(string name)
    {
        _modules.Open(name);
        Execute(ModuleLibrary.Describe(BootModule.Name), $"import {JsonSerializer.Serialize(name)};");
    }

    /// <summary>Evaluates a module's text as a plain script, in the global scope.</summary>
    public void LoadFile(string name) =>
        Execute(ModuleLibrary.Describe(name, DocumentCategory.Script), _modules.Read(name));

    /// <summary>
    /// Settles waiting promises, reports rejections that nobody handled, and frees what either side dropped.
    /// </summary>
    public void Tick()
    {
        if (_isDisposed || _depth > 0)
            return;

        _values.Sweep();
        Begin(Entry.Tick);
        Enter();
        ReportRejections();
    }

    /// <summary>Collects on both sides now; the following ticks free the pool slots.</summary>
    public void CollectGarbage()
    {
        _engine.CollectGarbage(exhaustive: true);
        GC.Collect();
    }

    /// <summary>Ends the scripts. Callbacks that the host still holds do nothing from then on.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _engine.Dispose();
    }

    private void Execute(DocumentInfo document, string source)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        _depth++;
        try
        {
            // A module with a top-level await fails by rejecting its promise instead.
            var result = _engine.Evaluate(document, source);
            if (_rejections.Find(rejection => rejection.Promise.Equals(result)) is ({ }, var reason))
            {
                ForgetRejections(reason);
                throw new ScriptException(Report(reason));
            }
        }
        catch (ScriptEngineException error)
        {
            ForgetRejections(error.ScriptExceptionAsObject);
            throw new ScriptException(ScriptReport.Tidy(error.ErrorDetails));
        }
        finally
        {
            _depth--;
        }
    }
}
