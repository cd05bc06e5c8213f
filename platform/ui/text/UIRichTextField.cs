namespace Platform.UI;

/// <summary>Text with tags for weight, colour, size, underlines and links.</summary>
public class UIRichTextField : UITextField
{
    private const string LinkClicked = "onClickLink";

    public UIRichTextField() => Touchable = true;

    /// <summary>The event's data is the link's address. The field's own click follows.</summary>
    public UIEventListener OnClickLink => Listener(LinkClicked);

    private protected override bool IsRich => true;

    /// <summary>The address of the link at a point of the field, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var line in Layout.Lines)
        {
            var inLine = point - LineOrigin(line);
            if (inLine.Y < line.Top || inLine.Y >= line.Top + line.Height)
                continue;
            for (var i = line.Start; i < line.End; i++)
            {
                var cell = Layout.Cells[i];
                if (inLine.X >= cell.X && inLine.X < cell.X + cell.Advance)
                    return cell.Style.Link;
            }
        }
        return null;
    }

    private protected override void React(string name, UIEvent e)
    {
        if (name == Click && LinkAt(GlobalToLocal(e.Position)) is { } link)
            Raise(LinkClicked, link);
    }
}
