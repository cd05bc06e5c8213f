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

    [Fact]
    public void A_pack_of_content_with_mistakes_tells_each_in_a_line_of_its_own()
    {
        using var host = new TestHost();
        host.WriteContent(
            ("a.template.json", """{ "components": [{ "type": "SpriteRenderer", "Sprite": "gone" }] }"""),
            ("b.json", "{"));
        using var program = new RealProgram(
            null, "pack", host.ContentPath, host.ServerRoot, "--key", host.TempPath("release.key"));

        Assert.Equal(1, program.WaitForExit());
        Assert.Equal(["a.template.json", "b.json"], program.Errors.Select(line => line.Split(':')[0]));
    }
}
