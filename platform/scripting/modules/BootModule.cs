namespace Platform.Scripting;

/// <summary>The script side of the crossing. It is packed with the game's modules and runs before them.</summary>
public static class BootModule
{
    public const string Name = "$boot";

    /// <summary>The files of boot/, which share one scope, in the order they run.</summary>
    private static readonly string[] Chapters =
        ["channel.js", "objects.js", "converters.js", "classes.js", "entries.js"];

    public static string Source => string.Concat(Chapters.Select(Read));

    private static string Read(string chapter)
    {
        using var reader = new StreamReader(typeof(BootModule).Assembly.GetManifestResourceStream(chapter)!);
        return reader.ReadToEnd();
    }
}
