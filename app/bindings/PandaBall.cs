using Game;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(PandaBall))]
internal static partial class GameStaticCodeRegister;
