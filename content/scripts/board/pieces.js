// The items as they are seen: pooled merge nodes, one for each item that the rules have on the board.

import { cellX, cellY } from "board/grid";
import { Pool } from "board/pool";

const { ObjectTemplate, Renderer } = Host.Platform;
const { Bubble, MergeCD, MergeEffect, MergeNode, MergeProducer } = Host.Game;
const { JsBehaviourUpdate } = Host.Ozmar;
const { SortLayerConfig } = Host;

const DRAG_SCALE = 1.18;

class Piece {
  constructor(object) {
    this.node = object.GetComponent(MergeNode);
    this.transform = object.Transform;
  }

  show(item, cell) {
    this.item = item;
    this.node.SetIcon(item.kind.icon);
    this.transform.SetLocalXY(cellX(cell), cellY(cell));
    if (item.kind.next === null) this.node.ShowMax();
  }

  lift() {
    this.node.StopMove();
    this.node.DragStart();
    this.transform.SetLocalScale(DRAG_SCALE);
    this.#setLayer(SortLayerConfig.Grid);
  }

  /** A drop that was cut short by the drag would still put the icon back among the others. */
  follow(x, y) {
    this.node.SetIconLayerGrid();
    this.transform.SetLocalXY(x, y);
  }

  slideTo(cell) {
    this.node.StopMove();
    this.node.MoveTo(cellX(cell), cellY(cell), () => {
      this.node.DragEnd();
      this.#setLayer(SortLayerConfig.GridIcon);
    });
  }

  reset() {
    this.node.ResetNode();
    this.#setLayer(SortLayerConfig.GridIcon);
  }

  // Badges and bubbles travel in the icon's layer.
  #setLayer(layer) {
    for (const renderer of this.node.SceneObject.GetComponentsInChildren(Renderer, true)) {
      renderer.SortingLayerId = layer;
    }
  }
}

/** A resting producer keeps its own clock, by a script component on its node that runs only while it rests. */
class ProducerPiece extends Piece {
  #isReady;

  constructor(object) {
    super(object);
    this.idle = object.GetComponent(MergeProducer);
    this.effect = object.GetComponent(MergeEffect);
    this.clock = object.GetComponent(MergeCD);
    this.ticker = object.AddComponent(JsBehaviourUpdate);
    this.ticker.OnScriptUpdate = () => this.update();
  }

  show(item, cell) {
    super.show(item, cell);
    this.#isReady = undefined;
    this.update();
  }

  update() {
    const { cooldown, kind } = this.item;
    if (cooldown > 0) this.clock.SetCD(1 - cooldown / kind.cooldown);
    if (this.#isReady === (cooldown === 0)) return;

    if (this.#isReady === false) this.node.Click();
    this.#isReady = cooldown === 0;
    this.ticker.Enabled = !this.#isReady;
    this.clock.SetCDActive(!this.#isReady);
    if (this.#isReady) {
      this.idle.PlayIdle();
      this.effect.PlayEffect();
    } else {
      this.idle.StopIdle();
      this.effect.StopEffect();
    }
  }
}

export class Pieces {
  #byItem = new Map();

  static async load(scope, grid) {
    const keys = ["board/nodes/item", "board/nodes/producer", "board/widgets/bubble"];
    return new Pieces(grid, ...(await Promise.all(keys.map(key => scope.load(key, ObjectTemplate)))));
  }

  constructor(grid, item, producer, bubble) {
    this.itemPool = new Pool(item, grid, object => new Piece(object));
    this.producerPool = new Pool(producer, grid, object => new ProducerPiece(object));
    this.bubblePool = new Pool(bubble, grid, object => object.GetComponent(Bubble));
  }

  of(item) {
    return this.#byItem.get(item);
  }

  add(item, cell) {
    const piece = (item.kind.drops ? this.producerPool : this.itemPool).take();
    piece.show(item, cell);
    this.#byItem.set(item, piece);
    if (item.bubble) this.#wrapInBubble(piece);
    return piece;
  }

  /** Producers stay for good, so only plain items are ever removed. */
  remove(item) {
    const piece = this.of(item);
    this.#byItem.delete(item);
    piece.reset();
    this.itemPool.give(piece);
  }

  #wrapInBubble(piece) {
    const bubble = (piece.bubble = this.bubblePool.take());
    bubble.Init(piece.node, () => {
      bubble.Clean();
      this.bubblePool.give(bubble);
    });
  }
}
