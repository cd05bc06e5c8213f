namespace Game;

/// <summary>Looks up the clip states that a view cannot work without.</summary>
internal static class ClipStates
{
    public static AnimationState Require(this ClipAnimation animation, string name) => animation[name] ??
        throw new InvalidOperationException($"The object '{animation.SceneObject.Name}' needs a clip named '{name}'.");

    public static AnimationState PutOnLayer(this ClipAnimation animation, string name, int layer)
    {
        var state = animation.Require(name);
        state.Layer = layer;
        return state;
    }
}
