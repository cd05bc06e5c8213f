// Day and dusk, as shifts of the ground's colour balance: shadows, highlights, midtones along red, green, blue.
const { Vector3 } = Host.Platform;

const DAY = [new Vector3(0, 0, 0), new Vector3(0, 0, 0), new Vector3(0, 0, 0)];
const DUSK = [new Vector3(5, -10, 25), new Vector3(15, 0, -15), new Vector3(15, -5, -20)];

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
