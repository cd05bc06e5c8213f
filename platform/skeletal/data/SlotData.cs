namespace Platform.Skeletal;

/// <summary>A slot as its file declares it, with the key of the attachment that it shows at rest.</summary>
internal sealed record SlotData(string Name, int Bone, int FirstChannel, string? Key)
{
    // The slot's colour fills four channels of a pose, from red to alpha.
    public const int Red = 0, Alpha = 3;
}
