using Microsoft.ClearScript;
using Microsoft.ClearScript.JavaScript;
using Microsoft.ClearScript.V8;

namespace Platform.Scripting;

/// <summary>Answers imports with deciphered modules. One document per name, so that each module runs once.</summary>
internal sealed class ModuleLibrary(IScriptLoader loader, ModuleCipher cipher) : DocumentLoader
{
    /// <summary>The engine remembers only about this many modules, and forgets the least recently used.</summary>
    private const int MostModules = 1000;

    private readonly Dictionary<string, Document> _documents = [];
    private V8ScriptEngine? _compiler;

    /// <summary>A module as the engine knows it: by its whole name, which stack frames then show.</summary>
    public static DocumentInfo Describe(string name, DocumentCategory? category = null) =>
        new(ScriptReport.Address(name)) { Category = category ?? ModuleCategory.Standard };

    /// <summary>From now on, a module that does not compile fails where it is loaded, naming itself.</summary>
    public void CompileWith(V8ScriptEngine engine) => _compiler = engine;

    public string Read(string name)
    {
        if (!loader.FileExists(name) || loader.ReadBytes(name, out _) is not { } bytes)
            throw new ScriptException($"can not find {name}");
        return cipher.Decipher(bytes) ??
            throw new ScriptException($"can not decipher {name}: the module is damaged, or the script key is wrong");
    }

    public Document Open(string name)
    {
        if (_documents.TryGetValue(name, out var document))
            return document;

        if (_documents.Count == MostModules)
            Log.Warning($"More than {MostModules} script modules are in use; some may run a second time.");
        var source = Read(name);
        CheckSyntax(name, source);
        return _documents[name] = new StringDocument(Describe(name), source);
    }

    public override Task<Document> LoadDocumentAsync(
        DocumentSettings settings, DocumentInfo? sourceInfo, string specifier, DocumentCategory category,
        DocumentContextCallback contextCallback) => Task.FromResult(Open(specifier));

    /// <summary>
    /// The engine's own syntax error names the module only when the import was static; after import() it shows where
    /// import() was called instead. A first compile here costs about a quarter of a millisecond per module.
    /// </summary>
    private void CheckSyntax(string name, string source)
    {
        try
        {
            _compiler?.Compile(Describe(name), source).Dispose();
        }
        catch (ScriptEngineException error)
        {
            throw new ScriptException($"can not compile {name}: {ScriptReport.Location(error.ErrorDetails)}");
        }
    }
}
