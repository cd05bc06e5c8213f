using System.Collections;

namespace Ozmar;

/// <summary>Screenshots to a file.</summary>
public static class CaptureHelper
{
    /// <summary>
    /// Writes the screen as a PNG file once the frame has been drawn. A relative name is taken from the persistent
    /// data directory.
    /// </summary>
    public static void Capture(string fileName) =>
        Bootstrap.Instance.StartRoutine(SaveAtEndOfFrame(Path.GetFullPath(fileName, Application.PersistentDataPath)));

    private static IEnumerator SaveAtEndOfFrame(string path)
    {
        yield return Wait.EndOfFrame;
        Graphics.SaveScreenshot(path);
    }
}
