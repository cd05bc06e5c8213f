// Captures the UI with the toolkit's capture camera and saves it as a PNG file, which the photo then shows. Beside
// it, the card is in painting mode: a second picture of it is drawn every frame, and shown live at half size.
import { showLab } from "lab/view";

const { Color, Screen } = Host.Platform;
const { UIPackage, UITexture } = Host.Platform.UI;
const { FGUIHelper, JsEngine, RTHelper } = Host.Ozmar;

const PAINTER = 1;
const MARGIN = 10;
const BACKGROUND = new Color(0.96, 0.87, 0.7, 1);

let card;
let lab;
let time = 0;
let shots = 0;

export async function enter(scope) {
  JsEngine.MainCamera.BackgroundColor = BACKGROUND;
  lab = await showLab(scope, "截图与副本");
  const { stage } = lab;
  card = UIPackage.CreateObject("Lab", "Card");
  card.SetPosition((stage.Width - card.Width) / 2, 10);
  stage.AddChild(card);

  const photo = addPhoto(stage, 50, "还没有拍照");
  const mirror = addPhoto(stage, stage.Width - 300, "实时副本");
  mirror.SetSize(250, 300);
  const copy = /** @type {Host.Platform.UI.UILoader} */ (mirror.GetChild("picture"));
  card.DisplayObject.EnterPaintingMode(PAINTER, MARGIN);
  card.DisplayObject.OnPaint.Add(() => {
    if (!copy.Texture) copy.Texture = card.DisplayObject.PaintingTexture;
  });
  scope.onLeave(() => card.DisplayObject.LeavePaintingMode(PAINTER));

  let shown = null;
  const release = () => shown && RTHelper.ReleaseTemp(shown);
  scope.onLeave(release);
  lab.button("拍照", () => {
    FGUIHelper.Capture(Screen.Width, Screen.Height, texture => {
      const saved = RTHelper.Save(texture, `capture_${++shots}`);
      /** @type {Host.Platform.UI.UILoader} */ (photo.GetChild("picture")).Texture = new UITexture(texture);
      /** @type {Host.Platform.UI.UITextField} */ (photo.GetChild("note")).Text = `第 ${shots} 张`;
      release();
      shown = texture;
      describe(saved);
    });
  }, "coral");
  describe("");
}

export function update(deltaTime) {
  time += deltaTime;
  card.GetChild("growth").Value = 50 + 50 * Math.sin(time * 1.5);
  card.GetChildByPath("icons/cherry").Rotation = 12 * Math.sin(time * 3);
}

function addPhoto(stage, x, note) {
  const photo = /** @type {Host.Platform.UI.UIComponent} */ (UIPackage.CreateObject("Lab", "Photo"));
  photo.SetPosition(x, 380);
  /** @type {Host.Platform.UI.UITextField} */ (photo.GetChild("note")).Text = note;
  stage.AddChild(photo);
  return photo;
}

function describe(saved) {
  lab.caption(
    "拍照：截图相机在这一帧画完后把整个界面画进纹理，存成 PNG，相框里就是它。\n" +
    "右边：卡片进入绘制模式，每帧多画一份，图里的樱桃和进度条跟着动。\n" +
    (saved ? `已保存到数据目录：${saved.split("/").pop()}` : "还没有保存过图片。"));
}
