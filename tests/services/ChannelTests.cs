/*
 * Runs the channel SDK as the game does: sign-in, payment, age rating and messages back to the
 * script. Each test builds its own TestHost and calls StartServices, whose returned list fills
 * with the JSON messages as the host is stepped. A Restart followed by another StartServices
 * stands for a second run, which shows what outlives the process.
 */
using System.Text.Json.Nodes;
using Platform.Device;

namespace Ozmar.Tests.Services;

public class ChannelTests
{
    /// <summary>
    /// Looks Instance up on each use instead of holding it, so a call made after a restart goes to
    /// the instance current at that time.
    /// </summary>
    private static ChannelSDKManager Channel => ChannelSDKManager.Instance!;

    [Fact]
    public void The_guest_account_lasts_until_it_is_deleted()
    {
        using var host = new TestHost();
        var messages = host.StartServices();
        var guest = SignIn();
        // The result can be read as soon as SignIn returns, but its message waits for the next
        // host.Step().
        Assert.Empty(messages);
        host.Step();
        Assert.Equal("signIn", (string?)JsonNode.Parse(Assert.Single(messages))!["action"]);

        host.Restart();
        host.StartServices();
        Assert.Equal(guest, SignIn());
        Channel.Logout();
        Assert.Equal("", Channel.GetSignInResult());
        Channel.DeleteAccount();
        Assert.NotEqual(guest, SignIn());

        static string SignIn()
        {
            Channel.SignIn();
            return (string)JsonNode.Parse(Channel.GetSignInResult())!["userId"]!;
        }
    }

    [Fact]
    public void Payment_is_unavailable_outside_the_sandbox()
    {
        using var host = new TestHost();
        host.StartServices();

        Channel.Pay("snack");

        Assert.False(Channel.CheckPay());
        Assert.Equal("""{"success":false,"error":"unavailable"}""", Channel.GetPayResult());
    }

    /// <summary>
    /// Consuming the same token twice is no error: the second answer still has success true, only
    /// consumed turns false. The four calls after the restart must give four messages in call
    /// order, the first restore listing the order and the last an empty list.
    /// </summary>
    [Fact]
    public void A_sandbox_order_is_restored_after_a_restart_until_it_is_consumed()
    {
        using var host = new TestHost();
        host.StartServices();
        Channel.SetPayDebug(true);
        Channel.Pay("snack");
        var token = (string)JsonNode.Parse(Channel.GetPayResult())!["order"]!["token"]!;

        host.Restart();
        var messages = host.StartServices();
        Channel.SetPayDebug(true);
        Channel.RestoreTransactions();
        Channel.OrderVerifySuccess(token);
        Channel.OrderVerifySuccess(token);
        Channel.RestoreTransactions();
        host.Step();

        // Three dollar signs make {{{token}}} the hole and leave the JSON's own closing }} as
        // plain text.
        Assert.Equal([
            $$$"""{"action":"restore","data":{"success":true,"sandbox":true,"orders":[{"token":"{{{token}}}","payload":"snack"}]}}""",
            """{"action":"consume","data":{"success":true,"sandbox":true,"consumed":true}}""",
            """{"action":"consume","data":{"success":true,"sandbox":true,"consumed":false}}""",
            """{"action":"restore","data":{"success":true,"sandbox":true,"orders":[]}}""",
        ], messages);
        Assert.DoesNotContain(host.Messages, line => line.Contains(token) || line.Contains("snack"));
    }

    [Theory]
    [InlineData(8, 8)]
    [InlineData(12, 12)]
    [InlineData(0, 16)]
    [InlineData(18, 16)]
    public void Any_age_but_8_and_12_is_the_band_16(int answer, int band)
    {
        using var host = new TestHost();
        // RatedChannel takes the native class's place and has getAge alone. GetAge is therefore
        // answered, with 0 and 18 both giving 16, while SignIn throws an exception naming the call
        // it could not make.
        NativeLayer.Current.Classes["com.ozmar.sdk.ChannelSDKManager"] = new RatedChannel(answer);
        host.StartServices();

        Assert.Equal(band, SDKHelper.GetAge());
        Assert.Contains("signIn", Assert.Throws<NativeCallException>(Channel.SignIn).Message);
    }

    [Fact]
    public void A_message_from_another_thread_reaches_only_the_latest_receiver_on_the_main_thread()
    {
        using var host = new TestHost();
        var replaced = host.StartServices();
        var received = new List<(string, bool)>();
        Channel.Init(message => received.Add((message, MainThread.IsCurrent)));

        var sender = new Thread(() => SDKHelper.CallScript("hello"));
        sender.Start();
        // Joining before the step makes sure the message is already waiting when the main thread
        // runs, so the outcome does not depend on timing.
        sender.Join();
        host.Step();

        Assert.Equal([("hello", true)], received);
        Assert.Empty(replaced);
    }

    private sealed class RatedChannel(int age)
    {
        public int getAge() => age;
    }
}
