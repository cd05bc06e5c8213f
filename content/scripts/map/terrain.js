// The land and water tiles, placed from the map's letters: "~" is open sea, a digit the land of that area.
const { DataAsset } = Host.Platform;

const WAVE_EVERY = 7;
const BLOOM_EVERY = 6;

export class Terrain {
  #land;
  #water;
  #rows;
  #bloom;

  static async load(scope, control, config) {
    const [wave, bloom] = await Promise.all([scope.load("map/tiles/wave", DataAsset), scope.load("map/tiles/bloom", DataAsset)]);
    return new Terrain(control, config, wave, bloom);
  }

  constructor(control, config, wave, bloom) {
    this.#land = control.TileMap;
    this.#water = control.TileMapWater;
    this.#rows = config.land;
    this.#bloom = bloom;
    this.#eachCell((letter, x, y, spread) => {
      if (letter === "~" && spread % WAVE_EVERY === 0) this.#water.PlaceTile(x, y, wave);
    });
  }

  /** Flowers come up on the land of an area once it is open, and go when it is locked again. */
  setBlooming(area, blooming) {
    const digit = String(area);
    this.#eachCell((letter, x, y, spread) => {
      if (letter !== digit || spread % BLOOM_EVERY !== 0) return;
      if (blooming) this.#land.PlaceTile(x, y, this.#bloom);
      else this.#land.RemoveTile(x, y);
    });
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
