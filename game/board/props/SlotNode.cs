using Platform.Tweening;

namespace Game;

/// <summary>
/// A slot placed on the map, which the player can pick up and move in edit mode. While edited it hangs, bobbing, under
/// one carrier that all slots share, and <see cref="SetPosition"/> moves the carrier.
/// </summary>
public class SlotNode : Component
{
    private const float NoBobbing = 0.0001f;

    private static Transform? _editTransform;

    public Transform? IconSelect;
    public Transform? TagNew;

    private Transform? _transform;
    private Sequence _sequence;
    private bool _editing;
    private float _editZ;

    static SlotNode() => Engine.OnShutdown(static () => _editTransform = null);

    /// <summary>The carrier of the slots in edit mode, made anew when it has gone.</summary>
    public static Transform EditTransform
    {
        get
        {
            if (_editTransform is not { IsAlive: true })
                _editTransform = new SceneObject("SlotEdit").Transform;
            return _editTransform;
        }
    }

    /// <summary>Lifts the slot onto the carrier, bobbing between the two heights unless either is 0.</summary>
    public void StartEdit(float minHeight, float maxHeight)
    {
        if (_editing)
            return;
        _editing = true;

        var slot = OwnTransform;
        var carrier = EditTransform;
        var at = slot.LocalPosition;
        slot.LocalPosition = new(0, minHeight, 0.1f);
        carrier.LocalPosition = new(at.X, at.Y, _editZ);
        if (MathF.Abs(minHeight) > NoBobbing && MathF.Abs(maxHeight) > NoBobbing)
        {
            _sequence = Sequence.Create(cycles: -1)
                .Chain(Tween.LocalY(slot, maxHeight, 1))
                .Chain(Tween.LocalY(slot, minHeight, 1));
        }

        carrier.SetParent(slot.Parent, keepWorldPosition: true);
        slot.SetParent(carrier, keepWorldPosition: false);
    }

    public void SetPosition(Vector3 pos)
    {
        if (_editing)
            EditTransform.LocalPosition = new(pos.X, pos.Y, _editZ);
        else
            OwnTransform.LocalPosition = pos;
    }

    /// <summary>Puts the slot down where the carrier is, its depth following its height.</summary>
    public void EndEdit()
    {
        if (_editing)
        {
            _sequence.Stop();
            var slot = OwnTransform;
            var carrier = EditTransform;
            slot.SetParent(carrier.Parent, keepWorldPosition: true);
            var at = carrier.LocalPosition;
            slot.LocalPosition = new(at.X, at.Y, at.Y);
        }
        _editing = false;
    }

    public void Destroy()
    {
        _sequence.Stop();
        Destroy(SceneObject);
    }

    protected virtual void OnAwake()
    {
        _transform = Transform;
        if (Camera.Main is { } camera)
            _editZ = camera.Transform.Position.Z + 10;
    }

    protected sealed override void Awake() => OnAwake();

    private Transform OwnTransform => _transform ??= Transform;
}
