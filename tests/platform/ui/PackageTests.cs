/*
 * Checks the life of UI packages: loading and rejecting descriptors, building objects, counting
 * users, releasing unused packages with their dependencies, and packing source files. Packages are
 * registered globally, so results are read from UIPackage.Count and from a package's RefCount.
 * Creating an object from a package makes it a user, and disposing the object starts the wait for
 * release. Some tests let host time run that wait, others call AutoReleasePackages directly.
 */
using Platform.UI;

namespace Ozmar.Tests.Toolkit;

public sealed class PackageTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Hands the removal of released packages to RemovePackage, so a release shows up in
    /// UIPackage.Count.
    /// </summary>
    public PackageTests() => UIPackage.RemoveHandler = UIPackage.RemovePackage;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("""{ "size": """, "not valid JSON")]
    [InlineData("""{ "children": [{ "colour": 1 }] }""", "Main.children[0].colour: unknown property")]
    [InlineData("""{ "children": [{ "src": "tile", "text": "" }] }""", "text: a UIImage has no such property")]
    [InlineData("""{ "children": [{ "src": "tiel" }] }""", "src: the package has no item \"tiel\"")]
    [InlineData("""{ "children": [{ "showOn": { "tab": ["a"] } }] }""", "no controller \"tab\"")]
    [InlineData("""{ "type": "text" }""", "a type that holds children")]
    [InlineData("""{ "transitions": { "t": { "steps": [{ "at": -1 }] } } }""", "at: cannot be negative")]
    public void A_malformed_descriptor_is_named_and_adds_nothing(string component, string problem)
    {
        // The component is pasted in as raw text, so even unfinished JSON can be tested. The error
        // has to come while the package is being added, before anything is created from it, and
        // must leave no package registered.
        var error = Assert.Throws<ContentException>(() => _host.AddUIPackage("Bad", $$"""{ "Main": {{component}} }"""));

        Assert.StartsWith("Bad_fui.bytes: ", error.Message);
        Assert.Contains(problem, error.Message);
        Assert.Equal(0, UIPackage.Count);
    }

    [Theory]
    [InlineData("""{ "src": "ui://Absent/Thing" }""", "no loaded package has")]
    [InlineData("""{ "src": "Main" }""", "contains itself")]
    public void A_component_that_cannot_be_built_keeps_no_users(string child, string problem)
    {
        // The valid tile stands before the faulty child, so building has already begun when it
        // fails; both the package's users and the construction counter must return to zero.
        var package = _host.AddUIPackage("P", $$"""{ "Main": { "children": [{ "src": "tile" }, {{child}}] } }""");

        Assert.Contains(problem, Assert.Throws<ContentException>(() => UIPackage.CreateObject("P", "Main")).Message);
        Assert.Equal((0, 0), (package.RefCount, UIPackage.Constructing));
    }

    [Fact]
    public void Packages_outlive_their_last_user_by_five_seconds_and_their_dependencies_go_with_them()
    {
        var textures = Texture.LiveCount;
        _host.AddUIPackage("C", "{}");
        _host.AddUIPackage("B", """{ "Part": { "children": [{ "src": "ui://C/tile" }] } }""", "C");
        _host.AddUIPackage("A", """{ "Main": { "children": [{ "src": "ui://B/Part" }] } }""", "B");
        UIPackage.CreateObject("A", "Main").Dispose();
        // Four seconds is short of the limit, and the new object makes the packages used again.
        // The six seconds that follow must not count against them while it lives.
        _host.Advance(4);
        var again = UIPackage.CreateObject("A", "Main");
        _host.Advance(6);

        again.Dispose();
        _host.Advance(4.9f);
        Assert.Equal(3, UIPackage.Count);
        // The total since the last use is now 5.1 seconds. All three go together, so B and C do
        // not each start a wait of their own once A is gone.
        _host.Advance(0.2f);
        Assert.Equal((0, textures), (UIPackage.Count, Texture.LiveCount));
    }

    [Fact]
    public void A_package_left_unused_under_a_live_dependant_lets_go_of_its_own_dependencies_later()
    {
        _host.AddUIPackage("C", "{}");
        _host.AddUIPackage("B", """{ "Part": { "children": [{ "src": "ui://C/tile" }] } }""", "C");
        var top = _host.AddUIPackage("A", "{}", "B");
        // Keeps A in use without building anything from it. B has no users of its own after the
        // two disposals, yet must stay because A depends on it, and C must stay because of B.
        top.AddRef();
        UIPackage.CreateObject("B", "Part").Dispose();
        UIPackage.CreateObject("B", "Part").Dispose();
        UIPackage.AutoReleasePackages(5);
        Assert.Equal(3, UIPackage.Count);

        top.DecRef(null);
        // With A's last user gone, one call has to clear the whole chain, including C, which was
        // passed over in the first round.
        UIPackage.AutoReleasePackages(5);
        Assert.Equal(0, UIPackage.Count);
    }

    [Fact]
    public void A_dependant_with_users_or_a_lock_keeps_an_unused_package()
    {
        _host.AddUIPackage("Base", "{}");
        _host.AddUIPackage("Declared", "{}");
        _host.AddUIPackage("Top", "{}", "Base").AddRef();
        // "Loading" is only a name here, with no package behind it; the lock on that name is what
        // holds "Declared", while "Base" is held by the user of "Top".
        UIPackage.AddPackageDep("Loading", "Declared");
        UIPackage.LockPackageDepsRelease("Loading");
        UIPackage.CreateObject("Base", "tile").Dispose();
        UIPackage.CreateObject("Declared", "tile").Dispose();
        UIPackage.AutoReleasePackages(5);

        UIPackage.CreateObject("Declared", "tile").Dispose();
        UIPackage.UnlockPackageDepsRelease("Loading");
        // This second round runs with the lock lifted but right after a fresh use of "Declared",
        // and all three packages are still expected.
        UIPackage.AutoReleasePackages(5);

        Assert.Equal(3, UIPackage.Count);
    }

    [Fact]
    public void The_packer_makes_a_package_that_a_panel_shows_with_a_registered_class()
    {
        _host.UseContent(
            ("builtin/Intro/Intro.package.json", """{ "images": { "frame": { "grid": [4, 6, 4, 6] } } }"""),
            ("builtin/Intro/frame.svg", TestHost.Svg(30, 20)),
            ("builtin/Intro/sky.svg", TestHost.Svg(750, 1500)),
            ("builtin/Intro/Main.component.json",
                """{ "children": [{ "name": "frame", "src": "frame" }, { "name": "sky", "src": "sky" }] }"""));
        // Must come before the panel is instantiated, because the class is chosen when the
        // component is built.
        UIObjectFactory.SetItemClass("ui://Intro/Main", () => new UILabel());

        var owner = _host.Instantiate(
            """{ "components": [{ "type": "UI.UIPanel", "Package": "Intro/Intro", "Component": "Main" }] }""");

        var view = Assert.IsType<UILabel>(owner.GetComponent<UIPanel>()!.UI);
        var frame = view.Require<UIImage>("frame");
        // The grid in the source gives borders, which become a rectangle: 30 - 4 - 4 = 22 wide and
        // 20 - 6 - 6 = 8 high, starting at (4, 6).
        Assert.Equal((new Vector2(30, 20), new Rect(4, 6, 22, 8)), (frame.Size, frame.Scale9Grid));
        Assert.Equal(new(750, 1500), view.GetChild("sky")!.Size);
        EngineObject.DestroyImmediate(owner);
        Assert.Equal(0, UIPackage.Count);
    }

    [Fact]
    public void The_packer_blames_a_mistake_on_its_source_file()
    {
        var error = Assert.Throws<ContentException>(() => _host.PackContent(
            ("UI/cn/P/P.package.json", "{}"),
                ("UI/cn/P/Main.component.json", """{ "children": [{ "size": "big" }] }""")));

        // The whole message is compared, so the path must be that of the source file, not of a
        // packed one, and the place within it must be given as well.
        Assert.Equal("UI/cn/P/Main.component.json: children[0].size: expected a number", error.Message);
    }
}
