/*
 * Runs the game's own UI scene script against its real packages, once as a player would use it and
 * once as a stress test for leftovers. The first test lets the host start the scene, finds widgets
 * by name and acts through clicks and swipes. The second assembles content, loader classes and
 * script modules itself, then has a script open and close the scene repeatedly while C# steps the
 * frames and compares counts of live resources.
 */
using Platform.UI;

namespace Ozmar.Tests.Toolkit;

/// <summary>The development scene "ui", as its script builds it from the game's packages.</summary>
public sealed class ShowcaseTests
{
    [Fact]
    public void The_widgets_answer_a_player_before_and_after_the_window_changes_shape()
    {
        using var host = new TestHost(developmentScene: "ui");
        host.Play();
        var view = (UIComponent)UIRoot.Instance.GetChildAt(0);
        var rows = view.Require<UIList>("rows");

        host.Click(view.GetChild("btn_grow")!);
        host.Click(((UIComponent)rows.GetChildAt(1)).GetChild("btn_take")!);
        host.Advance(1);
        Assert.Equal(60, view.Require<UIProgressBar>("progress").Value);
        Assert.Contains("领取了 1 份", view.Require<UITextField>("txt_story").ShownText);

        // The new shape is much wider for its height than 750 by 1500, so the dialog opened next
        // has to fit a changed root.
        Screen.Resize(768, 1024);
        host.Click(view.GetChild("btn_dialog")!);
        host.Advance(1);
        // The dialog is the last child of the view, hence drawn on top. Its shade is probed close
        // to the far corner of the 768 by 1024 screen, which a shade sized for the old shape could
        // miss.
        var dialog = (UIComponent)view.GetChildAt(view.ChildCount - 1);
        Assert.Same(dialog.GetChild("shade"), Stage.Instance.ObjectAt(new(760, 1020)));
        host.Click(dialog.GetChild("btn_ok")!);
        // The dialog is checked only after a second has passed, which leaves time for closing to
        // finish.
        host.Advance(1);
        Assert.True(dialog.IsDisposed);

        host.Swipe(new(300, 950), new(300, 750));
        Assert.True(rows.ScrollPane!.PosY > 200);
    }

    /// <summary>
    /// The script waits i % 5 frames before each close, so 20 visits each end after 0, 1, 2, 3 and
    /// 4 frames. An error is logged instead of "visited", so the condition awaited below would not
    /// be met.
    /// </summary>
    [Fact]
    public void Opening_and_closing_it_a_hundred_times_leaves_nothing_behind()
    {
        using var host = new TestHost();
        host.UseGameContent();
        host.StartAssets();
        UIObjectFactory.SetLoaderClass(() => new GLoader());
        UIObjectFactory.SetLoader3DClass(() => new GLoader3D());
        UIRoot.Instance.SetContentScale(750, 1500);
        var scripts = Path.Join(TestHost.GameContentPath, "scripts");
        string[] modules = ["dev/ui", "core/router", "core/scope", "core/assets", "core/faults", "core/time"];
        foreach (var name in modules)
            host.Modules.Add(name, File.ReadAllText(Path.Join(scripts, $"{name}.js")));

        // Some visits end before the pictures and the skeleton have arrived.
        host.RunScripts("""
            import { loadPackage } from "core/assets";
            import { Scope } from "core/scope";
            import { nextFrame, tick } from "core/time";
            import { enter } from "dev/ui";

            async function visit() {
              await nextFrame();
              await loadPackage("Common");
              for (let i = 0; i < 100; i++) {
                const scope = new Scope("visit");
                await enter(scope);
                for (let frames = i % 5; frames > 0; frames--) await nextFrame();
                scope.close();
              }
              console.log("visited");
            }
            Host.Ozmar.JsEngine.Instance.OnStartGame = () => {
              visit().catch(error => console.error(error.stack));
              return tick;
            };
            """, runner => runner.MainCamera = host.AddCamera());
        // The baseline is taken before StepUntil drives the visits, so it holds the engine and
        // camera but not what the visits load.
        var before = Census();
        host.StepUntil(() => host.Messages.Contains("visited"));
        Assert.Equal(2, UIPackage.Count);

        // Packages outlive their last user, which is why two are still loaded just after the final
        // visit. The counts can be compared only once this wait has let them go.
        host.Advance(11);

        Assert.Equal(before, Census());

        // The glyph atlas is shared by all text and stays.
        static (int, int, int, int) Census() =>
            (UIPackage.Count, AssetManager.RequestCount, Texture.LiveCount - GlyphAtlas.PageCount,
                SceneObject.LiveCount);
    }
}
