// Pieces of the map that stand by themselves, each described by a map asset: its template, its settings and where it
// goes. A piece whose node is marked for a special behaviour gets it here; the cruise ship sails along the bay.
const { DataAsset, Ease, Vector3 } = Host.Platform;
const { CycleMode, Tween } = Host.Platform.Tweening;
const { SimpleStaticSpecialNode, SpecialFuncType } = Host.Game;

const PIECES = ["map/pieces/ship_piece"];

/** Places every piece under `root`, and returns them as { object, config } for the screen to ask about. */
export async function placePieces(scope, root) {
  const assets = await Promise.all(PIECES.map(key => scope.load(key, DataAsset)));
  if (!scope.isOpen) return [];
  return assets.map(asset => {
    const object = asset.Prefab.Instantiate(root.Transform);
    object.Transform.LocalPosition = asset.Position;
    const config = asset.Config ? JSON.parse(asset.Config.Text) : {};
    for (const node of object.GetComponentsInChildren(SimpleStaticSpecialNode, true)) bringToLife(scope, node, config);
    return { object, config };
  });
}

/** The name of the piece within `reach` of a world point, or null. */
export function pieceAt(pieces, point, reach) {
  for (const { object, config } of pieces) {
    const at = object.Transform.Position;
    if (Math.abs(at.X - point.X) < reach && Math.abs(at.Y - point.Y) < reach) return config.name ?? null;
  }
  return null;
}

function bringToLife(scope, node, config) {
  if (node.specialFuncType !== SpecialFuncType.CruiseShip) return;
  const ship = node.Transform;
  const sail = config.sail ?? 2;
  ship.LocalPosition = new Vector3(-sail / 2, 0, 0);
  Tween.LocalPosition(ship, new Vector3(sail / 2, 0, 0), config.seconds ?? 8, Ease.InOutSine).SetCycles(-1, CycleMode.Yoyo);
  scope.onLeave(() => Tween.StopAll(ship));
}
