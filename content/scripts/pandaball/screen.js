// The panda ball: pull the plunger down and let go; the bumpers score and the slot the ball lands in multiplies.
// The board keeps the rules; this screen only tells the player how it went.
import { goHome } from "core/router";
import { wait } from "core/time";

const { PandaBall } = Host.Game;

const RESULT_DELAY = 0.8;
const HINTS = {
  ready: "按住弹簧往下拉，松手发射！",
  weak: "力气小了点，拉得再低一些吧",
  full: "熊猫鼓全满啦！分数翻倍",
};

export async function enter(scope) {
  const [table, view] = await Promise.all([scope.instantiate("pandaball/table"), scope.showView("PandaBall", "Main")]);
  const board = table.GetComponent(PandaBall);
  const game = new Game(board, view, scope);
  board.Init(
    (score, rate) => game.showResult(score, rate),
    (_, score) => game.showScore(score),
    null,
    () => game.onLaunch(),
  );
  scope.onLeave(() => board.Init(null, null, null, null));

  view.GetChild("title_bar").GetChild("btn_back").OnClick.Add(() => goHome());
  view.GetChildByPath("result/box/btn_home").OnClick.Add(() => goHome());
  view.GetChildByPath("result/box/btn_again").OnClick.Add(() => game.start());
  game.start();
}

class Game {
  #board;
  #view;
  #scope;
  #weak = false;

  constructor(board, view, scope) {
    this.#board = board;
    this.#view = view;
    this.#scope = scope;
  }

  start() {
    this.#view.GetChild("result").Visible = false;
    this.#board.ResetToOrigin();
    this.showScore(0);
    // After a launch too weak to reach the board, the next try starts with advice.
    this.#hint(this.#weak ? HINTS.weak : HINTS.ready);
    this.#weak = false;
  }

  onLaunch() {
    this.#hint(null);
    this.#board.PushSwitch();
  }

  showScore(score) {
    this.#view.GetChildByPath("score/count").Text = String(score);
    if (score > 0) this.#view.GetTransition("bump").Play();
    if (score > this.#board.HitMaxScore) this.#hint(HINTS.full);
  }

  /** The score before the slot and its multiplier; -1 and -1 when the ball missed every slot. */
  async showResult(score, rate) {
    this.#weak = rate < 0 && !this.#board.IsEnter;
    await wait(RESULT_DELAY);
    if (!this.#scope.isOpen) return;

    const missed = rate < 0;
    this.#view.GetChildByPath("result/box/detail").Text = missed
      ? "弹珠没有落进奖池"
      : `熊猫鼓 ${score} 分 × 奖池 ${rate} 倍`;
    this.#view.GetChildByPath("result/box/total").Text = missed ? "0" : String(score * rate);
    if (!missed) this.#view.GetChildByPath("score/count").Text = String(score * rate);
    this.#view.GetChild("result").Visible = true;
    this.#view.GetTransition("result").Play();
  }

  #hint(text) {
    const hint = this.#view.GetChild("hint");
    hint.Visible = text !== null;
    if (text) hint.GetChild("text").Text = text;
  }
}
