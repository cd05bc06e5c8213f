// What can stand on the board: the producers and the chains of items that config/items.json describes. The file is
// checked as it is read, and a mistake stops the start with the item and the field.
import { COLUMNS, ROWS } from "board/grid";
import { ContentError } from "core/faults";

const { Sprite } = Host.Platform;

export const FILE = "config/items.json";
const EMPTY = ".";

// Each field with what it must hold. An item's picture is items/ID, and a board row splits its ids at spaces.
const isId = value => typeof value === "string" && /^[^\s.][^\s]*$/.test(value);
const ID = ["an id without spaces, which names the picture items/ID", isId];
const NAME = ["a text", value => typeof value === "string" && value !== ""];
const FIELDS = {
  item: { id: ID, name: NAME },
  producer: {
    id: ID,
    name: NAME,
    charges: ["a whole number of drops from 1 up, before it rests", value => Number.isInteger(value) && value >= 1],
    cooldown: ["the seconds it rests, 0 or more", value => typeof value === "number" && value >= 0],
  },
};

export class Catalogue {
  #kinds = new Map();

  /** Reads and checks the file, and holds every item's picture for the scope, so that no new item shows empty. */
  static async load(scope) {
    const catalogue = new Catalogue(await scope.loadJson(FILE));
    await Promise.all([...catalogue.#kinds.values()].map(kind => scope.load(kind.icon, Sprite).catch(() => {
      throw new ContentError(FILE, `the ${kind.drops ? "producer" : "item"} "${kind.id}" has no picture ${kind.icon}`);
    })));
    return catalogue;
  }

  /** @throws {ContentError} naming the item and the field, when the configuration does not hold together. */
  constructor(config) {
    const fields = { chains: ["a list of chains", Array.isArray], start: ["the first board", isObject] };
    expectFields("the file", config, fields);
    this.chains = config.chains.map((chain, index) => this.#addChain(chain, `chains[${index}]`));
    if (this.chains.filter(chain => chain.length >= 4).length < 2) {
      fail("the cat asks for items from the third level up, so at least two chains need four items or more");
    }
    this.start = this.#checkStart(config.start);
  }

  has(id) {
    return this.#kinds.has(id);
  }

  get(id) {
    const kind = this.#kinds.get(id);
    if (!kind) throw new Error(`${FILE} has no item "${id}"`);
    return kind;
  }

  #addChain(chain, place) {
    expectFields(place, chain, { producer: ["a producer", isObject], items: ["a list of items", Array.isArray] });
    if (chain.items.length < 2) fail(`${place} has ${chain.items.length} items; a producer drops the first two`);
    const items = chain.items.map((item, index) => this.#add("item", item, `${place}.items[${index}]`));
    items.forEach((kind, index) => Object.assign(kind, { level: index + 1, next: items[index + 1] ?? null }));
    this.#add("producer", chain.producer, `${place}.producer`).drops = items;
    return items;
  }

  #add(what, fields, place) {
    if (!isObject(fields)) fail(`${place} is not an object with the fields ${Object.keys(FIELDS[what]).join(", ")}`);
    const name = isId(fields.id) ? `the ${what} "${fields.id}"` : `the ${what} at ${place}`;
    expectFields(name, fields, FIELDS[what]);
    if (this.#kinds.has(fields.id)) fail(`the id "${fields.id}" is used twice, the second time at ${place}`);
    const kind = { ...fields, icon: `items/${fields.id}` };
    this.#kinds.set(kind.id, kind);
    return kind;
  }

  #checkStart(start) {
    const isCount = value => Number.isInteger(value) && value >= 0;
    const isItem = value => this.#kinds.get(value)?.level !== undefined;
    const isRow = value => typeof value === "string";
    expectFields("start", start, {
      coins: ["a whole number from 0 up", isCount],
      task: ["the id of an item in a chain", isItem],
      bubble: ["the id of an item in a chain", isItem],
      board: [`${ROWS} rows of ${COLUMNS} ids or "${EMPTY}"`, rows => Array.isArray(rows) && rows.every(isRow)],
    });
    if (start.board.length !== ROWS) fail(`start.board has ${start.board.length} rows, not ${ROWS}`);
    start.board.forEach((row, index) => {
      const ids = row.split(/ +/);
      if (ids.length !== COLUMNS) fail(`start.board row ${index + 1} has ${ids.length} cells, not ${COLUMNS}`);
      const unknown = ids.find(id => id !== EMPTY && !this.#kinds.has(id));
      if (unknown) fail(`start.board row ${index + 1} names "${unknown}", which no chain has`);
    });
    return start;
  }
}

const isObject = value => typeof value === "object" && value !== null && !Array.isArray(value);

const fail = message => {
  throw new ContentError(FILE, message);
};

/** Every field is there, is known, and holds what it must. */
function expectFields(name, object, fields) {
  if (!isObject(object)) fail(`${name} is not an object`);
  const known = Object.keys(fields);
  const unknown = Object.keys(object).find(field => !known.includes(field));
  if (unknown) fail(`${name} has the field "${unknown}", which is not one of ${known.join(", ")}`);
  for (const [field, [meaning, holds]] of Object.entries(fields)) {
    if (!(field in object)) fail(`${name} has no "${field}": ${meaning}`);
    if (!holds(object[field])) fail(`${name} has ${JSON.stringify(object[field])} as its "${field}", not ${meaning}`);
  }
}
