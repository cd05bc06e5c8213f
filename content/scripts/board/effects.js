// The one-shot effects on the board, and the icons that fly from it into the interface.

import { cellX, cellY } from "board/grid";
import { Pool } from "board/pool";
import { wait } from "core/time";

const { Color, EngineObject, Layers, ObjectTemplate, SceneObject, Vector2 } = Host.Platform;
const { EffectAnimHandlerRecycle, FlyEffect, FlyProgress } = Host.Game;

/**
 * The numbers index the burst pools and the names are template keys under board/effects, so a new
 * burst needs a template of its name and the next number in order.
 */
export const Burst = { merge: 0, puff: 1, pop: 2 };

const COINS_IN_A_SHOWER = 5;
const COIN_INTERVAL = 0.08;
const COIN_SCALE = 0.55;
const COIN_FLIGHT_TIME_SCALE = 1.3;

export class Effects {
  #scope;
  #bursts;
  #goods;
  #coins;

  static async load(scope, grid) {
    const names = ["fly", ...Object.keys(Burst)];
    // Promise.all answers in the order of the names, so the flight template comes first and the
    // rest line up with the numbers in Burst.
    const [fly, ...bursts] = await Promise.all(names.map(name => scope.load(`board/effects/${name}`, ObjectTemplate)));
    return new Effects(scope, grid, fly, bursts);
  }

  constructor(scope, grid, fly, bursts) {
    this.#scope = scope;
    this.#bursts = bursts.map((template, id) => new Pool(template, grid, object => this.#adoptBurst(object, id)));
    // The scale sits on the holder that a pool's flights hang from, so goods and coins need a pool
    // each.
    this.#goods = this.#createFlightPool(fly, 1);
    this.#coins = this.#createFlightPool(fly, COIN_SCALE);
  }

  play(burst, cell) {
    const effect = this.#bursts[burst].take();
    effect.Transform.SetLocalXY(cellX(cell), cellY(cell));
    effect.Play();
  }

  /** Points are in UI-game units. */
  flyGoods(icon, from, to, onArrived) {
    const flight = this.#goods.take();
    flight.FlyGoods1(icon, from, to, progressHandler(this.#goods, flight, onArrived));
  }

  /** Pays an amount out as a shower of coins; `onArrived` hears each coin's share of it. */
  async flyCoins(amount, from, to, onArrived) {
    // Cancels the holder's scale: at 0.55, a point at 1.1 has to be given as 2 to land in the same
    // place.
    const point = (x, y) => new Vector2(x / COIN_SCALE, y / COIN_SCALE);
    // The running total after so many coins. Rounding the total rather than each share keeps the
    // sum exact: 12 coins give totals of 2, 5, 7, 10 and 12, so the shares are 2, 3, 2, 3 and 2.
    const paidBy = coin => Math.round((amount * coin) / COINS_IN_A_SHOWER);
    // The scope is asked again after each wait, so no further coin takes off once the screen has
    // closed.
    for (let coin = 0; coin < COINS_IN_A_SHOWER && this.#scope.isOpen; coin++) {
      // The coins start on a circle of radius 0.45 round the source, 72 degrees apart, the first
      // one straight above it.
      const angle = (coin * 2 * Math.PI) / COINS_IN_A_SHOWER;
      const [x, y] = [from.X + 0.45 * Math.sin(angle), from.Y + 0.45 * Math.cos(angle)];
      const flight = this.#coins.take();
      const onProgress = progressHandler(this.#coins, flight, () => onArrived(paidBy(coin + 1) - paidBy(coin)));
      flight.Transform.SetLocalScale(0);
      flight.Renderer.Color = Color.White;
      flight.FlyResource(
        "items/coin", point(x, y), point(to.X + 0.4, y - 0.4), point(to.X, to.Y), onProgress, COIN_FLIGHT_TIME_SCALE);
      await wait(COIN_INTERVAL);
    }
  }

  #adoptBurst(object, poolId) {
    const effect = object.GetComponent(EffectAnimHandlerRecycle);
    effect.poolId = poolId;
    // The effect goes back to the pool whose number it was given, so play() needs no clean-up of
    // its own.
    effect.OnAnimEnd = id => this.#bursts[id].give(effect);
    this.#scope.onLeave(() => (effect.OnAnimEnd = null));
    return effect;
  }

  #createFlightPool(template, scale) {
    const holder = new SceneObject("flights");
    holder.Transform.SetParentToUIGame();
    holder.Transform.SetLocalScale(scale);
    // At once, or a flight could still arrive in this frame, at an interface that has gone.
    this.#scope.onLeave(() => EngineObject.DestroyImmediate(holder));
    return new Pool(template, holder.Transform, object => {
      object.SetLayerRecursively(Layers.UI);
      return object.GetComponent(FlyEffect);
    });
  }
}

/**
 * Arrival and end are separate signals. Giving the flight back on arrival would let the pool hand
 * it out again while it is still finishing.
 */
const progressHandler = (pool, flight, onArrived) => code => {
  if (code === FlyProgress.Arrived) onArrived();
  else if (code === FlyProgress.Finished) pool.give(flight);
};
