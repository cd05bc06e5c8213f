namespace Ozmar.Tests;

public sealed partial class TestHost
{
    private IGraphicsDevice OpenWindow(int width, int height) => throw new NotSupportedException("The window lands next.");
}
