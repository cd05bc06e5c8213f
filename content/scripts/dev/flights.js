// The twelve flights, each from the bottom left of its stand to the top right.

import { showGallery } from "board/gallery";

const { Color, Ease, Vector2 } = Host.Platform;
const { FlyEffect, FlyProgress } = Host.Game;

const STAGE_SCALE = 0.36;
const FROM = new Vector2(-1.5, -0.9);
const CONTROL = new Vector2(1.5, -1.2);
const TO = new Vector2(1.5, 0.7);

/**
 * Each key is both the caption and the name of the FlyEffect method to call. Its function builds
 * that method's arguments around the report callback, whose position differs from method to
 * method, so the order here has to follow each signature.
 */
const recipes = {
  FlyResource: report => ["items/coin", FROM, CONTROL, TO, report, 2],
  FlyFirework: report => ["board/art/star", FROM, CONTROL, TO, report],
  FlyIcon: report => ["items/cherry", FROM, TO, report],
  FlyIcon2: report => ["items/strawberry", FROM, TO, 0.9, report],
  FlyIconEx: report => ["items/pear", FROM, TO, 1.6, 0.5, 0.4, report],
  FlyGoods: report => ["items/bread", FROM, TO, report],
  FlyGoods1: report => ["items/doughnut", FROM, TO, report],
  FlyGoods2: report => ["items/cupcake", "board/art/plate", FROM, TO, report],
  FlyGoods3: report => ["items/tulip", 0.4, FROM, TO, report],
  FlyParticle: report => [FROM, TO, report, 1.2, Ease.Linear, Ease.InBack],
  FlyFishing: report => ["items/watermelon", FROM, TO, report, 2.3, 9, 2],
  FlyBlackHole: report => ["items/cake", FROM, TO, 0, 1, 0.3, report],
};

const exhibit = ([name, argumentsFor]) => [name, "effects/fly", (object, stand) => {
  const effect = object.GetComponent(FlyEffect);
  let isFlying = false;
  // The paths run 3 units from left to right, which this scale brings down to 1.08.
  stand.SetLocalScale(STAGE_SCALE);
  return () => {
    if (isFlying) return;
    isFlying = true;
    // Size and colour are set afresh so that a flight doesn't start with what the previous one
    // left on the object.
    effect.Transform.SetLocalScale(1);
    effect.Renderer.Color = Color.White;
    // The flag stays up through intermediate reports and drops at Finished; until then further
    // calls are ignored. Because of &&=, a report that comes after Finished can't raise it again.
    effect[name](...argumentsFor(code => (isFlying &&= code !== FlyProgress.Finished)));
  };
}];

export async function enter(scope) {
  await showGallery(scope, "飞行", Object.entries(recipes).map(exhibit), { columns: 3, scale: 1.33 });
}
