// Sprites drawn through the simulated camera's matrices, and the meadow floor that both such scenes stand on.
const { Material, SceneObject, Sprite, SpriteDrawMode, SpriteRenderer, Vector2, Vector3 } = Host.Platform;

const FLOOR = { center: new Vector3(0, 0, 7), size: new Vector2(10, 24) };

/** Places a sprite under the scope's root; its renderer takes its view from the first slot of the shared matrices. */
export async function placeSimulated(scope, key, position, layer = "Default") {
  const object = new SceneObject(key);
  object.Transform.SetParent(scope.root.Transform);
  const renderer = object.AddComponent(SpriteRenderer);
  Object.assign(renderer, {
    Sprite: await scope.load(key, Sprite), SharedMaterial: await scope.load("lab/simulated", Material),
    SortingLayer: layer,
  });
  object.Transform.Position = position;
  return renderer;
}

/** A tiled meadow lying flat, from just behind the camera to the horizon. */
export async function addFloor(scope) {
  const floor = await placeSimulated(scope, "lab/floor", FLOOR.center, "Background");
  Object.assign(floor, { DrawMode: SpriteDrawMode.Tiled, Size: FLOOR.size });
  floor.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
  return floor;
}
