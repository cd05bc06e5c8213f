/*
 * Builds a set of named clip states from a content node and finds them again by the hash of their
 * names. The constructor makes two passes, creating the states and then linking each to its
 * follower. Clips are meant to be asked for through ClipOf, which a derived controller overrides
 * to swap them while sharing the same states.
 */
namespace Platform;

/// <summary>A named clip of a controller, and the state that follows when it has played once.</summary>
internal sealed class AnimatorState(string name, AnimationClip clip, float speed)
{
    public string Name { get; } = name;
    public int Hash { get; } = Animator.StringToHash(name);
    public AnimationClip Clip { get; } = clip;
    public float Speed { get; } = speed;
    public AnimatorState? Next { get; set; }
}

/// <summary>The states an <see cref="Animator"/> can be in.</summary>
public class AnimatorController : EngineObject
{
    private readonly Dictionary<int, AnimatorState> _statesByHash;

    /// <summary>
    /// Shares the dictionary and the state objects instead of copying them, so a change to a
    /// state's Next shows in both controllers.
    /// </summary>
    private protected AnimatorController(AnimatorController original) =>
        (_statesByHash, DefaultState, Name) = (original._statesByHash, original.DefaultState, original.Name);

    private AnimatorController(ContentNode node)
    {
        _statesByHash = [];
        var states = node.AllowOnly("default", "states")["states"];
        foreach (var (name, description) in states.Members)
        {
            description.AllowOnly("clip", "speed", "next");
            var state = new AnimatorState(name, description["clip"].As<AnimationClip>(), description.Get("speed", 1f));
            if (state.Speed <= 0)
                throw description["speed"].Error("expected more than 0");
            // Lookup has only the hash to go by, so two names with equal hashes could not be told
            // apart.
            if (!_statesByHash.TryAdd(state.Hash, state))
                throw description.Error($"the name has the same hash as \"{_statesByHash[state.Hash].Name}\"");
            DefaultState ??= state;
        }

        // Links wait until all states exist, so "next" may name a state further down the file, or
        // the state itself.
        foreach (var (name, description) in states.Members)
            FindState(Animator.StringToHash(name))!.Next = Resolve(description.Optional("next"));
        // A named default wins over the first state listed; an empty "states" has neither and is
        // an error.
        DefaultState = Resolve(node.Optional("default")) ?? DefaultState ?? throw states.Error("expected a state");
    }

    internal AnimatorState DefaultState { get; }

    [HostOnly]
    public static AnimatorController Read(ContentNode node) => new(node);

    internal AnimatorState? FindState(int hash) => _statesByHash.GetValueOrDefault(hash);

    internal virtual AnimationClip ClipOf(AnimatorState state) => state.Clip;

    private AnimatorState? Resolve(ContentNode? name) => name is null
        ? null
        : FindState(Animator.StringToHash(name.As<string>())) ?? throw name.Error("there is no such state");
}
