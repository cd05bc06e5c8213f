// The level's save string, kept under one key. A save that does not fit the level is dropped.
const { ArchiveHelper, Debugger } = Host.Ozmar;

const KEY = "findcat";

export const save = game => ArchiveHelper.SetItem(KEY, game.SaveData());

export const clearSave = () => ArchiveHelper.RemoveItem(KEY);

export function restore(game) {
  const text = ArchiveHelper.GetItem(KEY);
  if (!text) return;
  try {
    if (!game.LoadData(text)) clearSave();
  } catch (error) {
    Debugger.LogWarning(`The find-the-cat save was unreadable and is dropped: ${error.message}`);
    clearSave();
  }
}
