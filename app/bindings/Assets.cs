using Platform.Bundles;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(AssetBundle))]
[Bind(typeof(SceneInstance))]
[Bind(typeof(AssetManager))]
[Bind(typeof(AssetRequest))]
[Bind(typeof(AssetDownloader))]
[Bind(typeof(EntityAsset))]
[Bind(typeof(EntityAssetData))]
[Bind(typeof(EntityMergeAsset))]
[Bind(typeof(AsyncLoader))]
[Bind(typeof(SpriteLoader))]
[Bind(typeof(SpineLoader))]
[Bind(typeof(AnimationLoader))]
[Bind(typeof(PrefabLoader))]
[Bind(typeof(HttpRequest))]
[Bind(typeof(SignHelper))]
[Bind(typeof(ArchiveHelper))]
[Bind(typeof(ArchiveHelper.BufferCache))]
[Bind(typeof(FileHelper))]
[Bind(typeof(FileText))]
[Bind(typeof(Debugger))]
internal static partial class AutoStaticCodeRegister;
