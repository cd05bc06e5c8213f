// Cells are numbered row by row from the top left. Board space has one unit to a cell and its origin in the middle.

export const COLUMNS = 7;
export const ROWS = 9;
export const CELLS = COLUMNS * ROWS;
export const NO_CELL = -1;

export const cellX = cell => (cell % COLUMNS) - (COLUMNS - 1) / 2;
export const cellY = cell => (ROWS - 1) / 2 - Math.floor(cell / COLUMNS);
export const distance = (a, b) => Math.hypot(cellX(a) - cellX(b), cellY(a) - cellY(b));

export function cellAt(x, y) {
  const column = Math.floor(x + COLUMNS / 2);
  const row = Math.floor(ROWS / 2 - y);
  return column >= 0 && column < COLUMNS && row >= 0 && row < ROWS ? row * COLUMNS + column : NO_CELL;
}
