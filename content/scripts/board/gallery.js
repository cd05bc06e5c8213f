// The frame of the board's development scenes: a titled page of stands, each with a view that acts on a common beat.

import { fitScenery } from "board/scenery";
import { wait } from "core/time";

const { ObjectTemplate, TextMesh } = Host.Platform;

const COLUMNS = 4;
const STAND_WIDTH = 1.82;
const STAND_HEIGHT = 1.96;
const TOP_ROW_Y = 5.62;
const BEAT_SECONDS = 2.5;

/**
 * An exhibit is `[caption, template, start]`. `start(object, stand)` gets an instance of the template and the
 * transform that it stands on, and answers what to do on every beat, given the beat's number. Templates are keys
 * under `folder`.
 */
export async function showGallery(scope, title, exhibits, { columns = COLUMNS, scale = 1, folder = "board" } = {}) {
  const [world, view, standTemplate, ...templates] = await Promise.all([
    scope.instantiate("board/scenery"),
    scope.showView("Board", "Gallery"),
    scope.load("board/stand", ObjectTemplate),
    ...exhibits.map(([, key]) => scope.load(`${folder}/${key}`, ObjectTemplate)),
  ]);
  fitScenery(world, view);
  view.GetChild("title").Text = title;

  const acts = exhibits.map(([caption, , start], index) => {
    const stand = standTemplate.Instantiate(world.Transform).Transform;
    const [x, y] = [(index % columns) - (columns - 1) / 2, Math.floor(index / columns)];
    stand.SetLocalScale(scale);
    stand.SetLocalXY(x * STAND_WIDTH * scale, TOP_ROW_Y - ((y + 0.5) * scale - 0.5) * STAND_HEIGHT);
    stand.Find("caption").GetComponent(TextMesh).Text = caption;
    const place = stand.Find("exhibit");
    return start(templates[index].Instantiate(place), place);
  });
  keepBeat(scope, acts);
  return view;
}

async function keepBeat(scope, acts) {
  for (let beat = 0; scope.isOpen; beat++) {
    for (const act of acts) act(beat);
    await wait(BEAT_SECONDS);
  }
}

/** An act that takes its steps in turn, one a beat. */
export const inTurn = (...steps) => beat => steps[beat % steps.length]();
