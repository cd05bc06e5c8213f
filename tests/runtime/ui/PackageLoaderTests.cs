/*
 * Exercises UIPackageLoader from choosing a language through shared and failed loads to releasing
 * packages and their assets. The private Load steps the host until the loader answers, while tests
 * of overlapping requests call LoadPackage directly and settle later. Unused packages and assets
 * wait for a delay before they go, so tests advance the host's time to pass it. A user count of
 * null means the asset is gone, whereas zero means it is still known.
 */
using Platform.Skeletal;
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class PackageLoaderTests : UIContentFixture
{
    private const string MainDescriptor = "UI/cn/Main/Main_fui.bytes";

    [Fact]
    public void A_package_comes_in_the_current_language_or_else_in_the_base_language()
    {
        // Without changeCurrent only the stored setting changes and the running language stays
        // "cn"; the next call switches it too.
        I18N.SetLanguage("fr");
        Assert.Equal(("cn", "fr"), (I18N.GetLanguage(), StoredSettings.GetString("LanguageCode")));
        I18N.SetLanguage("en", changeCurrent: true);

        Assert.True(Load("Base") && Load("Main"));

        Assert.NotNull(UIPackage.GetItemByUrl("ui://Base/english"));
        // "Main" falls back to the base language, so its descriptor is loaded from the "cn" folder
        // although "en" is current.
        Assert.Equal(1, TestHost.UsersOf<TextAsset>(MainDescriptor));
    }

    [Fact]
    public void Callers_share_one_load_and_are_answered_in_order_or_at_once()
    {
        var heard = "";
        UIPackageLoader.LoadPackage("Main", ok => heard += $"1{ok}");
        UIPackageLoader.LoadPackage("Main", ok => heard += $"2{ok}");
        // Removal during a load must not cancel it: both waiting callers still hear success. The
        // third call comes after settling and is answered before LoadPackage returns.
        UIPackageLoader.RemovePackage("Main");
        Settle();
        UIPackageLoader.LoadPackage("Main", ok => heard += $"3{ok}");

        Assert.Equal(("1True2True3True", 1), (heard, TestHost.UsersOf<TextAsset>(MainDescriptor)));
    }

    [Theory]
    [InlineData("Absent", "nothing is filed under \"UI/cn/Absent\"")]
    [InlineData("Broken", "UI/cn/Broken/Broken_fui.bytes: \"name\" is missing")]
    public void A_failed_package_says_why_holds_nothing_and_is_tried_again_after_its_removal(string name, string reason)
    {
        // Both loads run, because the first returns false. A single error shows that the second
        // was answered from the remembered failure without another attempt; RemovePackage is what
        // clears that memory.
        Assert.False(Load(name) || Load(name));
        Assert.Contains(reason, Assert.Single(Host.TakeErrors()));
        Host.Step();
        Assert.Null(TestHost.UsersOf<TextAsset>("UI/cn/Broken/notes.txt"));

        UIPackageLoader.RemovePackage(name);

        Assert.False(Load(name));
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void A_declared_dependency_survives_the_load_of_its_dependant()
    {
        Load("Base");
        UIPackage.AddPackageDep("Main", "Base");
        // Creating and disposing an object leaves "Base" unused and so due for release. Only the
        // declared dependency keeps it past the 5 seconds, since 6 go by.
        UIPackage.CreateObject("Base", "dot").Dispose();

        UIPackageLoader.LoadPackage("Main", null);
        UIPackage.AutoReleasePackages(5);
        Host.Advance(6);

        Assert.Equal(2, UIPackage.Count);
    }

    [Fact]
    public void Low_memory_lets_go_of_what_only_waits_but_not_twice_in_three_seconds()
    {
        MemoryHelper.Init();

        // Leaves a package and a sprite with no users but still waiting for release, then signals
        // low memory. The package and the sprite must go or stay together.
        bool SurvivesLowMemory()
        {
            Load("Base");
            UIPackage.CreateObject("Base", "dot").Dispose();
            Host.Load<Sprite>("art/a").DecRef();
            Application.NotifyLowMemory();
            Host.Step();
            Assert.Equal(UIPackage.Count == 0, TestHost.UsersOf<Sprite>("art/a") == null);
            return UIPackage.Count > 0;
        }

        Assert.False(SurvivesLowMemory());
        Host.Advance(1);
        Assert.True(SurvivesLowMemory());
        // Now 1 + 2 = 3 seconds have passed since the first signal. The ignored one in between
        // must not restart the wait, or this signal would be ignored as well.
        Host.Advance(2);
        Assert.False(SurvivesLowMemory());
    }

    [Fact]
    public void Opening_and_disposing_a_view_a_hundred_times_leaves_nothing_behind()
    {
        // Creates the root before counting, so its own objects are part of the baseline.
        _ = UIRoot.Instance;
        var before = (Texture.LiveCount, SceneObject.LiveCount);

        // The views live, and the gaps between them last, for all lengths: mid-load, within the delays and past them.
        for (var i = 0; i < 100; i++)
        {
            Assert.True(Load("Base") && Load("Main"));
            var view = UIRoot.Instance.AddChild(UIPackage.CreateObject("Main", "View"));
            // Views live for 0 to 12 frames and gaps last 0 to 10 seconds. As 7 and 11 share no
            // factor, the lengths pair up in 77 different ways.
            Host.Step(i % 7 * 2);
            view.Dispose();
            Host.Advance(i % 11, framesPerSecond: 4);
        }
        // One second longer than the longest gap, so that the last delays run out before counting.
        Host.Advance(11);

        Assert.Equal(0, UIPackage.Count);
        // The joined check is null only if both assets are gone; a count of zero would fail it.
        Assert.Null(TestHost.UsersOf<TextAsset>(MainDescriptor) ?? TestHost.UsersOf<Texture>("art/b"));
        Assert.Null(TestHost.UsersOf<SkeletonData>("rigs/a") ?? TestHost.UsersOf<SkeletonData>("UI/cn/Main/own"));
        Assert.Equal(before, (Texture.LiveCount, SceneObject.LiveCount));
    }

    [Fact]
    public void The_games_showcase_leaves_nothing_behind_either()
    {
        Host.UseGameContent();

        (int Textures, int Objects) CountAfterVisits(int visits)
        {
            for (var i = 0; i < visits; i++)
            {
                Assert.True(Load("Common") && Load("Showcase"));
                // Disposed at the end of each round, together with the dialog and the rows added
                // to it.
                using var view = (UIComponent)UIRoot.Instance.AddChild(UIPackage.CreateObject("Showcase", "Main"));
                view.AddChild(UIPackage.CreateObject("Showcase", "Dialog"));
                var rows = view.Require<UIList>("rows");
                rows.ItemRenderer = (_, row) => ((UILabel)row).Icon = "items/pear";
                rows.ItemCount = 3;
                Host.Step(i % 5 + 1);
            }
            Host.Advance(11);
            return (Texture.LiveCount, SceneObject.LiveCount);
        }

        // The first visit makes the glyph pages, which are kept for the whole run.
        Assert.Equal(CountAfterVisits(1), CountAfterVisits(100));
        Assert.Equal(0, UIPackage.Count);
        Assert.Null(TestHost.UsersOf<SkeletonData>("characters/cat/cat") ?? TestHost.UsersOf<Texture>("items/pear"));
    }

    private bool Load(string name)
    {
        // Null means no answer yet, which keeps a failure apart from a load still running. An
        // answer given inside LoadPackage also works, as the condition already holds.
        bool? result = null;
        UIPackageLoader.LoadPackage(name, success => result = success);
        Host.StepUntil(() => result != null);
        return result!.Value;
    }
}
