// The row of cat kinds at the top: a picture of each kind and how many of it are still hidden.
const { UIPackage } = Host.Platform.UI;

export class Kinds {
  #items = new Map();
  #game;

  /** Made while every cat is hidden. Kinds are numbered from 1; the first kind that the level lacks ends the row. */
  constructor(row, game) {
    this.#game = game;
    row.RemoveChildren(true);
    for (let type = 1; game.GetCatCount(type) > 0; type++) {
      const item = /** @type {Host.Platform.UI.UIComponent} */ (UIPackage.CreateObject("FindCat", "Kind"));
      row.AddChild(item);
      game.SetUICat(item.GetChild("icon"), type);
      this.#items.set(type, item);
      this.#show(type);
    }
  }

  refresh() {
    for (const type of this.#items.keys()) this.#show(type);
  }

  update(type) {
    this.#show(type);
    this.#items.get(type)?.GetTransition("bump").Play();
  }

  #show(type) {
    const item = this.#items.get(type);
    const left = this.#game.GetCatCount(type);
    item.GetChild("count").Text = `×${left}`;
    item.GetController("done").SelectedPage = left === 0 ? "yes" : "no";
  }
}
