/*
 * Runs the game inside a bench host with graphics, crowds its UI root with widgets and skeletons,
 * and reports allocation, frame time and draw calls of a host step. The order of the waits carries
 * the result: the loader must have ended before the root is touched, the skeletons must have their
 * animations, and a settling time must pass before the first figure is taken.
 */
using Ozmar.App;
using Platform.UI;

namespace Ozmar.Bench;

/// <summary>
/// A crowded screen in the running game: a scrolling grid of widgets, some of them tweening, under skeletons.
/// </summary>
internal static class UIBench
{
    /// <summary>
    /// With five widget kinds, 500 widgets make 100 of each. Indices 0, 7, 14 up to 497 get a fade,
    /// which is 72 tweens, and as 7 and 5 share no factor these spread over all five kinds.
    /// </summary>
    private const int WidgetCount = 500, SkeletonCount = 20, TweenEvery = 7, SettlingSeconds = 6;

    private static readonly Vector2 WidgetSize = new(44, 42);

    private static readonly Func<UIObject>[] Widgets =
    [
        () => UIPackage.CreateObject("Common", "RoundButton"),
        () => UIPackage.CreateObject("Common", "card"),
        () => UIPackage.CreateObject("Common", "ProgressBar"),
        () => new UITextField { Text = "果园", FontSize = 20 },
        () => new UIGraph { CornerRadius = 10, LineWidth = 2 },
    ];

    [Benchmark]
    public static void CrowdedScreen()
    {
        using var host = new BenchHost(graphics: true, developmentScene: "ui");
        // Declared after the host, so it is disposed before it, since using declarations unwind in
        // reverse.
        using var game = GameStart.Begin(new RunOptions(), HostSettings.Load());
        host.StepUntil(() => Bootstrap.Instance is { Loader.IsAlive: false });
        // The scene has loaded the packages; its view and its script are no part of the figures.
        UIRoot.Instance.GetChildAt(0).Visible = false;
        Bootstrap.Instance.JsRunner.Enabled = false;

        AddWidgets();
        // The list runs AddSkeleton once for each index. Left lazy, every new enumeration would
        // add another 20 loaders to the root.
        var skeletons = Enumerable.Range(0, SkeletonCount).Select(AddSkeleton).ToList();
        host.StepUntil(() => skeletons.TrueForAll(loader => loader.SkeletonAnimation is not null));

        // The start-up's delayed releases must be over.
        var settled = Time.Now + SettlingSeconds;
        host.StepUntil(() => Time.Now > settled);

        Figures.Report("ui.alloc", Figures.Allocation(host.Step), "bytes");
        Figures.Report("ui.frame", Figures.MedianTime(host.Step), "ms");
        // The counter is read on both sides of a single step, so the difference belongs to that
        // step alone.
        var before = Graphics.DrawCalls;
        host.Step();
        Figures.Report("ui.drawcalls", Graphics.DrawCalls - before, "calls");
    }

    private static void AddWidgets()
    {
        var grid = (UIComponent)UIRoot.Instance.AddChild(new UIComponent());
        grid.FillParent();
        grid.SetLayout(LayoutKind.Grid, 2, 6);
        for (var i = 0; i < WidgetCount; i++)
        {
            var widget = grid.AddChild(Widgets[i % Widgets.Length]());
            widget.Size = WidgetSize;
            if (i % TweenEvery == 0)
                widget.TweenFade(0.5f, 1).SetCycles(-1, yoyo: true);
        }
        var pane = grid.EnableScrolling(ScrollAxes.Vertical);
        // Set up after the widgets are in, because the end of the scroll is the content's height
        // less the visible height.
        UITween.To(pane, 0, pane.ContentSize.Y - grid.Height, 0.5f, tweener => pane.PosY = tweener.Value)
            .SetCycles(-1, yoyo: true);
    }

    private static UILoader3D AddSkeleton(int index)
    {
        var loader = UIObjectFactory.NewLoader3D();
        (loader.AnimationName, loader.Loop, loader.Zoom, loader.Url) = ("walk", true, 0.5f, "characters/cat/cat");
        // Five to a row, 150 apart, with rows 350 apart: index 7 is column 2 of row 1, at (375,
        // 650).
        loader.Position = new(75 + index % 5 * 150, 300 + index / 5 * 350);
        UIRoot.Instance.AddChild(loader);
        return loader;
    }
}
