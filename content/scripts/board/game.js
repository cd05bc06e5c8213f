// Plays the board: takes the player's gestures to the rules, and shows what the rules answer.

import { Burst } from "board/effects";
import { NO_CELL, cellAt, cellX, cellY } from "board/grid";
import { Hints, Hud, describe } from "board/hud";
import { bubblePrice } from "board/rules";
import { saveBoard } from "board/save";
import { isSoundOn, playSound } from "core/sound";

const { AudioSource } = Host.Platform;
const { SkeletonAnimation } = Host.Platform.Skeletal;

const IDLE_SECONDS_BEFORE_A_TIP = 4;
const DROP_START_SCALE = 0.4;
const SEMITONES_PER_LEVEL = 2;

const sound = name => playSound(`board/sounds/${name}`);

/**
 * The rules own the state and the pieces only mirror it. Pieces are looked up by item object, not
 * by cell, so a method that changes the rules must fetch the items or pieces that it still needs
 * beforehand.
 */
export class Game {
  /**
   * The item itself, not its cell.
   */
  #selected = null;
  #hovered = NO_CELL;
  #isHolding = false;
  /**
   * True from the delivery until the thanks have played and the next task is shown; no task is
   * marked meanwhile.
   */
  #isDelivering = false;
  #idleSeconds = 0;

  constructor({ rules, world, view, pieces, marks, effects }) {
    this.rules = rules;
    this.pieces = pieces;
    this.marks = marks;
    this.effects = effects;
    this.hud = new Hud(view, () => this.#deliver());
    this.cat = world.GetComponentInChildren(SkeletonAnimation);
    this.mergeSound = world.GetComponent(AudioSource);

    rules.cells.forEach((item, cell) => item && pieces.add(item, cell));
    this.hud.coins = rules.coins;
    this.hud.hint = Hints.merge;
    this.#showTask();
  }

  update(deltaTime) {
    this.rules.advance(deltaTime);
    // Once the limit is reached the counter stays there, so a tip is offered once and not on every
    // frame, until #wake sets it back to zero. The rules' clock above runs on even while an item
    // is held.
    if (this.#isHolding || this.#idleSeconds >= IDLE_SECONDS_BEFORE_A_TIP) return;
    this.#idleSeconds += deltaTime;
    if (this.#idleSeconds >= IDLE_SECONDS_BEFORE_A_TIP) this.#suggest();
  }

  press(cell) {
    this.#wake();
    this.#isHolding = this.rules.cells[cell] !== null;
    if (!this.#isHolding) this.#select(NO_CELL);
    return this.#isHolding;
  }

  tap(cell) {
    const item = this.rules.cells[cell];
    // Must be read before #select below. It tells a second tap, which pays for a bubble, from the
    // first, which only shows the price.
    const wasSelected = item === this.#selected;
    this.#isHolding = false;
    this.pieces.of(item).node.Click();
    this.#select(cell);
    if (item.kind.drops) this.#produce(cell);
    else if (item.bubble && wasSelected) this.#popBubble(cell);
    else sound("tap");
  }

  lift(cell) {
    this.#select(NO_CELL);
    this.#pieceAt(cell).lift();
    // The mark leaves with the lifted item, and #commit puts it back on release.
    if (cell === this.rules.taskCell()) this.marks.markTask(NO_CELL);
    this.hud.hint = describe(this.rules.cells[cell]);
    sound("tap");
  }

  drag(from, x, y) {
    this.#pieceAt(from).follow(x, y);
    const cell = cellAt(x, y);
    // Tips change only when the finger enters another cell, so a glow is not restarted by each
    // small movement.
    if (cell === this.#hovered) return;
    this.#hovered = cell;
    this.marks.hideTips();
    if (this.rules.canMerge(from, cell)) this.marks.glow(cell, this.#pieceAt(cell).node);
  }

  release(from, x, y) {
    const target = cellAt(x, y);
    // A drop outside the board counts as a drop on the starting cell, so the piece slides home.
    const to = target === NO_CELL ? from : target;
    this.#isHolding = false;
    this.#hovered = NO_CELL;
    this.marks.hideTips();
    if (this.rules.canMerge(from, to)) this.#merge(from, to);
    else this.#move(from, to);
    this.#select(to);
    this.#commit();
  }

  #produce(cell) {
    const producer = this.rules.cells[cell];
    const target = this.rules.produce(cell);
    if (target === NO_CELL) {
      // A refusal with no cooldown means that there is no room. For a resting producer, the hint
      // that #select has just written already says so.
      if (producer.cooldown === 0) this.hud.hint = Hints.boardFull;
      return sound("refuse");
    }

    this.#toss(cell, target);
    this.pieces.of(producer).update();
    this.hud.hint = describe(producer);
    sound("produce");
    this.#commit();
  }

  #toss(from, to) {
    // The rules already hold the new item at its target, but its piece starts at the producer and
    // drops over from there.
    const { node } = this.pieces.add(this.rules.cells[to], from);
    node.Drop(DROP_START_SCALE, cellX(to), cellY(to), () => this.effects.play(Burst.puff, to), null);
  }

  #move(from, to) {
    // Answers the cell to which another item had to give way, or NO_CELL.
    const aside = this.rules.move(from, to);
    this.#pieceAt(to).slideTo(to);
    if (aside !== NO_CELL) this.#pieceAt(aside).slideTo(aside);
    sound("land");
  }

  #merge(from, to) {
    // Both items are taken before the rules replace them. Each callback keeps its own item, so the
    // old pieces can play out their merge while the new one is already on the board.
    for (const item of [this.rules.cells[from], this.rules.cells[to]]) {
      const piece = this.pieces.of(item);
      piece.slideTo(to);
      piece.node.PlayMerge(() => this.pieces.remove(item));
    }

    const bubble = this.rules.merge(from, to);
    const merged = this.rules.cells[to];
    this.pieces.add(merged, to).node.PlayShow(null);
    if (bubble !== NO_CELL) this.pieces.add(this.rules.cells[bubble], to).slideTo(bubble);
    this.effects.play(Burst.merge, to);
    if (merged.kind === this.rules.task) this.#playCat("wave");
    // Two semitones up for each level: a merge into level 2 plays at pitch 1, level 3 at about
    // 1.12, and level 8 an octave up at 2.
    this.mergeSound.Pitch = 2 ** (((merged.kind.level - 2) * SEMITONES_PER_LEVEL) / 12);
    if (isSoundOn()) this.mergeSound.Play();
  }

  #popBubble(cell) {
    if (!this.rules.popBubble(cell)) {
      this.hud.hint = Hints.tooPoor;
      this.hud.shakeCoins();
      return sound("refuse");
    }

    this.#pieceAt(cell).bubble.Break();
    this.effects.play(Burst.pop, cell);
    this.hud.addCoins(-bubblePrice(this.rules.cells[cell].kind));
    // Selecting again rewrites the hint and the selector, as the item is no longer in a bubble.
    this.#select(cell);
    sound("pop");
    this.#commit();
  }

  #deliver() {
    // A second finger must not take the item that the first one holds.
    if (this.#isHolding) return;
    // The item and its position are taken first, because the rules' delivery and the removal of
    // the piece below leave nothing to look them up by.
    const item = this.rules.cells[this.rules.taskCell()];
    const from = this.pieces.of(item).transform.ToUIGame();
    const reward = this.rules.deliver();
    this.#isDelivering = true;
    this.#wake();
    this.#select(NO_CELL);
    this.pieces.remove(item);
    // Saves before the flight starts, so the saved board does not depend on the animation reaching
    // its end.
    this.#commit();
    this.effects.flyGoods(item.kind.icon, from, this.hud.taskPoint, () => this.#payOut(reward));
  }

  #payOut(reward) {
    sound("reward");
    this.#playCat("happy");
    // Not awaited: the thanks play while the coins fly, and the next task waits for the thanks
    // alone.
    this.effects.flyCoins(reward, this.hud.taskPoint, this.hud.coinPoint, share => this.hud.addCoins(share));
    this.hud.thank(() => this.#showTask());
  }

  #showTask() {
    this.#isDelivering = false;
    this.hud.showTask(this.rules.task);
    this.#markTask();
  }

  #markTask() {
    const cell = this.#isDelivering ? NO_CELL : this.rules.taskCell();
    this.marks.markTask(cell);
    this.hud.canDeliver = cell !== NO_CELL;
  }

