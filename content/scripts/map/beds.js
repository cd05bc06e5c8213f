// The garden's flower beds: a tap plants the bed, which blooms over a moment; the next empty bed glows.
const { Vector3, Vector4 } = Host.Platform;
const { Tween } = Host.Platform.Tweening;

const BLOOM_SECONDS = 0.8;
const GLOW_SPEED = 0.8;
const CAPACITY = 100;

export class Beds {
  #drawer;
  #masks = new Array(CAPACITY).fill(0);
  #columns;
  #rows;
  #size;
  #onPlant;

  constructor(drawer, planted, onPlant) {
    this.#drawer = drawer;
    const { X: columns, Y: rows, Z: width, W: height } = drawer.sizeData;
    this.#columns = columns;
    this.#rows = rows;
    this.#size = { width, height };
    this.#onPlant = onPlant;
    for (const bed of planted) this.#masks[bed] = 1;
    this.#show();
  }

  get planted() {
    return this.#masks.flatMap((mask, bed) => (mask > 0 ? [bed] : []));
  }

  /** The first empty bed, or -1 once every bed has flowers. */
  get next() {
    return this.#masks.slice(0, this.#columns * this.#rows).indexOf(0);
  }

  /** The middle of a bed, as a point of the world. */
  centreOf(bed) {
    const [column, row] = [bed % this.#columns, Math.floor(bed / this.#columns)];
    const x = (column + 0.5 - this.#columns / 2) * this.#size.width;
    const y = (this.#rows / 2 - row - 0.5) * this.#size.height;
    return this.#drawer.Transform.TransformPoint(new Vector3(x, y, 0));
  }

  /** The bed under a point of the world, or -1. */
  bedAt(point) {
    const { X, Y } = this.#drawer.Transform.InverseTransformPoint(point);
    const column = Math.floor(X / this.#size.width + this.#columns / 2);
    const row = Math.floor(this.#rows / 2 - Y / this.#size.height);
    const inside = column >= 0 && column < this.#columns && row >= 0 && row < this.#rows;
    return inside ? row * this.#columns + column : -1;
  }

  /** Answers whether the bed was empty. */
  plant(bed) {
    if (this.#masks[bed] > 0) return false;
    this.#masks[bed] = 0.01;
    Tween.Value(this.#drawer, 0, 1, BLOOM_SECONDS, value => {
      this.#masks[bed] = value;
      this.#show();
    });
    this.#onPlant();
    return true;
  }

  #show() {
    this.#drawer.masks = this.#masks;
    this.#drawer.constData = new Vector4(this.next, GLOW_SPEED, 0, 0);
  }
}
