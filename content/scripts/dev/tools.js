// The developer tools at work. ↑ and ↓ move the gift in depth under the simulated camera while it keeps its place
// and size on screen; C remembers where it is on screen (and closes the tool panel), S brings it back there. Space
// and the right mouse button show in which frame a new component first runs. The caption shows their latest lines.
import { nextFrame } from "core/time";
import { addFloor } from "lab/simulated";
import { showLab } from "lab/view";

const { Color, ObjectTemplate, Vector3 } = Host.Platform;
const { CameraSimulator, ConsoleService, JsEngine } = Host.Ozmar;

const SKY = new Color(0.99, 0.89, 0.72, 1);
const LINES_SHOWN = 4;
const TOOL_LINE = /^(Screen|World|Loaded|Right button|TestUpdate|is playing|ui local|btn_stock|min |max |centre |position |UI\/)/;

let lab;
let simulator;
let role;
let shownCount = -1;

export async function enter(scope) {
  JsEngine.MainCamera.BackgroundColor = SKY;
  lab = await showLab(scope, "开发工具");
  const make = async key => (await scope.load(key, ObjectTemplate)).Instantiate(scope.root.Transform);

  simulator = (await make("lab/simulator")).GetComponent(CameraSimulator);
  simulator.Transform.LocalEulerAngles = new Vector3(15, 0, 0);
  await addFloor(scope);
  role = (await make("lab/role")).Transform;

  const bell = await make("lab/bell");
  bell.Transform.Position = new Vector3(2.2, -1.2, 0);
  await make("lab/life");
  await make("lab/panel");

  lab.button("停用再启用", async () => {
    bell.SetActive(false);
    await nextFrame();
    bell.SetActive(true);
  }, "sky");
}

export function update() {
  const console = ConsoleService.Instance;
  const count = console.AllEntryCount;
  if (count === shownCount) return;
  shownCount = count;
  const lines = [];
  for (let i = count - 1; i >= 0 && lines.length < LINES_SHOWN; i--) {
    const message = console.GetAllEntry(i).Message ?? "";
    if (TOOL_LINE.test(message)) lines.unshift(message.split("\n")[0].slice(0, 48));
  }
  const depth = simulator.WorldToScreen(role.Position).Z;
  lab.caption(
    `↑↓ 改变礼物的深度（现在 ${depth.toFixed(1)}），C 记下、S 还原屏幕位置\n` +
    "空格、鼠标右键：新组件从哪一帧开始运行\n" +
    lines.join("\n"));
}
