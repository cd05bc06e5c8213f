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
  // The coin sprite's result is not taken here; loading it still makes the scope hold it until the
  // screen is left.
  const [catalogue, world, view] = await Promise.all([
    Catalogue.load(scope),
    scope.instantiate("board/board"),
    scope.showView("Board", "Main"),
    scope.load("items/coin", Sprite),
  ]);
  const grid = world.Transform.Find("grid");
  // These attach to the grid, so they can only start once the world has been made.
  const [pieces, marks, effects] = await Promise.all([
    Pieces.load(scope, grid),
    Marks.load(scope, grid),
    Effects.load(scope, grid),
  ]);

  fitScenery(world, view);
  // Made before followPointer, which takes the game as its listener, and before the router's first
  // update, which comes once enter has finished.
  game = new Game({ rules: loadBoard(catalogue), world, view, pieces, marks, effects });
  followPointer(view.GetChild("touch"), grid, game);
}

export function update(deltaTime) {
  game.update(deltaTime);
}

export function leave() {
  game = null;
}
