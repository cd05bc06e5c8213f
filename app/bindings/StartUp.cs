using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(Bootstrap))]
internal static partial class AutoStaticCodeRegister;

[Bind(typeof(Game.Load))]
internal static partial class GameStaticCodeRegister;
