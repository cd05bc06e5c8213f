// The guide paw: it taps where a tap does something the player has not done yet, the next empty flower bed of an open
// garden, and keeps out of sight when there is no such place. A planted bed or a locked area never gets it.
import { wait } from "core/time";

const { Vector3 } = Host.Platform;

/** How long the pressed tap on a freshly planted bed lasts before the paw moves on. */
const PRESSED_SECONDS = 0.6;
const { CatHandControl } = Host.Game;

export class Guide {
  #paw;
  #hand;
  #shown = -1;
  /** Counts the calls, so that a pressed tap moves the paw on only if nothing has happened since. */
  #turn = 0;

  /** `paw` is the guide paw's object; it starts hidden. */
  constructor(paw) {
    this.#paw = paw;
    this.#hand = paw.GetComponent(CatHandControl);
  }

  /** Taps on a bed, given by its number and its middle in the world, or hides for -1. */
  show(bed, at) {
    this.#turn++;
    if (bed !== this.#shown) this.#place(bed, at);
  }

  /** The player planted a bed: a pressed tap there if the paw was on it, then on to the next empty one, if any. */
  planted(bed, next, at) {
    const turn = ++this.#turn;
    if (bed !== this.#shown) return this.#place(next, at);
    this.#shown = -1;
    this.#hand.Reset();
    this.#hand.PlayClickOnce(true);
    wait(PRESSED_SECONDS).then(() => this.#paw.IsAlive && turn === this.#turn && this.#place(next, at));
  }

  #place(bed, at) {
    this.#shown = bed;
    this.#hand.Reset();
    if (bed < 0) return;
    this.#paw.Transform.Position = new Vector3(at.X, at.Y, this.#paw.Transform.Position.Z);
    this.#hand.PlayClick();
  }
}
