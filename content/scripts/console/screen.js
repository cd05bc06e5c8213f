// The debug console: the captured log by kind and with counts, a filter, the details of one line, and clearing.
import { goHome } from "core/router";

const { Color, LogKind } = Host.Platform;
const { ConsoleService } = Host.Ozmar;

/**
 * Error takes whatever is neither Log nor Warning, so each log type matches exactly one kind and
 * kindOf always finds one.
 */
const KINDS = {
  info: { icon: "ui://Console/kind_info", color: "#5b3a29", matches: kind => kind === LogKind.Log },
  warning: { icon: "ui://Console/kind_warning", color: "#b06a12", matches: kind => kind === LogKind.Warning },
  error: { icon: "ui://Console/kind_error", color: "#c8432f", matches: kind => kind !== LogKind.Log && kind !== LogKind.Warning },
};
/**
 * The keys double as the names of the buttons under `filters`, so a new filter needs a button of
 * the same name.
 */
const FILTERS = { all: () => true, ...Object.fromEntries(Object.entries(KINDS).map(([name, { matches }]) => [name, matches])) };
const DETAILS_HINT = "点一条日志，查看它的全文和调用栈。";
/** @type {[(...values: any[]) => void, string][]} */
const SAMPLE_LINES = [
  [console.log, "控制台试写：一条普通信息"],
  [console.warn, "控制台试写：一条警告"],
  [console.error, "控制台试写：一条错误"],
];

export async function enter(scope) {
  const view = await scope.showView("Console", "Main");
  const service = ConsoleService.Instance;
  const screen = new ConsoleScreen(view, service);
  view.GetChildByPath("title_bar/btn_back").OnClick.Add(() => goHome());

  // Kept in a constant because the same function that was added has to be handed back for removal.
  const refresh = () => screen.refresh();
  service.add_Updated(refresh);
  scope.onLeave(() => service.remove_Updated(refresh));
}

class ConsoleScreen {
  #view;
  #service;
  #lines;
  #filter = "all";
  #collapse = true;
  /**
   * What the list shows, by index: the renderer and the click handler both look their row up here.
   */
  #rows = [];
  /**
   * The log entry, not its row: each refresh builds new rows, so a remembered row would soon be
   * out of date.
   */
  #selected = null;

