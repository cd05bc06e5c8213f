/*
 * Plays the whole program as a user would, from the home screen into the cat level and back, using
 * only pointer events, time steps and the archive. Helpers open the screen, pinch, and turn a
 * cat's world position into a place to click, while static properties look up the present screen,
 * level and camera anew at each use. The tests check the camera under gestures, the course of a
 * game up to the win, what is kept in the save under "findcat", and that repeated visits leave
 * nothing alive. Pointer places share the camera's screen coordinates, so they can be handed to it
 * directly.
 */
using System.Text.Json.Nodes;
using Game;
using Platform.Tweening;
using Platform.UI;

namespace Ozmar.Tests.FindCat;

// The whole program, played with the pointer from the home screen.
public sealed class FindCatPlayTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// The screen added last is the one on top. It is looked up at each use, since a reference kept
    /// across a change of screens would point to the one that was left.
    /// </summary>
    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);
    /// <summary>
    /// Works only while the level is loaded; before that, or after leaving, Find gives null and the
    /// access throws.
    /// </summary>
    private static FindCatLevelScene Level => SceneObject.Find("market")!.GetComponent<FindCatLevelScene>()!;
    private static Camera Camera => JsEngine.MainCamera;
    private static string Found => View.Require<UITextField>("top/found").Text;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_player_pinches_pans_taps_and_hints_to_the_win_and_goes_home_with_the_save_kept()
    {
        _host.Play();
        OpenFindCat();
        var (size, place) = (Camera.OrthographicSize, Camera.Transform.Position);

        // The fingers spread to three times their distance, but the test asks only for a clear
        // zoom, to below 0.6 of the former size.
        Pinch(from: 60, to: 180);
        Assert.True(Camera.OrthographicSize < size * 0.6f, $"{Camera.OrthographicSize} after {size}");
        // The picture follows the finger: what was under it where it went down is under it where it comes up.
        var (from, to) = (new Vector2(270, 400), new Vector2(330, 600));
        var grabbed = Camera.ScreenToWorldPoint(new(from, 0));
        _host.Drag(from, to);
        _host.Advance(0.5f);
        Assert.NotEqual(place, Camera.Transform.Position);
        var under = Camera.ScreenToWorldPoint(new(to, 0));
        Assert.True(Vector3.Distance(grabbed, under) < 0.02f, $"{grabbed} went to {under}");

        // The wheel zooms about the pointer: up nearer, down farther.
        var pointer = new Vector2(220, 620);
        var pinched = Camera.OrthographicSize;
        under = Camera.ScreenToWorldPoint(new(pointer, 0));
        // The pointer is moved first because a wheel event carries no place of its own. Later the
        // turn of -4 outweighs the +2, so the view ends farther out than after the pinch.
        _host.Send(InputEvent.Move(pointer), InputEvent.Wheel(new(0, 2)));
        Assert.True(Camera.OrthographicSize < pinched * 0.95f, $"{Camera.OrthographicSize} after {pinched}");
        Assert.True(Vector3.Distance(under, Camera.ScreenToWorldPoint(new(pointer, 0))) < 0.01f);
        _host.Send(InputEvent.Wheel(new(0, -4)));
        Assert.True(Camera.OrthographicSize > pinched, $"{Camera.OrthographicSize} after {pinched}");

        for (var found = Level.FoundCatCount; found < Level.TotalCatCount; found++)
        {
            _host.Click(View.Require<UIButton>("hint"));
            // The hint moves the camera, so the cat's place on the screen is worked out only after
            // the wait. As each hinted cat is clicked before the next hint, there is one cat in
            // the tip state to find.
            _host.Advance(0.6f);
            var cat = Array.Find(Level.Cats, cat => cat.State == FindCatLevelScene.StateTip)!;
            _host.Click(ScreenPoint(cat));
            Assert.Equal(FindCatLevelScene.StateFound, cat.State);
            Assert.Equal($"找到 {found + 1} / 10 只", Found);
        }

        _host.Advance(2);
        Assert.True(View.Require<UIObject>("win").Visible);
        Assert.Equal(10, (int)JsonNode.Parse(ArchiveHelper.GetItem("findcat"))!["f"]!);
        // The archive has to outlive the restart: the reopened level shows the win at once, with
        // no cat tapped.
        _host.Restart();
        _host.Play();
        OpenFindCat();
        Assert.True(View.Require<UIObject>("win").Visible);
        Assert.Equal("找到 10 / 10 只", Found);

        _host.Click(View.Require<UIButton>("win/home"));
        _host.StepUntilScreen("board");
        Assert.Null(SceneObject.Find("market"));
    }

    [Fact]
    public void Three_missed_taps_shake_the_hidden_cats_and_an_unreadable_save_is_dropped()
    {
        // The third state is text, so the save cannot be read. The level then opens with nothing
        // found and the entry is emptied, so the same failure does not return at the next visit.
        ArchiveHelper.SetItem("findcat", """{"v":2,"n":"market","c":[1,1,"x"],"f":2}""");
        _host.Play();
        OpenFindCat();
        Assert.Equal("集市里藏着 10 只猫", Found);
        Assert.Empty(ArchiveHelper.GetItem("findcat"));

        var rest = Level.Cats.Select(cat => cat.Renderer.Transform.LocalPosition).ToList();
        for (var i = 0; i < 3; i++)
        {
            _host.Click(new Vector2(20, 320));
            _host.Advance(0.3f);
        }
        // Each cat is compared with its own resting place through its index. One displaced cat is
        // enough, as they do not all start shaking together.
        Assert.Contains(Level.Cats, cat => cat.Renderer.Transform.LocalPosition != rest[Array.IndexOf(Level.Cats, cat)]);
        _host.Advance(2.5f);
        Assert.Equal(5, Level.SceneObject.GetComponentsInChildren<ClipAnimation>()
            .Count(clip => clip.SceneObject.Name.StartsWith("shake")));
        // The places must be equal again, not merely near: a shake that ended slightly off would
        // add up over repeated misses.
        _host.Advance(5);
        Assert.Equal(rest, Level.Cats.Select(cat => cat.Renderer.Transform.LocalPosition));
    }

    [Fact]
    public void Playing_again_after_a_win_hides_every_cat_anew_and_forgets_the_save()
    {
        ArchiveHelper.SetItem("findcat", """{"v":2,"n":"market","c":[1,1,1,1,1,1,1,1,1,1],"f":10}""");
        _host.Play();
        OpenFindCat();
        Assert.True(View.Require<UIObject>("win").Visible);

        _host.Click(View.Require<UIButton>("win/again"));
        _host.Step();
        Assert.False(View.Require<UIObject>("win").Visible);
        Assert.Equal(("集市里藏着 10 只猫", 0), (Found, Level.FoundCatCount));
        Assert.All(Level.Cats, cat => Assert.Equal((FindCatLevelScene.StateHidden, Color.White),
            (cat.State, cat.Renderer.Color)));
        Assert.Empty(ArchiveHelper.GetItem("findcat"));
        // Playing again must not leave a second level beside the first.
        Assert.Single(Scenes.Active.GetRootObjects(), root => root.Name == "market");
    }

    [Fact]
    public void The_found_text_over_any_cat_of_the_market_stays_inside_the_picture()
    {
        _host.Play();
        OpenFindCat();
        var scene = Level.View.SceneSize / 2;
        // Half the width and half the height of the largest words, which need not belong to the
        // same sprite. A text centred one unit above the cat's area reaches up by half the area's
        // height, 1, and half the text; that and its sideways reach are held against half the
        // scene's size.
        var text = new Vector2(Level.foundSprites.Max(word => word.LocalRect.Width),
            Level.foundSprites.Max(word => word.LocalRect.Height)) / 2;

        foreach (var cat in Level.Cats)
        {
            var at = cat.Renderer.Transform.LocalPosition;
            var (x, top) = (MathF.Abs(at.X) + text.X, at.Y + cat.Bounds.Height / 2 + 1 + text.Y);
            Assert.True(x <= scene.X && top <= scene.Y, $"{cat.Renderer.SceneObject.Name}: {x}, {top}");
        }
    }

    [Fact]
    public void Entering_and_leaving_fifty_times_leaves_nothing_behind()
    {
        _host.Play();
        var camera = (Camera.OrthographicSize, Camera.Transform.Position, Camera.BackgroundColor);
        var timeScale = Time.TimeScale;

        // What the first visit makes for the rest of the run, later visits must not add to.
        var afterOne = CountAfterVisits(1);
        // The first visit is the baseline, and 49 more have to end with the same number of objects
        // and textures and the same time scale.
        Assert.Equal(afterOne, CountAfterVisits(49));
        Assert.Equal(timeScale, afterOne.TimeScale);
        Assert.Equal(camera, (Camera.OrthographicSize, Camera.Transform.Position, Camera.BackgroundColor));
        Assert.Null(TestHost.UsersOf<ObjectTemplate>("findcat/market/market"));
        Assert.Null(SceneObject.Find("market"));
        Assert.Equal(0, Tween.Count());

        (int Objects, int Textures, float TimeScale) CountAfterVisits(int visits)
        {
            for (var visit = 0; visit < visits; visit++)
            {
                OpenFindCat();
                // The remainders vary what is going on at the moment of leaving. Visit 5, for
                // example, clicks the hint and leaves with no further frame, in the middle of the
                // camera's move, while visit 7 waits 2 x 7 = 14 frames.
                if (visit % 3 == 0)
                    Pinch(from: 80, to: 140);
                if (visit % 4 == 1)
                    _host.Click(View.Require<UIButton>("hint"));
                _host.Step(visit % 5 * 7);
                _host.Click(View.Require<UIObject>("top/btn_back"));
                _host.StepUntilScreen("board");
            }
            // Counting waits 11 seconds, so objects that are released within that time after
            // leaving do not show up as leftovers.
            _host.Advance(11);
            return (SceneObject.LiveCount, Texture.LiveCount, Time.TimeScale);
        }
    }

    [Fact]
    public void A_visit_left_is_let_go_by_the_scripts()
    {
        // Callbacks that the host keeps would hold the screen, and with it what the scripts hold of the host.
        _host.Play();
        var held = _host.ScriptObjectsHeldAfterVisits("findcat", "top.btn_back");

        // The first visit leaves what stays for good, such as the package's own objects.
        Assert.Equal(held[1], held[^1]);
    }

    /// <summary>
    /// Needs the home screen on top, since the button is looked up there, and returns once the
    /// level's screen has come up.
    /// </summary>
    private void OpenFindCat()
    {
        _host.Click(View.Require<UIButton>("findcat"));
        _host.StepUntilScreen("findcat");
    }

    /// <summary>Two fingers about the middle of the screen, that many pixels apart, moving apart.</summary>
    private void Pinch(float from, float to)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        _host.Send(InputEvent.Down(middle - new Vector2(from / 2, 0), 1), InputEvent.Down(middle + new Vector2(from / 2, 0), 2));
        for (var i = 1; i <= 8; i++)
        {
            // Both fingers move in the same batch, each by half the distance, so the middle stays
            // put. From 60 to 180 the first of the eight steps puts them 75 apart, 37.5 to either
            // side.
            var half = float.Lerp(from, to, i / 8f) / 2;
            _host.Send(InputEvent.Move(middle - new Vector2(half, 0), 1), InputEvent.Move(middle + new Vector2(half, 0), 2));
        }
        _host.Send(InputEvent.Up(middle - new Vector2(to / 2, 0), 1), InputEvent.Up(middle + new Vector2(to / 2, 0), 2));
        _host.Advance(0.3f);
    }

    private static Vector2 ScreenPoint(Cat cat) => Camera.WorldToScreenPoint(cat.Renderer.Transform.Position).AsVector2();
}
