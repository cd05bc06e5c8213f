// An animated GIF of our own, played by a video player into the render texture of a video surface in the UI's frame;
// the picture in the world shows the same texture. The buttons pause, go on, stop and change the speed.
import { showLab } from "lab/view";

const { Color, SceneObject, Sprite, SpriteRenderer, Vector3, VideoClip, VideoPlayer } = Host.Platform;
const { UIComponent, UIPackage } = Host.Platform.UI;
const { JsEngine } = Host.Ozmar;

const BACKGROUND = new Color(0.96, 0.87, 0.7, 1);
const SPEEDS = [1, 2, 0.5];

let lab;
let player;
let pause;
let speed = 0;

export async function enter(scope) {
  JsEngine.MainCamera.BackgroundColor = BACKGROUND;
  lab = await showLab(scope, "动画播放器");
  const clip = await scope.load("lab/hop", VideoClip);

  const screen = new SceneObject("video");
  screen.Transform.SetParent(scope.root.Transform);
  player = Object.assign(screen.AddComponent(VideoPlayer), { Clip: clip, IsLooping: true });

  // The surface owns its render texture, which goes with the frame when the scene is left.
  const frame = /** @type {Host.Platform.UI.UIComponent} */ (UIPackage.CreateObject("Lab", "Photo"));
  frame.SetSize(420, 450);
  frame.SetPosition((lab.stage.Width - frame.Width) / 2, 20);
  /** @type {Host.Platform.UI.UITextField} */ (frame.GetChild("note")).Text = "界面里的相框";
  const picture = frame.GetChild("picture");
  const surface = new UIComponent();
  surface.SetPosition(picture.X, picture.Y);
  frame.AddChild(surface);
  player.AddVideoComponent(surface, Math.round(picture.Width), Math.round(picture.Height));
  lab.stage.AddChild(frame);

  const sign = screen.AddComponent(SpriteRenderer);
  sign.Sprite = new Sprite(player.TargetTexture);
  screen.Transform.Position = new Vector3(0, -1.45, 0);
  screen.Transform.LocalScale = new Vector3(0.7, 0.7, 1);

  pause = lab.button("暂停", () => (player.IsPlaying ? player.Pause() : player.Play()), "honey");
  lab.button("停止", () => player.Stop(), "coral");
  lab.button("速度", () => (player.PlaybackSpeed = SPEEDS[(speed = (speed + 1) % SPEEDS.length)]), "sky");
}

export function update() {
  const state = player.IsPlaying ? "播放中" : player.IsPaused ? "已暂停" : "已停止";
  pause.Title = player.IsPlaying ? "暂停" : "播放";
  lab.caption(
    "播放器把动画 GIF 一帧帧画进它的渲染纹理；相框和下面世界里的画都显示这张纹理。\n" +
    "只播放动画 WebP 和 GIF。\n" +
    `${state}　第 ${player.Frame + 1}/${player.FrameCount} 帧　` +
    `${player.Time.toFixed(2)}/${player.Length.toFixed(2)} 秒　速度 ×${player.PlaybackSpeed}`);
}
