// The board, saved on every frame through its own save path, for checking that a save survives the process being
// killed at any moment. The log says what the board came up with and each save once it is on disk:
//   "board: coins N"   the board as it was loaded, N its coins
//   "saved: coins N"   a save of the board with N coins has been written
import { Catalogue } from "board/catalogue";
import { loadBoard, saveBoard } from "board/save";
import * as board from "board/screen";

let rules = null;

export async function enter(scope) {
  await board.enter(scope);
  rules = loadBoard(await Catalogue.load(scope));
  console.log(`board: coins ${rules.coins}`);
}

export function update(deltaTime) {
  board.update(deltaTime);
  rules.coins += 1;
  saveBoard(rules);
  console.log(`saved: coins ${rules.coins}`);
}

export function leave() {
  board.leave();
  rules = null;
}
