using System.Runtime.InteropServices;
using System.Text;

namespace Platform.UI;

/// <summary>One character in its place; <see cref="X"/> counts from the start of its line.</summary>
internal record struct TextCell(int Character, TextStyle Style, float Advance, float X = 0);

/// <summary>The cells from <paramref name="Start"/> up to <paramref name="End"/>, set on one baseline.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height, float Baseline);

/// <summary>Breaks styled text into lines. It works in UI pixels, so the result is the same on every screen.</summary>
internal sealed class TextLayout
{
    private const int Ellipsis = '…';
    private const float Slack = 0.01f;

    // Fonts disagree wildly about their line metrics, so lines are set by the size alone: a Chinese character is
    // centred in its line whichever font it comes from.
    private const float LineHeight = 1.25f;
    private const float BaselineDepth = 0.985f;

    public List<TextCell> Cells { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Takes the characters of the runs, with every size multiplied by <paramref name="scale"/>.</summary>
    public void Measure(List<TextRun> runs, UIFont font, float letterSpacing, float scale)
    {
        Cells.Clear();
        foreach (var run in runs)
        {
            var style = run.Style with { Size = run.Style.Size * scale };
            foreach (var rune in run.Text.Span.EnumerateRunes())
            {
                var character = rune.Value == '\t' ? ' ' : rune.Value;
                if (character == '\n')
                    Cells.Add(new(character, style, 0));
                else if (!Rune.IsControl(rune) || character == ' ')
                    Cells.Add(new(character, style, font.Advance(character, style) + letterSpacing * scale));
            }
        }
    }

    public void Wrap(float width, float lineSpacing)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        for (var start = 0; start < Cells.Count;)
        {
            var end = FindLineEnd(start, width);
            AddLine(start, end, Lines.Count == 0 ? 0 : Size.Y + lineSpacing);
            start = end;
        }
    }

    /// <summary>Drops what does not fit into the box, keeping at least one line, and ends the rest in "…".</summary>
    public void Truncate(Vector2 box, UIFont font, float lineSpacing)
    {
        var kept = 1;
        while (kept < Lines.Count && Lines[kept].Top + Lines[kept].Height <= box.Y + Slack)
            kept++;
        if (kept >= Lines.Count)
            return;

        var last = Lines[kept - 1];
        var style = Cells[last.End - 1].Style;
        var mark = new TextCell(Ellipsis, style, font.Advance(Ellipsis, style));
        var end = last.End;
        while (end > last.Start
            && (IsBlank(end - 1) || Cells[end - 1].X + Cells[end - 1].Advance + mark.Advance > box.X))
            end--;
        Cells.RemoveRange(end, Cells.Count - end);
        Cells.Add(mark);
        Wrap(box.X, lineSpacing);
    }

    private int FindLineEnd(int start, float width)
    {
        var (lastBreak, x) = (start, 0f);
        for (var i = start; i < Cells.Count; i++)
        {
            if (Cells[i].Character == '\n')
                return i + 1;
            if (i > start && LineBreaks.Allowed(Cells[i - 1].Character, Cells[i].Character))
                lastBreak = i;
            x += Cells[i].Advance;
            // A word longer than the line is cut where it overflows.
            if (x > width + Slack && i > start && !IsBlank(i))
                return lastBreak > start ? lastBreak : i;
        }
        return Cells.Count;
    }

    private void AddLine(int start, int end, float top)
    {
        var cells = CollectionsMarshal.AsSpan(Cells);
        float x = 0, width = 0, size = 0;
        for (var i = start; i < end; i++)
        {
            cells[i].X = x;
            x += cells[i].Advance;
            size = MathF.Max(size, cells[i].Style.Size);
            if (!IsBlank(i))
                width = x;
        }
        Lines.Add(new(start, end, width, top, size * LineHeight, top + size * BaselineDepth));
        Size = new(MathF.Max(Size.X, width), top + size * LineHeight);
    }

    private bool IsBlank(int index) => Cells[index].Character is ' ' or '\n';
}
