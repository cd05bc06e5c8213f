using Game;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(GravityMergeLevelConfig))]
[Bind(typeof(GravityMergeGameManger))]
internal static partial class GameStaticCodeRegister;
