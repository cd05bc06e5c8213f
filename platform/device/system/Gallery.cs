namespace Platform.Device;

/// <summary>The user's pictures folder.</summary>
internal static class Gallery
{
    private static string Folder => Application.Shell?.PicturesFolder
        ?? Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Copies an image in. A picture of the same name is kept, and the copy gets a number.</summary>
    public static void Save(string path)
    {
        var image = File.ReadAllBytes(path);
        var (name, extension) = (Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        var target = Path.Combine(Folder, name + extension);
        for (var copy = 2; Path.Exists(target); copy++)
            target = Path.Combine(Folder, $"{name} ({copy}){extension}");
        SafeFile.Write(target, image);
    }
}
