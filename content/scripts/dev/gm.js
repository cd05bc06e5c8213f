// The gravity merge on its own. After each change of the window's size it also writes where the box's walls and every
// piece are on the screen, in pixels from the bottom left, to look at a resize against the picture.
import { update as play } from "gravitymerge/screen";

export { enter, leave } from "gravitymerge/screen";

const { SceneObject, Screen } = Host.Platform;
const { JsEngine } = Host.Ozmar;

let reportedSize = "";

export function update(deltaTime) {
  play(deltaTime);
  const size = `${Screen.Width}x${Screen.Height}`;
  const level = SceneObject.Find("gravitymerge");
  if (size === reportedSize || !level) return;

  reportedSize = size;
  const onScreen = transform => JsEngine.MainCamera.WorldToScreenPoint(transform.Position);
  const [left, right] = ["left", "right"].map(wall => onScreen(level.Transform.Find(wall)).X.toFixed(1));
  const pieces = level.Transform.Find("LevelObject");
  const places = Array.from({ length: pieces.ChildCount }, (_, i) => onScreen(pieces.GetChild(i)))
    .map(({ X, Y }) => `${X.toFixed(1)},${Y.toFixed(1)}`);
  console.log(`Gravity merge on ${size}: walls ${left}..${right}, pieces ${places.join(" ")}`);
}
