using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(UIGame))]
[Bind(typeof(GObjectExtensions))]
[Bind(typeof(GLoader))]
[Bind(typeof(GLoader3D))]
[Bind(typeof(UIPackageLoader))]
[Bind(typeof(I18N))]
[Bind(typeof(FGUIGLoaderEx))]
internal static partial class AutoStaticCodeRegister;
