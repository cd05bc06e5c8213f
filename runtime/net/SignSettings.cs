namespace Ozmar;

/// <summary>The host's own pieces of the two signing keys. Not a record, which would print them.</summary>
public sealed class SignSettings
{
    public string ServerPiece { get; init; } = "";
    public string GamePiece { get; init; } = "";
}
