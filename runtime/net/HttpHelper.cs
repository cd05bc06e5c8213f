namespace Ozmar;

/// <summary>Fetches an address into a file.</summary>
public static class HttpHelper
{
    /// <summary>Replaces the file whole or not at all. An empty body counts as a failure.</summary>
    public static void DownloadFile(string url, string file, Action<bool, string>? downloadEnd) =>
        new WebRequest(url).Send().Completed += request =>
        {
            using (request)
            {
                var failed = !string.IsNullOrEmpty(request.Error);
                var saved = !failed && request.Data.Length > 0 && trySave(file, request.Data);
                downloadEnd?.Invoke(saved, file);
                if (failed)
                    Log.Info(request.Error);
            }
        };

    private static bool trySave(string file, byte[] bytes)
    {
        try
        {
            SafeFile.Write(file, bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
