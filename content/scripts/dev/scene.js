// The map's life on a plain meadow in place of the map's ground, and beside it what the map itself has no use for:
// a clip played through a controller override, a tinted burst that removes itself, and a clip node over a sprite.
import { populate } from "map/life";
import { wait } from "core/time";

const { ObjectTemplate, SceneObject, Sprite, SpriteRenderer, Vector3 } = Host.Platform;
const { JsEngine } = Host.Ozmar;
const { NodeSprite } = Host.Game;

const DESIGN_HALF_HEIGHT = 7.5;

export async function enter(scope) {
  const camera = JsEngine.MainCamera;
  camera.OrthographicSize = DESIGN_HALF_HEIGHT;
  const ground = new SceneObject("meadow");
  ground.Transform.SetParent(scope.root.Transform, false);
  ground.Transform.LocalPosition = new Vector3(0, 0, 5);
  ground.AddComponent(SpriteRenderer).Sprite = await scope.load("scene/props/meadow", Sprite);

  await populate(scope, { root: scope.root, camera, worldOf: (x, y) => new Vector3(x, y, 0) });
  showSparkle(scope);
}

/** A star that a clip node grows and fades over a sprite of its own, again and again. */
async function showSparkle(scope) {
  const sparkle = (await scope.load("scene/sparkle", ObjectTemplate)).Instantiate(scope.root.Transform);
  sparkle.Transform.Position = new Vector3(-2.6, 6.4, -1);
  const node = sparkle.GetComponent(NodeSprite);
  while (scope.isOpen) {
    node.Sprite.LoadAsset("board/art/star");
    await new Promise(done => node.PlayState("scene/clips/sparkle", done));
    await wait(0.6);
  }
}
