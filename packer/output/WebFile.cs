namespace Ozmar.Packer;

/// <summary>
/// A file of the folder web/, which is published beside the version as it is, for whatever fetches it by its address,
/// and never packed. An SVG there is drawn, and published as the PNG that its name without ".svg" calls for.
/// </summary>
/// <param name="Path">Below the version's platform folder, "web/" included.</param>
public sealed record WebFile(string Path, byte[] Bytes)
{
    private const string Folder = "web/";

    internal static bool IsWebFile(string path) => path.StartsWith(Folder, StringComparison.Ordinal);

    internal static WebFile Import(SourceFile file, ImportCache cache)
    {
        if (!Picture.IsPicture(file))
            return new(file.Key, file.ReadBytes());
        var picture = Picture.Read(file, cache);
        return new(picture.Key, picture.Encoded);
    }
}
