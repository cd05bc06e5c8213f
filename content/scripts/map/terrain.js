// The land and water tiles, placed from the map's letters: "~" is open sea, a digit the land of that area. The flower
// clumps of open land stand among the map's other things, each at the depth of its own ground line.
import { standSprite } from "map/scenery";

const { DataAsset, EngineObject, Sprite } = Host.Platform;

const WAVE_EVERY = 7;
const BLOOM_EVERY = 6;
/** A clump's feet lie this far below the middle of its cell. */
const BLOOM_FEET = 0.36;

export class Terrain {
  #land;
  #water;
  #rows;
  #bloom;
  #clumps = new Map();
  #parent;
  #material;
  #cell;
  #origin;

  /** The clumps stand under `parent`, drawn through `material`. */
  static async load(scope, control, config, parent, material) {
    const [wave, bloom] = await Promise.all([scope.load("map/tiles/wave", DataAsset), scope.load("map/art/bloom", Sprite)]);
    return new Terrain(control, config, wave, { bloom, parent, material });
  }

  constructor(control, config, wave, { bloom, parent, material }) {
    this.#land = control.TileMap;
    this.#water = control.TileMapWater;
    this.#rows = config.land;
    this.#bloom = bloom;
    this.#parent = parent;
    this.#material = material;
    this.#cell = config.cell;
    this.#origin = config.origin;
    this.#eachCell((letter, x, y, spread) => {
      if (letter === "~" && spread % WAVE_EVERY === 0) this.#water.PlaceTile(x, y, wave);
    });
  }

  /** Flowers come up on the land of an area once it is open, and go when it is locked again. */
  setBlooming(area, blooming) {
    const digit = String(area);
    this.#eachCell((letter, x, y, spread) => {
      if (letter !== digit || spread % BLOOM_EVERY !== 0) return;
      const key = `${x},${y}`;
      const clump = this.#clumps.get(key);
      if (blooming && !clump) this.#clumps.set(key, this.#plant(x, y));
      if (!blooming && clump) {
        EngineObject.Destroy(clump);
        this.#clumps.delete(key);
      }
    });
  }

  #plant(x, y) {
    const [left, top] = this.#origin;
    const [middleX, middleY] = [left + (x + 0.5) * this.#cell, top + (y + 0.5) * this.#cell];
    return standSprite(this.#parent, "bloom", this.#bloom, this.#material, middleX, middleY - BLOOM_FEET);
  }

  /** The letter under a point of the world: a digit for land, "~" or "." for sea and shore. */
  letterAt(point) {
    const { X, Y } = this.#land.GetCellPosition(point);
    return this.#rows[-1 - Y]?.[X] ?? "~";
  }

  // Rows run down from the map's top left, cells up from it: row r is cell row -1 - r.
  #eachCell(visit) {
    this.#rows.forEach((line, row) => {
      for (let column = 0; column < line.length; column++) {
        visit(line[column], column, -1 - row, (column * 7 + row * 13 + ((column * row) % 5)) % 42);
      }
    });
  }
}
