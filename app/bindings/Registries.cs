namespace Ozmar.App;

/// <summary>The bindings of the platform, the framework and the services. Each file here adds one area's types.</summary>
internal static partial class AutoStaticCodeRegister;

/// <summary>The bindings of the game's own views, effects, widgets and loaders.</summary>
internal static partial class GameStaticCodeRegister;
