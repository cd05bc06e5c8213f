/*
 * Checks the device services that SDKHelper and OzmarMobile offer, from the device id to gallery
 * downloads, and the EngineDispatcher that runs posted actions. The host's fake shell takes the
 * desktop's place, so clipboard, opened addresses and pictures folder can be read back. Work that
 * ends later, such as a download or a toast's removal, needs the host to be stepped or advanced
 * before it is asserted.
 */
using Platform.Device;
using Platform.UI;

namespace Ozmar.Tests.Services;

public class DeviceTests
{
    [Fact]
    public void The_device_id_is_the_same_in_every_run()
    {
        using var host = new TestHost();
        var id = OzmarMobile.GetDeviceID();

        host.Restart();
        host.StartServices();
        SDKHelper.InitGame();

        Assert.NotEmpty(id);
        Assert.Equal(id, SDKHelper.DeviceID);
    }

    [Fact]
    public void The_desktop_answers_every_device_question_through_the_native_layer()
    {
        using var host = new TestHost();
        host.StartServices();

        // The vibration calls have no result to compare; they pass by not throwing.
        SDKHelper.Vibrate();
        SDKHelper.Vibrate(100, 255);
        SDKHelper.Vibrate(1, 2, 3, 4);

        Assert.Equal(("desktop", "desktop", ""), (SDKHelper.GetChannel(), OzmarMobile.Manufacturer, OzmarMobile.MobileCarrier));
        // Arguments are evaluated left to right, so the upper bound is read after the run time and
        // cannot be below it merely because the clock moved on.
        Assert.InRange(SDKHelper.GetOSRunTime(), 1, Environment.TickCount64);
        // Starts at -1 so that a callback that never ran differs from the answer 0. No step
        // follows, so the answer must come within the call.
        var answered = -1;
        SDKHelper.AgreeAgreement(code => answered = code);
        Assert.Equal(0, answered);
    }

    [Fact]
    public void Copying_fills_the_clipboard_and_shows_a_toast_for_a_while()
    {
        using var host = new TestHost();
        host.StartServices();

        SDKHelper.ShowTip("replaced");
        SDKHelper.CopyToClipboard("喵");

        Assert.Equal(("喵", "喵"), (host.Shell.Clipboard, SDKHelper.GetClipboardText()));
        Assert.Equal("复制成功", Stage.Instance.Require<UITextField>("Toast/text").Text);
        host.Advance(3);
        Assert.Null(Stage.Instance.GetChild("Toast"));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var host = new TestHost();
        host.StartServices();

        SDKHelper.OpenBrowser("https://example.com/a;b");

        Assert.Throws<NativeCallException>(() => SDKHelper.OpenBrowser("file:///bin/sh"));
        Assert.Equal([new Uri("https://example.com/a;b")], host.Shell.Opened);
    }

    /// <summary>
    /// In the last two cases the gallery must stay as it was: one address is not served, the other
    /// name climbs out of the data directory.
    /// </summary>
    [Theory]
    [InlineData("/cat.png", "shots/cat.png", true)]
    [InlineData("/missing.png", "cat.png", false)]
    [InlineData("/cat.png", "../cat.png", false)]
    public void A_download_reaches_the_gallery_only_from_inside_the_data_directory(string path, string name, bool saved)
    {
        using var host = new TestHost();
        using var server = new TestServer();
        server.Serve("/cat.png", new Reply("new"));
        var gallery = host.Shell.PicturesFolder = Directory.CreateDirectory(host.TempPath("pictures")).FullName;
        File.WriteAllText(Path.Join(gallery, "cat.png"), "old");
        host.StartServices();

        // Null means no answer yet, so the wait also ends when the answer is false.
        bool? answer = null;
        SDKHelper.DownloadImageToGallery(server.Url + path, name, result => answer = result);
        host.StepUntil(() => answer is not null);

        Assert.Equal(saved, answer);
        // The gallery already holds a cat.png, and a save must add a second file beside it rather
        // than replace it. Contents are sorted because GetFiles promises no order.
        Assert.Equal(saved ? ["new", "old"] : ["old"], Directory.GetFiles(gallery).Select(File.ReadAllText).Order());
        Assert.False(File.Exists(host.TempPath("cat.png")));
    }

    [Fact]
    public void Dispatched_actions_run_in_order_and_one_that_fails_stops_no_other()
    {
        using var host = new TestHost();
        Assert.NotNull(EngineDispatcher.Instance);
        var ran = new List<string>();

        // The outer action runs in the first step, but what it posts waits for the second; hence
        // "after" comes before "nested".
        EngineDispatcher.PostTask(() => EngineDispatcher.PostTask(() => ran.Add("nested")));
        EngineDispatcher.PostTask(() => throw new InvalidOperationException("boom"));
        EngineDispatcher.PostTask(() => ran.Add("after"));
        host.Step();

        Assert.Equal(["after"], ran);
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
        host.Step();
        Assert.Equal(["after", "nested"], ran);
    }
}
