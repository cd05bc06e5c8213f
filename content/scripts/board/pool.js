/** Reuses the instances of one template. `wrap` turns each new object into whatever the pool hands out. */
export class Pool {
  #idle = [];
  #objects = new Map();

  constructor(template, parent, wrap) {
    this.template = template;
    this.parent = parent;
    this.wrap = wrap;
  }

  take() {
    const view = this.#idle.pop() ?? this.#create();
    this.#objects.get(view).SetActive(true);
    return view;
  }

  give(view) {
    const object = this.#objects.get(view);
    object.SetActive(false);
    object.Transform.SetParent(this.parent, false);
    this.#idle.push(view);
  }

  #create() {
    const object = this.template.Instantiate(this.parent);
    const view = this.wrap(object);
    this.#objects.set(view, object);
    return view;
  }
}
