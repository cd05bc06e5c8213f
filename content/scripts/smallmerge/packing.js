// Plays a small merge level: a finger lifts a piece from the rug or the box, the box shows where it would land, and a
// drop places it, merges it with the piece under it, or sends it back. A tap plays a piece's own recipe.

import { goHome } from "core/router";
import { playSound } from "core/sound";

const { ClipAnimation, Ease, Screen, Vector2, Vector3 } = Host.Platform;
const { CycleMode, Tween } = Host.Platform.Tweening;
const { UIPackage, UIRoot } = Host.Platform.UI;
const { SmallMergeItem, SmallMergeLevel } = Host.Game;
const { JsEngine } = Host.Ozmar;

/** In world units; a finger that has moved less is still tapping. */
const TAP_DISTANCE = 0.15;
const LIFTED_ORDER = 20;
const LIFT_SECONDS = 0.12;
const RETURN_SECONDS = 0.25;
const PULSE_SCALE = 1.15;
const PULSE_SECONDS = 0.3;
const PULSE_CYCLES = 6;

/** The piece that each recipe leaves behind, by the recipe's name. */
const RESULTS = { pair_socks: "socks_pair", fold_sweater: "sweater_folded" };

const Hints = {
  start: "把地毯上的东西都收进箱子，别吵醒小猫哦",
  pair_socks: "把两只袜子拖到一起，卷成一团",
  fold_sweater: "点一下毛衣，把它叠整齐",
  noRoom: "这里放不下，换个位置试试",
  cannotMerge: "这两样东西合不到一起",
  nothingToDo: "它已经很整齐啦，直接放进箱子吧",
  lastCells: "还有空格子没填满哦",
  done: "全部收好啦！",
};

const Merged = { pair_socks: "袜子卷成一团啦，快收起来", fold_sweater: "毛衣叠好啦，现在小多了" };

const sound = name => playSound(`board/sounds/${name}`);

export class Packing {
  #held = null;
  #busy = new Set();
  #homes = new Map();
  /** Results whose anchor was in the box, and so go into the box too. */
  #intoBox = new Set();
  #isWon = false;

  constructor(scope, level, view, firstHint) {
    this.scope = scope;
    this.level = level.GetComponent(SmallMergeLevel);
    this.box = this.level.box;
    this.view = view;
    this.pieces = [...level.Transform.Find("pieces").SceneObject.GetComponentsInChildren(SmallMergeItem, true)];
    for (const piece of this.pieces) this.#homes.set(piece, this.#placeOf(piece));
    // A clip stops those of its layer, so each recipe has a layer of its own and merges may overlap.
    const animation = level.GetComponent(ClipAnimation);
    this.#recipes().forEach((recipe, index) => (animation.GetState(recipe.name).Layer = index + 1));

    this.tip = view.GetChild("tip");
    this.tip.OnClick.Add(() => this.#showTip());
    this.level.funcSetTips = show => (this.tip.Visible = show);
    this.tip.Visible = this.level.GetTipItems() !== null;
    this.hint = firstHint ?? Hints.start;
    this.#listen(view.GetChild("touch"));
  }

  set hint(text) {
    this.view.GetChild("hint").Title = text;
  }

  close() {
    this.level.funcSetTips = null;
  }

  #listen(area) {
    area.OnTouchBegin.Add(event => {
      const point = pointOf(event);
      const piece = this.#isWon ? null : this.#pieceAt(point, null);
      if (!piece) return;
      const { X, Y } = piece.Transform.Position;
      const scale = piece.Transform.LocalScale.X;
      const offset = { X: (X - point.X) / scale, Y: (Y - point.Y) / scale };
      this.#held = { piece, start: point, offset, moved: false };
      event.CaptureTouch();
    });

    area.OnTouchMove.Add(event => {
      const held = this.#held;
      if (!held) return;
      const point = pointOf(event);
      if (!held.moved) {
        if (Math.hypot(point.X - held.start.X, point.Y - held.start.Y) < TAP_DISTANCE) return;
        held.moved = true;
        this.#lift(held.piece);
      }
      this.#follow(held, point);
    });

    area.OnTouchEnd.Add(event => {
      const held = this.#held;
      if (!held) return;
      this.#held = null;
      if (!held.moved) return this.#tap(held.piece);
      this.#follow(held, pointOf(event));
      this.#drop(held.piece, pointOf(event));
    });
  }

