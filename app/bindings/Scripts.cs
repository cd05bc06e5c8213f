using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(JsEngine))]
[Bind(typeof(JsLoader))]
[Bind(typeof(JsBehaviour))]
[Bind(typeof(JsBehaviourUpdate))]
[Bind(typeof(ConsoleService))]
[Bind(typeof(ConsoleEntry))]
internal static partial class AutoStaticCodeRegister;
