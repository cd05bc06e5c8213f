// The channel: a row of doubles shared with the host's ScriptChannel, and the plainest things that travel in it.
// A converter knows one host type: is(value) says whether a value fits it, put(value) writes one, get() reads one.

const {
  capacity, paths, connect, dispatch, describe, isAssignable, sendText, sendBytes, receiveText, receiveBytes,
  releaseObject, reserveValue, takeDroppedValue, log,
} = import.meta;

const ABSENT = -1;
const IN_PARCEL = -2;
const LONGEST_INLINE_TEXT = 128;
const CHARS_PER_SLOT = 4;

/** Calls use the lower half of the row; the upper half takes the reply to the host's outermost call. */
const CALL_CAPACITY = capacity / 2;

const memory = new SharedArrayBuffer(capacity * Float64Array.BYTES_PER_ELEMENT);
const slots = new Float64Array(memory);
const chars = new Uint16Array(memory);
/** The member being called: its name, and for a bound one the type it belongs to and the signatures it takes. */
const cursor = { at: 0, member: { name: "" } };

function invalid({ name, type, signatures } = cursor.member) {
  const message = `invalid arguments to ${name}`;
  return new Error(type === undefined ? message : `${message} of ${type}, which takes ${signatures}`);
}

function begin(call, member) {
  slots[0] = call;
  cursor.at = 1;
  cursor.member = member;
}

function call() {
  if (cursor.at > CALL_CAPACITY) throw new RangeError(`too many values for ${cursor.member.name}`);
  dispatch();
  cursor.at = 1;
  if (slots[0] !== 0) throw new Error(string.get());
}

const CALLBACK_RESULT = { name: "the callback's result" };

/** Starts the reply to a call that the host made. */
function succeed(reply) {
  slots[reply] = 0;
  cursor.at = reply + 1;
  cursor.member = CALLBACK_RESULT;
}

const write = value => { slots[cursor.at++] = value; };
const read = () => slots[cursor.at++];

const number = {
  is: value => typeof value === "number" || typeof value === "bigint",
  put(value) { write(typeof value === "number" ? value : toNumber(value)); },
  get: read,
};

/** Objects are refused: converting one could call the host while the channel is half written. */
function toNumber(value) {
  if (Object(value) === value || typeof value === "symbol") throw invalid();
  return Number(value);
}

const boolean = {
  is: value => typeof value === "boolean",
  put(value) { write(value ? 1 : 0); },
  get: () => read() !== 0,
};

const string = {
  is: value => typeof value === "string" || value == null,
  put(value) {
    if (value == null) return write(ABSENT);
    const text = typeof value === "string" ? value : aside(() => String(value));
    if (text.length > LONGEST_INLINE_TEXT) {
      sendText(cursor.at, text);
      return write(IN_PARCEL);
    }
    write(text.length);
    const start = cursor.at * CHARS_PER_SLOT;
    for (let i = 0; i < text.length; i++) chars[start + i] = text.charCodeAt(i);
    cursor.at += Math.ceil(text.length / CHARS_PER_SLOT);
  },
  get: () => read() === ABSENT ? null : receiveText(cursor.at - 1),
};

/** Runs script code that may itself call the host, and puts back what had been written so far. */
function aside(action) {
  const { at, member } = cursor;
  const written = slots.slice(0, at < CALL_CAPACITY ? at : 0);
  const result = action();
  slots.set(written);
  Object.assign(cursor, { at, member });
  return result;
}

const isBytes = value => value instanceof ArrayBuffer || ArrayBuffer.isView(value);

const buffer = {
  is: value => value == null || isBytes(value),
  put(value) {
    if (value == null) return write(ABSENT);
    if (!isBytes(value)) throw invalid();
    sendBytes(cursor.at, value instanceof ArrayBuffer ? new Uint8Array(value) : value);
    write(IN_PARCEL);
  },
  get() {
    const length = read();
    if (length === ABSENT) return null;
    const bytes = new ArrayBuffer(length);
    receiveBytes(cursor.at - 1, bytes);
    return bytes;
  },
};

const json = {
  is: () => true,
  put(value) { string.put(aside(() => JSON.stringify(value ?? null))); },
  get: () => JSON.parse(string.get()),
};

