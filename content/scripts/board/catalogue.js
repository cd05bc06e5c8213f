// What can stand on the board: the producers and the chains of items that config/items.json describes.

export class Catalogue {
  #kinds = new Map();

  constructor(config) {
    this.start = config.start;
    this.chains = config.chains.map(chain => this.#addChain(chain));
  }

  get icons() {
    return [...this.#kinds.values()].map(kind => kind.icon);
  }

  has(id) {
    return this.#kinds.has(id);
  }

  get(id) {
    const kind = this.#kinds.get(id);
    if (!kind) throw new Error(`config/items.json has no item "${id}"`);
    return kind;
  }

  #addChain({ producer, items }) {
    const chain = items.map((item, index) => this.#add({ ...item, level: index + 1 }));
    chain.forEach((kind, index) => (kind.next = chain[index + 1] ?? null));
    this.#add({ ...producer, drops: chain });
    return chain;
  }

  #add(kind) {
    kind.icon = `items/${kind.id}`;
    this.#kinds.set(kind.id, kind);
    return kind;
  }
}
