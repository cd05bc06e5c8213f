// Every widget of the UI toolkit, with one skeleton in the world and another between two layers of the UI.
import { goHome } from "core/router";

const { Color, SceneObject, Vector3 } = Host.Platform;
const { SkeletonAnimation, SkeletonData } = Host.Platform.Skeletal;
const { UIPackage } = Host.Platform.UI;
const { JsEngine } = Host.Ozmar;

const SKY = new Color(0.56, 0.83, 0.91, 1);
const GROWTH = 20;

/**
 * Both are set by enter and used by update, so enter has to have finished before the first update.
 * The cat is held as its transform, which is all that update moves.
 */
let view;
let worldCat;

export async function enter(scope) {
  JsEngine.MainCamera.BackgroundColor = SKY;
  worldCat = addWorldCat(scope, await scope.load("characters/cat/cat", SkeletonData));
  const { chains } = await scope.loadJson("config/items.json");
  view = await scope.showView("Showcase", "Main");

  const onClick = (path, handler) => view.GetChildByPath(path).OnClick.Add(handler);
  const progress = view.GetChild("progress");
  const showCat = view.GetChild("check_cat");
  onClick("bar/btn_back", () => goHome());
  onClick("btn_dialog", openDialog);
  // Capped at the maximum: with Max at 100, a value of 90 grows to 100 and not to 110.
  onClick("btn_grow", () => progress.TweenValue(Math.min(progress.Value + GROWTH, progress.Max), 0.4));
  onClick("btn_retry", () => progress.TweenValue(0, 0.4));
  showCat.OnChanged.Add(() => view.GetChild("cat").TweenFade(showCat.Selected ? 1 : 0, 0.3));
  view.GetChild("txt_story").OnClickLink.Add(openDialog);
  // One flat list with each chain's producer ahead of its items, so a chain of four items adds
  // five entries. Both lists index into it.
  fillLists(chains.flatMap(chain => [chain.producer, ...chain.items]));
}

/** The world's cat stands on the edge of the UI's sheet, wherever the window's shape puts that. */
export function update() {
  // The point is given in the coordinates of the UI's cat and converted on every frame, so the
  // world's cat follows when the layout moves.
  const { X, Y } = view.GetChild("cat").ToGameGlobal(-380, 145);
  worldCat.Position = new Vector3(X, Y, 0);
}

function addWorldCat(scope, data) {
  const cat = new SceneObject("cat");
  cat.Transform.SetParent(scope.root.Transform);
  Object.assign(cat.AddComponent(SkeletonAnimation), { Data: data, Loop: true, AnimationName: "idle" });
  return cat.Transform;
}

function fillLists(items) {
  let taken = 0;
  const rows = view.GetChild("rows");
  // The renderer is in place before ItemCount asks for rows, and the count equals the length of
  // items, so each index finds an entry.
  rows.ItemRenderer = (index, row) => {
    const { id, name } = items[index];
    const take = row.GetChild("btn_take");
    Object.assign(row, { Title: name, Icon: `items/${id}` });
    row.GetChild("note").Text = `猫咪们今天一早为你准备好的${name}`;
    // Set replaces the handler where Add would stack another, so a row that is rendered again
    // still counts a click once.
    take.OnClick.Set(() => {
      Object.assign(take, { Enabled: false, Title: "已领" });
      // The counter is shared by all rows of this list and raised before it is written, so the
      // first one taken shows 1.
      view.GetChild("txt_story").SetVariable("count", `${++taken}`);
    });
  };
  rows.ItemCount = items.length;

  const tiles = view.GetChild("tiles");
  tiles.ItemRenderer = (index, tile) => (tile.Icon = `items/${items[index].id}`);
  tiles.ItemCount = items.length;
}

function openDialog() {
  const dialog = view.AddChild(UIPackage.CreateObject("Showcase", "Dialog"));
  dialog.FillParent();
  // Each opening creates a new dialog. It is disposed only when its hide transition has ended,
  // since doing so earlier would cut the animation off.
  dialog.GetChild("btn_ok").OnClick.Add(() => dialog.GetTransition("hide").Play(() => dialog.Dispose()));
}
