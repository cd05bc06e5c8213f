namespace Ozmar.Tests;

public sealed partial class TestHost
{
    /// <summary>Starts the platform services without a loading screen; gives the messages that reach the scripts.</summary>
    public List<string> StartServices(bool useGDT = false)
    {
        Add<Bootstrap>().Enabled = false;
        var messages = new List<string>();
        SDKHelper.Init(new() { UseGDT = useGDT, TALAppId = "app-1", GDTActionSecretKey = "s3cret" },
            () => ChannelSDKManager.Instance!.Init(messages.Add));
        return messages;
    }
}
