// The world map: an island to drag around, whose areas open one by one from under the clouds.
//
// Once the ground is up, `map/life` populates it with a `map` that has:
//   root           the map's root scene object; the map is a world plane on it, with the first view around its origin
//   camera         the world camera that shows it (the screen moves it; leave its size alone)
//   worldOf(x, y)  a point of the map as a world position, a Vector3
//   areaAt(point)  the id of the area under a world point, or 0 for sea and shore
//   isUnlocked(id) whether an area is open
//   onUnlock(f)    calls f(id) whenever the player opens an area
import { goHome } from "core/router";
import { wait } from "core/time";
import { Areas } from "map/areas";
import { Beds } from "map/beds";
import { Daylight } from "map/daylight";
import { Drag } from "map/drag";
import { Guide } from "map/guide";
import { populate } from "map/life";
import { pieceAt, placePieces } from "map/pieces";
import { loadMap, saveMap } from "map/save";
import { CAMERA_Z, placeScenery, stand } from "map/scenery";
import { Terrain } from "map/terrain";

const { ObjectTemplate, SceneObject, Vector3 } = Host.Platform;
const { ColorBalancer, MapFragManager, SlotTileDrawer, TerrainCtrl } = Host.Game;
const { JsEngine } = Host.Ozmar;

const PIXELS_PER_UNIT = 100;
/** The map is seen from a little further away than the board. */
const ZOOM = 1.5;
const HINTS = {
  start: "拖动地图四处看看，点一点云雾下的土地",
  sea: "那边是大海，小船还没造好呢",
  beds: "点一点空花坛，种上鲜花",
  bedTaken: "这个花坛已经种好了，再点一点空花坛",
  bedsFull: "花坛都开满啦",
  piece: name => `${name}正在海湾里慢慢巡游`,
};
/** Seconds for the guide paw to start, a few frames. */
const PAW_STARTS = 0.1;
/** How near a tap must be to a piece of the map, in world units, to be about it. */
const PIECE_REACH = 1.4;

let drag = null;

export async function enter(scope) {
  // The world is made here rather than as it loads: its beds' drawer needs their masks by its first frame, so nothing
  // may be awaited in between.
  const [config, worldTemplate, view] = await Promise.all([
    scope.loadJson("map/world.json"),
    scope.load("map/world", ObjectTemplate),
    scope.showView("Map", "Main"),
  ]);
  const world = worldTemplate.Instantiate(scope.root.Transform);
  const camera = JsEngine.MainCamera;
  const fit = () => (camera.OrthographicSize = (view.Height / PIXELS_PER_UNIT / 2) * ZOOM);
  view.OnSizeChanged.Add(fit);
  fit();
  camera.Transform.Position = new Vector3(0, 0, CAMERA_Z);

  const saved = loadMap();
  const find = (path, type) => world.Transform.Find(path).GetComponent(type);
  const save = () => saveMap({ unlocked: areas.unlocked, beds: beds.planted, dusk: daylight.isDusk });
  const beds = new Beds(find("beds", SlotTileDrawer), saved.beds, save);
  stand(world.Transform.Find("beds").SceneObject);
  const scenery = new SceneObject("scenery");
  scenery.Transform.SetParent(world.Transform, false);
  const ground = world.GetComponent(ColorBalancer).material;
  const [terrain] = await Promise.all([
    Terrain.load(scope, find("terrain", TerrainCtrl), config, scenery.Transform, ground),
    placeScenery(scope, scenery.Transform, config, ground),
  ]);
  const areas = new Areas(world, config, terrain, saved.unlocked);
  const daylight = new Daylight(world.GetComponent(ColorBalancer), saved.dusk);
  const listeners = [];

  const hint = text => (view.GetChild("hint").Title = text);
  hint(HINTS.start);
  const timeButton = view.GetChild("time");
  const showTime = () => (timeButton.GetChild("icon").Url = daylight.isDusk ? "ui://Map/sun" : "ui://Map/moon");
  showTime();
  timeButton.OnClick.Add(() => {
    daylight.toggle();
    showTime();
    save();
  });
  view.GetChildByPath("title_bar/btn_back").OnClick.Add(() => goHome());

  const areaAt = point => Number(terrain.letterAt(point)) || 0;
  let pieces = [];
  let guide = null;
  const tap = point => {
    const piece = pieceAt(pieces, point, PIECE_REACH);
    if (piece) return hint(HINTS.piece(piece));
    const bed = areas.isUnlocked(config.beds) ? beds.bedAt(point) : -1;
    if (bed >= 0) return tapBed(bed);
    const id = areaAt(point);
    if (id === 0) return hint(HINTS.sea);
    const { name } = areas.byId.get(id);
    if (!areas.unlock(id)) return hint(`这里是${name}`);
    hint(`${name}解锁啦！`);
    save();
    console.log(`Unlocked area ${id}`);
    for (const listener of listeners) listener(id);
    showGuide();
  };
  const tapBed = bed => {
    const planted = beds.plant(bed);
    const next = beds.next;
    if (next < 0) hint(HINTS.bedsFull);
    else hint(planted ? HINTS.beds : HINTS.bedTaken);
    if (planted) guide?.planted(bed, next, next < 0 ? null : beds.centreOf(next));
  };
  const showGuide = () => {
    const next = areas.isUnlocked(config.beds) ? beds.next : -1;
    guide?.show(next, next < 0 ? null : beds.centreOf(next));
  };
  drag = new Drag(view.GetChild("touch"), camera, config.bounds, tap);

  const pawTemplate = scope.load("scene/paw/paw", ObjectTemplate);
  const fragments = find("ground", MapFragManager);
  await new Promise(done => fragments.InitShow(done));
  console.log("The map's ground is up");
  pieces = await placePieces(scope, world);
  const paw = (await pawTemplate).Instantiate(world.Transform);
  await wait(PAW_STARTS); // the paw hides itself as it starts, so it is shown only after that
  guide = new Guide(paw);
  showGuide();

  const root = world;
  await populate(scope, {
    root,
    camera,
    worldOf: (x, y) => root.Transform.TransformPoint(new Vector3(x, y, 0)),
    areaAt,
    isUnlocked: id => areas.isUnlocked(id),
    onUnlock: listener => listeners.push(listener),
  });
}

export function update(deltaTime) {
  drag?.update(deltaTime);
}

export function leave() {
  drag = null;
}
