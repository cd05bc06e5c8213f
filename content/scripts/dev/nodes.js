// Every kind of merge node, its motions and its add-ons.

import { inTurn, showGallery } from "board/gallery";

const { Color, DataAsset, Vector2, Vector3 } = Host.Platform;
const { Game } = Host;

/**
 * A full asset path, unlike the bare item names, and the value by which node() tells the two
 * apart.
 */
const CAT = "characters/cat/cat";

/** An exhibit of a node with an icon; `start` gets the node, and a way to reach its add-ons by class name. */
const node = (caption, template, icon, start) => [caption, template, object => {
  const view = object.GetComponent(Game.MergeNode);
  // Bare names get the items folder, so "cake" becomes "items/cake", while the cat's path is used
  // as it is.
  view.SetIcon(icon === CAT ? icon : `items/${icon}`);
  return start(view, name => object.GetComponent(Game[name]));
}];

/**
 * Steps through 0.25, 0.5, 0.75 and 1 over four beats, then repeats; it doesn't yield 0.
 */
const share = beat => ((beat % 4) + 1) / 4;

function inOut(view) {
  view.PlayIdle();
  // The tip shows for two beats out of three. The second argument is true on beat 0 alone, not at
  // the start of later rounds.
  return beat => view.SetInOutTip(beat % 3 < 2, beat === 0);
}

/**
 * Alternates between ready, on even beats, and cooling down, on odd ones. The view needs only
 * PlayIdle and StopIdle, so a producer component can stand in for the node.
 */
function producing(view, cooldown, effect) {
  return beat => {
    const isReady = beat % 2 === 0;
    cooldown.SetCDActive(!isReady);
    // Halving the beat makes successive cooldowns show each quarter: beats 1, 3, 5 and 7 give
    // 0.25, 0.5, 0.75 and 1. Without it the odd beats would show just 0.5 and 1.
    cooldown.SetCD(share(beat >> 1));
    isReady ? view.PlayIdle() : view.StopIdle();
    isReady ? effect.PlayEffect() : effect.StopEffect();
  };
}

const kinds = [
  node("Sprite", "nodes/item", "cake", view => {
    view.ShowMax();
    view.SetStarVisible(true);
    view.SetStarIcon("board/art/star");
    return inTurn(() => view.PlayShow(null), () => view.Click(), () => view.PlayMerge(() => {}));
  }),
  node("SeriesSprite", "nodes/series", "bread", (view, part) => {
    view.SetIconSeries("items/wheat");
    return beat => part("MergeRenderStar").SetIconStar(beat % 2 ? null : "board/art/star");
  }),
  node("SpInOut", "nodes/in_out", "fruit_basket", inOut),
  node("OptionalBox", "nodes/optional_box", "gift", (view, part) => {
    const cooldown = part("BoxMergeCdProducer");
    cooldown.UnOpen.SetActive(true);
    return producing(view, cooldown, part("MergeOptionalBoxEffect"));
  }),
  node("Producer", "nodes/producer", "tree", (view, part) =>
    producing(part("MergeProducer"), part("ClickMergeCdProducer"), part("ProducerEffectWithFrame"))),
  node("Skeleton", "nodes/skeleton", CAT, view => beat => {
    view.SetAnimation(beat % 2 ? "walk" : "wave", true);
    // White multiplies to no tint, so it undoes the blue of the walking beat.
    view.SetIconColor(beat % 2 ? new Color(0.75, 0.85, 1, 1) : Color.White);
  }),
  node("ProducerSkeleton", "nodes/producer_skeleton", CAT, (view, part) =>
    producing(view, part("AutoMergeCdProducer"), part("AutoProducerEffect"))),
  node("SpInOutTreasure", "nodes/treasure", CAT, inOut),
  node("Thorn", "nodes/thorn", CAT, (view, part) => {
    const thorn = part("MergeThorn");
    thorn.IconItem.LoadAsset("items/gift");
    return beat => {
      // Cycles of three and two beats together run through all six pairs of origin stage 1 to 3
      // and current stage 1 to 2 before repeating.
      thorn.SetOriginStage(3 - (beat % 3));
      thorn.SetCurStage(2 - (beat % 2));
    };
  }),
  node("SpriteAndSkeleton", "nodes/switching", "gift", view => {
    view.SetAnimation("happy", true);
    return inTurn(() => view.UseSkeleton(CAT), () => view.UseSprite("items/gift"));
  }),
];

