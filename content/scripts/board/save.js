// Keeps the board in the save item "board".

import { FILE } from "board/catalogue";
import { CELLS } from "board/grid";
import { Rules } from "board/rules";

const { ArchiveHelper, Debugger } = Host.Ozmar;

const KEY = "board";

export function saveBoard({ cells, coins, task, seed }) {
  const items = cells.map(item => item && { ...item, kind: item.kind.id });
  ArchiveHelper.SetItem(KEY, JSON.stringify({ items, coins, task: task.id, seed, savedAt: Date.now() }));
}

/** The saved board, its producers rested for the time away; a new one when there is no usable save. */
export function loadBoard(catalogue) {
  const text = ArchiveHelper.GetItem(KEY);
  if (!text) return Rules.newGame(catalogue);
  try {
    return restore(catalogue, JSON.parse(text));
  } catch (error) {
    Debugger.LogWarning(`The saved board cannot be read, so a new one begins: ${error.message}`);
    return Rules.newGame(catalogue);
  }
}

// A content update may have withdrawn an item; that costs the player the item, not the board.
function restore(catalogue, { items, coins, task, seed, savedAt }) {
  if (items.length !== CELLS) throw new Error(`it has ${items.length} cells`);
  const withdrawn = new Set(items.filter(item => item && !catalogue.has(item.kind)).map(item => item.kind));
  for (const id of withdrawn) Debugger.LogWarning(`The saved board loses "${id}", which ${FILE} no longer has.`);
  if (!catalogue.has(task)) {
    Debugger.LogWarning(`The saved task "${task}" is not in ${FILE}; the cat asks for "${catalogue.start.task}".`);
  }
  const rules = Object.assign(new Rules(catalogue), {
    cells: items.map(item => (item && !withdrawn.has(item.kind) ? { ...item, kind: catalogue.get(item.kind) } : null)),
    task: catalogue.get(catalogue.has(task) ? task : catalogue.start.task),
    coins,
    seed,
  });
  rules.advance(Math.max(0, Date.now() - savedAt) / 1000);
  return rules;
}
