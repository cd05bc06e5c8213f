// Find the cat: a market square with cats hidden in it. The host keeps the level's rules; this screen keeps the count,
// the hints, the nudge after missed taps, the win and the save.
import { loadPackage } from "core/assets";
import { goHome } from "core/router";
import { wait } from "core/time";
import { Kinds } from "findcat/kinds";
import { clearSave, restore, save } from "findcat/save";

const { Color, ObjectTemplate, Vector2 } = Host.Platform;
const { UIPackage, UIRoot } = Host.Platform.UI;
const { FindCatConfig, FindCatGameScene } = Host.Game;
const { JsEngine } = Host.Ozmar;

const LEVEL = "findcat/market/market";
const BACKGROUND = new Color(0.62, 0.85, 0.93, 1);
/** A wheel notch zooms by this much of the view scale, in the host's hundredths. */
const WHEEL_STEP = 12;
const MISSES_BEFORE_NUDGE = 3;
const WIN_DELAY = 1.2;

const Tips = {
  start: "拖动、缩放画面，点出藏起来的猫",
  found: "找到啦！还差 {left} 只",
  allFound: "全部找到啦，真是好眼力！",
  miss: "这里没有猫，再仔细看看",
  nudge: "有几只猫在晃，快看看在哪儿！",
  hinted: "提示：看看闪光的地方",
  noHint: "提示用完啦，找找闪光的地方吧",
  busy: "稍等，镜头还在移动",
};

export async function enter(scope) {
  FindCatGameScene.InitScene();
  await loadPackage("MiniGame");
  const input = UIPackage.CreateObject("MiniGame", "findcatSenceInput");
  UIRoot.Instance.AddChild(input);
  input.FillParent();
  scope.onLeave(() => input.Dispose());
  const [view, level] = await Promise.all([scope.showView("FindCat", "Main"), scope.load(LEVEL, ObjectTemplate)]);

  JsEngine.MainCamera.BackgroundColor = BACKGROUND;
  const screen = new FindCatScreen(view, input, level);
  scope.onLeave(() => screen.close());
}

/**
 * The block callbacks, made in a scope of their own: the view and the input keep copies that nothing clears, and a
 * closure made beside the screen's others would share their scope and hold the screen for ever.
 */
function counting(blocks) {
  return { BlockAdd: () => blocks.count++, BlockDec: () => blocks.count-- };
}

class FindCatScreen {
  #view;
  #game;
  #level;
  #kinds;
  /** Moves and gestures under way, counted by the callbacks of `counting`. */
  #blocks = { count: 0 };
  #misses = 0;
  #winning = false;
  #isClosed = false;

  constructor(view, input, level) {
    this.#view = view;
    this.#level = level;
    const config = Object.assign(new FindCatConfig(), {
      Input: input,
      FullScreenSize: new Vector2(view.Width, view.Height),
      ...counting(this.#blocks),
    });
    this.#game = new FindCatGameScene(config);
    this.#game.Init((found, hit) => this.#onClick(found, hit));
    input.OnMouseWheel.Add(event => this.#game.OnWheel(event.X, event.Y, event.WheelDelta * WHEEL_STEP));

    view.GetChildByPath("top/btn_back").OnClick.Add(() => goHome());
    view.GetChild("hint").OnClick.Add(() => this.#hint());
    view.GetChildByPath("win/again").OnClick.Add(() => this.#again());
    view.GetChildByPath("win/home").OnClick.Add(() => goHome());

    this.#load(restore);
  }

  /** The host holds the callbacks, which hold this screen: they are let go with it. */
  close() {
    this.#isClosed = true;
    this.#game.Dispose();
    this.#game.Init(null);
    const config = this.#game.CurrentFindCatConfig;
    config.Input.OnWheel = null;
    Object.assign(config, { BlockAdd: null, BlockDec: null });
  }

  #load(restoreSave) {
    this.#game.Load(this.#level);
    this.#kinds = new Kinds(this.#view.GetChildByPath("top/kinds"), this.#game);
    restoreSave(this.#game);
    this.#kinds.refresh();
    this.#showCount();
    this.#tip = Tips.start;
    if (this.#game.FoundCatCount >= this.#game.TotalCatCount) this.#showWin(false);
  }

  #onClick(found, hit) {
    console.log(`Find the cat: ${hit ? "found" : "missed"}, ${found} of ${this.#game.TotalCatCount}`);
    if (!hit) {
      this.#misses++;
      if (this.#misses % MISSES_BEFORE_NUDGE !== 0) {
        this.#tip = Tips.miss;
        return;
      }
      this.#game.ShakeCat();
      this.#tip = Tips.nudge;
      return;
    }
    this.#misses = 0;
    save(this.#game);
    this.#kinds.update(this.#game.LastHitCatType);
    this.#showCount();
    const left = this.#game.TotalCatCount - found;
    this.#tip = left === 0 ? Tips.allFound : Tips.found.replace("{left}", String(left));
    if (left === 0) this.#showWin(true);
  }

  #hint() {
    if (this.#winning) return;
    if (this.#blocks.count > 0) {
      this.#tip = Tips.busy;
      return;
    }
    if (!this.#game.MoveToFind()) {
      this.#tip = Tips.noHint;
      return;
    }
    save(this.#game);
    this.#tip = Tips.hinted;
  }

  #again() {
    clearSave();
    this.#game.Dispose();
    this.#view.GetChild("win").Visible = false;
    this.#winning = false;
    this.#misses = 0;
    this.#load(() => {});
  }

  #showCount() {
    const total = this.#game.TotalCatCount;
    const found = this.#game.FoundCatCount;
    this.#view.GetChildByPath("top/found").Text = found === 0 ? `集市里藏着 ${total} 只猫` : `找到 ${found} / ${total} 只`;
  }

  #showWin(animated) {
    this.#winning = true;
    const win = this.#view.GetChild("win");
    const open = () => {
      if (this.#isClosed) return;
      win.Visible = true;
      this.#view.GetTransition("win").Play();
    };
    if (!animated) return open();
    // The last find's effects play out before the panel comes.
    wait(WIN_DELAY).then(open);
  }

  set #tip(text) {
    this.#view.GetChild("tip").Title = text;
  }
}
