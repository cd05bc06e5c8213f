/*
 * Sends messages of several kinds with Debugger.Enable on or off: when on, the five calls leave
 * four messages, two of them errors; when off, they leave none.
 */
namespace Ozmar.Tests.Util;

public sealed class DebuggerTests
{
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void One_switch_silences_every_kind_of_message(bool enable, int written)
    {
        using var host = new TestHost();
        Debugger.Enable = enable;

        Debugger.Log("log");
        Debugger.LogWarning("warning");
        Debugger.LogError("error");
        Debugger.LogException(new OzmarException("exception"));
        Debugger.LogAssertion("never");

        Assert.Equal((written, written / 2), (host.Messages.Count, host.TakeErrors().Count));
    }
}
