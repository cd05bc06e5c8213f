/*
 * Drives widgets built from JSON descriptors or created directly, and checks what they show and
 * what they let go of. A test changes state through properties, clicks or host time, then compares
 * a tuple of visible results with the expected one. xUnit makes a new instance for each test, so
 * _host is not shared between tests and Dispose ends it. Tests move time on with Advance or Step,
 * which lets animated values be compared with worked numbers.
 */
using Platform.UI;

namespace Ozmar.Tests.Toolkit;

public sealed class ComponentTests : IDisposable
{
    /// <summary>
    /// The steps are listed out of time order: the second has no "at" and runs from 0 to 1, taking
    /// x from 20 to 100, while the first runs from 1 to 2 and takes x back to 0. A cycle therefore
    /// lasts 2 seconds, and the dot is hidden only at its end.
    /// </summary>
    private const string Animated = """
        { "children": [{ "name": "dot", "size": 10 }], "transitions": { "move": { "steps": [
          { "target": "dot", "at": 1, "duration": 1, "ease": "Linear", "to": { "x": 0, "visible": false } },
          { "target": "dot", "duration": 1, "ease": "Linear", "from": { "x": 20, "visible": true },
            "to": { "x": 100 } }] } } }
        """;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Pages_change_looks_and_visibility_and_tabs_select_them()
    {
        var view = _host.BuildUI("""
            { "controllers": { "tab": ["a", "b", "c"] }, "children": [
              { "name": "tab_b", "type": "button", "size": 50, "selects": { "tab": "b" } },
              { "type": "group",
                "children": [{ "name": "tip", "type": "text", "text": "usual", "showOn": { "tab": ["b", "c"] },
                "pages": { "tab": { "b": { "text": "second" } } } }] }] }
            """);
        var (tab, button, tip) =
            (view.GetController("tab")!, view.Require<UIButton>("tab_b"), view.Require<UITextField>("tip"));
        Assert.False(tip.IsShown);

        _host.Click(button);
        // Page b has its own text. Page c has none, so below the text falls back to "usual" while
        // the tip stays shown, because showOn lists both pages.
        Assert.Equal(("b", true, true, "second"), (tab.SelectedPage, button.Selected, tip.IsShown, tip.Text));
        tab.SelectedIndex = 2;
        Assert.Equal((false, true, "usual"), (button.Selected, tip.IsShown, tip.Text));
        Assert.Contains("no page 3", Assert.Throws<ArgumentException>(() => tab.SelectedIndex = 3).Message);
    }

    [Fact]
    public void A_transition_runs_its_steps_in_time_order_for_each_cycle_and_completes_once()
    {
        var view = _host.BuildUI(Animated);
        var (dot, completed) = (view.GetChild("dot")!, 0);
        var seen = new List<(float, bool, int)>();

        view.GetTransition("move")!.Play(2, () => completed++);
        // The waits add up to 0, 0.5, 1.5, 2.5 and 4.5 seconds. At 1.5 the dot is halfway from 100
        // to 0; at 2.5 it is half a second into the second cycle, at 60 and visible again through
        // "from"; at 4.5 both cycles are over and the callback has run once.
        foreach (var wait in (float[])[0, 0.5f, 1, 1, 2])
        {
            _host.Advance(wait);
            seen.Add((MathF.Round(dot.X), dot.Visible, completed));
        }

        Assert.Equal([(20, true, 0), (60, true, 0), (50, true, 0), (60, true, 0), (0, false, 1)], seen);
    }

    [Fact]
    public void Disposal_ends_tweens_and_transitions_silently_and_leaves_no_scene_object()
    {
        // Touches the stage before the count is taken, so scene objects that come with its first
        // use belong to the baseline and are not mistaken for leftovers.
        _ = Stage.Instance;
        var (objects, calls) = (SceneObject.LiveCount, new List<string>());
        var view = _host.BuildUI(Animated);
        view.GetTransition("move")!.Play(() => calls.Add("transition"));
        view.GetChild("dot")!.TweenFade(0, 1).OnComplete(() => calls.Add("tween"));
        view.GetChild("dot")!.OnRemovedFromStage.Add(() => calls.Add("removed"));

        view.Dispose();
        // Three seconds outlast both the 2-second cycle and the 1-second fade, so a callback that
        // survived disposal would have been heard by now.
        _host.Advance(3);

        Assert.Equal(["removed"], calls);
        Assert.Equal(objects, SceneObject.LiveCount);
    }

    [Fact]
    public void A_progress_bar_fills_its_track_at_any_width()
    {
        var bar = (UIProgressBar)_host.BuildUI("""
            { "type": "progressBar", "size": [120, 20], "value": 25,
              "children": [{ "name": "bar", "x": 10, "size": [100, 20] }, { "name": "title", "type": "text" }] }
            """);
        (float, string) Shown() => (bar.GetChild("bar")!.Width, bar.Require<UITextField>("title").Text);
        Assert.Equal((25, "25%"), Shown());

        // The bar child is 20 narrower than its parent, so its full width grows from 100 to 200,
        // and a quarter of that is 50. The value 150 further down stops at 100%, which is the full
        // 200.
        bar.Width = 220;
        Assert.Equal((50, "25%"), Shown());
        bar.TweenValue(150, 0.5f);
        _host.Advance(1);
        Assert.Equal((200, "100%"), Shown());
    }

    [Fact]
    public void A_loader_fits_what_it_shows_and_lets_go_of_what_it_showed()
    {
        var package = _host.AddUIPackage("Art", "{}");
        var loader = new UILoader { Size = new(100, 40), Fit = LoaderFit.Contain, Url = "ui://Art/tile" };
        // Contain fits the square tile into 100 by 40 as 40 by 40 and centres it: (100 - 40) / 2 =
        // 30.
        Assert.Equal(
            (new Vector2(30, 0), new Vector2(40), 1), (loader.Image.Position, loader.Image.Size, package.RefCount));

        var (texture, released) = (new UITexture(_host.SolidSprite(Color.White)), 0);
        texture.OnRelease += _ => released++;
        loader.Texture = texture;
        Assert.Equal((0, 0), (package.RefCount, released));

        // A failed address still replaces what was shown, so the texture assigned by hand is
        // released once even though nothing takes its place.
        loader.Url = "ui://Art/missing";
        Assert.Equal((true, 1), (loader.HasFailed, released));
    }

    [Fact]
    public void A_skeleton_takes_the_alpha_of_the_UI_and_its_replacement_materials_the_clip_region()
    {
        var loader = (UILoader3D)UIRoot.Instance.AddChild(new UILoader3D { Alpha = 0.5f, AnimationName = "slide" });
        loader.SetSpineWithItem(_host.ReadSkeleton(), 1, 1, Vector2.Zero);
        _host.Step();
        Assert.Equal(
            (0.5f, "slide"), (loader.SkeletonAnimation!.Skeleton!.Alpha, loader.SkeletonAnimation.AnimationName));
        loader.SetFadeOut(true);
        _host.Step();
        Assert.Equal(1, loader.SkeletonAnimation.Skeleton.Alpha);

        var (early, late) = (new Material(Material.Default), new Material(Material.Default));
        loader.MaterialOverride(new() { [Material.Default] = early });
        // The clip region is set between the two overrides to cover both orders: early is already
        // in use when the clip arrives, late has to receive the remembered clip when it is added.
        loader.SetClip(3, 4);
        loader.MaterialOverride(new() { [Material.Additive] = late });
        Assert.Equal((3f, 4f), (early.GetFloat("_ClipPosition"), late.GetFloat("_ClipDistance")));
    }
}
