// The map's areas: open ones show their land, locked ones lie under fog and clouds until the player opens them.
import { nextFrame } from "core/time";

const { Ease, EngineObject, SpriteRenderer, Vector3 } = Host.Platform;
const { Tween } = Host.Platform.Tweening;
const { AreaMeshManager, AreaTileDrawer, CloudMovement } = Host.Game;

const CLOUD_LEAVES_SECONDS = 1.4;
const CLOUD_DRIFT = 3;

export class Areas {
  #manager;
  #clouds;
  #field;
  #fieldArea;
  #terrain;
  #unlocked;

  constructor(world, config, terrain, unlocked) {
    this.#manager = world.Transform.Find("areas").GetComponent(AreaMeshManager);
    this.#clouds = world.Transform.Find("clouds");
    this.#field = world.Transform.Find("field").GetComponent(AreaTileDrawer);
    this.#fieldArea = config.field;
    this.#terrain = terrain;
    this.#unlocked = new Set();
    this.byId = new Map(config.areas.map(area => [area.id, area]));
    for (const id of this.byId.keys()) this.#show(id, false);
    for (const id of unlocked) this.unlock(id, { at: "once" });
  }

  get unlocked() {
    return [...this.#unlocked].sort();
  }

  isUnlocked(id) {
    return this.#unlocked.has(id);
  }

  /** Opens an area; its clouds drift apart and fade, unless `at` is "once". Answers whether it was locked. */
  unlock(id, { at = "slowly" } = {}) {
    if (!this.byId.has(id) || this.#unlocked.has(id)) return false;
    this.#unlocked.add(id);
    this.#show(id, true);
    for (const cloud of this.#cloudsOf(id)) {
      if (at === "once") EngineObject.Destroy(cloud.SceneObject);
      else this.#blowAway(cloud, id);
    }
    return true;
  }

  #show(id, unlocked) {
    this.#manager.SetAreaUnlock(id, unlocked);
    this.#terrain.setBlooming(id, unlocked);
    if (id === this.#fieldArea) this.#field.SetUnlock(unlocked);
  }

  #cloudsOf(id) {
    const clouds = [];
    for (let i = 0; i < this.#clouds.ChildCount; i++) {
      const child = this.#clouds.GetChild(i);
      if (child.Name.startsWith(`${id}_`)) clouds.push(child.GetComponent(CloudMovement));
    }
    return clouds.filter(cloud => cloud);
  }

  /** Away from the area's middle, fading as it goes, once the cloud's own drift has let go of it. */
  async #blowAway(cloud, id) {
    const [x, y] = this.byId.get(id).center;
    const transform = cloud.Transform;
    const { X, Y, Z } = transform.LocalPosition;
    const length = Math.hypot(X - x, Y - y) || 1;
    const away = new Vector3(X + ((X - x) / length) * CLOUD_DRIFT, Y + ((Y - y) / length) * CLOUD_DRIFT, Z);
    const owner = cloud.SceneObject;
    owner.SetActive(true);
    cloud.KillMove(true);
    while (cloud.IsAlive) await nextFrame();
    if (!owner.IsAlive) return;
    Tween.LocalPosition(transform, away, CLOUD_LEAVES_SECONDS, Ease.InQuad);
    Tween.Alpha(owner.GetComponent(SpriteRenderer), 0, CLOUD_LEAVES_SECONDS, Ease.InQuad)
      .OnComplete(() => EngineObject.Destroy(owner));
  }
}
