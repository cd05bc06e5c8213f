// The host's way in, and the globals that need the host's help.

Error.stackTraceLimit = 40;

/** The engine knows each module by an address; a frame names the module as scripts import it. */
const MODULE_ADDRESS = /([\s(])module:([^\s():]+)/g;
Error.prepareStackTrace = (error, frames) => {
  let text = headline(error);
  for (const frame of frames)
    text += `\n    at ${frame}`.replace(MODULE_ADDRESS, (_, before, name) => before + decodeURIComponent(name));
  return text;
};

function headline(error) {
  try {
    return Error.prototype.toString.call(error);
  } catch {
    return "Error";
  }
}

/** The script frames above the call of `callee`, one a line. */
function stackAbove(callee) {
  const trace = {};
  Error.captureStackTrace(trace, callee);
  const frames = trace.stack.indexOf("\n");
  return frames < 0 ? "" : trace.stack.slice(frames + 1);
}

/** Any value as a line of the log; an error with its script stack. */
function report(value) {
  try {
    return value instanceof Error ? value.stack ?? String(value) : String(value);
  } catch {
    return Object.prototype.toString.call(value);
  }
}

for (const level of ["log", "info", "debug", "warn", "error"]) {
  console[level] = function write(...values) {
    log(level, values.map(report).join(" "), level === "error" ? stackAbove(write) : "");
  };
}

/** The scripts' own finalizers may call the host, so they wait for the tick as ours do. */
const cleanups = [];
globalThis.FinalizationRegistry = class extends FinalizationRegistry {
  constructor(cleanup) { super(held => cleanups.push(() => cleanup(held))); }
};

/** In the order of the host's Entry enum. */
const ENTRIES = [
  function callback(reply) {
    const target = heldValue.get();
    builtType(read()).binding.receive(target, reply);
  },
  function tick(reply) {
    freeDropped();
    while (cleanups.length > 0) cleanups.pop()();
    succeed(reply);
  },
  function text(reply) {
    const result = report(heldValue.get());
    succeed(reply);
    string.put(result);
  },
];

function enter() {
  const reply = slots[1];
  cursor.at = 2;
  try {
    ENTRIES[slots[0]](reply);
  } catch (error) {
    const failure = report(error);
    cursor.at = reply;
    boolean.put(true);
    string.put(failure);
  }
}

connect(memory, enter, report);
