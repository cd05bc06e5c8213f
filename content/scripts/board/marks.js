// What points things out on the board: the selector, the task's tile, and the tips for a player who has stopped.

import { NO_CELL, cellX, cellY } from "board/grid";
import { Pool } from "board/pool";

const { ObjectTemplate } = Host.Platform;
const { GridSelector, NormalTip, TaskBg, TaskNode } = Host.Game;

/**
 * In the order of the constructor's parameters after the grid, since load() spreads them into it.
 */
const TEMPLATES = ["widgets/selector", "widgets/task_tile", "widgets/task_mark", "tips/merge", "tips/paw"];

export class Marks {
  #grid;
  #selector;
  #taskTile;
  #taskMark;
  #taskCell = NO_CELL;
  #glows;
  #paws;
  /**
   * Tips now showing, each with the node that it makes pulse, or null for a paw.
   */
  #tips = [];

  static async load(scope, grid) {
    const templates = await Promise.all(TEMPLATES.map(key => scope.load(`board/${key}`, ObjectTemplate)));
    return new Marks(scope, grid, ...templates);
  }

  constructor(scope, grid, selector, taskTile, taskMark, glow, paw) {
    this.#grid = grid;
    this.#selector = selector.Instantiate(grid).GetComponent(GridSelector);
    this.#taskTile = taskTile.Instantiate(grid).GetComponent(TaskBg);
    this.#taskMark = taskMark.Instantiate(grid).GetComponent(TaskNode);
    this.#glows = createTipPool(scope, glow, grid);
    this.#paws = createTipPool(scope, paw, grid);
    this.select(NO_CELL);
    this.markTask(NO_CELL);
  }

  select(cell, canMerge) {
    if (cell === NO_CELL) return this.#selector.Hide();
    this.#selector.Transform.SetLocalXY(cellX(cell), cellY(cell));
    this.#selector.Show(canMerge, true);
  }

  /**
   * Runs after every committed change, so an unmoved task returns early and its tile does not
   * animate again. A tile that was hidden is shown, while one already on the board changes over to
   * the new cell.
   */
  markTask(cell) {
    const previous = this.#taskCell;
    this.#taskCell = cell;
    this.#taskMark.SetActive(cell !== NO_CELL);
    if (cell === NO_CELL) return this.#taskTile.Hide();
    if (cell === previous) return;

    for (const mark of [this.#taskTile, this.#taskMark]) mark.Transform.SetLocalXY(cellX(cell), cellY(cell));
    if (previous === NO_CELL) this.#taskTile.Show();
    else this.#taskTile.Change(cellX(cell), cellY(cell));
  }

  /** Lights a cell from behind, and makes the node on it pulse. */
  glow(cell, node) {
    node.SetMergeTip(true);
    this.#showTip(this.#glows, cell, node);
  }

  pointAt(cell) {
    this.#showTip(this.#paws, cell, null);
  }

  hideTips() {
    // splice(0) empties the list as it hands it over, so a second call finds nothing to hide. The
    // tips are not given back here: each returns to its pool by its own OnFadeOut, and cannot be
    // taken again before that.
    for (const { tip, node } of this.#tips.splice(0)) {
      tip.Hide(true);
      node?.SetMergeTip(false);
    }
  }

  #showTip(pool, cell, node) {
    const tip = pool.take();
    tip.Show(this.#grid, cellX(cell), cellY(cell));
    this.#tips.push({ tip, node });
  }
}

function createTipPool(scope, template, grid) {
  const pool = new Pool(template, grid, object => {
    const tip = object.GetComponent(NormalTip);
    // Each pool makes its own tips, so a glow never returns among the paws. The name pool is read
    // only when a fade ends, by which time it has been assigned.
    tip.OnFadeOut = () => pool.give(tip);
    scope.onLeave(() => (tip.OnFadeOut = null));
    return tip;
  });
  return pool;
}
