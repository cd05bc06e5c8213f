namespace Ozmar.Tests.App;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 540", "--size")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--network dial-up", "dial-up")]
    [InlineData("--content /no/such/folder", "/no/such/folder")]
    [InlineData("--server http://localhost:1", "--trust")]
    [InlineData("--frames 1", "display")]
    public void A_run_that_cannot_start_says_why_in_one_line(string arguments, string named)
    {
        using var host = new TestHost();
        using var program = new RealProgram(null, ["--data", host.DataPath, .. arguments.Split(' ')]);

        Assert.NotEqual(0, program.WaitForExit());
        Assert.Contains(named, Assert.Single(program.Errors));
    }
}
