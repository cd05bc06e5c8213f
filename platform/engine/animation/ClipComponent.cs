namespace Platform;

/// <summary>A component that plays clips: it is advanced after the frame's tweens and before its skeletons.</summary>
public abstract class ClipComponent : Component
{
    private static readonly ComponentList Running = new(ComponentList.Motion);

    static ClipComponent() => Engine.Subscribe(
        FramePhase.Clips, () => Running.Visit(component => ((ClipComponent)component).Animate(Time.DeltaTime)));

    private protected abstract void Animate(float deltaTime);

    private protected sealed override void RunningChanged(bool running) => Running.Set(this, running);
}
