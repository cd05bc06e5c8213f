using Game;
using Ozmar.Scene;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(FindCatConfig))]
[Bind(typeof(FindCatGameScene))]
[Bind(typeof(FindCatLevelScene))]
[Bind(typeof(Cat))]
[Bind(typeof(FindCatSceneView))]
[Bind(typeof(FindCatSceneView.ViewInfo))]
[Bind(typeof(FindCatSceneInput))]
[Bind(typeof(ISceneCamera))]
[Bind(typeof(SceneCamera))]
internal static partial class GameStaticCodeRegister;
