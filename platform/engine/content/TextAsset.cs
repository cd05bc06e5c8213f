using System.Text;

namespace Platform;

/// <summary>A file as it was packed.</summary>
public sealed class TextAsset : EngineObject
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text)) { }

    [HostOnly]
    public TextAsset(byte[] bytes) => Bytes = bytes;

    /// <summary>Shared by every user of the asset, so not to be written to.</summary>
    [HostOnly]
    public byte[] Bytes { get; }

    /// <summary>The bytes read as UTF-8.</summary>
    public string Text => field ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
