// The map's standing things, painted in the order of their ground lines as the board paints its items: the lower a
// thing stands, the nearer it is, so it covers whatever stands behind it. Houses, trees and bushes, the flowers of open
// land, the beds, the tank and the gardener all keep this one rule. A thing's ground line is its origin, where its
// sprite's pivot or its skeleton's root sits at its feet, or its child "ground" where its content names one.
const { SceneObject, Sprite, SpriteRenderer, Vector3 } = Host.Platform;

/** Where the map's camera stands: behind the depth of every ground line of the map. */
export const CAMERA_Z = -100;

/** The depth of a ground line, in the map's space; a map slot keeps the same rule when it is set down. */
export const depthOf = y => y;

/** The height of an object's ground line in the map's space. */
export function groundLineOf(object) {
  const anchor = object.Transform.Find("ground");
  return anchor ? object.Transform.LocalPosition.Y + anchor.LocalPosition.Y * object.Transform.LocalScale.Y
    : object.Transform.LocalPosition.Y;
}

/** Sets an object, lying in the map's space, at the depth of its ground line. */
export function stand(object) {
  const { X, Y } = object.Transform.LocalPosition;
  object.Transform.LocalPosition = new Vector3(X, Y, depthOf(groundLineOf(object)));
  return object;
}

/** A sprite standing with its pivot at (x, y) of `parent`, drawn through `material`. */
export function standSprite(parent, name, sprite, material, x, y, scale = 1) {
  const object = new SceneObject(name);
  object.Transform.SetParent(parent, false);
  object.Transform.LocalPosition = new Vector3(x, y, 0);
  object.Transform.LocalScale = new Vector3(scale, scale, 1);
  const renderer = object.AddComponent(SpriteRenderer);
  renderer.Sprite = sprite;
  renderer.SharedMaterial = material;
  return stand(object);
}

/** Plants the houses, trees and bushes of `config.scenery`, rows of [sprite, x, y, scale], under `parent`. */
export async function placeScenery(scope, parent, config, material) {
  const names = [...new Set(config.scenery.map(([name]) => name))];
  const sprites = await Promise.all(names.map(name => scope.load(`map/scenery/${name}`, Sprite)));
  const spriteOf = new Map(names.map((name, i) => [name, sprites[i]]));
  for (const [name, x, y, scale] of config.scenery) standSprite(parent, name, spriteOf.get(name), material, x, y, scale);
}
