using Microsoft.ClearScript;
using Microsoft.ClearScript.JavaScript;

namespace Platform.Scripting;

/// <summary>Answers imports with deciphered modules. One document per name, so that each module runs once.</summary>
internal sealed class ModuleLibrary(IScriptLoader loader, ModuleCipher cipher) : DocumentLoader
{
    /// <summary>The engine remembers only about this many modules, and forgets the least recently used.</summary>
    private const int MostModules = 1000;

    private readonly Dictionary<string, Document> _documents = [];

    public static DocumentInfo Describe(string name) => new(name) { Category = ModuleCategory.Standard };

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
        return _documents[name] = new StringDocument(Describe(name), Read(name));
    }

    public override Task<Document> LoadDocumentAsync(
        DocumentSettings settings, DocumentInfo? sourceInfo, string specifier, DocumentCategory category,
        DocumentContextCallback contextCallback) => Task.FromResult(Open(specifier));
}
