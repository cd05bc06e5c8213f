// The frame that the development scenes share: a title, a row of buttons and a caption over the world.
import { goHome } from "core/router";

const { UIPackage } = Host.Platform.UI;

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
      const button = UIPackage.CreateObject("Common", "Button");
      Object.assign(button, { Title: title });
      button.GetController("color").SelectedPage = color;
      button.OnClick.Add(onClick);
      buttons.AddChild(button);
      return button;
    },
  };
}

/** A number for a caption, with a sign and a fixed count of decimals. */
export const signed = (value, decimals = 2) => `${value >= 0 ? "+" : "−"}${Math.abs(value).toFixed(decimals)}`;
