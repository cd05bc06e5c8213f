namespace Platform;

/// <summary>
/// Sends <see cref="IPointerHandler2D"/> messages from the first pointer, which it looks for in the plane z = 0
/// through the main camera, once a frame after input has been read.
/// </summary>
internal static class ColliderPointer
{
    private static Collider2D? _hovered;
    private static Collider2D? _pressed;

    public static void Update()
    {
        var over = Camera.Main is { } camera ? Physics2D.OverlapPoint(PointerInWorld(camera)) : null;
        if (over is not null && !over.IsActiveAndEnabled)
            over = null;

        if (over != _hovered)
        {
            var left = _hovered;
            _hovered = over;
            Tell(left, static handler => handler.OnPointerLeft());
            Tell(over, static handler => handler.OnPointerEntered());
        }

        if (_pressed is not null && Input.GetKey(Key.MouseLeft) && !Input.GetKeyDown(Key.MouseLeft))
            Tell(_pressed, static handler => handler.OnPointerDragged());
        if (_pressed is not null && !Input.GetKey(Key.MouseLeft))
        {
            var released = _pressed;
            _pressed = null;
            Tell(released, static handler => handler.OnPointerReleased());
        }

        if (Input.GetKeyDown(Key.MouseLeft) && over is not null)
        {
            _pressed = over;
            Tell(over, static handler => handler.OnPointerPressed());
        }
    }

    public static void Reset() => (_hovered, _pressed) = (null, null);

    /// <summary>Where the ray through the pointer meets z = 0, or the near plane if the ray runs along it.</summary>
    private static Vector2 PointerInWorld(Camera camera)
    {
        var near = camera.ScreenToWorldPoint(new(Input.MousePosition, camera.NearClipPlane));
        var far = camera.ScreenToWorldPoint(new(Input.MousePosition, camera.FarClipPlane));
        if (MathF.Abs(far.Z - near.Z) < 1e-6f)
            return near.AsVector2();
        return Vector3.Lerp(near, far, -near.Z / (far.Z - near.Z)).AsVector2();
    }

    private static void Tell(Collider2D? collider, Action<IPointerHandler2D> message)
    {
        if (collider is null || collider.IsDying || collider.SceneObject.IsDying)
            return;

        foreach (var component in collider.SceneObject.Components)
        {
            if (component is IPointerHandler2D handler && component.IsActiveAndEnabled)
                Log.Guard(message, handler);
        }
    }
}
