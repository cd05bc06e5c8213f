using Platform.UI;

namespace Ozmar.Tests;

public sealed partial class TestHost
{
    /// <summary>Clicks the middle of an object as a player would: whatever covers it gets the click instead.</summary>
    public void Click(UIObject target)
    {
        var middle = target.LocalToGlobal(target.Size / 2);
        Click(middle with { Y = Screen.Height - middle.Y });
    }
}
