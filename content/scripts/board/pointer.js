// Turns the touches that no button took into taps and drags on the board's cells.

import { NO_CELL, cellAt } from "board/grid";

const { Screen, Vector3 } = Host.Platform;
const { JsEngine } = Host.Ozmar;

/** In cells; a finger that has moved less is still tapping. */
const DRAG_THRESHOLD = 0.18;

/**
 * The listener hears `press(cell)`, which answers whether there is something to hold; then either `tap(cell)`, or
 * `lift(cell)`, `drag(cell, x, y)` for every move and `release(cell, x, y)`. Points are in the grid's space.
 */
export function followPointer(area, grid, listener) {
  let held = null;

  const pointOf = ({ X, Y }) =>
    grid.InverseTransformPoint(JsEngine.MainCamera.ScreenToWorldPoint(new Vector3(X, Screen.Height - Y, 0)));

  area.OnTouchBegin.Add(event => {
    const start = pointOf(event);
    const cell = cellAt(start.X, start.Y);
    held = cell !== NO_CELL && listener.press(cell) ? { cell, start, isDragging: false } : null;
    if (held) event.CaptureTouch();
  });

  area.OnTouchMove.Add(event => {
    if (!held) return;
    const { X, Y } = pointOf(event);
    if (!held.isDragging) {
      if (Math.hypot(X - held.start.X, Y - held.start.Y) < DRAG_THRESHOLD) return;
      held.isDragging = true;
      listener.lift(held.cell);
    }
    listener.drag(held.cell, X, Y);
  });

  area.OnTouchEnd.Add(event => {
    if (!held) return;
    const { cell, isDragging } = held;
    const { X, Y } = pointOf(event);
    held = null;
    if (isDragging) listener.release(cell, X, Y);
    else listener.tap(cell);
  });
}
