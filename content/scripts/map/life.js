// What lives on the world map: a gardener who walks to the pond and fades, a bird, a fish tank, a flower pot that is
// moved in edit mode, a cherry that jumps, and the ripple that the gardener sets off at the pond.
//
// The map screen calls `populate` once its ground is up. `map` gives `root` (the map's root object), `camera` (its
// world camera) and `worldOf(x, y)`, the world point of a map point; at the start about -3.75…3.75 by -7.5…7.5 shows.
import { isSoundOn } from "core/sound";
import { wait } from "core/time";
import { depthOf, stand } from "map/scenery";

const { AudioSource, BoxCollider, Color, ObjectTemplate, Rigidbody, SceneObject, Shader, SphereCollider, Vector2, Vector3,
  Vector4 } = Host.Platform;
const { Bird, DecoPrefabBase, DecoSprite, EntityLink, Fish, FishTank, NodeSpine, NodeSpineAnim,
  NodeWalker, RichPlayerNode, RigidbodyListener, RoleNode, SlotNode } = Host.Game;
const { Constants } = Host.Ozmar;
const { RippleEffect } = Host;

const RIPPLE_SHADER = "scene/shaders/ripple";
/**
 * The pond's ripple: rings a few pixels deep that run out from the tank's water over a short reach and die within a
 * few seconds, so that the houses and the shore around stay still. The reach is in screen heights, the speed in screen
 * heights a second, the refraction in hundredths of the screen's height.
 */
const RIPPLE = { reach: 0.065, seconds: 2.5, speed: 0.08, refraction: 0.35, shine: 0.25 };
const POND = 1;
const GARDENER = 2;
const TRIGGER_ENTER = 0;
const [BEHIND, FRONT] = [0.1, 0.3];

/** Where each fish turns, left and right, and the lower of the two depths it swims at. */
const LANES = [[-1.1, 0.4, 0.05], [-0.4, 1.1, -0.45]];

// Once the screen has been left its objects are gone, so the loops below stop where they wait: neither a pause nor a
// callback that ends after that resolves.

/** Resolves when the operation calls back; `start` is handed the callback. */
const called = (scope, start) => new Promise(done => start(() => scope.isOpen && done()));

/** Resolves after that many seconds of game time, while the screen is open. */
const pause = (scope, seconds) => new Promise(done => wait(seconds).then(() => scope.isOpen && done()));

export async function populate(scope, map) {
  const [templates] = await Promise.all([
    loadTemplates(scope, ["scene/role", "scene/bird/bird", "scene/fish/tank", "scene/fish/fish", "scene/props/slot",
      "scene/piece"]),
    scope.load(RIPPLE_SHADER, Shader),
  ]);
  if (!scope.isOpen) return;
  const place = (key, x, y) => {
    const object = templates[key].Instantiate(map.root.Transform);
    const at = map.worldOf(x, y);
    object.Transform.Position = new Vector3(at.X, at.Y, 0);
    return stand(object);
  };

  const tank = place("scene/fish/tank", 2.6, -4.6);
  const ripple = addRipple(scope, map.camera, tank.Transform.Find("water"));
  addPond(map, ripple);
  walkGardener(scope, map, place("scene/role", -2.4, -4.2));
  flyBird(scope, map, place("scene/bird/bird", -4.5, 5.6));
  fillTank(scope, templates["scene/fish/fish"], tank);
  const slot = place("scene/props/slot", 1.9, 3.2);
  moveDecoration(scope, map, slot);
  jumpPiece(scope, map, place("scene/piece", 1.2, -1.2));
}

async function loadTemplates(scope, keys) {
  const loaded = await Promise.all(keys.map(key => scope.load(key, ObjectTemplate)));
  return Object.fromEntries(keys.map((key, i) => [key, loaded[i]]));
}

/**
 * The ripple redraws the whole camera picture; it goes with the screen, the camera stays. Its waves start in the middle
 * of the screen, which the shader moves to wherever the pond is seen, frame by frame, as the map is dragged about.
 */
function addRipple(scope, camera, pond) {
  const ripple = camera.SceneObject.AddComponent(RippleEffect);
  ripple.OnLoad(RIPPLE_SHADER);
  Object.assign(ripple, {
    waveSpeed: RIPPLE.speed,
    refractionStrength: RIPPLE.refraction,
    reflectionColor: new Color(1, 1, 1, 1),
    reflectionStrength: RIPPLE.shine,
  });
  scope.onLeave(() => SceneObject.Destroy(ripple));
  followPond(scope, camera, pond);
  return ripple;
}

async function followPond(scope, camera, pond) {
  while (scope.isOpen) {
    const { X, Y } = camera.WorldToScreenPoint(pond.Position);
    Shader.SetGlobalVector("_RippleArea", new Vector4(X / camera.PixelWidth, Y / camera.PixelHeight, RIPPLE.reach,
      RIPPLE.seconds));
    await pause(scope, 0);
  }
}

/** A trigger over the pond: whoever walks into it sets off a wave. */
function addPond(map, ripple) {
  const pond = new SceneObject("pond");
  pond.Transform.SetParent(map.root.Transform, false);
  const at = map.worldOf(1.7, -4.3);
  pond.Transform.Position = new Vector3(at.X, at.Y, 0);
  const zone = pond.AddComponent(BoxCollider);
  zone.Size = new Vector3(4.6, 2.4, 100); // deep enough for whoever walks in, at whatever depth they stand
  zone.IsTrigger = true;
  pond.AddComponent(EntityLink).Entity = POND;
  pond.AddComponent(RigidbodyListener).invokeFlag = true;
  pond.GetComponent(RigidbodyListener).PhysicsAction = kind => {
    if (kind !== TRIGGER_ENTER) return;
    ripple.Emit();
    console.log("A wave spreads from the pond");
  };
}

