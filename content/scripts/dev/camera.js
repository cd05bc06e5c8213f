// An orchard drawn by a shader that takes its view from a simulated perspective camera, which zooms and shears as it
// looks on. The pin stands where the camera's WorldToScreen puts the walking pear, and so stays on it.
import { addFloor, placeSimulated } from "lab/simulated";
import { showLab, signed } from "lab/view";

const { Color, SceneObject, Screen, Vector2, Vector3 } = Host.Platform;
const { UIPackage } = Host.Platform.UI;
const { CameraSimulator, JsEngine } = Host.Ozmar;

const SKY = new Color(0.99, 0.89, 0.72, 1);
const ROWS = [2, 5.5, 9, 12.5, 16];
const BORDERS = ["tree", "sunflower", "tree", "tulip", "tree"];
/**
 * The nearest and farthest z of the pear, and the seconds it takes to go there and back.
 */
const WALK = { near: 1.5, far: 13, seconds: 9 };

let lab;
let simulator;
let pear;
let pin;
let time = 0;

export async function enter(scope) {
  // The router remembers the background colour among its camera settings and restores it on
  // leaving.
  JsEngine.MainCamera.BackgroundColor = SKY;
  lab = await showLab(scope, "模拟透视相机");
  const place = (key, position) => placeSimulated(scope, key, position);

  const camera = new SceneObject("AvatarSceneCamera");
  camera.Transform.SetParent(scope.root.Transform);
  camera.Transform.Position = new Vector3(0, 2.2, -6);
  camera.Transform.LocalEulerAngles = new Vector3(11, 0, 0);
  simulator = Object.assign(camera.AddComponent(CameraSimulator), { FieldOfView: 50, AlwaysUpdateMatrix: true });

  await addFloor(scope);
  // Each row takes the border of the same index, so ROWS and BORDERS must stay equally long.
  for (const [row, z] of ROWS.entries()) {
    for (const x of [-2.6, 2.6]) await place(`items/${BORDERS[row]}`, new Vector3(x, 0.5, z));
  }
  await place("items/watermelon", new Vector3(-1.2, 0.45, 7));
  await place("items/strawberry", new Vector3(1.3, 0.45, 11));
  pear = (await place("items/pear", new Vector3(0, 0.5, WALK.near))).Transform;

  pin = UIPackage.CreateObject("Lab", "pin");
  // Makes the middle of the pin's lower edge its position, so its tip touches the point set in
  // update.
  pin.SetPivot(0.5, 1, true);
  lab.view.AddChild(pin);
}

export function update(deltaTime) {
  time += deltaTime;
  // Swings between 0.9 and 1.6; the shears below have other speeds, so the three do not move in
  // step.
  simulator.Scale = 1.25 + 0.35 * Math.sin(time * 0.6);
  simulator.HorizontalOblique = 0.18 * Math.sin(time * 0.45);
  simulator.VerticalOblique = 0.08 * Math.sin(time * 0.8 + 1);

  // Runs smoothly from 0 to 1 and back: 0 at the start, 0.5 after 2.25 seconds (z 7.25), 1 after
  // 4.5 (z 13), and 0 again after 9.
  const walked = (1 - Math.cos((time / WALK.seconds) * 2 * Math.PI)) / 2;
  const z = WALK.near + (WALK.far - WALK.near) * walked;
  // The absolute sine makes hops, which never dip below the resting height of 0.5.
  pear.Position = new Vector3(0.9 * Math.sin(time * 0.7), 0.5 + 0.08 * Math.abs(Math.sin(time * 5)), z);

  // Asked after the camera and the pear have moved, or the pin would trail by a frame. The 0.5
  // raises the point above the pear's centre.
  const top = simulator.WorldToScreen(new Vector3(pear.Position.X, pear.Position.Y + 0.5, z));
  // Screen points count y from the bottom and the UI from the top, hence the flip before
  // converting into the view's space.
  pin.Position = lab.view.GlobalToLocal(new Vector2(top.X, Screen.Height - top.Y));
  lab.caption(
    "果园由着色器画出，它从 ozmar_MatrixVPArray 读取模拟相机的矩阵。\n" +
    `缩放 ×${simulator.Scale.toFixed(2)}　视角 ${simulator.FinalFOV.toFixed(1)}°\n` +
    `水平斜切 ${signed(simulator.HorizontalOblique)}　垂直斜切 ${signed(simulator.VerticalOblique)}\n` +
    `图钉由 WorldToScreen 算出：梨在 ${top.Z.toFixed(1)} 米外。`);
}
