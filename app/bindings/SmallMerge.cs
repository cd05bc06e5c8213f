using Game;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(SmallMergeBox))]
[Bind(typeof(SmallMergeItem))]
[Bind(typeof(SmallMergeLevel))]
[Bind(typeof(MergeItemGroup))]
internal static partial class GameStaticCodeRegister;
