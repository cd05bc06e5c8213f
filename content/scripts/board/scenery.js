const { JsEngine } = Host.Ozmar;

const PIXELS_PER_UNIT = 100;
const ORCHARD_WIDTH = 1200;
const ORCHARD_HEIGHT = 1700;

/** Keeps the world at the scale of a full-screen view, and the orchard over all of it, whatever the window's size. */
export function fitScenery(world, view) {
  const orchard = world.Transform.Find("orchard");
  const fit = () => {
    JsEngine.MainCamera.OrthographicSize = view.Height / PIXELS_PER_UNIT / 2;
    orchard.SetLocalScale(Math.max(1, view.Width / ORCHARD_WIDTH, view.Height / ORCHARD_HEIGHT));
  };
  view.OnSizeChanged.Add(fit);
  fit();
}
