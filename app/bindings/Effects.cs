using Game;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(FlyEffect))]
[Bind(typeof(FlyEffectBg))]
[Bind(typeof(FlyProgress))]
[Bind(typeof(EffectAnimHandlerRecycle))]
[Bind(typeof(EffectAnimEndRecycle))]
[Bind(typeof(EffectAnim))]
[Bind(typeof(EffectSpine))]
[Bind(typeof(DestroyControl))]
[Bind(typeof(FunctionUnlock))]
[Bind(typeof(ParticleSystemStopped))]
[Bind(typeof(SkeletonAlpha))]
[Bind(typeof(SkeletonLoader))]
[Bind(typeof(WebView))]
[Bind(typeof(TMPFlowShaderHelper))]
internal static partial class GameStaticCodeRegister;
