// The script classes of host types, made on first touch, and the tree of names under Host.

/** What the script half of a binding can use. */
const BINDING_SCOPE = {
  begin, call, succeed, invalid, rest, isHolder, fill, self, number, boolean, string, buffer, json, type, any, copied,
  objectOf, boxOf, listOf, bytesOf, dictionaryOf, callbackOf, keyOf, optional,
};

/**
 * A null class marks a type not yet built, so describe runs once per type and later calls return
 * the same class.
 */
function builtType(id) {
  const type = hostType(id);
  if (type.class === null) build(type, JSON.parse(describe(id)));
  return type;
}

function build(type, { name, path, parent, interfaces, isList, isSequence, source, types, first }) {
  type.binding = source === undefined ? {} : compile({ ...BINDING_SCOPE, first, types }, source);
  const { values, members = {}, statics = {} } = type.binding;
  // Three cases: a binding with values becomes a frozen object without a prototype chain, a copied
  // type keeps the class it already has, and any other gets a new constructor.
  type.class = values ? Object.freeze(values) : type.copied ?? makeClass(type, name);
  typesByClass.set(type.class, type);
  if (values) return;

  const { prototype } = type.class;
  if (parent === null) {
    prototype.toString = function () { return this.ToString?.() ?? `[${this.constructor.name}]`; };
  } else if (type.copied) {
    // Joins the object's own values, so 1, 2 and 3 read as (1, 2, 3).
    prototype.toString = function () { return `(${Object.values(this).join(", ")})`; };
  } else {
    // Building the parent first completes the chain up to the root. Linking the classes as well as
    // the prototypes lets statics be inherited too.
    const base = builtType(parent).class;
    Object.setPrototypeOf(type.class, base);
    Object.setPrototypeOf(prototype, isList ? indexed(base.prototype) : base.prototype);
  }

  define(prototype, members);
  define(type.class, { get FullName() { return path; } });
  define(type.class, statics);
  // Runs after the type's own members and its base are in place, so an interface fills in only
  // names that neither has.
  for (const id of interfaces) define(prototype, builtType(id).binding.members, key => !(key in prototype));
  if (isSequence) define(prototype, isList ? LIST_MEMBERS : SEQUENCE_MEMBERS);
  defineChildren(type.class, path);
}

function makeClass(type, name) {
  const made = function (...args) {
    if (type.binding.construct === undefined) throw new TypeError(`${name} cannot be constructed by scripts`);
    const instance = type.binding.construct(...args);
    // When a script class extends this one, new.target is that subclass, and the instance takes
    // its prototype so that the subclass's methods are found.
    return new.target && new.target !== made ? Object.setPrototypeOf(instance, new.target.prototype) : instance;
  };
  return Object.defineProperty(made, "name", { value: name });
}

/**
 * Copies descriptors instead of values, so a getter such as length stays a getter and is not run
 * here.
 */
function define(target, members, isWanted = () => true) {
  for (const key of Reflect.ownKeys(members).filter(isWanted))
    Object.defineProperty(target, key, { ...Object.getOwnPropertyDescriptor(members, key), enumerable: false });
}

const LIST_MEMBERS = {
  get length() { return this.Count; },
  // Count is read again at each step, so items appended during the loop are visited too.
  *[Symbol.iterator]() { for (let i = 0; i < this.Count; i++) yield this.get_Item(i); },
};

const SEQUENCE_MEMBERS = {
  [Symbol.iterator]() { return this.ToArray()[Symbol.iterator](); },
};

/**
 * Negative numbers count as indexes, so list[-1] reaches get_Item instead of quietly giving
 * undefined; "1.5" does not match.
 */
const isIndex = key => typeof key === "string" && /^-?\d+$/.test(key);

/** A link in the prototype chain of arrays and lists that answers list[i]. */
const indexed = base => new Proxy(Object.create(base), {
  get: (target, key, list) => isIndex(key) ? list.get_Item(Number(key)) : Reflect.get(target, key, list),
  set(target, key, value, list) {
    // Passing list as the receiver puts an ordinary property on the list itself, not on the target
    // that all instances share.
    if (!isIndex(key)) return Reflect.set(target, key, value, list);
    list.set_Item(Number(key), value);
    return true;
  },
});

const typeIds = new Map(Object.entries(JSON.parse(paths)));

/** For each path, the names one level below it: namespaces, types and nested types. */
const children = new Map();
for (const path of typeIds.keys()) {
  // "A.B.C" files A under "", B under "A" and C under "A.B".
  path.split(".").reduce((parent, name) => {
    children.set(parent, (children.get(parent) ?? new Set()).add(name));
    return parent ? `${parent}.${name}` : name;
  }, "");
}

function defineChildren(target, parent) {
  for (const name of children.get(parent) ?? []) {
    const path = parent ? `${parent}.${name}` : name;
    Object.defineProperty(target, name, {
      enumerable: true,
      configurable: true,
      get() {
        const value = typeIds.has(path) ? builtType(typeIds.get(path)).class : defineChildren({}, path);
        // Replaces the getter with a read-only value, so the type or namespace is made on first
        // touch and stays the same object.
        Object.defineProperty(target, name, { value });
        return value;
      },
    });
  }
  return target;
}

globalThis.Host = defineChildren({}, "");

