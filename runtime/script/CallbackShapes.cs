using Platform.Scripting;
using Platform.Skeletal;
using Platform.UI;

namespace Ozmar;

/// <summary>
/// The delegate types that scripts can always call, even when one reaches them as a plain object. Those in the
/// signatures of bound members need no line here.
/// </summary>
[Bind(typeof(Action<int>))]
[Bind(typeof(Action<int, int>))]
[Bind(typeof(Action<float>))]
[Bind(typeof(Action<float, float>))]
[Bind(typeof(Action<float, float, float>))]
[Bind(typeof(Action<bool>))]
[Bind(typeof(Action<long>))]
[Bind(typeof(Action<float, long>))]
[Bind(typeof(Action<bool, bool>))]
[Bind(typeof(Action<bool, AssetUpdater>))]
[Bind(typeof(Action<JsEngine>))]
[Bind(typeof(Action<AssetRequest>))]
[Bind(typeof(Action<FrameAnimation>))]
[Bind(typeof(Action<JsBehaviour>))]
[Bind(typeof(Action<int, UIObject>))]
[Bind(typeof(Action<UIObject>))]
[Bind(typeof(Action<string>))]
[Bind(typeof(Action<Material>))]
[Bind(typeof(Action<UIList>))]
[Bind(typeof(Action<TrackEntry>))]
[Bind(typeof(Action<int, int, Action<int, SceneObject>>))]
[Bind(typeof(Action<int, SceneObject>))]
[Bind(typeof(Action<AssetDownloader.Status>))]
[Bind(typeof(Func<float>))]
[Bind(typeof(Func<UIObject>))]
[Bind(typeof(Func<UIComponent>))]
[Bind(typeof(Func<int, string>))]
[Bind(typeof(Func<int, bool>))]
[Bind(typeof(Func<int, string, bool>))]
internal static partial class CallbackShapes;

/// <summary>The further delegate types of the game's runner.</summary>
[Bind(typeof(Action<bool, string>))]
[Bind(typeof(Action<Transform>))]
[Bind(typeof(Action<int, Transform>))]
[Bind(typeof(Action<int, bool>))]
internal static partial class GameCallbackShapes;
