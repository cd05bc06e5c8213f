// A page of buttons, one for each platform service, over the last few things they answered.
import { goHome } from "core/router";
import { onNativeMessage, sections } from "services/catalogue";

const { UIPackage } = Host.Platform.UI;
const { ChannelSDKManager } = Host.Ozmar;

const SHOWN_LINES = 4;
const BUTTONS_PER_ROW = 3;
const ROW_HEIGHT = 87;

export async function enter(scope) {
  const view = await scope.showView("Services", "Main");
  view.GetChildByPath("title_bar/btn_back").OnClick.Add(() => goHome());

  let lines = [];
  const report = line => {
    if (!line || !scope.isOpen) return;
    lines = [...lines, line].slice(-SHOWN_LINES);
    view.GetChild("output").Text = lines.join("\n");
  };
  report("点一个按钮试试，结果会显示在这里。");

  for (const section of sections) view.GetChild("sections").AddChild(createSection(section, report));
  ChannelSDKManager.Instance.Init(message => report(onNativeMessage(JSON.parse(message))));
  scope.onLeave(() => ChannelSDKManager.Instance.Init(null));
}

function createSection({ title, color, actions }, report) {
  const section = /** @type {Host.Platform.UI.UIButton} */ (UIPackage.CreateObject("Services", "Section"));
  section.Title = title;
  section.Height += Math.ceil(Object.keys(actions).length / BUTTONS_PER_ROW) * ROW_HEIGHT;
  for (const [label, action] of Object.entries(actions)) {
    const buttons = /** @type {Host.Platform.UI.UIComponent} */ (section.GetChild("buttons"));
    const row = /** @type {Host.Platform.UI.UIComponent} */ (
      buttons.AddChild(UIPackage.CreateObject("Services", "Action")));
    const button = /** @type {Host.Platform.UI.UIButton} */ (row.GetChild("button"));
    button.Name = button.Title = label;
    button.GetController("color").SelectedPage = color;
    button.OnClick.Add(() => report(tryAction(label, action, report)));
  }
  return section;
}

/** A service that fails says so on the page, with the host's reason. */
function tryAction(label, action, report) {
  try {
    return action(report);
  } catch (error) {
    return `${label}失败：${reasonOf(error)}`;
  }
}

/** The host's errors read "c# exception:<message>,stack:<trace>"; the page has room for the message only. */
function reasonOf(error) {
  const hostError = /^c# exception:(.*?),stack:/s.exec(error.message);
  return hostError ? hostError[1] : error.message;
}
