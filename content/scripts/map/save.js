// What the map remembers: the areas that are open, the beds that bloom and the time of day.
const { ArchiveHelper, Debugger } = Host.Ozmar;

const KEY = "map";
const FIRST_AREA = 1;

export function loadMap() {
  const text = ArchiveHelper.GetItem(KEY);
  const fresh = { unlocked: [FIRST_AREA], beds: [], dusk: false };
  if (!text) return fresh;
  try {
    const { unlocked, beds, dusk } = JSON.parse(text);
    return {
      unlocked: [...new Set([FIRST_AREA, ...unlocked.filter(Number.isInteger)])],
      beds: beds.filter(Number.isInteger),
      dusk: dusk === true,
    };
  } catch (error) {
    Debugger.LogWarning(`The saved map could not be read, so it starts anew: ${error}`);
    return fresh;
  }
}

export function saveMap({ unlocked, beds, dusk }) {
  ArchiveHelper.SetItem(KEY, JSON.stringify({ unlocked, beds, dusk }));
}
