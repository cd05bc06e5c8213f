namespace Platform.Skeletal;

/// <summary>The enabled skeleton components. Listeners may enable and disable any of them during a pass.</summary>
internal static class RunningSkeletons
{
    // One that leaves becomes a hole until the next frame; one that joins is not advanced in the pass it joined in.
    private static readonly List<SkeletonAnimation?> Running = [];

    static RunningSkeletons()
    {
        Engine.Subscribe(FramePhase.Skeletons, static () =>
        {
            CloseHoles();
            Visit(static skeleton => skeleton.Advance());
        });
        Engine.Subscribe(FramePhase.BeforeRender, static () => Visit(static skeleton => skeleton.RebuildMesh()));
        Engine.OnShutdown(Running.Clear);
    }

    public static void Add(SkeletonAnimation skeleton)
    {
        skeleton.RunningIndex = Running.Count;
        Running.Add(skeleton);
    }

    public static void Remove(SkeletonAnimation skeleton) => Running[skeleton.RunningIndex] = null;

    private static void Visit(Action<SkeletonAnimation> step)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { } skeleton)
                Log.Guard(step, skeleton);
        }
    }

    private static void CloseHoles()
    {
        if (Running.RemoveAll(static skeleton => skeleton == null) == 0)
            return;
        for (var i = 0; i < Running.Count; i++)
            Running[i]!.RunningIndex = i;
    }
}
