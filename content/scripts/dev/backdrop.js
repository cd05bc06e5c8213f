// The board's backdrop as a template lays it out: a Game.Board root naming its two backgrounds, a 750 x 1624 picture
// that BoardBg enlarges to cover the screen, and a camera that the game's Camera2D fits to the 750 x 1500 design.
// The template's camera draws the world here; the main one only clears, and the router gives it back its mask.
import { showLab } from "lab/view";

const { Camera, Screen } = Host.Platform;
const { JsEngine } = Host.Ozmar;

export async function enter(scope) {
  const board = await scope.instantiate("lab/backdrop");
  JsEngine.MainCamera.CullingMask = 0;
  const backdrop = board.Transform.Find("backdrop");
  const camera = board.Transform.Find("camera").GetComponent(Camera);
  const lab = await showLab(scope, "铺满屏幕的背景");
  lab.caption(
    "BoardBg 把 750 × 1624 的背景放大到盖满屏幕，只放大不缩小；\n" +
    "Camera2D 按 750 × 1500 的设计尺寸调好相机。\n" +
    `屏幕 ${Screen.Width} × ${Screen.Height}　背景 ×${backdrop.LocalScale.X.toFixed(2)}　` +
    `相机半高 ${camera.OrthographicSize.toFixed(2)}`);
}
