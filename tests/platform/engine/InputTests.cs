/*
 * Checks that input events become per-frame touches and mouse state, even when several arrive in
 * one batch.
 */
namespace Ozmar.Tests.Core;

public sealed class InputTests
{
    [Fact]
    public void A_drag_faster_than_a_frame_still_shows_its_press_move_and_release()
    {
        using var host = new TestHost();
        InputEvent[] drag = [InputEvent.Down(new(1, 1)), InputEvent.Move(new(2, 2)), InputEvent.Move(new(5, 5)),
            InputEvent.Up(new(5, 5))];

        host.Send(drag);
        Assert.Equal((new Touch(0, new(1, 1), default, TouchPhase.Began), true),
            (Input.GetTouch(0), Input.GetKeyDown(Key.MouseLeft)));
        host.Step();
        // Both moves fall into one frame, so the delta runs from (1, 1) to (5, 5), which is (4,
        // 4).
        Assert.Equal(new Touch(0, new(5, 5), new(4, 4), TouchPhase.Moved), Input.GetTouch(0));
        host.Step();
        // The release gets a frame of its own, after the moves.
        Assert.Equal((TouchPhase.Ended, true), (Input.GetTouch(0).Phase, Input.GetKeyUp(Key.MouseLeft)));
        host.Step();
        Assert.Equal((0, false), (Input.TouchCount, Input.GetKey(Key.MouseLeft)));
    }

    [Fact]
    public void Fingers_keep_their_ids_and_only_the_first_moves_the_mouse()
    {
        using var host = new TestHost();

        host.Send(InputEvent.Down(new(10, 10), 700), InputEvent.Down(new(90, 90), 701));
        host.Send(InputEvent.Move(new(80, 80), 701));
        Assert.Equal(new Vector2(10, 10), Input.MousePosition);
        host.Send(InputEvent.Up(new(10, 10), 700));
        host.Send(InputEvent.Down(new(20, 20), 702));

        // Lifting 700 frees id 0, which 702 takes; 701 keeps id 1 and comes first as the older
        // touch.
        Assert.Equal([(1, 80f), (0, 20f)], Input.Touches.ToArray().Select(touch => (touch.Id, touch.Position.X)));
    }
}
