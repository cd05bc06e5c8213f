using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Bundles;

/// <summary>What the packer leaves beside the built-in bundles for the system's initialisation.</summary>
public sealed class RuntimeSettings
{
    public const string FileName = "settings.json";

    /// <summary>The start-up catalogues: addresses, or files relative to the built-in directory.</summary>
    public string[] m_CatalogLocations = [];

    /// <summary>The user ids that start on <see cref="m_NewCatalogLocations"/> instead.</summary>
    public string[] m_WhiteList = [];

    public string[] m_NewCatalogLocations = [];
    public int m_MaxConcurrentWebRequests = 8;

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, RuntimeSettingsJson.Default.RuntimeSettings);

    internal static RuntimeSettings Read(string? directory) => directory is null
        ? new()
        : JsonSerializer.Deserialize(
            File.ReadAllBytes(Path.Join(directory, FileName)), RuntimeSettingsJson.Default.RuntimeSettings) ?? new();

    internal string[] CatalogsFor(string? userId) =>
        m_WhiteList.Contains(userId) ? m_NewCatalogLocations : m_CatalogLocations;
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(RuntimeSettings))]
internal sealed partial class RuntimeSettingsJson : JsonSerializerContext;
