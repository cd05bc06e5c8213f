using Game;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(GravityMergeLevelConfig))]
internal static partial class GameStaticCodeRegister;