  #lift(piece) {
    if (piece.isPlace) {
      this.box.ClearOccupied(piece);
      piece.isPlace = false;
    }
    Tween.StopAll(piece.Transform);
    this.#stopPulse(piece);
    Tween.Scale(piece.Transform, 1, LIFT_SECONDS, Ease.OutQuad);
    piece.Sprite.SortingOrder = LIFTED_ORDER;
    sound("tap");
  }

  #follow({ piece, offset }, point) {
    const scale = piece.Transform.LocalScale.X;
    piece.Transform.Position = new Vector3(point.X + offset.X * scale, point.Y + offset.Y * scale, 0);
    this.box.UpdateGridStates(piece);
  }

  #tap(piece) {
    const recipe = this.#recipes().find(group => group.sourceItem1 === piece && !group.sourceItem2);
    if (!recipe) {
      this.hint = Hints.nothingToDo;
      return sound("refuse");
    }
    this.#merge(recipe, piece, () => this.level.TryPlaySingleItem(piece, done => this.#merged(recipe, done)));
  }

  #drop(piece, point) {
    piece.Sprite.SortingOrder = 0;
    const target = this.#pieceAt(point, piece);
    const recipe = target && this.#recipes().find(group =>
      (group.sourceItem1 === piece && group.sourceItem2 === target) ||
      (group.sourceItem1 === target && group.sourceItem2 === piece));
    if (recipe) {
      // The result takes the place of the piece that stayed where it was.
      this.#merge(recipe, target, () => this.level.TryMergeItems(
        recipe.sourceItem1, recipe.sourceItem2, done => this.#merged(recipe, done)));
      return this.box.UpdateGridStates(piece);
    }

    if (this.box.TryPlaceItem(piece)) {
      // Every cell under the piece is taken now, so this only puts the rest of the preview out.
      this.box.UpdateGridStates(piece);
      sound("land");
      return this.#checkVictory();
    }

    const wasOverBox = this.#isOverBox(piece);
    this.#sendHome(piece);
    if (target || wasOverBox) {
      this.hint = target ? Hints.cannotMerge : Hints.noRoom;
      sound("refuse");
    }
  }

  /** Puts the recipe's result where `anchor` is, frees the cells of its pieces, and starts it. */
  #merge(recipe, anchor, start) {
    const result = this.#result(recipe);
    if (anchor.isPlace) this.#intoBox.add(result);
    for (const source of sourcesOf(recipe)) {
      this.#busy.add(source);
      this.#stopPulse(source);
      if (source.isPlace) this.box.ClearOccupied(source);
      source.isPlace = false;
    }
    Tween.StopAll(anchor.Transform);
    result.Transform.Position = anchor.Transform.Position;
    result.Transform.LocalScale = anchor.Transform.LocalScale;
    this.#homes.set(result, this.#homes.get(anchor));
    this.#busy.add(result);
    if (start()) sound("pop");
  }

  #merged(recipe, done) {
    const result = this.#result(recipe);
    for (const piece of [...sourcesOf(recipe), result]) this.#busy.delete(piece);
    const intoBox = this.#intoBox.delete(result);
    if (!done || !this.scope.isOpen) return;
    console.log(`Merged ${recipe.name}`);
    if (!intoBox || !this.box.TryPlaceItem(result)) this.#sendHome(result);
    this.box.UpdateGridStates(result);
    this.hint = Merged[recipe.name];
    this.#checkVictory();
  }

  /** Back to its place on the rug. The preview is put out from there, where the piece is over no cell. */
  #sendHome(piece) {
    const home = this.#homes.get(piece);
    const dropped = piece.Transform.LocalPosition;
    piece.Transform.LocalPosition = home.position;
    this.box.UpdateGridStates(piece);
    piece.Transform.LocalPosition = dropped;
    Tween.StopAll(piece.Transform);
    Tween.LocalPosition(piece.Transform, home.position, RETURN_SECONDS, Ease.OutQuad);
    Tween.Scale(piece.Transform, home.scale, RETURN_SECONDS, Ease.OutQuad);
  }

  #showTip() {
    const items = this.level.GetTipItems();
    if (!items) return (this.tip.Visible = false);
    const recipe = this.#recipes().find(group => group.sourceItem1 === items[0]);
    this.hint = Hints[recipe.name];
    this.view.GetTransition("nudge").Play();
    for (const item of items) {
      this.#stopPulse(item);
      Tween.Scale(item.Sprite.Transform, PULSE_SCALE, PULSE_SECONDS, Ease.InOutSine)
        .SetCycles(PULSE_CYCLES, CycleMode.Yoyo);
    }
  }

  #stopPulse(piece) {
    Tween.StopAll(piece.Sprite.Transform);
    piece.Sprite.Transform.SetLocalScale(1);
  }

  #checkVictory() {
    if (!this.level.CheckGameVictory()) {
      if (this.pieces.every(piece => !piece.IsActive() || piece.isPlace)) this.hint = Hints.lastCells;
      return;
    }
    this.#isWon = true;
    this.hint = Hints.done;
    console.log("Small merge solved");
    sound("reward");
    const panel = /** @type {Host.Platform.UI.UIComponent} */ (UIPackage.CreateObject("SmallMerge", "Victory"));
    UIRoot.Instance.AddChild(panel);
    panel.FillParent();
    this.scope.onLeave(() => panel.Dispose());
    panel.GetChildByPath("box/btn_home").OnClick.Add(() => goHome());
  }

  /** The topmost piece in play under a point, other than `except`. */
  #pieceAt(point, except) {
    const at = new Vector2(point.X, point.Y);
    for (let i = this.pieces.length - 1; i >= 0; i--) {
      const piece = this.pieces[i];
      if (piece !== except && !this.#busy.has(piece) && piece.IsPointInside(at)) return piece;
    }
    return null;
  }

  #isOverBox(piece) {
    const local = this.box.Transform.InverseTransformPoint(piece.Transform.Position);
    const { X, Y } = this.box.Size;
    const size = this.box.gridSize;
    return Math.abs(local.X) < (X * size) / 2 && Math.abs(local.Y) < (Y * size) / 2;
  }

  #recipes() {
    return [...this.level.mergeItemGroups];
  }

  #result(recipe) {
    return this.pieces.find(piece => piece.Name === RESULTS[recipe.name]);
  }

  #placeOf(piece) {
    return { position: piece.Transform.LocalPosition, scale: piece.Transform.LocalScale.X };
  }
}

const sourcesOf = recipe => [recipe.sourceItem1, recipe.sourceItem2].filter(Boolean);

function pointOf({ X, Y }) {
  return JsEngine.MainCamera.ScreenToWorldPoint(new Vector3(X, Screen.Height - Y, 0));
}
