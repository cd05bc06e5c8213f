using Platform.Scripting;
using Platform.Tweening;

namespace Ozmar.App;

[Bind(typeof(Tween))]
[Bind(typeof(Sequence))]
[Bind(typeof(AnimationClip))]
[Bind(typeof(AnimationState))]
[Bind(typeof(ClipAnimation))]
[Bind(typeof(Animator))]
[Bind(typeof(AnimatorController))]
[Bind(typeof(AudioClip))]
[Bind(typeof(AudioListener))]
[Bind(typeof(AudioSource))]
[Bind(typeof(ParticleSystem))]
[Bind(typeof(ParticleMainModule))]
[Bind(typeof(FloatRange))]
internal static partial class AutoStaticCodeRegister;
