/*
 * Follows each finger or held button from landing to lifting and turns it into touch and click
 * events, and the wheel into wheel events. Update reads the engine's input and passes each touch
 * to Begin, Move or End; Touches holds those under way, and ended ones wait in a stack for reuse.
 * Moves reach only the objects that captured the touch, while a beginning bubbles from the object
 * it landed on.
 */
namespace Platform.UI;

/// <summary>Turns the engine's touches and wheel into UI events.</summary>
internal sealed class TouchRouter(Stage stage)
{
    // In UI pixels: how far a finger may end from where it began and still click.
    private const float ClickReach = 50;

    private readonly Stack<UITouch> _spare = [];

    public List<UITouch> Touches { get; } = [];

    public UITouch? Find(int id)
    {
        foreach (var touch in Touches)
        {
            if (touch.Id == id)
                return touch;
        }
        return null;
    }

    public void Update()
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var input = Input.GetTouch(i);
            var position = Stage.ScreenToStage(input.Position);
            var touch = Find(input.Id);
            if (input.Phase == TouchPhase.Began)
            {
                // An id that begins again while still listed is ended first, without a click, so
                // that ids in Touches stay unique.
                if (touch is not null)
                    End(touch, cancelled: true);
                Begin(input.Id, position);
            }
            else if (touch is not null)
            {
                // A finger that Begin turned away is not in Touches, so its later phases are
                // dropped. Moving first lets End judge the click by the final position.
                Move(touch, position);
                if (input.IsOver)
                    End(touch, input.Phase == TouchPhase.Canceled);
            }
        }
        if (Input.WheelDelta.Y != 0)
            Turn(Stage.ScreenToStage(Input.MousePosition), -Input.WheelDelta.Y);
    }

    private void Begin(int id, Vector2 position)
    {
        var target = stage.ObjectAt(position) ?? stage;
        if (IsTaken(target))
            return;
        var touch = _spare.TryPop(out var spare) ? spare : new();
        touch.Begin(id, position, target);
        Touches.Add(touch);
        Bubble(target, UIObject.TouchBegin, touch);
    }

    // An object that a finger holds ignores other fingers, unless it or an ancestor asks for them.
    private bool IsTaken(UIObject target)
    {
        for (var current = target; current is not null; current = current.Parent)
        {
            if (current.DisplayObject.MultiTouch)
                return false;
        }
        foreach (var touch in Touches)
        {
            // The stage stands in for empty space, so several fingers may land on it.
            if (touch.Target == target && target != stage)
                return true;
        }
        return false;
    }

    private void Move(UITouch touch, Vector2 position)
    {
        var moved = position != touch.Position;
        touch.MoveTo(position);
        // Sampled even at rest, so the velocity fades: 0.04 seconds without movement leaves about
        // 37% of it.
        touch.SampleVelocity(Time.UnscaledDeltaTime);
        if (moved)
            TellCaptors(UIObject.TouchMove, touch);
    }

    private void End(UITouch touch, bool cancelled)
    {
        if (cancelled)
            touch.CancelClick();
        var e = UIEvent.Rent(touch.Target).From(touch);
        touch.Target.Bubble(UIObject.TouchEnd, e, touch.Captors);
        e.Return();
        TellCaptors(UIObject.TouchEnd, touch);
        if (ClickTarget(touch) is { } clicked)
            Bubble(clicked, UIObject.Click, touch);

        // Comes after the events and the click, because Forget clears the target and captors they
        // read.
        Touches.Remove(touch);
        touch.Forget();
        _spare.Push(touch);
    }

    private UIObject? ClickTarget(UITouch touch)
    {
        // Positions are in stage pixels, so the reach is scaled: at a root scale of 2 it is 100.
        var reach = ClickReach * stage.Root.ScaleX;
        if (touch.IsClickCancelled || !touch.Target.OnStage || Vector2.Distance(touch.Position, touch.Start) > reach)
            return null;
        // A held button shrinks, possibly out from under a finger that has not moved.
        if (!touch.HasMoved && TakesTouches(touch.Target))
            return touch.Target;
        // Climbs from the object now under the finger to the first that contains the pressed one:
        // pressing a button's icon and releasing on its label clicks the button.
        var common = stage.ObjectAt(touch.Position);
        while (common is not null && !common.Contains(touch.Target))
            common = common.Parent;
        return common;
    }

    private static bool TakesTouches(UIObject? target) =>
        target is null || (target is { IsShown: true, Touchable: true } && TakesTouches(target.Parent));

    private void Turn(Vector2 position, float delta)
    {
        var target = stage.ObjectAt(position) ?? stage;
        var e = UIEvent.Rent(target).FromWheel(position, delta);
        target.Bubble(UIObject.Wheel, e);
        e.Return();
    }

    private static void Bubble(UIObject target, string name, UITouch touch)
    {
        var e = UIEvent.Rent(target).From(touch);
        target.Bubble(name, e);
        e.Return();
    }

    private static void TellCaptors(string name, UITouch touch)
    {
        var e = UIEvent.Rent(touch.Target).From(touch);
        // The count is read anew each time, so a captor added during delivery is told too.
        for (var i = 0; i < touch.Captors.Count; i++)
            touch.Captors[i].Deliver(name, e);
        e.Return();
    }
}
