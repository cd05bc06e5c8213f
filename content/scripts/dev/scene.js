// The map's life on a plain meadow in place of the map's ground. "更多" turns to a page of what the map itself has no
// use for: a board's clouds and day picture, a clip through a controller override, a tinted burst that removes itself,
// an effect's named clips, a skeleton decoration and a clip node over a sprite.
import { inTurn, showGallery } from "board/gallery";
import { show } from "core/router";
import { wait } from "core/time";
import { populate } from "map/life";

const { AnimationClip, ObjectTemplate, SceneObject, Sprite, SpriteRenderer, Vector3 } = Host.Platform;
const { UIPackage, UIRoot } = Host.Platform.UI;
const { JsEngine } = Host.Ozmar;
const { Board6CloudCtrl, Board8Ctrl, DecoPrefabBase, EffectColorChanger, NodeSprite, SceneAnimController,
  SpecialEffect } = Host.Game;

const DESIGN_HALF_HEIGHT = 7.5;
/** The map shows more of itself than this screen does, so its life stands here a little smaller and closer in. */
const LIFE_SCALE = 0.8;
/** The three clouds side by side fit inside their card. */
const CLOUDS_SCALE = 0.42;
const BURST_COLORS = ["#ffc94d", "#f2765c", "#8fd3e8", "#c3e683", "#ff8f9c"];

export async function enter(scope, { page = "map" } = {}) {
  if (page === "map") await showMeadow(scope);
  else await showHelpers(scope);
  addPageButton(scope, page === "map" ? "更多" : "地图", page === "map" ? "helpers" : "map");
}

async function showMeadow(scope) {
  const camera = JsEngine.MainCamera;
  camera.OrthographicSize = DESIGN_HALF_HEIGHT;
  const ground = new SceneObject("meadow");
  ground.Transform.SetParent(scope.root.Transform, false);
  ground.Transform.LocalPosition = new Vector3(0, 0, 50); // behind what stands on it, at the depths of their ground lines
  ground.AddComponent(SpriteRenderer).Sprite = await scope.load("scene/props/meadow", Sprite);

  const life = new SceneObject("life");
  life.Transform.SetParent(scope.root.Transform, false);
  life.Transform.SetLocalScale(LIFE_SCALE);
  const worldOf = (x, y) => new Vector3(x * LIFE_SCALE, y * LIFE_SCALE, 0);
  await populate(scope, { root: life, camera, worldOf });
  showSparkle(scope);
}

async function showHelpers(scope) {
  const [sway, cloudsTemplate, burstTemplate] = await Promise.all([
    scope.load("scene/clips/sway", AnimationClip),
    scope.load("scene/props/clouds", ObjectTemplate),
    scope.load("scene/props/burst", ObjectTemplate),
  ]);
  await showGallery(scope, "场景", [
    ["云与锁", "props/clouds", (clouds, stand) => unlockInTurn(clouds, stand, cloudsTemplate)],
    ["白天与黄昏", "props/daynight", picture => beat => picture.GetComponent(Board8Ctrl).SetDay(beat % 2)],
    ["替换动画", "props/signpost", sign => {
      const controller = sign.GetComponent(SceneAnimController);
      return () => {
        controller.stopAnimation();
        controller.setAnimation(sway);
      };
    }],
    ["彩色烟花", "props/burst", (first, stand) => {
      first.GetComponent(EffectColorChanger).setColor(BURST_COLORS[0]);
      return beat => {
        const burst = burstTemplate.Instantiate(stand);
        burst.GetComponent(EffectColorChanger).setColor(BURST_COLORS[beat % BURST_COLORS.length]);
      };
    }],
    ["特效", "props/star", star => {
      const effect = star.GetComponent(SpecialEffect);
      return inTurn(() => effect.PlayAnimation("spin"), () => effect.PlayAnimation("pulse"));
    }],
    ["装饰", "props/deco_bird", bird => {
      const deco = bird.GetComponent(DecoPrefabBase);
      return beat => {
        deco.SetMirror(beat % 2 === 1);
        deco.PlayShow("show", null);
      };
    }],
  ], { columns: 2, scale: 1.6, folder: "scene" });
}

/** The clouds come off one area a beat; then a new set stands over them all. */
function unlockInTurn(first, stand, template) {
  let clouds = first;
  clouds.Transform.SetLocalScale(CLOUDS_SCALE);
  clouds.GetComponent(Board6CloudCtrl).InitCloud(0);
  return beat => {
    const area = beat % 4;
    if (area < 3) {
      const control = clouds.GetComponent(Board6CloudCtrl);
      control.PlayCloudAnim(area + 1, () => control.SetLockState(area + 1));
      return;
    }
    SceneObject.Destroy(clouds);
    clouds = template.Instantiate(stand);
    clouds.Transform.SetLocalScale(CLOUDS_SCALE);
    clouds.GetComponent(Board6CloudCtrl).InitCloud(0);
  };
}

/** A star that a clip node grows and fades over a sprite of its own, again and again. */
async function showSparkle(scope) {
  const sparkle = (await scope.load("scene/sparkle", ObjectTemplate)).Instantiate(scope.root.Transform);
  sparkle.Transform.Position = new Vector3(-2.6, 6.4, -1);
  const node = sparkle.GetComponent(NodeSprite);
  while (scope.isOpen) {
    node.Sprite.LoadAsset("board/art/star");
    await new Promise(done => node.PlayState("scene/clips/sparkle", done));
    await wait(0.6);
  }
}

function addPageButton(scope, title, page) {
  const button = /** @type {Host.Platform.UI.UIButton} */ (UIPackage.CreateObject("Common", "Button"));
  UIRoot.Instance.AddChild(button);
  button.Title = title;
  button.GetController("color").SelectedPage = "honey";
  button.SetPosition(UIRoot.Instance.Width - button.Width - 30, UIRoot.Instance.Height - button.Height - 40);
  button.OnClick.Add(() => show("dev/scene", { page }));
  scope.onLeave(() => button.Dispose());
}
