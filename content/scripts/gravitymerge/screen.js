// The gravity merge: fruit drops into a box, and two alike merge into a bigger one.
import { Round } from "gravitymerge/round";
import { clockText } from "gravitymerge/rules";
import { goHome } from "core/router";

const { AudioClip } = Host.Platform;
const { UIPackage, UIRoot } = Host.Platform.UI;

/** The game's design size in UI pixels: the box's shape, which the level's camera shows whole in any window. */
const DESIGN = { width: 750, height: 1500 };

let round = null;

export async function enter(scope) {
  const [view, completeSound] = await Promise.all([
    scope.showView("GravityMerge", "Main"),
    scope.load("gravitymerge/sounds/complete", AudioClip),
    scope.instantiate("gravitymerge/scenery"),
  ]);
  // The view lies over the box, in the middle of any window.
  view.SetSize(DESIGN.width, DESIGN.height);
  view.Center();
  view.GetChildByPath("title_bar/btn_back").OnClick.Add(() => goHome());

  const play = () => {
    round = new Round(view, completeSound,
      (won, completed, seconds) => showResult(scope, [won, completed, seconds], play));
  };
  play();
}

export function update(deltaTime) {
  round?.update(deltaTime);
}

export function leave() {
  round?.end();
  round = null;
}

function showResult(scope, [won, completed, seconds], playAgain) {
  const result = /** @type {Host.Platform.UI.UIComponent} */ (UIPackage.CreateObject("GravityMerge", "Result"));
  UIRoot.Instance.AddChild(result);
  result.FillParent();
  const close = () => result.Dispose();
  scope.onLeave(() => result.IsDisposed || close());

  const box = /** @type {Host.Platform.UI.UIComponent} */ (result.GetChild("box"));
  /** @type {Host.Platform.UI.UIButton} */ (box.GetChild("panel")).Title = won ? "太棒啦" : "时间到";
  /** @type {Host.Platform.UI.UITextField} */ (box.GetChild("message")).Text = won
    ? `三种水果都合成到最大啦！\n用时 ${clockText(seconds)}`
    : `合成了 ${completed} 个大水果，再试一次吧`;
  if (!won) /** @type {Host.Platform.UI.UILoader} */ (box.GetChild("picture")).Url = "ui://GravityMerge/clock";
  box.GetChild("again").OnClick.Add(() => {
    close();
    playAgain();
  });
  box.GetChild("home").OnClick.Add(() => goHome());
}
