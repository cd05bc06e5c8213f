using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(Constants))]
[Bind(typeof(MemoryHelper))]
[Bind(typeof(ApplicationHelper))]
[Bind(typeof(ArrayHelper))]
[Bind(typeof(ListHelper))]
[Bind(typeof(ObjectHelper))]
[Bind(typeof(Performance))]
[Bind(typeof(StringExtensions))]
[Bind(typeof(AssetExtensions))]
[Bind(typeof(EngineObjectExtensions))]
[Bind(typeof(AnimationExtensions))]
[Bind(typeof(AnimatorExtensions))]
[Bind(typeof(TransformExtensions))]
internal static partial class AutoStaticCodeRegister;
