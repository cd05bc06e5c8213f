// One screen shows at a time. The screen NAME is the module `NAME/screen`, which may export:
//
//   async enter(scope, options)   builds the screen; whatever goes through the scope (core/scope) is undone on leaving
//   update(deltaTime)             every frame, once `enter` has finished
//   leave()                       before the scope closes
import { Scope } from "core/scope";
import { nextFrame } from "core/time";

const { Color } = Host.Platform;
const { UIGraph, UIRoot } = Host.Platform.UI;
const { JsEngine, SDKHelper } = Host.Ozmar;

const HOME = "board";
const FADE_SECONDS = 0.15;
const VEIL_ORDER = 10000;
const VEIL_COLOR = new Color(1, 0.965, 0.89, 1);
const CAMERA_SETTINGS = ["Orthographic", "OrthographicSize", "FieldOfView", "BackgroundColor", "CullingMask"];

let current = null;
let isChanging = false;

/** Fades to another screen. A call made while the screens are changing is ignored. */
export async function go(name, options) {
  if (isChanging) return;
  isChanging = true;
  const veil = createVeil();
  try {
    await fade(veil, 1);
    await show(`${name}/screen`, options);
  } catch (error) {
    console.error(`The screen "${name}" did not open: ${error.stack ?? error}`);
    if (name !== HOME) await showHome();
  } finally {
    // The new screen takes touches while the veil lifts; only the old one must not.
    veil.Touchable = false;
    await fade(veil, 0);
    veil.Dispose();
    isChanging = false;
  }
}

export const goHome = options => go(HOME, options);

export const showHome = () => show(`${HOME}/screen`);

/** Replaces the screen by any module, without a fade. */
export async function show(moduleName, options = {}) {
  const screen = await import(moduleName);
  if (current) await leaveCurrent();

  SDKHelper.SetWindow(moduleName);
  const scope = new Scope(moduleName);
  scope.onLeave(rememberCamera());
  try {
    await screen.enter?.(scope, options);
  } catch (error) {
    scope.close();
    throw error;
  }
  current = { screen, scope };
  console.log(`Entered ${moduleName}`);
}

export function update(deltaTime) {
  current?.screen.update?.(deltaTime);
}

async function leaveCurrent() {
  const { screen, scope } = current;
  current = null;
  try {
    screen.leave?.();
  } finally {
    scope.close();
  }
  // Destroyed objects last until the frame ends; the next screen must not meet them.
  await nextFrame();
}

function rememberCamera() {
  const camera = JsEngine.MainCamera;
  const { Position, Rotation } = camera.Transform;
  const settings = Object.fromEntries(CAMERA_SETTINGS.map(name => [name, camera[name]]));
  return () => {
    Object.assign(camera, settings);
    Object.assign(camera.Transform, { Position, Rotation });
  };
}

/** It also swallows the touches. */
function createVeil() {
  const veil = Object.assign(new UIGraph(), { Name: "veil", Color: VEIL_COLOR, Alpha: 0, SortingOrder: VEIL_ORDER });
  UIRoot.Instance.AddChild(veil);
  veil.FillParent();
  return veil;
}

const fade = (veil, alpha) => new Promise(done => veil.TweenFade(alpha, FADE_SECONDS).SetUnscaledTime().OnComplete(done));
