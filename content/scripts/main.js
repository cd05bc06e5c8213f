// The sample's entry: starts the services, builds the first screen behind the curtain, and opens it.
import { loadPackage } from "core/assets";
import { reportOf } from "core/faults";
import * as router from "core/router";
import { restoreSoundSetting } from "core/sound";
import { tick, wait } from "core/time";

const { Application, SceneObject, Time } = Host.Platform;
const { UIPackage } = Host.Platform.UI;
const { Bootstrap, ConsoleService, JsEngine, SDKHelper } = Host.Ozmar;

const LOGO_SHOWN_AT = 2.7;
const CURTAIN_CLOSED = 1;
const CURTAIN_SECONDS = 0.5;

// The debug console shows what is logged from here on.
ConsoleService.Instance.LoggingEnabled = true;

JsEngine.Instance.OnStartGame = () => {
  // The loading screen stays up, and the log says which content file is at fault.
  start().catch(error => Bootstrap.Instance.JsInitFail(reportOf(error)));
  return deltaTime => {
    tick(deltaTime);
    router.update(deltaTime);
  };
};

async function start() {
  const loader = /** @type {Host.Game.Load} */ (Bootstrap.Instance.Loader);
  SDKHelper.InitGame();
  SDKHelper.EnterGame();
  restoreSoundSetting();

  // Every screen builds on this package, so it gets a user that never leaves.
  await loadPackage("Common");
  UIPackage.GetByName("Common").AddRef();

  // With a warm cache the loading is over before the logo has finished appearing.
  await wait(LOGO_SHOWN_AT - Time.Now);
  loader.SetLoadPercent(1, "果园开门啦");
  loader.SetControl("curtain", CURTAIN_CLOSED);
  await wait(CURTAIN_SECONDS);

  // The loading screen would keep the splash until the curtain is fully open.
  loader.HideLoad();
  loader.HideStartUp();
  SceneObject.Find("StartUp").SetActive(false);

  const scene = Application.DevelopmentScene;
  await (scene ? router.show(`dev/${scene}`) : router.showHome());
  Bootstrap.Instance.JsInitFinish();
}
