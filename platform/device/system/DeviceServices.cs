namespace Platform.Device;

/// <summary>The device's own services, as far as a desktop has them.</summary>
internal sealed class DeviceServices(HostRelay relay, StoredId deviceId)
{
    public string getChannel() => "desktop";

    public string getDeviceUUID() => deviceId.Value;

    public string getMobileCarrier() => "";

    public void runOnUiThread(string json) => relay.Send(json);

    public void showTip(string text) => Toast.Show(text);

    public void openBrowser(string url) => Application.OpenUrl(url);

    public void saveImageToGallery(string path) => Gallery.Save(path);

    public void joinQQGroup(string key) => Toast.Show("桌面版不支持加入群聊");

    // A desktop shows no splash of its own before the game's, and has nothing to shake.
    public void hideSplash() { }

    public void vibrate() { }

    public void vibrate(int first, int second) { }
}

/// <summary>The time since the machine started, in milliseconds.</summary>
internal sealed class SystemClock
{
    public long elapsedRealtime() => Environment.TickCount64;
}

/// <summary>Who made the device.</summary>
internal sealed class Build
{
    public const string BRAND = "desktop";
}
