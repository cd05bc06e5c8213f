namespace Ozmar;

/// <summary>The host's own pieces of the two signing keys. A class, not a record, so that it never prints them.</summary>
public sealed class SignSettings
{
    public string ServerPiece { get; init; } = "";
    public string GamePiece { get; init; } = "";
}