  constructor(view, service) {
    this.#view = view;
    this.#service = service;
    this.#lines = view.GetChildByPath("log.lines");
    this.#lines.ItemRenderer = (index, line) => this.#renderLine(this.#rows[index], line);
    this.#lines.OnClickItem.Add(event => this.#select(this.#rows[this.#lines.GetChildIndex(event.Data)]));

    for (const name of Object.keys(FILTERS))
      view.GetChildByPath(`filters.${name}`).OnClick.Add(() => this.#setFilter(name));
    const collapse = view.GetChildByPath("actions.collapse");
    collapse.OnClick.Add(() => {
      this.#collapse = collapse.Selected;
      this.refresh();
    });
    view.GetChildByPath("actions.sample").OnClick.Add(() => SAMPLE_LINES.forEach(([write, text]) => write(text)));
    view.GetChildByPath("actions.clear").OnClick.Add(() => service.Clear());
    this.refresh();
  }

  /** Reads the whole visible log again; it holds at most a few hundred lines. */
  refresh() {
    const service = this.#service;
    const filters = this.#view.GetChild("filters");
    // The counts come straight from the service, so neither the chosen filter nor the merging
    // changes them.
    filters.GetChildByPath("all.count").Text = String(service.EntryCount);
    filters.GetChildByPath("info.count").Text = String(service.InfoCount);
    filters.GetChildByPath("warning.count").Text = String(service.WarningCount);
    filters.GetChildByPath("error.count").Text = String(service.ErrorCount);

    // Lines of one kind and text merge where the first of them appeared; the same call can come by other ways.
    const matches = FILTERS[this.#filter];
    const rows = [];
    const merged = new Map();
    for (let i = 0; i < service.EntryCount; i++) {
      const entry = service.GetEntry(i);
      if (!matches(entry.LogType)) continue;
      // The type is part of the key, so a warning and an error with the same text stay two rows.
      const key = `${entry.LogType}\n${entry.Message}`;
      // Without collapsing, nothing is ever looked up and each entry gets a row of its own.
      const same = this.#collapse ? merged.get(key) : undefined;
      // Entries carry counts themselves, so these are added up: one of 3 and a later one of 2 show
      // as a single row of 5.
      if (same) same.count += entry.Count;
      else {
        const row = { entry, count: entry.Count };
        rows.push(row);
        merged.set(key, row);
      }
    }

    // Measured before the rows change: afterwards the added lines would make a list that stood at
    // its end look scrolled up.
    const atBottom = this.#isAtBottom();
    // Has to come before ItemCount, since the renderer reads its rows from this field.
    this.#rows = rows;
    this.#lines.ItemCount = rows.length;
    this.#view.GetChildByPath("log.empty").Visible = rows.length === 0;
    // The selected entry may have been merged into an earlier row and no longer head one, so a
    // line of the same kind and text counts too.
    const selected = rows.findIndex(row => row.entry === this.#selected || sameLine(row.entry, this.#selected));
    this.#lines.SelectedIndex = selected;
    // With no match the index is -1 and the row undefined, which brings back the hint and forgets
    // the selection. A filter that hides the selected line therefore drops it for good.
    this.#showDetails(rows[selected]);
    if (atBottom) this.#lines.ScrollPane.ScrollToBottom();
  }

  #setFilter(name) {
    this.#filter = name;
    for (const other of Object.keys(FILTERS)) this.#view.GetChildByPath(`filters.${other}`).Selected = other === name;
    this.refresh();
    // Unlike a plain refresh, a new filter goes to the newest lines wherever the list stood
    // before.
    this.#lines.ScrollPane.ScrollToBottom();
  }

  #select(row) {
    this.#selected = row.entry;
    this.#showDetails(row);
    this.#view.GetChildByPath("details.scroll").ScrollPane.ScrollToTop();
  }

  #renderLine({ entry, count }, line) {
    const kind = kindOf(entry.LogType);
    line.Icon = kind.icon;
    line.Title = entry.MessagePreview;
    line.GetChild("title").Color = colorOf(kind.color);
    const repeats = line.GetChild("repeats");
    repeats.Visible = count > 1;
    // A count of 99 is shown as it is, 100 and above as "99+"; a single line has no badge.
    repeats.Title = count > 99 ? "99+" : String(count);
  }

  #showDetails(row) {
    const text = this.#view.GetChildByPath("details.scroll.text");
    if (!row) {
      this.#selected = null;
      text.Text = DETAILS_HINT;
      return;
    }
    const { entry, count } = row;
    const kind = kindOf(entry.LogType);
    const repeats = count > 1 ? `  [color=#b9793f]（${count} 次）[/color]` : "";
    const frames = stackLines(entry.StackTrace);
    const stack = frames ? `\n[size=20][color=#8a6a52]${escape(frames)}[/color][/size]` : "";
    // Only the message and the stack pass through escape; the tags around them must stay markup.
    text.Text = `[b][color=${kind.color}]${escape(entry.Message ?? "")}[/color][/b]${repeats}${stack}`;
  }

  #isAtBottom() {
    const pane = this.#lines.ScrollPane;
    // One unit of slack absorbs rounding. With content 500 high in a list of 300, the end begins
    // at 199; content shorter than the list always counts as being at the end.
    return pane.PosY >= pane.ContentSize.Y - this.#lines.Height - 1;
  }
}

/**
 * Without a selection `other` is null, which is returned as it is and counts as no match.
 */
const sameLine = (entry, other) => other && entry.LogType === other.LogType && entry.Message === other.Message;

const kindOf = logKind => Object.values(KINDS).find(kind => kind.matches(logKind));

/** One frame a line, flush left: script stacks indent every frame, and the host's too. */
const stackLines = stack => (stack ?? "").split("\n").map(line => line.trim()).filter(line => line).join("\n");

const escape = text => text.replaceAll("[", "[[");

/**
 * Takes "#rrggbb" and skips the "#": in "#b06a12" the pair at 1 is b0, or 176, which gives a red
 * of about 0.69.
 */
function colorOf(hex) {
  const channel = at => parseInt(hex.slice(at, at + 2), 16) / 255;
  return new Color(channel(1), channel(3), channel(5), 1);
}
