// The rules of the merge board. Nothing here draws or waits: each move changes the state at once and answers what
// happened, and the views catch up in their own time.

import { CELLS, NO_CELL, distance } from "board/grid";

const LUCKY_DROP_CHANCE = 0.2;
const BUBBLE_CHANCE = 0.3;
const LOWEST_PRIZED_LEVEL = 3;

export const bubblePrice = kind => 2 ** (kind.level - 1);
export const taskReward = kind => 5 * 2 ** (kind.level - 2);

export class Rules {
  /** One entry a cell: null, or { kind, bubble, charges, cooldown } with the cooldown in seconds left. */
  cells = Array(CELLS).fill(null);
  coins = 0;
  /** The kind of item that the cat is asking for. */
  task = null;
  /** The dice are saved with the board, so that restarting the game rolls nothing anew. */
  seed = 1;

  constructor(catalogue) {
    this.catalogue = catalogue;
  }

  static newGame(catalogue) {
    const { coins, task, bubble, board } = catalogue.start;
    const rules = Object.assign(new Rules(catalogue), { coins, task: catalogue.get(task) });
    board.flatMap(row => row.split(/ +/)).forEach((id, cell) => {
      if (id !== ".") rules.put(cell, catalogue.get(id)).bubble = id === bubble;
    });
    return rules;
  }

  put(cell, kind) {
    return (this.cells[cell] = { kind, bubble: false, charges: kind.charges ?? 0, cooldown: 0 });
  }

  /** Answers the cell that the producer's item lands in, or NO_CELL while it rests or the board is full. */
  produce(cell) {
    const producer = this.cells[cell];
    const target = this.#nearestEmpty(cell);
    if (producer.cooldown > 0 || target === NO_CELL) return NO_CELL;

    this.put(target, producer.kind.drops[this.#roll() < LUCKY_DROP_CHANCE ? 1 : 0]);
    if (--producer.charges === 0) producer.cooldown = producer.kind.cooldown;
    return target;
  }

  /** Lets time pass for the producers that rest. */
  advance(seconds) {
    for (const item of this.cells) {
      if (!item?.cooldown) continue;
      item.cooldown = Math.max(0, item.cooldown - seconds);
      if (item.cooldown === 0) item.charges = item.kind.charges;
    }
  }

  canMerge(from, to) {
    const a = this.cells[from];
    const b = this.cells[to];
    return Boolean(from !== to && a && b && a.kind === b.kind && a.kind.next && !a.bubble && !b.bubble);
  }

  /** Merges two equal items into the next of their chain. Answers the cell of the bubble it gave, if any. */
  merge(from, to) {
    const kind = this.cells[to].kind.next;
    this.cells[from] = null;
    this.put(to, kind);
    if (kind.level < LOWEST_PRIZED_LEVEL || this.cells.some(item => item?.bubble)) return NO_CELL;
    if (this.#roll() >= BUBBLE_CHANCE) return NO_CELL;

    const cell = this.#nearestEmpty(to);
    this.put(cell, kind).bubble = true;
    return cell;
  }

  /** Moves an item. Answers the cell that the item in its way was pushed to, if there was one. */
  move(from, to) {
    const moved = this.cells[from];
    this.cells[from] = null;
    const aside = this.cells[to] ? this.#nearestEmpty(to) : NO_CELL;
    if (aside !== NO_CELL) this.cells[aside] = this.cells[to];
    this.cells[to] = moved;
    return aside;
  }

  /** Frees the item in a bubble; false when the player cannot pay for it. */
  popBubble(cell) {
    const item = this.cells[cell];
    if (this.coins < bubblePrice(item.kind)) return false;
    this.coins -= bubblePrice(item.kind);
    item.bubble = false;
    return true;
  }

  /** The cell of an item that would complete the task. */
  taskCell() {
    return this.cells.findIndex(item => item?.kind === this.task && !item.bubble);
  }

  /** Hands in the item of taskCell() and sets the next task. Answers the coins paid. */
  deliver() {
    const reward = taskReward(this.task);
    this.cells[this.taskCell()] = null;
    this.coins += reward;
    this.task = this.#nextTask();
    return reward;
  }

  /** The two closest cells that can be merged, or null. */
  mergeablePair() {
    let best = null;
    for (let a = 0; a < CELLS; a++) {
      for (let b = a + 1; b < CELLS; b++) {
        if (this.canMerge(a, b) && (!best || distance(a, b) < distance(...best))) best = [a, b];
      }
    }
    return best;
  }

  // Finished items are asked for first: they merge no further, so nothing else takes them off the board.
  #nextTask() {
    const finished = this.cells.find(item => item?.kind.next === null && !item.bubble);
    if (finished) return finished.kind;

    const choices = this.catalogue.chains
      .filter(chain => !chain.includes(this.task))
      .flatMap(chain => chain.slice(LOWEST_PRIZED_LEVEL - 1, -1));
    return choices[Math.floor(this.#roll() * choices.length)];
  }

  #nearestEmpty(around) {
    let best = NO_CELL;
    this.cells.forEach((item, cell) => {
      if (!item && (best === NO_CELL || distance(cell, around) < distance(best, around))) best = cell;
    });
    return best;
  }

  // A linear congruential generator; answers 0 <= roll < 1.
  #roll() {
    this.seed = (Math.imul(this.seed, 1664525) + 1013904223) >>> 0;
    return this.seed / 2 ** 32;
  }
}
