namespace Platform.UI;

/// <summary>What a click does to a button's selection.</summary>
public enum ButtonMode
{
    Push,
    Toggle,

    /// <summary>A click selects it; only a controller, a list or code deselects it.</summary>
    Radio,
}

/// <summary>
/// A label that answers to touches. Its controller "state", if it has one, is kept on the first page it has of
/// "disabled", "down", "selected" and "up" that applies.
/// </summary>
public class UIButton : UILabel
{
    private const string Changed = "onChanged";

    private Controller? _pager;
    private string? _page;
    private bool _held;

    public UIButton() => Opaque = true;

    public ButtonMode Mode { get; set; }

    /// <summary>The button's size while it is held.</summary>
    public float PressScale { get; set; } = 0.94f;

    /// <summary>The address of a package sound to play on a click.</summary>
    public string? Sound { get; set; }

    /// <summary>A click has changed <see cref="Selected"/>.</summary>
    public UIEventListener OnChanged => Listener(Changed);

    /// <summary>A disabled button still covers what lies behind it, but cannot be clicked.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool Selected
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Makes this the radio button of a controller's page.</summary>
    public void SelectsPage(Controller controller, string page)
    {
        (_pager, _page, Mode) = (controller, page, ButtonMode.Radio);
        controller.Drive(_ => Selected = _pager.SelectedPage == _page);
    }

    private protected override void React(string name, UIEvent e)
    {
        base.React(name, e);
        if (name == Click)
        {
            Activate();
        }
        else if (name == TouchBegin)
        {
            e.CaptureTouch();
            _held = true;
        }
        else if (name == TouchMove)
        {
            _held &= !e.Touch!.IsClickCancelled;
        }
        else if (name == TouchEnd)
        {
            _held = false;
            if (!Enabled)
                e.Touch!.CancelClick();
        }
        ShowState();
    }

    private void Activate()
    {
        if (Sound is not null)
            Stage.Instance.PlaySound(Sound);
        if (Mode == ButtonMode.Push || (Mode == ButtonMode.Radio && Selected))
            return;
        Selected = !Selected;
        _pager?.SelectedPage = _page!;
        Raise(Changed);
    }

    private void ShowState()
    {
        var down = _held && Enabled;
        Squeeze = down ? PressScale : 1;
        if (GetController("state") is { } state)
        {
            _ = Show(state, "disabled", !Enabled) || Show(state, "down", down)
                || Show(state, "selected", Selected) || Show(state, "up", true);
        }
    }

    private static bool Show(Controller state, string page, bool applies)
    {
        if (!applies || !state.HasPage(page))
            return false;
        state.SelectedPage = page;
        return true;
    }
}
