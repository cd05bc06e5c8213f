// Every debug shape, moving, over the grid that frames them. The button silences the developer's log, and with it
// all of the drawing.
import { label, showLab, worldPoint } from "lab/view";

const { Color, Vector2, Vector3 } = Host.Platform;
const { Debugger, JsEngine } = Host.Ozmar;

const COCOA = new Color(0.22, 0.15, 0.12, 1);
const HONEY = new Color(1, 0.79, 0.3, 1);
const CORAL = new Color(0.95, 0.46, 0.36, 1);
const LEAF = new Color(0.56, 0.82, 0.42, 1);
const SKY = new Color(0.56, 0.83, 0.91, 1);
const CREAM = new Color(1, 0.96, 0.89, 1);
const FAINT = new Color(0.45, 0.33, 0.26, 1);
const COLUMNS = 2;
const ROWS = 4;

/**
 * Filled by enter and read by update: two opposite corners of the drawing field in world units,
 * and the size of one of its cells.
 */
let area;
let time = 0;

const v2 = (x, y) => new Vector2(x, y);
const v3 = (x, y, z) => new Vector3(x, y, z);

/** Each cell: its caption and what it draws around its centre (x, y), `size` units across. */
/** @type {[string, (x: number, y: number, t: number, r: number) => void][]} */
const CELLS = [
  ["线与粗线", (x, y, t, r) => {
    // The vector d turns with t. The second line uses (-d.Y, d.X), which is d turned by a quarter,
    // so the two lines stay perpendicular at any moment.
    const d = v2(Math.cos(t) * r, Math.sin(t) * r);
    Debugger.DrawLine2D(v2(x - d.X, y - d.Y), v2(x + d.X, y + d.Y), HONEY, 0.3, 30);
    Debugger.DrawLine2D(v2(x - d.Y, y + d.X), v2(x + d.Y, y - d.X), CREAM);
  }],
  ["矩形与正多边形", (x, y, t, r) => {
    Debugger.DrawRect2D(v2(x - r, y - r * 0.8), v2(2 * r, 1.6 * r), SKY);
    // The polygon gains a side each time t passes a whole number, from 3 up to 8, then starts
    // over: t = 7.4 gives 3 + (7 % 6) = 4 sides.
    Debugger.DrawRegularPolygon2D(v2(x, y), r * 0.7, 3 + (Math.floor(t) % 6), CORAL, 0.08, 40);
  }],
  ["圆", (x, y, t, r) => {
    // The radius swings between 0.25 r and 0.85 r, so this circle stays inside the fixed ring of
    // 0.95 r.
    Debugger.DrawCircle2D(v2(x, y), r * (0.55 + 0.3 * Math.sin(t * 2)), LEAF, 0.12, 40);
    Debugger.DrawCircle2D(v2(x, y), r * 0.95, CREAM);
  }],
  ["胶囊", (x, y, t, r) => Debugger.DrawCapsule2D(v2(x, y), r * 0.7, r * 2, t * 40, HONEY)],
  ["多边形", (x, y, t, r) => {
    // Ten corners 36 degrees apart, alternating between the full radius and 0.45 of it, make a
    // five-pointed star. Their order round the centre matters, since the polygon joins them in
    // sequence.
    const star = [...Array(10).keys()].map(i => {
      const a = t * 0.5 + (i * Math.PI) / 5;
      const reach = i % 2 ? r * 0.45 : r;
      return v2(x + Math.sin(a) * reach, y + Math.cos(a) * reach);
    });
    Debugger.DrawPolygon2D(CORAL, 0.1, 40, 0, ...star);
  }],
  ["扇形与外框", (x, y, t, r) => {
    // The opening angle swings between 30 and 290 degrees, so the box is shown for narrow fans and
    // for those wider than a half circle.
    const angle = 160 + 130 * Math.sin(t * 0.7);
    Debugger.DrawFanBox(v2(x, y - r * 0.1), v2(Math.cos(t), Math.sin(t)), r * 1.2, angle, SKY);
  }],
  ["圆柱与胶囊", (x, y, t, r) => {
    Debugger.DrawCylinder(v3(x - r * 0.45, y, 0), v3(Math.sin(t) * 0.5, 1, 0.6), r * 0.35, r * 0.45, LEAF);
    Debugger.DrawCapsule(v3(x + r * 0.5, y, 0), v3(0.5, 1, Math.cos(t)), r * 0.3, r * 1.6, HONEY);
  }],
  ["球、圆与箭头", (x, y, t, r) => {
    Debugger.DrawSphere(v3(x - r * 0.45, y, 0), r * 0.4, CREAM, 0);
    Debugger.DrawCircle(v3(x - r * 0.45, y, 0), v3(Math.sin(t), 0.6, Math.cos(t)), r * 0.4, CORAL);
    Debugger.DrawArrow(v3(x + r * 0.45, y - r * 0.5, 0), v3(Math.cos(t) * 0.4, 1, Math.sin(t)), SKY, r * 1.1, 0.3, r * 0.8);
  }],
];

export async function enter(scope) {
  JsEngine.MainCamera.BackgroundColor = COCOA;
  const lab = await showLab(scope, "调试绘制");
  const { stage } = lab;
  const [width, height] = [stage.Width, stage.Height];
  // Stage Y grows downwards and world Y upwards, so the bottom left of the stage is the minimum
  // corner and the top right the maximum. That keeps the cell size positive.
  const corner = worldPoint(stage, 30, height - 10);
  const far = worldPoint(stage, width - 30, 30);
  area = { min: corner, max: far, cell: v2((far.X - corner.X) / COLUMNS, (far.Y - corner.Y) / ROWS) };
  CELLS.forEach(([caption], index) => {
    const [column, row] = [index % COLUMNS, Math.floor(index / COLUMNS)];
    // The same margins as the world area: 30 at the left, right and top, 10 at the bottom. With a
    // width of 660, column 1 is centred at 30 + 600 * 1.5 / 2 = 480.
    label(stage, caption, 30 + ((width - 60) * (column + 0.5)) / COLUMNS, 30 + ((height - 40) * row) / ROWS + 26);
  });

  const describe = () => lab.caption(
    "Debugger 的绘图把形状变成调试线，只有主相机画它们。\n" +
    "每个格子里是一种形状；扇形的轴是绿色，两边是黄色，外框是红色。\n" +
    `调试日志：${Debugger.Enable ? "开着" : "关着，什么也不画"}`);
  lab.button("开关", () => {
    Debugger.Enable = !Debugger.Enable;
    describe();
  }, "honey");
  describe();
  // The switch belongs to Debugger and not to this scene, so it would stay off after leaving if
  // the button had turned it off.
  scope.onLeave(() => (Debugger.Enable = true));
}

export function update(deltaTime) {
  time += deltaTime;
  const { min, max, cell } = area;
  // A quarter of a cell per step gives each cell four by four squares.
  Debugger.DrawGrid2D(min, max, v2(cell.X / 4, cell.Y / 4), HONEY, FAINT, CORAL);
  CELLS.forEach(([, draw], index) => {
    const [column, row] = [index % COLUMNS, Math.floor(index / COLUMNS)];
    const x = min.X + cell.X * (column + 0.5);
    // Rows count from the top, hence the subtraction. The 0.56 puts the shape a little below the
    // middle of its cell, away from the caption at the top.
    const y = max.Y - cell.Y * (row + 0.56);
    // The offset of 0.4 per cell keeps the shapes out of step. The last argument is a reach from
    // the centre, taken from the shorter side so that it suits wide and tall cells alike.
    draw(x, y, time + index * 0.4, Math.min(cell.X, cell.Y) * 0.34);
  });
}
