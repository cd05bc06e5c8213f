// A guide's spotlight: the home screen under a shade, and one of its controls copied above the shade, alive. A tap
// moves the light on to the next.
import * as board from "board/screen";

const { Color, Vector2 } = Host.Platform;
const { Align, TextOverflow, UIComponent, UIGraph, UIPackage, UIRoot, UITextField } = Host.Platform.UI;
const { HighlightNode } = Host.Ozmar;

const STOPS = [
  { path: "avatar", text: "这是你的头像：从内容服务器下载，存在本机，下次不用网络也能显示" },
  { path: "coins", text: "金币：交付猫咪的订单就能得到" },
  { path: "task", text: "猫咪的订单：备齐物品后点“交付”" },
  { path: "console", text: "调试控制台：游戏写下的每条日志都在这里" },
];
const SHADE_COLOR = new Color(0.16, 0.09, 0.05, 1);
const SHADE_ALPHA = 0.7;
// Above the board, whose world objects stand among the UI, and below the router's veil.
const SHADE_ORDER = 9000;
const CAPTION_SIZE = new Vector2(600, 150);
const CAPTION_GAP = 28;

export const update = deltaTime => board.update(deltaTime);
export const leave = () => board.leave();

export async function enter(scope) {
  await board.enter(scope);
  const root = UIRoot.Instance;
  const view = /** @type {Host.Platform.UI.UIComponent} */ (root.GetChildAt(root.ChildCount - 1));

  const shade = Object.assign(new UIGraph(), { Name: "shade", Color: SHADE_COLOR, Alpha: SHADE_ALPHA, SortingOrder: SHADE_ORDER });
  root.AddChild(shade);
  shade.FillParent();
  const caption = createCaption();
  root.AddChild(caption);
  scope.onLeave(() => [shade, caption].forEach(shown => shown.Dispose()));

  let stop = -1;
  let highlight = null;
  const next = () => {
    highlight?.Dispose();
    stop = (stop + 1) % STOPS.length;
    const target = view.GetChild(STOPS[stop].path);
    highlight = Object.assign(new HighlightNode(target), { Name: "highlight", SortingOrder: SHADE_ORDER + 1 });
    root.AddChild(highlight);
    placeCaption(caption, target, STOPS[stop].text);
  };
  shade.OnClick.Add(next);
  scope.onLeave(() => highlight?.Dispose());
  next();
}

function createCaption() {
  const caption = Object.assign(new UIComponent(), { Name: "caption", Size: CAPTION_SIZE, SortingOrder: SHADE_ORDER + 1 });
  caption.Touchable = false;
  const card = caption.AddChild(UIPackage.CreateObject("Common", "card"));
  card.FillParent();
  const text = Object.assign(new UITextField(), {
    Name: "title", FontSize: 30, Bold: true, Color: new Color(0.357, 0.227, 0.161, 1), LineSpacing: 6,
    AlignX: Align.Center, AlignY: Align.Center, Overflow: TextOverflow.Shrink,
  });
  caption.AddChild(text);
  text.SetPosition(28, 16);
  text.SetSize(CAPTION_SIZE.X - 56, CAPTION_SIZE.Y - 36);
  return caption;
}

/** Below the target, or above it when there is no room below. */
function placeCaption(caption, target, words) {
  caption.GetChild("title").Text = words;
  const root = UIRoot.Instance;
  const top = target.TransformPoint(new Vector2(0, 0), root);
  const bottom = target.TransformPoint(new Vector2(target.Width, target.Height), root);
  const below = bottom.Y + CAPTION_GAP;
  const y = below + CAPTION_SIZE.Y < root.Height ? below : top.Y - CAPTION_GAP - CAPTION_SIZE.Y;
  caption.SetPosition((root.Width - CAPTION_SIZE.X) / 2, y);
}
