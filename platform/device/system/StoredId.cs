using System.Text;

namespace Platform.Device;

/// <summary>A random id that is made on first use and kept in a file.</summary>
internal sealed class StoredId(string path)
{
    private string? _value;

    public string Value => _value ??= Read() ?? Create();
    public bool Exists => Read() != null;

    /// <summary>The next use makes a new id.</summary>
    public void Forget()
    {
        _value = null;
        if (File.Exists(path))
            File.Delete(path);
    }

    private string? Read() => File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var id) ? $"{id}" : null;

    private string Create()
    {
        var id = Guid.NewGuid().ToString();
        SafeFile.Write(path, Encoding.UTF8.GetBytes(id));
        return id;
    }
}
