// Day and dusk, as shifts of the ground's colour balance: shadows, highlights, midtones along red, green, blue. Dusk
// sinks the shadows and midtones towards blue and violet, which darkens the land and cools it, and leaves the
// highlights a touch of the setting sun.
const { Vector3 } = Host.Platform;

const DAY = [new Vector3(0, 0, 0), new Vector3(0, 0, 0), new Vector3(0, 0, 0)];
const DUSK = [new Vector3(-10, -8, 40), new Vector3(4, 0, 0), new Vector3(-12, -8, 32)];

export class Daylight {
  #balancer;
  #isDusk;

  constructor(balancer, isDusk) {
    this.#balancer = balancer;
    this.#isDusk = isDusk;
    balancer.BalanceColor(...(isDusk ? DUSK : DAY));
  }

  get isDusk() {
    return this.#isDusk;
  }

  /** Glides to the other time of day over a second. */
  toggle(onDone) {
    this.#isDusk = !this.#isDusk;
    this.#balancer.TweenBalanceColor(...(this.#isDusk ? DUSK : DAY), onDone);
  }
}
