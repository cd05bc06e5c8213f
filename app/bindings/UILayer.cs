using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(UIGame))]
[Bind(typeof(GObjectExtensions))]
[Bind(typeof(GLoader))]
[Bind(typeof(GLoader3D))]
[Bind(typeof(UIPackageLoader))]
[Bind(typeof(I18N))]
[Bind(typeof(FGUIGLoaderEx))]
[Bind(typeof(FGUIHelper))]
[Bind(typeof(FGUITweenEx))]
[Bind(typeof(FGUIGObjectEx))]
[Bind(typeof(HighlightNode))]
internal static partial class AutoStaticCodeRegister;
