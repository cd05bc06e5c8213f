namespace Platform.UI;

/// <summary>A component that offers its text field "title" and its loader "icon" as properties of its own.</summary>
public class UILabel : UIComponent
{
    public string Title
    {
        get => (GetChild("title") as UITextField)?.Text ?? "";
        set => (GetChild("title") as UITextField)?.Text = value;
    }

    public string? Icon
    {
        get => (GetChild("icon") as UILoader)?.Url;
        set => (GetChild("icon") as UILoader)?.Url = value;
    }
}
