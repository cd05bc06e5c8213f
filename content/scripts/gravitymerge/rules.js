// What a round of the gravity merge asks: which pieces drop, how fast, and how long the player has.

/** Each kind has three stages, so eight of its first stage make one piece that grows past the last. */
export const KINDS = [
  { template: "gravitymerge/pieces/cherry", name: "樱桃" },
  { template: "gravitymerge/pieces/orange", name: "橙子" },
  { template: "gravitymerge/pieces/melon", name: "西瓜" },
];
export const PIECES_PER_KIND = 8;
export const DROP_SECONDS = 0.8;
export const ROUND_SECONDS = 120;

/** Every piece of the round in a random order; the whole bag can always be merged away. */
export function fillBag(random = Math.random) {
  const bag = KINDS.flatMap(kind => Array(PIECES_PER_KIND).fill(kind.template));
  for (let i = bag.length - 1; i > 0; i--) {
    const j = Math.floor(random() * (i + 1));
    [bag[i], bag[j]] = [bag[j], bag[i]];
  }
  return bag;
}

export const clockText = seconds => {
  const whole = Math.max(0, Math.ceil(seconds));
  return `${Math.floor(whole / 60)}:${String(whole % 60).padStart(2, "0")}`;
};
