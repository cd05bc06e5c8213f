namespace Ozmar;

/// <summary>The base for components that stand for a module of the framework.</summary>
public abstract class ModuleBase : Component;
