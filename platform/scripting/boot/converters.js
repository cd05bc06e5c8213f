// The converters for host objects, collections, callbacks and copied values.

/** By type id, what is known of a host type; its class is made when first needed. */
const hostTypes = [];
const typesByClass = new Map();
const hostType = id => hostTypes[id] ??= { id, class: null, binding: null, assignable: new Map() };

function fits(value, typeId) {
  if (!Handle.is(value)) return false;
  const { id, assignable } = Handle.typeOf(value);
  if (id === typeId) return true;
  if (!assignable.has(typeId)) assignable.set(typeId, isAssignable(id, typeId));
  return assignable.get(typeId);
}

/** The object that a member is called on. The host checks its type. */
const self = {
  put(value) { write(Handle.idOf(value)); },
};

/** Takes a host object of the type or null, and through putOwn the script's own values that isOwn accepts. */
const objectOf = (typeId, isOwn, putOwn) => ({
  is: value => value == null || fits(value, typeId) || isOwn?.(value) === true,
  put(value) {
    if (value == null) write(0);
    else if (fits(value, typeId)) write(Handle.idOf(value));
    else if (putOwn?.(value) !== true) throw invalid();
  },
  get: () => getHandle(Object.create),
});

const boxOf = typeId => ({
  is: value => fits(value, typeId),
  put(value) {
    if (!fits(value, typeId)) throw invalid();
    write(Handle.idOf(value));
  },
  get: () => getHandle(Object.create),
});

const isArray = value => Array.isArray(value) || (ArrayBuffer.isView(value) && "length" in value);

const listOf = (typeId, element) => objectOf(
  typeId,
  value => isArray(value) && value.every(item => element.is(item)),
  value => {
    if (!isArray(value)) return false;
    write(~value.length);
    for (const item of value) element.put(item);
    return true;
  });

const bytesOf = typeId => objectOf(
  typeId,
  value => isBytes(value) || (Array.isArray(value) && value.every(number.is)),
  value => {
    write(IN_PARCEL);
    buffer.put(Array.isArray(value) ? Uint8Array.from(value) : value);
    return true;
  });

const isMap = value => value instanceof Map || Object.getPrototypeOf(value) === Object.prototype;

const dictionaryOf = (typeId, key, element) => objectOf(typeId, isMap, value => {
  if (!isMap(value)) return false;
  const entries = value instanceof Map ? [...value] : Object.entries(value);
  write(~entries.length);
  for (const [name, item] of entries) {
    key.put(name);
    element.put(item);
  }
  return true;
});

const isFunction = value => typeof value === "function" && !typesByClass.has(value);

const callbackOf = typeId => ({
  ...objectOf(typeId, isFunction, value => {
    if (isFunction(value)) write(-hold(value));
    return isFunction(value);
  }),
  get: () => any.get(),
});

const optional = inner => ({
  is: value => value == null || inner.is(value),
  put(value) {
    boolean.put(value != null);
    if (value != null) inner.put(value);
  },
  get: () => boolean.get() ? inner.get() : null,
});

/** A bound type is its own type argument. */
const type = {
  is: value => value == null || typesByClass.has(value),
  put(value) {
    if (!type.is(value)) throw invalid();
    write(value == null ? ABSENT : typesByClass.get(value).id);
  },
  get() {
    const id = read();
    return id === ABSENT ? null : builtType(id).class;
  },
};

/** The value types that are copied, in the order of their type ids, with their fields. */
const COPIED_FIELDS = {
  Vector2: ["X", "Y"],
  Vector3: ["X", "Y", "Z"],
  Vector4: ["X", "Y", "Z", "W"],
  Quaternion: ["X", "Y", "Z", "W"],
  Rect: ["X", "Y", "Width", "Height"],
  Color: ["R", "G", "B", "A"],
  Vector2Int: ["X", "Y"],
  Vector3Int: ["X", "Y", "Z"],
  RectInt: ["X", "Y", "Width", "Height"],
};

/** Each gets code of its own with its fields spelled out, which V8 turns into plain loads and stores. */
function copiedValue(name, fields, typeId) {
  const each = (format, separator = " ") => fields.map(format).join(separator);
  return compile({ read, write, invalid, builtType, type: hostType(typeId) }, `
    class ${name} {
      constructor(${fields}) {
        if (${each(field => `typeof ${field} !== "number"`, " || ")}) {
          if (arguments.length > 0) return type.binding.construct(...arguments);
          ${each(field => `${field} = 0;`)}
        }
        ${each(field => `this.${field} = ${field};`)}
      }
    }
    type.copied = ${name};
    return {
      is: value => value instanceof ${name},
      put(value) {
        if (typeof value?.${fields[0]} !== "number") throw invalid();
        ${each(field => `write(value.${field} ?? ${field === "A" ? 1 : 0});`)}
      },
      get() {
        if (type.class === null) builtType(type.id);
        return new ${name}(${each(() => "read()", ", ")});
      },
    };`);
}

/** Runs generated source with the given names in scope. In a stack, its frames count as the boot module's. */
const compile = (scope, source) =>
  new Function(...Object.keys(scope), `"use strict";${source}\n//# sourceURL=$boot`)(...Object.values(scope));

const copied = Object.fromEntries(
  Object.entries(COPIED_FIELDS).map(([name, fields], index) => [name, copiedValue(name, fields, index + 1)]));

const anyObject = objectOf(0);

const heldValue = {
  is: value => Object(value) === value,
  put(value) { write(hold(value)); },
  get: () => heldValues.get(read()),
};

/** The converters in the order of the host's tags; a value takes the first that it fits. */
const TAGGED = [
  anyObject, ...Object.values(copied), boolean, number, string, type, buffer, heldValue,
  { is: () => false, get: () => getHandle(makeCallable) }, { ...json, is: () => false },
];

/** For the host type object, which takes everything. */
const any = {
  is: value => typeof value !== "symbol",
  put(value) {
    const tag = TAGGED.findIndex(converter => converter.is(value));
    if (tag < 0) throw invalid();
    write(tag);
    TAGGED[tag].put(value);
  },
  get: () => TAGGED[read()].get(),
};

const keyOf = typeId => ({ ...any, is: value => typeof value === "string" || number.is(value) || fits(value, typeId) });

/** What a params parameter receives: the remaining arguments, or the one array that was passed in their place. */
function rest(args, start, list) {
  const only = args[start];
  return args.length === start + 1 && only != null && list.is(only) ? only : Array.prototype.slice.call(args, start);
}

/** An out or ref parameter is an object whose value the call sets. */
const isHolder = value => value == null || typeof value === "object";

function fill(holder, value) {
  if (holder != null) holder.value = value;
}