const motions = [
  node("MoveTo, Drop", "nodes/item", "cherry", view =>
    inTurn(() => view.MoveTo(-0.35, 0, null), () => view.Drop(0.4, 0.35, 0, null, null))),
  node("Shakes", "nodes/item", "pear", view => inTurn(
    () => view.PushShake(0, 0, 0.25, 0),
    () => view.PlayShake(new Vector2(0, 0), new Vector2(0.15, 0), new Vector3(1.15, 0.85, 1), 0.12, 0.1, null))),
  node("Tip, Destroy", "nodes/item", "tulip", view => inTurn(
    () => view.SetMergeTip(true),
    () => view.PlayDestroy(new Vector2(0.5, 0.4), 0.6, () => {
      view.ResetNode();
      view.Transform.SetLocalXY(0, 0);
      view.SetIcon("items/tulip");
    }))),
];

/**
 * A function and not a plain list like the two above, because the fast frames have to be loaded
 * before these exhibits can be built.
 */
const addOns = fastFrames => [
  node("AutoEffect", "addons/auto_effect", "oven", (view, part) => {
    const effect = part("AutoProducerEffectWithFrame");
    effect.PlayEffect();
    return inTurn(() => effect.ResetDefaultAnim(), () => effect.ChangeFrameAnim(fastFrames));
  }),
  node("CommonEffect", "addons/common_effect", "doughnut", (view, part) => {
    const effect = part("CommonMergeEffect");
    effect.ChangeFrameAnim(fastFrames);
    return inTurn(() => effect.PlayEffect(), () => effect.StopEffect());
  }),
  node("EffectTwoFA", "addons/two_effects", "watering_can", (view, part) => {
    const effect = part("ProducerEffectTwoFA");
    effect.PlayEffect();
    return inTurn(() => effect.ChangeFrameAnim(), () => effect.ResetDefaultAnim());
  }),
  node("EffectBox", "addons/sprite_box", "gift", (view, part) => {
    const box = part("MergeEffectBox");
    return inTurn(() => box.LoadAll(["items/cherry", "items/pear"]), () => box.ResetDefault());
  }),
  node("Quendari", "addons/words", "bouquet", (view, part) => beat =>
    part("MergeQuendari").SetWord(0b1111 >> (beat % 4))),
  node("Assistor", "addons/assistor", "sprout", (view, part) => {
    const assistor = part("MergeSpAssistorNode");
    assistor.Enable();
    return beat => {
      // Every fourth beat runs the removal hook in place of the animation, so the progress shown
      // goes 0.25, 0.5, 0.75 and never reaches 1.
      if (beat % 4 === 3) return assistor.onWillRemove();
      assistor.PlayAnimation();
      assistor.SetProgress(share(beat));
    };
  }),
  node("EggOut", "addons/egg", "watermelon", (view, part) => () => part("MergeSpEggOut").Anim.PlayFrom(false, 0)),
  node("Wish", "addons/wish", "sunflower", (view, part) => {
    const wish = part("MergeSpWish");
    return beat => {
      wish.UpCD.SetCD(share(beat));
      // Runs against the other two: when they stand at 0.25 this one is at 0.75, and when they are
      // full it is at 0.
      wish.DownCD.SetCD(1 - share(beat));
      wish.PowerCD.SetCD(share(beat));
      wish.PowerCDFull.SceneObject.SetActive(share(beat) === 1);
      // On the full beat the other animation plays, in step with the full marker switched on just
      // above.
      (share(beat) === 1 ? wish.AnimFull : wish.Anim).PlayFrom(false, 0);
    };
  }),
  ["DebugGridName", "addons/cell_name", object => beat =>
    object.GetComponent(Game.DebugGridName).SetText(beat % 2 ? "香梨" : "丰收果篮")],
];

export async function enter(scope) {
  // Loaded through the scope first, since addOns hands these frames to its effects as they are set
  // up.
  const fastFrames = await scope.load("board/fx/twinkle_fast", DataAsset);
  await showGallery(scope, "棋子", [...kinds, ...motions, ...addOns(fastFrames)]);
}
