namespace Ozmar;

/// <summary>The scripts' hold on the application as a whole.</summary>
public static class ApplicationHelper
{
    /// <summary>Belongs to the scripts; the host neither sets nor reads it.</summary>
    public static bool IsPaused;

    static ApplicationHelper() => Engine.OnShutdown(() => IsPaused = false);

    public static void Quit(int exitCode) => Application.Quit(exitCode);

    public static void Replay() => Quit(0);

    /// <summary>Does nothing: a built game cannot be stepped frame by frame.</summary>
    public static void Step()
    {
    }
}
