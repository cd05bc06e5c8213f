namespace Game;

/// <summary>A placed decoration drawn by a sprite.</summary>
/// <remarks>It does not show <see cref="DecoPrefabBase.Alpha"/>: hiding it only records the value.</remarks>
public sealed class DecoPrefabSprite : DecoPrefabBase
{
    public DecoSprite? sprite;

    public override void Hide() => Alpha = 0;

    /// <summary>The object's position, unlike the skeleton kind's centre, and the sprite's size.</summary>
    public override Vector4 GetBounds()
    {
        var size = sprite?.sprite?.Bounds.Size ?? default;
        var position = Transform.Position;
        return new(position.X, position.Y, size.X, size.Y);
    }

    public override void SetMirror(bool mirror) => sprite?.SetMirror(mirror);
}
