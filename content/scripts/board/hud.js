// The interface round the board: coins, the task card, the hint line and the ways to the other screens.

import { bubblePrice, taskReward } from "board/rules";
import { go } from "core/router";

const { JsEngine } = Host.Ozmar;

const DESTINATIONS = ["map", "findcat", "smallmerge", "pandaball", "gravitymerge", "services", "console"];

export const Hints = {
  merge: "把两个相同的物品拖到一起，合成更好的",
  produce: "点一点带闪电的物品，收获新材料",
  deliver: "东西备齐啦，快点“交付”吧",
  boardFull: "棋盘放满啦，先合成一些吧",
  tooPoor: "金币不够，先完成猫咪的订单吧",
};

export function describe({ kind, bubble, charges, cooldown }) {
  if (bubble) return `泡泡里的${kind.name}：再点一下，用 ${bubblePrice(kind)} 金币戳破`;
  if (cooldown > 0) return `${kind.name}正在休息，等一小会儿吧`;
  if (kind.drops) return `${kind.name}：点击收获${kind.drops[0].name}，还剩 ${charges} 次`;
  return `${kind.name} ${kind.level} 级：${kind.next ? `两个可以合成${kind.next.name}` : "已经是最好的啦"}`;
}

/** The player's picture, which the content server publishes beside the version file. */
const AVATAR_FILE = "web/avatar.png";

/** Seconds that the coin counter takes to count up to a new total, and that a new hint takes to come in. */
const COUNT_SECONDS = 0.45;
const HINT_SECONDS = 0.25;

export class Hud {
  #coins;
  #task;
  #hint;
  #shownCoins = 0;
  #countedCoins = 0;
  #counting = null;

  constructor(view, onDeliver) {
    this.#coins = view.GetChild("coins");
    this.#task = view.GetChild("task");
    this.#hint = view.GetChild("hint");
    this.#task.GetChild("deliver").OnClick.Add(onDeliver);
    for (const name of DESTINATIONS) view.GetChild(name).OnClick.Add(() => go(name));
    showAvatar(view.GetChild("avatar"));
  }

  /** Where flights end, in UI-game units. */
  get coinPoint() {
    return this.#coins.GetChild("icon").ToUIGame();
  }

  get taskPoint() {
    return this.#task.GetChild("item").ToUIGame();
  }

  /** A new hint comes in from faint, so that the eye notices the change. */
  set hint(text) {
    if (this.#hint.Title === text) return;
    this.#hint.Title = text;
    this.#hint.Alpha = 0.3;
    this.#hint.TweenFadeEx(1, HINT_SECONDS, null);
  }

  set canDeliver(can) {
    this.#task.GetChild("deliver").Enabled = can;
    this.#task.GetChild("done").Visible = can;
  }

  /** Shows a total at once, as the screen opens. */
  set coins(total) {
    this.#counting?.Kill();
    this.#shownCoins = this.#countedCoins = total;
    this.#coins.GetChild("count").Text = String(total);
  }

  /** The counter trails the rules by the coins that are still in the air, and counts up to each new total. */
  addCoins(amount) {
    this.#shownCoins += amount;
    const count = this.#coins.GetChild("count");
    this.#counting?.Kill();
    this.#counting = count.TweenValueEx(this.#countedCoins, this.#shownCoins, COUNT_SECONDS, null, value => {
      this.#countedCoins = value;
      count.Text = String(Math.round(value));
    });
    this.#coins.GetTransition("bump").Play();
  }

  shakeCoins() {
    this.#coins.GetTransition("shake").Play();
  }

  showTask(kind) {
    this.#task.GetChild("item").Url = kind.icon;
    this.#task.GetChild("name").Text = kind.name;
    this.#task.GetChild("reward").Text = String(taskReward(kind));
    this.#task.GetTransition("appear").Play();
  }

  thank(onDone) {
    this.#task.GetTransition("thank").Play(onDone);
  }
}

/** The package's picture stands in until the player's arrives, and stays when it cannot be had. */
function showAvatar(loader) {
  const versionFile = JsEngine.Instance.GetCatalogConfigUrl();
  if (versionFile) loader.Load(versionFile.slice(0, versionFile.lastIndexOf("/") + 1) + AVATAR_FILE);
}
