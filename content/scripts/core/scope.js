import { loadAsset, loadAssets, loadPackage } from "core/assets";
import { ContentError } from "core/faults";

const { EngineObject, ObjectTemplate, SceneObject, TextAsset } = Host.Platform;
const { UIPackage, UIRoot } = Host.Platform.UI;

/** Owns what one screen loads and makes, and gives it all back when the screen is left. */
export class Scope {
  #cleanUps = [];

  /** False once the screen has been left; worth asking after a long wait. */
  isOpen = true;

  constructor(name) {
    /** The parent of the screen's world objects. */
    this.root = new SceneObject(name);
    this.onLeave(() => EngineObject.Destroy(this.root));
  }

  /** Runs when the screen is left, newest first, or at once if it has been. */
  onLeave(cleanUp) {
    if (this.isOpen) this.#cleanUps.push(cleanUp);
    else cleanUp();
  }

  // Each method names itself as the asker, so that a failed load's stack begins in the screen that called it.

  async load(key, type) {
    return this.#keep(await loadAsset(key, type, this.load));
  }

  async loadAll(label, type) {
    return [...this.#keep(await loadAssets(label, type, this.loadAll))];
  }

  /** A text asset's key is its file's path, which a mistake in it names. The packer has checked that it parses. */
  async loadJson(key) {
    const { Text } = this.#keep(await loadAsset(key, TextAsset, this.loadJson));
    try {
      return JSON.parse(Text);
    } catch (error) {
      throw new ContentError(key, error.message);
    }
  }

  /** Loads an object template and makes one of it under `root`. */
  async instantiate(key) {
    return this.#keep(await loadAsset(key, ObjectTemplate, this.instantiate)).Instantiate(this.root.Transform);
  }

  /** Loads a UI package and shows one of its components over the whole screen. */
  async showView(packageName, component) {
    await loadPackage(packageName);
    const view = /** @type {Host.Platform.UI.UIComponent} */ (UIPackage.CreateObject(packageName, component));
    UIRoot.Instance.AddChild(view);
    view.FillParent();
    this.onLeave(() => view.Dispose());
    return view;
  }

  close() {
    this.isOpen = false;
    while (this.#cleanUps.length > 0) this.#cleanUps.pop()();
  }

  #keep(request) {
    const asset = request.Result;
    this.onLeave(() => request.DecRef());
    return asset;
  }
}

