using Game;
using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(Tile))]
internal static partial class AutoStaticCodeRegister;

[Bind(typeof(AreaMeshManager))]
[Bind(typeof(AreaTileDrawer))]
[Bind(typeof(TileDrawerBase))]
[Bind(typeof(SlotTileDrawer))]
[Bind(typeof(TerrainCtrl))]
[Bind(typeof(TileMapCtrl))]
[Bind(typeof(CloudManager))]
[Bind(typeof(CloudMovement))]
[Bind(typeof(ColorBalancer))]
[Bind(typeof(MapFragManager))]
[Bind(typeof(MapAsset))]
[Bind(typeof(SimpleStaticSpecialNode))]
internal static partial class GameStaticCodeRegister;
