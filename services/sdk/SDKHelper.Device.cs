using Platform.Device;

namespace Ozmar;

public static partial class SDKHelper
{
    public static void ShowTip(string tip) => _classOzmarSDK.CallStatic("showTip", tip);

    public static void JoinQQGroup(string key) => _classOzmarSDK.CallStatic("joinQQGroup", key);

    public static void OpenBrowser(string url) => _classOzmarSDK.CallStatic("openBrowser", url);

    public static void OpenURL(string url) => Application.OpenUrl(url);

    public static void Vibrate() => _classOzmarSDK.CallStatic("vibrate");

    public static void Vibrate(int v1, int v2) => _classOzmarSDK.CallStatic("vibrate", v1, v2);

    /// <summary>The form that other platforms use; it does nothing here.</summary>
    public static void Vibrate(int v1, int v2, int v3, int v4) { }

    /// <summary>Milliseconds since the device started.</summary>
    public static long GetOSRunTime() => _classSystemClock.CallStatic<long>("elapsedRealtime");

    public static string GetClipboardText() => NativeLayer.Current.Clipboard.Text;

    public static void CopyToClipboard(string text)
    {
        NativeLayer.Current.Clipboard.Text = text;
        ShowTip("复制成功");
    }

    public static void SaveImageToGallery(string imgFile) => _classOzmarSDK.CallStatic("saveImageToGallery", imgFile);

    /// <summary>The file name is relative to the data directory, and one that leads out of it is refused.</summary>
    public static void DownloadImageToGallery(string url, string fileName, Action<bool>? complete)
    {
        string file;
        try
        {
            file = SafeFile.Inside(Application.PersistentDataPath, fileName);
        }
        catch (IOException refusal)
        {
            Log.Warning(refusal.Message);
            complete?.Invoke(false);
            return;
        }

        HttpHelper.DownloadFile(url, file, (succeeded, _) =>
        {
            Log.Info($"下载完成：{succeeded}, imgFile: {file}");
            var saved = succeeded && trySaveToGallery(file);
            complete?.Invoke(saved);
        });
    }

    /// <summary>Nobody is left to catch a failure by now, so it becomes the answer.</summary>
    private static bool trySaveToGallery(string file)
    {
        try
        {
            SaveImageToGallery(file);
            return true;
        }
        catch (NativeCallException failure)
        {
            Log.Exception(failure);
            return false;
        }
    }
}
