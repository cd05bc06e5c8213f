namespace Platform.UI;

/// <summary>Switches a component between named pages, on which its children show, hide or look different.</summary>
public sealed class Controller : UIEventDispatcher
{
    private readonly UIComponent _owner;
    private readonly string[] _pages;
    private Action<int>? _apply;
    private int _selectedIndex;

    internal Controller(UIComponent owner, string name, string[] pages) =>
        (_owner, Name, _pages) = (owner, name, pages);

    public string Name { get; }
    public int PageCount => _pages.Length;
    public UIEventListener OnChanged => Listener("onChanged");

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            if ((uint)value >= _pages.Length)
                throw NoSuchPage(value);
            if (_selectedIndex == value)
                return;
            _selectedIndex = value;
            _apply?.Invoke(value);
            OnChanged.Raise(_owner);
        }
    }

    public string SelectedPage
    {
        get => _pages[_selectedIndex];
        set => SelectedIndex = HasPage(value) ? Array.IndexOf(_pages, value) : throw NoSuchPage(value);
    }

    public bool HasPage(string page) => _pages.Contains(page);

    public string GetPageName(int index) => _pages[index];

    /// <summary>Runs the action with the index of the current page, now and after every change.</summary>
    internal void Drive(Action<int> apply)
    {
        _apply += apply;
        apply(_selectedIndex);
    }

    private ArgumentException NoSuchPage(object page) =>
        new($"The controller \"{Name}\" of \"{_owner}\" has no page {page}.");
}
