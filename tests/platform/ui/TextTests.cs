/*
 * Checks how text fields wrap, resize, fill in variables and answer link clicks. The wrapping
 * tests read the finished layout back through Lines, which joins the lines with | so that a whole
 * layout compares as one string. The link test instead builds its field on the host's stage and
 * taps it by coordinates.
 */
using Platform.UI;

namespace Ozmar.Tests.Toolkit;

// Chinese characters are one em wide in every font, which is what the widths here rely on.
public sealed class TextTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At size 20 a width of 80 holds four characters. In 一二三四，五 the comma may not open a line, so
    /// 四 moves down with it; a row of nothing but marks still breaks after four.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三apple", "一二三|apple")]
    [InlineData("apple melon", "apple|melon")]
    [InlineData("一\r\n\n二", "一||二")]
    [InlineData("。。。。。", "。。。。|。")]
    public void Lines_break_between_characters_and_words_without_stranding_marks(string text, string expected) =>
        Assert.Equal(expected, Lines(new() { FontSize = 20, Width = 80, Text = text }));

    /// <summary>
    /// Six characters need a width of 120, or two lines of 25 each; Ellipsis and Shrink leave the
    /// field at 80 by 25.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Ellipsis, "一二三…", 80, 25)]
    [InlineData(TextOverflow.Shrink, "一二三四五六", 80, 25)]
    [InlineData(TextOverflow.GrowHeight, "一二三四|五六", 80, 50)]
    [InlineData(TextOverflow.Grow, "一二三四五六", 120, 25)]
    public void Text_that_overflows_is_cut_shrunk_or_given_room(
        TextOverflow overflow, string lines, float width, float height)
    {
        var field = new UITextField { FontSize = 20, Size = new(80, 25), Overflow = overflow, Text = "一二三四五六" };

        Assert.Equal((lines, new Vector2(width, height)), (Lines(field), field.Size));
    }

    /// <summary>
    /// A tag inside a value stays plain text, an unknown variable or tag keeps its brackets, and [[
    /// shows a single [.
    /// </summary>
    [Theory]
    [InlineData("[b]满{age}岁[/b]", "满8岁")]
    [InlineData("{name}{other}", "[size=99]猫{other}")]
    [InlineData("[[b] [x] [/b] [color=nope]", "[b] [x] [/b] [color=nope]")]
    public void Variables_are_filled_in_as_they_are_and_only_real_tags_disappear(string text, string shown)
    {
        var field = new UIRichTextField { Text = text };
        field.SetVariable("age", "8");
        field.SetVariable("name", "[size=99]猫");

        Assert.Equal(shown, field.ShownText);
    }

    [Fact]
    public void A_link_is_clicked_where_it_is_shown_even_across_lines()
    {
        var field = _host.BuildUI("""
            { "children": [{ "name": "text", "type": "richText", "size": [80, 50], "fontSize": 20, "align": "center",
              "text": "一二三[link=terms]四[b]五[/b][/link]六" }] }
            """).Require<UIRichTextField>("text");
        var links = new List<object?>();
        field.OnClickLink.Add(e => links.Add(e.Data));

        // The first line fills 0 to 80 with 四 from 60; the centred second line fills 20 to 60 with
        // 五 ending at 40. So only (70,10) and (30,35) land on the link.
        foreach (var (x, y) in new[] { (10, 10), (70, 10), (10, 35), (30, 35), (50, 35) })
            _host.Tap(x, y);

        Assert.Equal(["terms", "terms"], links);
    }

    private static string Lines(UITextField field) => string.Join('|', field.Layout.Lines.Select(line =>
        string.Concat(
            field.Layout.Cells[line.Start..line.End].Select(cell => char.ConvertFromUtf32(cell.Character))).Trim()));
}
