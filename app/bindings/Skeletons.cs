using Platform.Scripting;
using Platform.Skeletal;

namespace Ozmar.App;

[Bind(typeof(SkeletonData))]
[Bind(typeof(SkeletonAtlas))]
[Bind(typeof(SkeletonAnimation))]
[Bind(typeof(Skeleton))]
[Bind(typeof(Bone))]
[Bind(typeof(Slot))]
[Bind(typeof(RegionAttachment))]
[Bind(typeof(SkeletonState))]
[Bind(typeof(TrackEntry))]
[Bind(typeof(SkeletonClip))]
[Bind(typeof(SkeletonEvent))]
[Bind(typeof(SpineEx))]
internal static partial class AutoStaticCodeRegister;
