// Moves the camera over the map with the finger, and lets it glide on a little after a flick.
const { Screen, Vector3 } = Host.Platform;

/** In screen pixels; a finger that has moved less is still tapping. */
const TAP_SLOP = 12;
const GLIDE_DAMPING = 6;
const GLIDE_LOWEST_SPEED = 0.05;

/**
 * Keeps `camera` inside `bounds` ([[left, bottom], [right, top]] in world units) and calls `tap(point)` with the world
 * point of a touch that did not move.
 */
export class Drag {
  #camera;
  #bounds;
  #held = null;
  #velocity = { x: 0, y: 0 };

  constructor(area, camera, bounds, tap) {
    this.#camera = camera;
    this.#bounds = bounds;

    area.OnTouchBegin.Add(event => {
      const { X, Y } = this.#camera.Transform.Position;
      this.#held = { startX: event.X, startY: event.Y, cameraX: X, cameraY: Y, moved: false, time: 0, lastX: X, lastY: Y };
      this.#velocity = { x: 0, y: 0 };
      event.CaptureTouch();
    });

    area.OnTouchMove.Add(event => {
      const held = this.#held;
      if (!held) return;
      const [dx, dy] = [event.X - held.startX, event.Y - held.startY];
      held.moved ||= Math.hypot(dx, dy) >= TAP_SLOP;
      if (!held.moved) return;
      const unitsPerPixel = (2 * this.#camera.OrthographicSize) / Screen.Height;
      this.#moveTo(held.cameraX - dx * unitsPerPixel, held.cameraY + dy * unitsPerPixel);
    });

    area.OnTouchEnd.Add(event => {
      const held = this.#held;
      this.#held = null;
      if (!held) return;
      if (!held.moved) tap(this.#camera.ScreenToWorldPoint(new Vector3(event.X, Screen.Height - event.Y, 0)));
    });
  }

  /** Follows the finger's speed while it moves, and glides with it once it lets go. */
  update(deltaTime) {
    if (deltaTime <= 0) return;
    const { X, Y } = this.#camera.Transform.Position;
    const held = this.#held;
    if (held) {
      const blend = Math.min(1, deltaTime * 12);
      this.#velocity.x += ((X - held.lastX) / deltaTime - this.#velocity.x) * blend;
      this.#velocity.y += ((Y - held.lastY) / deltaTime - this.#velocity.y) * blend;
      [held.lastX, held.lastY] = [X, Y];
      return;
    }
    if (Math.hypot(this.#velocity.x, this.#velocity.y) < GLIDE_LOWEST_SPEED) return;
    const fade = Math.exp(-GLIDE_DAMPING * deltaTime);
    this.#moveTo(X + this.#velocity.x * deltaTime, Y + this.#velocity.y * deltaTime);
    this.#velocity = { x: this.#velocity.x * fade, y: this.#velocity.y * fade };
  }

  #moveTo(x, y) {
    const [[left, bottom], [right, top]] = this.#bounds;
    const halfHeight = this.#camera.OrthographicSize;
    const halfWidth = halfHeight * this.#camera.Aspect;
    const clamp = (value, low, high) => (low > high ? (low + high) / 2 : Math.min(Math.max(value, low), high));
    const position = this.#camera.Transform.Position;
    this.#camera.Transform.Position = new Vector3(
      clamp(x, left + halfWidth, right - halfWidth), clamp(y, bottom + halfHeight, top - halfHeight), position.Z);
  }
}
