// Identity and lifetime: script objects that stand for pooled host objects, and script values that the host holds.

/** Puts the private fields of a subclass on an object that was made elsewhere, with any prototype. */
class Stamp {
  constructor(target) { return target; }
}

class Handle extends Stamp {
  #id;
  #type;

  constructor(target, id, type) {
    super(target);
    this.#id = id;
    this.#type = type;
  }

  static is(value) { return Object(value) === value && #id in value; }
  static idOf(value) { return value.#id; }
  static typeOf(value) { return value.#type; }
}

/** By pool id, a weak reference to the script object. */
const handles = [];

/** Finalizers run at any time and on any thread, so they only take notes for the next tick. */
const collectedIds = [];
const finalizer = new FinalizationRegistry(id => collectedIds.push(id));

function getHandle(make) {
  const id = read();
  if (id === 0) return null;
  const typeId = read();
  let handle = handles[id]?.deref();
  if (handle === undefined) {
    const type = builtType(typeId);
    handle = new Handle(make(type.class.prototype), id, type);
    handles[id] = new WeakRef(handle);
    finalizer.register(handle, id);
  }
  return handle;
}

/** A host delegate is a function that calls its own Invoke. */
function makeCallable(prototype) {
  const callable = (...args) => callable.Invoke(...args);
  const { Invoke, ToString } = prototype;
  return Object.assign(callable, { Invoke, ToString });
}

const heldValues = new Map();
const heldIds = new WeakMap();

/** The id under which the host knows a script function or object; it stays alive until the host lets go. */
function hold(value) {
  let id = heldIds.get(value);
  if (id === undefined) {
    id = reserveValue();
    heldIds.set(value, id);
    heldValues.set(id, value);
  }
  return id;
}

function freeDropped() {
  while (collectedIds.length > 0) {
    const id = collectedIds.pop();

    // The host may have handed the object over again since, and a new script object then stands for it.
    if (handles[id] === undefined || handles[id].deref() !== undefined) continue;
    handles[id] = undefined;
    releaseObject(id);
  }
  for (let id; (id = takeDroppedValue()) !== 0;) {
    heldIds.delete(heldValues.get(id));
    heldValues.delete(id);
  }
}

