// The small merge: the things on the rug go into the box, round the kitten that sleeps in one corner of it.

import { goHome } from "core/router";
import { Packing } from "smallmerge/packing";

const { JsEngine } = Host.Ozmar;

const PIXELS_PER_UNIT = 100;
const ROOM_WIDTH = 900;
const ROOM_HEIGHT = 1700;

let packing = null;

/** `options.hint` replaces the first hint, as a development scene does. */
export async function enter(scope, options = {}) {
  const [level, view] = await Promise.all([
    scope.instantiate("smallmerge/level"),
    scope.showView("SmallMerge", "Main"),
  ]);
  fitRoom(level, view);
  view.GetChild("title_bar").GetChild("btn_back").OnClick.Add(() => goHome());
  packing = new Packing(scope, level, view, options.hint);
}

export function leave() {
  packing.close();
  packing = null;
}

/** Keeps the world at the scale of a full-screen view, and the room behind all of it, whatever the window's size. */
function fitRoom(level, view) {
  const room = level.Transform.Find("room");
  const fit = () => {
    JsEngine.MainCamera.OrthographicSize = view.Height / PIXELS_PER_UNIT / 2;
    room.SetLocalScale(Math.max(1, view.Width / ROOM_WIDTH, view.Height / ROOM_HEIGHT));
  };
  view.OnSizeChanged.Add(fit);
  fit();
}
