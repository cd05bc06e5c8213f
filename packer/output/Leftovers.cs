namespace Ozmar.Packer;

/// <summary>
/// Keeps the packer's own folders from growing: a file that no packing has wanted for a while is removed.
/// </summary>
internal static class Leftovers
{
    /// <summary>Long enough that a game still running on an earlier packing finds its files.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(2);

    /// <summary>Marks a file as still wanted; false when there is none.</summary>
    public static bool Keep(string file)
    {
        if (!File.Exists(file))
            return false;
        File.SetLastAccessTimeUtc(file, DateTime.UtcNow);
        return true;
    }

    public static bool IsStale(string file) =>
        File.Exists(file) && DateTime.UtcNow - File.GetLastAccessTimeUtc(file) > Lifetime;

    public static void Sweep(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories))
        {
            if (IsStale(file.FullName))
                file.Delete();
        }
    }
}
