namespace Platform.UI;

// What a component gets from its package item.
public partial class UIComponent
{
    private Controller[] _controllers = [];
    private Transition[] _transitions = [];

    public Controller? GetController(string name)
    {
        foreach (var controller in _controllers)
        {
            if (controller.Name == name)
                return controller;
        }
        return null;
    }

    public Transition? GetTransition(string name) => Array.Find(_transitions, transition => transition.Name == name);

    [HostOnly]
    public override void ConstructFromResource()
    {
        var blueprint = PackageItem?.Blueprint
            ?? throw new InvalidOperationException($"\"{PackageItem?.Url}\" is not a component.");
        blueprint.Build(this);
        OnConstructed();
    }

    internal void Adopt(Controller[] controllers) => _controllers = controllers;

    internal void Adopt(Transition[] transitions) => _transitions = transitions;

    /// <summary>The children stand as the item lays them out; its own settings and pages come next.</summary>
    internal virtual void OnChildrenBuilt()
    {
    }

    /// <summary>Runs once the children, controllers and transitions of the package item are there.</summary>
    protected virtual void OnConstructed()
    {
    }
}
