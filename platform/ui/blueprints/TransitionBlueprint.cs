/*
 * Parses a transition and its steps from JSON, rejecting unknown members and negative times on
 * construction. Objects are resolved later: FindTarget looks up a step's target under a given
 * owner, so one blueprint can serve many components.
 */
namespace Platform.UI;

/// <summary>A transition as its package describes it, with the steps in the order they start.</summary>
internal sealed class TransitionBlueprint
{
    public TransitionBlueprint(string name, ContentNode node)
    {
        node.AllowOnly("steps", "cycles", "autoPlay");
        (Name, Cycles, AutoPlay) = (name, node.Get("cycles", 1), node.Get("autoPlay", false));
        // OrderBy is stable, so steps that start together keep their order in the package.
        Steps = [.. node["steps"].Items.Select(step => new TransitionStep(step)).OrderBy(step => step.At)];
        // The latest end, not the end of the last step: steps at 0 for 2 s and at 1 for 0.5 s give
        // 2. Without steps it is 0.
        Duration = Steps.Select(step => step.At + step.Duration).DefaultIfEmpty().Max();
    }

    public string Name { get; }
    public int Cycles { get; }
    public bool AutoPlay { get; }
    public float Duration { get; }
    public TransitionStep[] Steps { get; }
}

/// <summary>One change of one object in a transition.</summary>
internal sealed class TransitionStep(ContentNode node)
{
    private readonly ContentNode? _target =
        node.AllowOnly("target", "at", "duration", "ease", "from", "to", "sound").Optional("target");

    public float At { get; } = Seconds(node, "at");
    public float Duration { get; } = Seconds(node, "duration");
    public Ease Ease { get; } = node.Get("ease", Ease.Default);
    public Setting[] From { get; } = Setting.ReadAll(node.Optional("from"));
    public Setting[] To { get; } = Setting.ReadAll(node.Optional("to"));
    public string? Sound { get; } = node.Get<string?>("sound", null);

    /// <summary>
    /// Without a "target" the step acts on the owner itself. Both setting lists are checked against
    /// the object's type before it is returned.
    /// </summary>
    public UIObject FindTarget(UIComponent owner)
    {
        var target = _target is null ? owner : owner.GetChildByPath(_target.As<string>())
            ?? throw _target.Error("there is no such child");
        return From.Concat(To).FirstOrDefault(setting => !setting.TargetType.IsInstanceOfType(target)) is { } unfit
            ? throw unfit.NotFor(target.GetType())
            : target;
    }

    /// <summary>
    /// A missing member counts as 0, so node[name] is reached only when the member exists.
    /// </summary>
    private static float Seconds(ContentNode node, string name) =>
        node.Get(name, 0f) is >= 0 and var seconds ? seconds : throw node[name].Error("cannot be negative");
}
