// The board's tips, widgets and bars, and the effect components. The title shows the flow shader; a click on it has
// the web view open a page.

import { inTurn, showGallery } from "board/gallery";

const { Color, EngineObject, Material, ObjectTemplate } = Host.Platform;
const { SpriteBarType } = Host.Ozmar;
const { Game } = Host;

const CAT = "characters/cat/cat";
const WEB_PAGE = "https://example.com/";

/** An exhibit of the component that it is named after. */
const widget = (name, template, start, caption = name) =>
  [caption, template, (object, stand) => start(object.GetComponent(Game[name]), stand)];

/**
 * Each entry is only a description until its start callback runs. That callback registers the
 * clean-up, so a tip that is never started registers nothing. Entries without a `show` of their
 * own get the default, which passes the stand and two zeros.
 */
function tips(scope) {
  const tip = (name, template, show = (view, stand) => view.Show(stand, 0, 0)) =>
    widget(name, template, (view, stand) => {
      // A hidden tip has no parent, and so would outlive the screen.
      scope.onLeave(() => EngineObject.Destroy(view.SceneObject));
      // Of every three beats two show and one hides: beats 0 and 1 call `show`, beat 2 calls
      // `Hide`, and beat 3 shows again. `show` must therefore bear being called twice in a row.
      return beat => (beat % 3 === 2 ? view.Hide(true) : show(view, stand));
    });
  return [
    tip("NormalTip", "tips/paw", (view, stand) => view.Show(stand, -0.3, 0.4)),
    tip("MergeTip", "tips/merge"),
    tip("InOutTip", "tips/in_out", (view, stand) => view.ShowTip(stand, 0, -0.3, true)),
    tip("NormalFrameTip", "tips/frames"),
  ];
}

/**
 * One template serves all five fill types, so the type is passed as the caption; otherwise each
 * would be captioned "CDNode".
 */
const fills = ["Circle", "LeftToRight", "RightToLeft", "TopToBottom", "BottomToTop"].map(type =>
  widget("CDNode", "widgets/clock", view => {
    view.Transform.SetLocalScale(2);
    view.SetCDType(SpriteBarType[type]);
    // Cycles through 0.3, 0.6 and 0.9; beat 4, for example, gives (1 + 1) * 0.3 = 0.6.
    return beat => view.SetCD(((beat % 3) + 1) * 0.3);
  }, type));

const widgets = item => [
  widget("TaskBg", "widgets/task_tile", view => inTurn(() => view.Show(), () => view.Change(0, 0), () => view.Hide())),
  widget("TaskNode", "widgets/task_mark", view => beat => view.SetActive(beat % 3 < 2)),
  widget("TaskAnim", "widgets/task", view => {
    view.Transform.SetLocalScale(0.9);
    // Each clip name becomes a function of its own, so a clip plays when its step comes and not
    // while the list is built.
    return inTurn(...["task_appear", "task_click", "task_disappear"].map(clip => () => view.play(clip, true)));
  }),
  widget("GridSelector", "widgets/selector", view => beat => view.Show(beat % 2 === 0, true)),
  widget("Bubble", "widgets/bubble", (view, stand) => {
    // Made outside the steps, so that every `Init` gets this same node.
    const node = item.Instantiate(stand).GetComponent(Game.MergeNode);
    node.SetIcon("items/cupcake");
    return inTurn(() => view.Init(node, null), () => view.Break());
  }),
  widget("AssistorSpeed", "widgets/assistor_speed", view =>
    inTurn(() => view.PlayAnimation(), () => view.StopAnimation())),
  widget("GlobalSpeed", "widgets/global_speed", view => () => view.Play(CAT, "happy", null)),
  widget("SpriteProgressBar", "widgets/progress_bar", view => () => view.TweenProgress(0, 1, 2)),
  widget("Surprise", "widgets/surprise", view => inTurn(() => view.Show(), () => view.Hide())),
];

const effects = confetti => [
  widget("CDSpeed", "effects/hurry", view => beat => {
    // Returning here keeps beat 2 from starting the effect again. The value set below is thus 1/3
    // on beat 0 and 2/3 on beat 1, and never reaches 1.
    if (beat % 3 === 2) return view.Stop();
    view.Play();
    view.SetCD(((beat % 3) + 1) / 3);
  }),
  widget("EffectAnimHandlerRecycle", "effects/merge", view => () => {
    view.Stop();
    view.Play();
  }, "HandlerRecycle"),
  widget("EffectAnimEndRecycle", "effects/ripple", view => () => view.Play(), "EndRecycle"),
  widget("EffectAnim", "effects/star", view => inTurn(() => view.Play(), () => view.PlayByName("hop", false))),
  widget("EffectSpine", "effects/cats", view =>
    inTurn(() => view.Play("wave", true), () => view.PlayByIndex(1, "happy", true), () => view.Stop())),
  widget("SkeletonAlpha", "effects/ghost", view => {
    const loader = view.GetComponent(Game.SkeletonLoader);
    // The full alpha is set in the load's callback, so it waits until the skeleton has been
    // loaded.
    return inTurn(
      () => loader.LoadAsset(CAT, () => view.SetAlpha(1)),
      () => view.SetAlpha(0.4),
      () => loader.FreeAsset());
  }),
  widget("FunctionUnlock", "effects/unlock", view =>
    inTurn(() => view.PlayShow(), () => view.PlayIdle(), () => view.Reset())),
  widget("DestroyControl", "effects/confetti", (view, stand) => () => {
    // The first beat uses the exhibit's own object. `OnStop` destroys the object it is given, so
    // with `view` cleared each later beat instantiates a new burst from the template.
    const burst = view?.SceneObject ?? confetti.Instantiate(stand);
    view = null;
    burst.GetComponent(Game.DestroyControl).SetComplete(() => console.log("The confetti is gone"));
    burst.GetComponent(Game.ParticleSystemStopped).OnStop = object => EngineObject.Destroy(object);
  }),
];

export async function enter(scope) {
  // The names follow the order of the array, so the two must change together. If one load fails,
  // `enter` rejects before the gallery is built.
  const [item, confetti, flow, web] = await Promise.all([
    scope.load("board/nodes/item", ObjectTemplate),
    scope.load("board/effects/confetti", ObjectTemplate),
    scope.load("board/effects/flow", Material),
    scope.instantiate("board/effects/web_page"),
  ]);
  const view = await showGallery(scope, "挂件与特效", [...tips(scope), ...fills, ...widgets(item), ...effects(confetti)]);

  const title = view.GetChild("title");
  title.Color = Color.White;
  Game.TMPFlowShaderHelper.ReplaceMaterial(title.DisplayObject, flow);
  // The web view's object already exists by now; a click only has it load the page.
  view.GetChild("plate").OnClick.Add(() => web.GetComponent(Game.WebView).Load(WEB_PAGE));
}