/** The gardener fades in at the path, walks to the pond, waves it into ripples, and fades out. */
async function walkGardener(scope, map, gardener) {
  gardener.AddComponent(SphereCollider).Radius = 0.4;
  gardener.AddComponent(Rigidbody).IsKinematic = true;
  gardener.AddComponent(EntityLink).Entity = GARDENER;
  const walker = gardener.GetComponent(NodeWalker);
  const role = gardener.GetComponent(RoleNode);
  // A straight walk between two points at the depths of their ground lines keeps the gardener at the depth of its own.
  const root = map.root.Transform;
  const standing = (x, y) => {
    const { X, Y } = root.InverseTransformPoint(map.worldOf(x, y));
    return root.TransformPoint(new Vector3(X, Y, depthOf(Y)));
  };
  const [from, to] = [standing(-2.4, -4.2), standing(-0.8, -4.0)];
  while (scope.isOpen) {
    gardener.Transform.Position = from;
    await called(scope, done => role.FadeIn(done));
    await called(scope, done => walker.StartWalking(to, 4, done));
    console.log("The gardener has reached the pond");
    await pause(scope, 1.5);
    await called(scope, done => role.FadeOut(done));
    await pause(scope, 1);
  }
}

/** The bird crosses the map and back, flapping in bursts. */
async function flyBird(scope, map, bird) {
  const spine = bird.GetComponent(NodeSpine);
  await called(scope, done => spine.LoadAsset("scene/bird/bird", done));
  const flier = bird.GetComponent(Bird);
  flier.Init(2, 4, 0.8, 1.6);
  const ends = [map.worldOf(4.5, 4.6), map.worldOf(-4.5, 5.6)];
  for (let leg = 0; scope.isOpen; leg = 1 - leg) {
    const end = ends[leg];
    bird.Transform.LocalScale = new Vector3(leg === 0 ? 0.8 : -0.8, 0.8, 1);
    await called(scope, done => flier.Fly(new Vector2(end.X, end.Y), 6, done));
    await pause(scope, 2);
  }
}

/** Two fish drop into the tank, then swim about and turn, passing in front of and behind the weed. */
async function fillTank(scope, fishTemplate, tank) {
  const glass = tank.GetComponent(FishTank);
  glass.SetColor(false);
  const water = tank.Transform.Find("water");
  const swimmers = [[-0.6, 0.2], [0.7, -0.3]].map(async ([x, y], i) => {
    await pause(scope, 0.6 * i);
    const fish = fishTemplate.Instantiate(water);
    fish.Transform.LocalPosition = new Vector3(x, y, i === 0 ? FRONT : BEHIND);
    const swimmer = fish.GetComponent(Fish);
    hearDrop(swimmer, glass);
    await called(scope, done => fish.GetComponent(NodeSpineAnim).PlayState("scene/clips/fish_enter", done));
    for (let lap = 0; scope.isOpen; lap++) {
      const goingRight = fish.Transform.LocalScale.X > 0;
      const [left, right, depth] = LANES[i];
      const target = new Vector2(goingRight ? right : left, depth + 0.25 * (lap % 2));
      await called(scope, done => swimmer.MoveToPos(target, 0.9, done));
      swimmer.SetTimeScale(1);
      swimmer.TurnAround(0.5, true);
      await pause(scope, 0.8);
    }
  });
  await Promise.all(swimmers);
}

/** The fish's entry clip calls these: a splash as it meets the water, and a line once it swims. */
function hearDrop(swimmer, glass) {
  swimmer.funcPlayAudio = () => isSoundOn() && AudioSource.PlayOnce(glass.dropAudio, Constants.soundVolume);
  swimmer.funcEntryAction = () => console.log("A fish swims in the tank");
}

/** The pot is picked up, glows and bobs on the edit carrier, is carried to a new place and set down. */
async function moveDecoration(scope, map, slot) {
  const node = slot.GetComponent(SlotNode);
  const deco = slot.Transform.Find("deco");
  const look = deco.GetComponent(DecoSprite);
  await called(scope, done => deco.GetComponent(DecoPrefabBase).PlayShow("show", done));
  const spots = [map.worldOf(1.9, 3.2), map.worldOf(3.0, 2.4)];
  for (let spot = 1; scope.isOpen; spot = 1 - spot) {
    await pause(scope, 2.5);
    node.StartEdit(0.12, 0.32);
    node.IconSelect.SceneObject.SetActive(true);
    node.TagNew.SceneObject.SetActive(false);
    look.SetBlinkMat();
    await pause(scope, 1);
    const [from, to] = [spots[1 - spot], spots[spot]];
    for (let step = 1; step <= 40 && scope.isOpen; step++) {
      const t = step / 40;
      node.SetPosition(new Vector3(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t, 0));
      await pause(scope, 1 / 40);
    }
    await pause(scope, 0.8);
    node.EndEdit();
    node.IconSelect.SceneObject.SetActive(false);
    look.SetNormalMat();
  }
}

/** The cherry hops between two cells, every third time heavily. */
async function jumpPiece(scope, map, piece) {
  const jumper = piece.GetComponent(RichPlayerNode);
  const cells = [map.worldOf(1.2, -1.2), map.worldOf(2.6, -0.6)];
  for (let hop = 1; scope.isOpen; hop++) {
    await pause(scope, 1.2);
    const to = cells[hop % 2];
    if (hop % 3 === 0) await called(scope, done => jumper.HeavyJump(to.X, to.Y, null, done));
    else await called(scope, done => jumper.Jump(to.X, to.Y, done));
    piece.Transform.SetLocalScale(1);
  }
}
