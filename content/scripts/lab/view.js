// The frame that the development scenes share: a title, a row of buttons and a caption over the world.
import { goHome } from "core/router";

const { Color, Screen, Vector2, Vector3 } = Host.Platform;
const { Align, UIPackage, UITextField } = Host.Platform.UI;
const { JsEngine } = Host.Ozmar;

const INK = new Color(1, 0.965, 0.89, 1);
const OUTLINE = new Color(0.357, 0.227, 0.161, 1);
const BUTTON_WIDTH = 210;

/** Shows the frame with a title; `view.caption(text)` replaces the caption, `view.button(title, f)` adds one. */
export async function showLab(scope, title, caption = "") {
  const view = await scope.showView("Lab", "Main");
  view.GetChild("title_bar").Title = title;
  view.GetChildByPath("title_bar/btn_back").OnClick.Add(() => goHome());
  const text = view.GetChildByPath("caption_box/caption");
  const buttons = view.GetChild("buttons");
  text.Text = caption;
  return {
    view,
    stage: view.GetChild("stage"),
    caption: value => (text.Text = value),
    button(title, onClick, color = "leaf") {
      const button = /** @type {Host.Platform.UI.UIButton} */ (UIPackage.CreateObject("Common", "Button"));
      Object.assign(button, { Title: title, Width: BUTTON_WIDTH });
      button.GetController("color").SelectedPage = color;
      button.OnClick.Add(onClick);
      buttons.AddChild(button);
      return button;
    },
  };
}

/** A number for a caption, with a sign and a fixed count of decimals. */
export const signed = (value, decimals = 2) => `${value >= 0 ? "+" : "−"}${Math.abs(value).toFixed(decimals)}`;

/** A short outlined caption centred on a point of a UI object. */
export function label(parent, text, x, y, fontSize = 26) {
  const field = Object.assign(new UITextField(), {
    Text: text, FontSize: fontSize, Bold: true, Color: INK, Outline: 2.5, OutlineColor: OUTLINE,
    AlignX: Align.Center, AlignY: Align.Center,
  });
  field.SetSize(320, fontSize * 1.6);
  field.SetPosition(x - 160, y - fontSize * 0.8);
  parent.AddChild(field);
  return field;
}

/** The world point that the main camera shows under a point of a UI object. */
export function worldPoint(object, x, y) {
  const { X, Y } = object.LocalToGlobal(new Vector2(x, y));
  const world = JsEngine.MainCamera.ScreenToWorldPoint(new Vector3(X, Screen.Height - Y, 0));
  return new Vector2(world.X, world.Y);
}
