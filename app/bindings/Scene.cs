using Game;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(Collider))]
[Bind(typeof(BoxCollider))]
[Bind(typeof(SphereCollider))]
[Bind(typeof(Rigidbody))]
internal static partial class AutoStaticCodeRegister;

[Bind(typeof(NodePrefab))]
[Bind(typeof(NodeSpine))]
[Bind(typeof(NodeSpineAnim))]
[Bind(typeof(NodeSprite))]
[Bind(typeof(NodeWalker))]
[Bind(typeof(RoleNode))]
[Bind(typeof(RigidbodyListener))]
[Bind(typeof(EntityLink))]
[Bind(typeof(CatHandControl))]
[Bind(typeof(RichPlayerNode))]
[Bind(typeof(RichGridNode))]
[Bind(typeof(SceneAnimController))]
[Bind(typeof(SpecialEffect))]
[Bind(typeof(EffectColorChanger))]
[Bind(typeof(Bird))]
[Bind(typeof(Board6CloudCtrl))]
[Bind(typeof(Board8Ctrl))]
[Bind(typeof(Fish))]
[Bind(typeof(FishTank))]
[Bind(typeof(DecoAnim))]
[Bind(typeof(DecoPrefabBase))]
[Bind(typeof(DecoSprite))]
[Bind(typeof(SlotNode))]
[Bind(typeof(RippleEffect))]
internal static partial class GameStaticCodeRegister;