  /**
   * Belongs after each change that a gesture makes to the rules, as it both saves and finds the
   * task's item anew.
   */
  #commit() {
    saveBoard(this.rules);
    this.#markTask();
  }

  #select(cell) {
    // NO_CELL is -1, which reads as undefined from the array, so it clears the selection just as
    // an empty cell does.
    const item = (this.#selected = this.rules.cells[cell] ?? null);
    this.marks.select(cell, Boolean(item?.kind.next) && !item.bubble);
    this.hud.hint = item ? describe(item) : Hints.merge;
  }

  #suggest() {
    const { rules, marks, hud } = this;
    const pair = rules.mergeablePair();
    const producer = rules.cells.findIndex(item => item?.charges > 0);
    // A pair to merge comes before a producer with charges left. findIndex answers -1 when it
    // finds none, which equals NO_CELL. With neither, the idle time starts over and the search is
    // made again later.
    if (pair) pair.forEach(cell => marks.glow(cell, this.#pieceAt(cell).node));
    else if (producer !== NO_CELL) marks.pointAt(producer);
    else return this.#wake();

    if (rules.taskCell() !== NO_CELL) hud.hint = Hints.deliver;
    else if (!this.#selected?.bubble) hud.hint = pair ? Hints.merge : Hints.produce;
  }

  #wake() {
    this.#idleSeconds = 0;
    this.marks.hideTips();
  }

  /**
   * Plays the animation once on track 0 and queues the looping idle behind it, so the cat does not
   * stop in its last pose.
   */
  #playCat(animation) {
    this.cat.State.SetAnimation(0, animation, false);
    this.cat.State.AddAnimation(0, "idle", true, 0);
  }

  #pieceAt(cell) {
    return this.pieces.of(this.rules.cells[cell]);
  }
}
