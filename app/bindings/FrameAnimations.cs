using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(FrameAnimation))]
[Bind(typeof(FrameAnimationAsset))]
[Bind(typeof(FrameAnimationManager))]
internal static partial class AutoStaticCodeRegister;
