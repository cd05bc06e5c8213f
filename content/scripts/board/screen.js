// The home screen: the merge board.

import { Catalogue } from "board/catalogue";
import { Effects } from "board/effects";
import { Game } from "board/game";
import { Marks } from "board/marks";
import { Pieces } from "board/pieces";
import { followPointer } from "board/pointer";
import { loadBoard } from "board/save";
import { fitScenery } from "board/scenery";

const { Sprite } = Host.Platform;

let game = null;

export async function enter(scope) {
  const [config, world, view] = await Promise.all([
    scope.loadJson("config/items.json"),
    scope.instantiate("board/board"),
    scope.showView("Board", "Main"),
  ]);
  const catalogue = new Catalogue(config);
  const grid = world.Transform.Find("grid");
  const [pieces, marks, effects] = await Promise.all([
    Pieces.load(scope, grid),
    Marks.load(scope, grid),
    Effects.load(scope, grid),
    // The screen holds every icon, so that a new item never shows empty while its picture loads.
    ...["items/coin", ...catalogue.icons].map(icon => scope.load(icon, Sprite)),
  ]);

  fitScenery(world, view);
  game = new Game({ rules: loadBoard(catalogue), world, view, pieces, marks, effects });
  followPointer(view.GetChild("touch"), grid, game);
}

export function update(deltaTime) {
  game.update(deltaTime);
}

export function leave() {
  game = null;
}
