namespace Ozmar;

/// <summary>A step that start-up cannot go on without.</summary>
internal static class StartUpStep
{
    /// <summary>The frame would log an exception and carry on, which leaves a headless run waiting for ever.</summary>
    public static void Run(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Application.FailStartUp($"{error.GetType().Name}: {error.Message}");
        }
    }
}
