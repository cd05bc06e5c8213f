namespace Ozmar.Tests;

/// <summary>A desktop that only remembers what it was asked.</summary>
public sealed class FakeShell : IShell
{
    public string Clipboard { get; set; } = "";
    public string? PicturesFolder { get; set; }
    public List<Uri> Opened { get; } = [];

    /// <summary>Set, it is why no browser opens, as a desktop without one says.</summary>
    public string? OpenFailure { get; set; }

    public void OpenUrl(Uri address)
    {
        if (OpenFailure is not null)
            throw new IOException(OpenFailure);
        Opened.Add(address);
    }
}

/// <summary>Assets made by a test, by key.</summary>
public sealed class AssetTable : Dictionary<string, EngineObject>, IAssetSource
{
    public EngineObject? Find(string key, Type type) =>
        TryGetValue(key, out var asset) && type.IsInstanceOfType(asset) ? asset : null;
}
