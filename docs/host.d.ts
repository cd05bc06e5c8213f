// What the scripts see of the host: the global Host, with every bound type under its namespace.
// Written by the binding generator from the lists in app/bindings; do not edit it. After a change to the
// bound types, rewrite it with
//   OZMAR_WRITE_HOST_DTS=1 dotnet test -c Release tests --filter ScriptReferenceTests

/** Bytes that a script hands the host: an ArrayBuffer, or any view of one. */
type HostBytes = ArrayBuffer | ArrayBufferView;

/** An out or ref parameter: pass an object, and the call sets its value. */
interface HostOut<T> { value?: T }

/** A bound type passed as an argument: the class itself, as in AddComponent(SpriteRenderer). */
interface HostClass<T> { readonly prototype: T }

/** A host list, by index and in for…of. Only a type: there is no such name at run time. */
interface HostList<T> extends Host.System.Collections.IList, Host.System.Collections.ICollection, Iterable<T> {
  readonly length: number;
  [index: number]: T;
  get_Item(index: number): T;
  set_Item(index: number, value: T): void;
}

/** A host array. Only a type: there is no such name at run time. */
interface HostArray<T> extends Host.System.Array, HostList<T> {
  get_Item(index: number): T;
  set_Item(index: number, value: T): void;
}

/** A host dictionary. Only a type: there is no such name at run time. */
interface HostDictionary<K, V> extends Host.System.Collections.IDictionary {
  get_Item(key: K): V;
  set_Item(key: K, value: V): void;
  ContainsKey(key: K): boolean;
}

/** What a script may pass for a dictionary: a host one, a Map or a plain object. */
type HostDictionaryIn<K, V> = HostDictionary<K, V> | Map<K, V> | { [key: string]: V };

/** Writes to the engine's log, one line a call; errors go with their script stack. */
interface Console {
  log(...values: any[]): void;
  info(...values: any[]): void;
  debug(...values: any[]): void;
  warn(...values: any[]): void;
  error(...values: any[]): void;
}

declare var console: Console;

declare namespace Host {
  enum BallState { Wait = 0, Play = 1, Stop = 2, Reset = 3 }
  namespace Game {
    class AnimationController extends Host.System.Object {
      constructor(animation: Host.Platform.ClipAnimation);
      Play(state: Host.Platform.AnimationState, forceReplay: boolean, useGlobalTime: boolean): void;
      Stop(state: Host.Platform.AnimationState): void;
      StopByName(name: string): void;
      Reset(): void;
      Resume(): void;
    }
    class AreaMeshManager extends Host.Platform.Component {
      SetAreaUnlock(areaId: number, unlocked: boolean): void;
      constructor();
    }
    class AreaTileDrawer extends Host.Game.TileDrawerBase {
      SetUnlock(unlock: boolean): void;
      constructor();
    }
    class AssistorSpeed extends Host.Platform.Component {
      FrameAnimation: Host.Ozmar.FrameAnimation;
      PlayAnimation(): void;
      StopAnimation(): void;
      constructor();
    }
    class AutoMergeCdProducer extends Host.Game.MergeCD {
      constructor();
    }
    class AutoProducerEffect extends Host.Game.MergeEffect {
      constructor();
    }
    class AutoProducerEffectWithFrame extends Host.Game.AutoProducerEffect {
      frameAnimation: Host.Ozmar.FrameAnimation;
      defaultAnimation: Host.Ozmar.FrameAnimationAsset;
      constructor();
    }
    class Bird extends Host.Platform.Component {
      Init(flapMin: number, flapMax: number, flapTMin: number, flapTMax: number): void;
      Fly(dest: Host.Platform.Vector2, time: number, complete: Host.System.Action | null): void;
      constructor();
    }
    class Board6CloudCtrl extends Host.Platform.Component {
      InitCloud(areaId: number): void;
      SetLockState(areaId: number): void;
      PlayCloudAnim(areaId: number, callBack: Host.System.Action | null): void;
      GetLockPos(areaId: number): Host.Platform.Vector3;
      constructor();
    }
    class Board8Ctrl extends Host.Platform.Component {
      material: Host.Platform.Material | null;
      SetDay(type: number): void;
      constructor();
    }
    class BoardTip extends Host.Platform.Component {
      Anim: Host.Platform.ClipAnimation;
      OnFadeOut: Host.System.Action | null;
      Show(parent: Host.Platform.Transform, x: number, y: number): void;
      ShowXYZ(parent: Host.Platform.Transform, x: number, y: number, z: number): void;
      Hide(fadeOut: boolean): void;
      OnAnimEnd(): void;
      protected constructor();
    }
    class BoxMergeCdProducer extends Host.Game.MergeCD {
      UnOpen: Host.Platform.SceneObject;
      constructor();
    }
    class Bubble extends Host.Platform.Component {
      Anim: Host.Platform.ClipAnimation;
      Init(mergeNode: Host.Game.MergeNode, onBreakEnd: Host.System.Action | null): void;
      Break(): void;
      Clean(): void;
      constructor();
    }
    class CDNode extends Host.Platform.Component {
      Bar: Host.Ozmar.SpriteBar;
      SetCD(percent: number): void;
      SetCDType(type: Host.Ozmar.SpriteBarType): void;
      constructor();
    }
    class CDSpeed extends Host.Game.EffectAnimHandlerRecycle {
      cdNode: Host.Game.CDNode;
      particle: Host.Platform.ParticleSystem;
      SetCD(percent: number): void;
      constructor();
    }
    class Cat extends Host.System.Object {
      Type: number;
      Renderer: Host.Platform.SpriteRenderer;
      Bounds: Host.Platform.Rect;
      State: number;
      constructor();
    }
    class CatHandControl extends Host.Platform.Component {
      root: Host.Platform.SceneObject;
      skel: Host.Platform.SceneObject | null;
      spine: Host.Platform.Skeletal.SkeletonAnimation;
      isHit: boolean;
      spineState: Host.Platform.Skeletal.SkeletonState | null;
      PlayClick(): void;
      PlayTouch(): void;
      PlayMove(x: number, y: number, duration: number): void;
      PlayMoveUp(): void;
      PlayMoveRight(): void;
      PlayClickOnce(hasHit: boolean): void;
      Reset(): void;
      constructor();
    }
    class ClickMergeCdProducer extends Host.Game.MergeCD {
      constructor();
    }
    class CloudManager extends Host.Platform.Component {
      viewOffset: number;
      AddCloud(cloud: Host.Game.CloudMovement): void;
      constructor();
    }
    class CloudMovement extends Host.Platform.Component {
      size: Host.Platform.Vector2;
      MoveTimeMin: number;
      MoveTimeMax: number;
      ScaleTimeMin: number;
      ScaleTimeMax: number;
      AlphaTimeMin: number;
      AlphaTimeMax: number;
      KillMove(deleteMovement: boolean): void;
      SetAlpha(alpha: number): void;
      constructor();
    }
    class ColorBalancer extends Host.Platform.Component {
      material: Host.Platform.Material | null;
      BalanceColor(shadowCoes: Host.Platform.Vector3, highlightCoes: Host.Platform.Vector3, midtoneCoes: Host.Platform.Vector3): void;
      TweenBalanceColor(shadowCoes: Host.Platform.Vector3, highlightCoes: Host.Platform.Vector3, midtoneCoes: Host.Platform.Vector3, complete: Host.System.Action | null): void;
      constructor();
    }
    class CommonMergeEffect extends Host.Game.MergeEffect {
      frameAnimation: Host.Ozmar.FrameAnimation;
      constructor();
    }
    class DebugGridName extends Host.Platform.Component {
      Text: Host.Platform.TextMesh;
      SetText(text: string): void;
      constructor();
    }
    class DecoAnim extends Host.Platform.Component {
      PlayShow(name: string, onComplete: Host.System.Action | null): void;
      constructor();
    }
    class DecoPrefabBase extends Host.Game.DecoAnim {
      Alpha: number;
      Hide(): void;
      GetBounds(): Host.Platform.Vector4;
      SetMirror(mirror: boolean): void;
      protected constructor();
    }
    class DecoSprite extends Host.Platform.Component {
      SetBlinkMat(): void;
      SetNormalMat(): void;
      SetMirror(mirror: boolean): void;
      constructor();
    }
    class DestroyControl extends Host.Platform.Component {
      SetComplete(action: Host.System.Action | null): void;
      constructor();
    }
    class EffectAnim extends Host.Platform.Component {
      defaultAnim: string;
      Animation: Host.Platform.ClipAnimation;
      onCompleteAction: ((obj: string) => void) | null;
      Play(): void;
      Stop(): void;
      PlayByName(name: string, globalTime: boolean): boolean;
      StopByName(name: string): void;
      OnAnimComplete(name: string): void;
      constructor();
    }
    class EffectAnimEndRecycle extends Host.Platform.Component {
      Animation: Host.Platform.ClipAnimation;
      OnAnimEnd: Host.System.Action | null;
      Play(): void;
      Stop(): void;
      constructor();
    }
    class EffectAnimHandlerRecycle extends Host.Platform.Component {
      Animation: Host.Platform.ClipAnimation;
      OnAnimEnd: ((obj: number) => void) | null;
      poolId: number;
      Play(): void;
      Stop(): void;
      constructor();
    }
    class EffectColorChanger extends Host.Platform.Component {
      setColor(htmlColor: string): void;
      constructor();
    }
    class EffectSpine extends Host.Platform.Component {
      defaultIndex: number;
      get Animations(): HostArray<Host.Platform.Skeletal.SkeletonAnimation>;
      set Animations(value: ArrayLike<Host.Platform.Skeletal.SkeletonAnimation>);
      onCompleteAction: ((obj: number) => void) | null;
      Play(name: string, loop: boolean): void;
      PlayByIndex(index: number, name: string, loop: boolean): void;
      Stop(): void;
      StopByIndex(index: number): void;
      constructor();
    }
    class EntityLink extends Host.Platform.Component {
      get linkArr(): HostArray<Host.Game.EntityLink>;
      set linkArr(value: ArrayLike<Host.Game.EntityLink>);
      constructor();
      Entity: number;
    }
    class FindCatConfig extends Host.System.Object {
      Input: Host.Ozmar.Scene.FindCatSceneInput;
      FullScreenSize: Host.Platform.Vector2;
      BlockAdd: Host.System.Action;
      BlockDec: Host.System.Action;
      OnLoadNextLevel: Host.System.Action | null;
      ShowLevelCountTips: Host.System.Action | null;
      ComboTime: number;
      constructor();
    }
    class FindCatGameScene extends Host.System.Object {
      IsPassClickStep: boolean;
      constructor(config: Host.Game.FindCatConfig);
      static InitScene(): void;
      Init(onClick: ((arg1: number, arg2: boolean) => void) | null): void;
      Load(level: Host.Platform.ObjectTemplate): void;
      Update(dt: number): void;
      Dispose(): void;
      Reset(): void;
      MoveToFind(): boolean;
      MoveAndFindCatNow(): void;
      ShakeCat(): void;
      SetChallengeCats(catTypes: ArrayLike<number>): void;
      SetUICat(loader: Host.Ozmar.GLoader, catType: number): void;
      GetCatCount(type: number): number;
      SaveData(): string;
      LoadData(json: string): boolean;
      OnWheel(x: number, y: number, delta: number): void;
      SetLevelData(levelData: HostDictionaryIn<number, number>): void;
      CurrentFindCatConfig: Host.Game.FindCatConfig;
      readonly TotalCatCount: number;
      readonly FoundCatCount: number;
      readonly LastHitCatType: number;
    }
    class FindCatLevelScene extends Host.Platform.Component {
      get foundSprites(): HostList<Host.Platform.Sprite>;
      set foundSprites(value: ArrayLike<Host.Platform.Sprite>);
      DisappearAfterHit: boolean;
      View: Host.Ozmar.Scene.FindCatSceneView.ViewInfo;
      CatColor: Host.Platform.Color;
      NextLevel: Host.Platform.Transform | null;
      Wrong: Host.Platform.ObjectTemplate | null;
      FindTip: Host.Platform.ObjectTemplate | null;
      EffectCombo: Host.Platform.ObjectTemplate | null;
      get EffectsFound(): HostArray<Host.Platform.ObjectTemplate>;
      set EffectsFound(value: ArrayLike<Host.Platform.ObjectTemplate>);
      EffectShake: Host.Platform.ObjectTemplate | null;
      EffectFoundText: Host.Platform.ObjectTemplate | null;
      ComboTime: number;
      SceneObjectDestroyTime: number;
      FindCatGameScene: Host.Game.FindCatGameScene | null;
      FoundCatCount: number;
      LastHitCat: Host.Game.Cat | null;
      OnClick: ((arg1: number, arg2: boolean) => void) | null;
      OnLoadNextLevel: Host.System.Action | null;
      Hit(position: Host.Platform.Vector2): boolean;
      TryFind(position: HostOut<Host.Platform.Vector2>): boolean;
      FindCatNow(target: HostOut<Host.Platform.Vector2>): boolean;
      GetCatCount(type: number): number;
      GetCats(): HostArray<Host.Game.Cat>;
      ResetLevel(): void;
      LoadNextLevel(): void;
      AddUpdateInvoke(action: ((obj: number) => void)): void;
      ShakeCats(num: number): void;
      delayShake(cats: ArrayLike<Host.Game.Cat>): void;
      Save(): string;
      Load(json: string): boolean;
      constructor();
      readonly TotalCatCount: number;
    }
    class Fish extends Host.Platform.Component {
      funcPlayAudio: Host.System.Action | null;
      funcEntryAction: Host.System.Action | null;
      SetTimeScale(value: number): void;
      MoveToPos(target: Host.Platform.Vector2, duration: number, callback: Host.System.Action | null): void;
      TurnAround(duration: number, changeZIndex: boolean): void;
      StopAction(): void;
      constructor();
    }
    class FishTank extends Host.Platform.Component {
      nodeTank: Host.Platform.Transform | null;
      dropAudio: Host.Platform.AudioClip | null;
      spine: Host.Platform.Skeletal.SkeletonAnimation | null;
      SetColor(hasInit: boolean): void;
      constructor();
    }
    class FlyEffect extends Host.Ozmar.SpriteLoader {
      Source: Host.Platform.AudioSource;
      bg: Host.Game.FlyEffectBg | null;
      bgTrans: Host.Platform.Transform | null;
      FlyResource(icon: string, from: Host.Platform.Vector2, ctrl: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null, timeScale: number): void;
      FlyFirework(icon: string, from: Host.Platform.Vector2, ctrl: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      FlyIcon(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      FlyIcon2(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, action: ((obj: number) => void) | null): void;
      FlyIconEx(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, scale: number, duration: number, wait: number, action: ((obj: number) => void) | null): void;
      FlyParticle(from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null, duration: number, easeX: Host.Platform.Ease, easeY: Host.Platform.Ease): void;
      FlyGoods(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      FlyGoods1(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      FlyGoods2(icon: string, iconBg: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      FlyGoods3(icon: string, scale: number, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      FlyFishing(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null, height: number, acceleration: number, maxSpeed: number): void;
      FlyBlackHole(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, initScale: number, waitTime: number, action: ((obj: number) => void) | null): void;
      constructor();
    }
    class FlyEffectBg extends Host.Ozmar.SpriteLoader {
      constructor();
    }
    class FlyProgress extends Host.System.Object {
      static readonly Arrived: number;
      static readonly Finished: number;
      static readonly IconLoaded: number;
      protected constructor();
    }
    class FunctionUnlock extends Host.Platform.Component {
      PlayShow(): void;
      PlayIdle(): void;
      Reset(): void;
      constructor();
    }
    class GlobalSpeed extends Host.Platform.Component {
      Loader: Host.Ozmar.SpineLoader;
      Play(path: string, anim: string, action: Host.System.Action | null): void;
      constructor();
    }
    class GravityMergeGameManger extends Host.System.Object {
      constructor(levelConfig: Host.Game.GravityMergeLevelConfig);
      StartGame(levelScenePath: string): void;
      BornNewObject(prefabName: string): void;
      GetRandomTopEdgePoint(margin: number): Host.Platform.Vector3;
      RemoveBornObject(): void;
      EndGame(): void;
    }
    class GravityMergeLevelConfig extends Host.System.Object {
      startBornAction: Host.System.Action | null;
      gameOverAction: Host.System.Action | null;
      progressAddAction: Host.System.Action | null;
      bottomObjectY: number;
      constructor();
    }
    class GridSelector extends Host.Platform.Component {
      Animation: Host.Platform.ClipAnimation;
      IconWhite: Host.Platform.SceneObject;
      IconGray: Host.Platform.SceneObject;
      Show(canMerge: boolean, replay: boolean): void;
      Change(canMerge: boolean): void;
      Hide(): void;
      constructor();
    }
    class InOutTip extends Host.Game.NormalTip {
      ShowTip(parent: Host.Platform.Transform, x: number, y: number, first: boolean): void;
      constructor();
    }
    class Load extends Host.Platform.Component {
      GetUserID(): string;
      Hide(): void;
      SetControl(name: string, index: number): void;
      SetLoadTipVisible(v: boolean): void;
      HidePop(): void;
      HideLoad(): void;
      HideStartUp(): void;
      SetLoadTip(tip: string): void;
      SetLoadPercent(p: number): void;
      SetLoadPercent(p: number, tip: string): void;
      ResetPercent(): void;
      ResetPercent(tip: string): void;
      SetAutoAddProgress(enable: boolean): void;
      constructor();
    }
    class MapAsset extends Host.Platform.DataAsset {
      Prefab: Host.Platform.ObjectTemplate | null;
      Config: Host.Platform.TextAsset | null;
      Position: Host.Platform.Vector3;
      constructor();
    }
    class MapFragManager extends Host.Platform.Component {
      assetReleaseThreshold: number;
      viewOffset: number;
      loadPathPrefix: string;
      InitShow(callback: Host.System.Action | null): void;
      ReleaseAll(): void;
      constructor();
    }
    class MergeCD extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      CD: Host.Game.CDNode;
      SetCD(percent: number): void;
      SetCDActive(active: boolean): void;
      ResetNode(): void;
      constructor();
    }
    class MergeEffect extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      Effect: Host.Platform.SceneObject;
      PlayEffect(): void;
      StopEffect(): void;
      ChangeFrameAnim(): void;
      ChangeFrameAnim(asset: Host.Ozmar.FrameAnimationAsset): void;
      ResetDefaultAnim(): void;
      constructor();
    }
    class MergeEffectBox extends Host.Platform.Component {
      get Loaders(): HostArray<Host.Ozmar.SpriteLoader | null>;
      set Loaders(value: ArrayLike<Host.Ozmar.SpriteLoader | null>);
      LoadByIndex(index: number, path: string | null): void;
      LoadAll(paths: ArrayLike<string | null>): void;
      ResetDefault(): void;
      constructor();
    }
    class MergeItemGroup extends Host.System.Object {
      name: string;
      sourceItem1: Host.Game.SmallMergeItem;
      sourceItem2: Host.Game.SmallMergeItem | null;
      mergeAnimation: Host.Platform.AnimationClip;
      constructor();
    }
    class MergeNode extends Host.Platform.Component {
      Anim: Host.Platform.ClipAnimation;
      IconRoot: Host.Platform.Transform;
      MaxIcon: Host.Platform.SpriteRenderer;
      StarIcon: Host.Ozmar.SpriteLoader | null;
      OnReset: Host.System.Action | null;
      AnimCtrl: Host.Game.AnimationController;
      SetIcon(icon: string): void;
      SetIconColor(color: Host.Platform.Color): void;
      ResetNode(): void;
      AddNodeUp(node: Host.Platform.Transform): void;
      AddNodeBottom(node: Host.Platform.Transform): void;
      RemoveNode(node: Host.Platform.Transform): void;
      PlayAnim(anim: string, layer: number): void;
      Click(): void;
      SetMergeTip(show: boolean): void;
      DragStart(): void;
      DragEnd(): void;
      SetIconLayerGrid(): void;
      SetIconLayerGridIcon(): void;
      ShowMax(): void;
      SetStarVisible(visible: boolean): void;
      SetStarIcon(icon: string): void;
      StopMove(): void;
      SetIconScale(s: number): void;
      RecoverIconScale(): void;
      PlayShow(callback: Host.System.Action | null): void;
      PlayMerge(callback: Host.System.Action): void;
      MoveTo(x: number, y: number, callback: Host.System.Action | null): void;
      Drop(scale: number, x: number, y: number, dropCallback: ((arg1: number, arg2: number) => void) | null, endCallback: Host.System.Action | null): void;
      PushShake(originX: number, originY: number, targetX: number, targetY: number): void;
      PlayShake(originPos: Host.Platform.Vector2, targetPos: Host.Platform.Vector2, targetScale: Host.Platform.Vector3, time: number, delay: number, complete: Host.System.Action | null): void;
      PlayDestroy(targetPos: Host.Platform.Vector2, time: number, complete: Host.System.Action | null): void;
      readonly IconTransform: Host.Platform.Transform;
      protected constructor();
    }
    class MergeNodeProducerSkeleton extends Host.Game.MergeNodeSkeleton {
      PlayIdle(): void;
      StopIdle(): void;
      constructor();
    }
    class MergeNodeSeriesSprite extends Host.Game.MergeNodeSprite {
      IconSeries: Host.Ozmar.SpriteLoader;
      SetIconSeries(icon: string): void;
      constructor();
    }
    class MergeNodeSkeleton extends Host.Game.MergeNode {
      Icon: Host.Ozmar.SpineLoader;
      SetAnimComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
      SetAnimation(anim: string, loop: boolean): void;
      Clear(): void;
      constructor();
    }
    class MergeNodeSpInOut extends Host.Game.MergeNodeSprite {
      Status: Host.Platform.SpriteRenderer;
      PlayIdle(): void;
      SetInOutTip(show: boolean, first: boolean): void;
      constructor();
    }
    class MergeNodeSpInOutTreasure extends Host.Game.MergeNodeSkeleton {
      Status: Host.Platform.SpriteRenderer;
      PlayIdle(): void;
      SetInOutTip(show: boolean, first: boolean): void;
      constructor();
    }
    class MergeNodeSprite extends Host.Game.MergeNode {
      constructor();
    }
    class MergeNodeSpriteAndSkeleton extends Host.Game.MergeNode {
      Sprite: Host.Ozmar.SpriteLoader;
      Skeleton: Host.Ozmar.SpineLoader;
      SpriteNode: Host.Platform.SceneObject;
      SkeletonNode: Host.Platform.SceneObject;
      UseSprite(icon: string): void;
      UseSkeleton(icon: string): void;
      SetAnimComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
      SetAnimation(anim: string, loop: boolean): void;
      Clear(): void;
      constructor();
    }
    class MergeNodeThorn extends Host.Game.MergeNodeSkeleton {
      get LayerSprites(): HostArray<Host.Platform.SpriteRenderer>;
      set LayerSprites(value: ArrayLike<Host.Platform.SpriteRenderer>);
      constructor();
    }
    class MergeOptionalBoxEffect extends Host.Game.MergeEffect {
      constructor();
    }
    class MergeOptionalBoxNode extends Host.Game.MergeNodeSprite {
      PlayIdle(): void;
      StopIdle(): void;
      constructor();
    }
    class MergeProducer extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      PlayIdle(): void;
      StopIdle(): void;
      constructor();
    }
    class MergeProducerNode extends Host.Game.MergeNodeSprite {
      constructor();
    }
    class MergeQuendari extends Host.Platform.Component {
      get Words(): HostArray<Host.Platform.SceneObject>;
      set Words(value: ArrayLike<Host.Platform.SceneObject>);
      SetWord(binaryFlags: number): void;
      constructor();
    }
    class MergeRenderStar extends Host.Platform.Component {
      IconStar: Host.Ozmar.SpriteLoader;
      SetIconStar(icon: string | null): void;
      constructor();
    }
    class MergeSpAssistorNode extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      CdNode: Host.Game.CDNode;
      SpeedNode: Host.Platform.SceneObject;
      FrameAnimation: Host.Ozmar.FrameAnimation;
      Enable(): void;
      SetProgress(percent: number): void;
      PlayAnimation(): void;
      onWillRemove(): void;
      constructor();
    }
    class MergeSpEggOut extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      Anim: Host.Ozmar.FrameAnimation;
      constructor();
    }
    class MergeSpWish extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      UpCD: Host.Game.CDNode;
      DownCD: Host.Game.CDNode;
      PowerCD: Host.Game.CDNode;
      PowerCDFull: Host.Game.CDNode;
      Anim: Host.Ozmar.FrameAnimation;
      AnimFull: Host.Ozmar.FrameAnimation;
      constructor();
    }
    class MergeThorn extends Host.Platform.Component {
      IconItem: Host.Ozmar.SpriteLoader | null;
      get Bars(): HostArray<Host.Platform.SceneObject>;
      set Bars(value: ArrayLike<Host.Platform.SceneObject>);
      get Bars1(): HostArray<Host.Platform.SpriteRenderer>;
      set Bars1(value: ArrayLike<Host.Platform.SpriteRenderer>);
      get Bars2(): HostArray<Host.Platform.SpriteRenderer>;
      set Bars2(value: ArrayLike<Host.Platform.SpriteRenderer>);
      Bar: Host.Platform.SceneObject | null;
      SetOriginStage(stage: number): void;
      SetCurStage(stage: number): void;
      constructor();
    }
    class MergeTip extends Host.Game.NormalTip {
      constructor();
    }
    class NodePrefab extends Host.Ozmar.PrefabLoader {
      PlayState(eventName: string, onEnd: Host.System.Action | null): void;
      Destroy(destroyObject: boolean): void;
      constructor();
    }
    class NodeSpine extends Host.Ozmar.SpineLoader {
      PlayState(anim: string, loop: boolean, onEnd: Host.System.Action | null): void;
      GetSpineDuration(anim: string): number;
      StopState(): void;
      Destroy(destroyObject: boolean): void;
      constructor();
      readonly Loaded: boolean;
    }
    class NodeSpineAnim extends Host.Ozmar.AnimationLoader {
      Alpha: number;
      skelAnim: Host.Platform.Skeletal.SkeletonAnimation | null;
      constructor();
      PlayState(url: string, onEnd: Host.System.Action | null): void;
      Destroy(destroyObject: boolean): void;
    }
    class NodeSprite extends Host.Ozmar.AnimationLoader {
      Sprite: Host.Ozmar.SpriteLoader | null;
      constructor();
      PlayState(url: string, onEnd: Host.System.Action | null): void;
      Destroy(destroyObject: boolean): void;
    }
    class NodeWalker extends Host.Platform.Component {
      StartWalking(dest: Host.Platform.Vector3, duration: number, complete: Host.System.Action | null): void;
      StopWalking(): void;
      constructor();
    }
    class NormalFrameTip extends Host.Game.BoardTip {
      FrameAnim: Host.Ozmar.FrameAnimation;
      constructor();
    }
    class NormalTip extends Host.Game.BoardTip {
      constructor();
    }
    class PandaBall extends Host.Platform.Component {
      static Active: Host.Game.PandaBall | null;
      RunState: Host.GameState;
      DownForce: number;
      UpForce: number;
      ForceOffset: number;
      HitScore: number;
      HitMaxScore: number;
      Score: number;
      GameSpeed: number;
      PerFrame: number;
      Count: number;
      get Rate(): HostArray<number>;
      set Rate(value: ArrayLike<number>);
      get PointX(): HostArray<number>;
      set PointX(value: ArrayLike<number>);
      BallBody: Host.Platform.RigidBody2D;
      BallShadow: Host.Platform.Transform;
      State: Host.BallState;
      NoPhysicsMaterial: Host.Platform.PhysicsMaterial2D | null;
      CircleMaterial: Host.Platform.PhysicsMaterial2D | null;
      IsEnter: boolean;
      Speed: number;
      get Circles(): HostArray<Host.Platform.Component>;
      set Circles(value: ArrayLike<Host.Platform.Component>);
      WinParticle: Host.Platform.ParticleSystem | null;
      Init(callback: ((arg1: number, arg2: number) => void) | null, actionScore: ((arg1: number, arg2: number) => void) | null, actionPlay: ((obj: number) => void) | null, actionTouchUp: ((obj: number) => void) | null): void;
      PlayBall(force: number): void;
      TryPlayBall(rate: number): void;
      ResetBall(): void;
      ResetToOrigin(): void;
      AddScore(index: number): void;
      SetResult(point: number): void;
      OnTouchUp(rate: number): void;
      OnEnterBoard(): void;
      PushSwitch(): void;
      GetCirclePos(index: number): Host.Platform.Vector3;
      constructor();
    }
    class ParticleSystemStopped extends Host.Platform.Component {
      OnStop: ((obj: Host.Platform.SceneObject) => void) | null;
      constructor();
    }
    class ProducerEffectTwoFA extends Host.Game.MergeEffect {
      frameAnimation: Host.Ozmar.FrameAnimation;
      defaultAnimation: Host.Ozmar.FrameAnimationAsset;
      changedAnimation: Host.Ozmar.FrameAnimationAsset;
      constructor();
    }
    class ProducerEffectWithFrame extends Host.Game.MergeEffect {
      frameAnimation: Host.Ozmar.FrameAnimation;
      defaultAnimation: Host.Ozmar.FrameAnimationAsset;
      constructor();
    }
    class RichGridNode extends Host.Platform.Component {
      spine: Host.Game.EffectSpine | null;
      constructor();
    }
    class RichPlayerNode extends Host.Platform.Component {
      Jump(endPosX: number, endPosY: number, callback: Host.System.Action | null): void;
      HeavyJump(endPosX: number, endPosY: number, touchCallback: Host.System.Action | null, callback: Host.System.Action | null): void;
      constructor();
    }
    class RigidbodyListener extends Host.Platform.Component {
      PhysicsAction: ((arg1: number, arg2: number) => void) | null;
      invokeFlag: boolean;
      constructor();
    }
    class RoleNode extends Host.Platform.Component {
      skeleRenderFade: Host.Platform.Component | null;
      FadeIn(complete: Host.System.Action | null): void;
      FadeOut(complete: Host.System.Action | null): void;
      constructor();
    }
    class SceneAnimController extends Host.Platform.Component {
      setAnimation(clip: Host.Platform.AnimationClip): void;
      stopAnimation(): void;
      constructor();
    }
    class SimpleStaticSpecialNode extends Host.Platform.Component {
      specialFuncType: Host.Game.SpecialFuncType;
      constructor();
    }
    class SkeletonAlpha extends Host.Platform.Component {
      spine: Host.Platform.Skeletal.SkeletonAnimation;
      SetAlpha(value: number): void;
      SyncAlpha(): void;
      constructor();
    }
    class SkeletonLoader extends Host.Platform.Component {
      Spine: Host.Platform.Skeletal.SkeletonAnimation;
      LoadAsset(path: string, callback: Host.System.Action | null): void;
      FreeAsset(): void;
      constructor();
    }
    class SlotNode extends Host.Platform.Component {
      IconSelect: Host.Platform.Transform | null;
      TagNew: Host.Platform.Transform | null;
      StartEdit(minHeight: number, maxHeight: number): void;
      SetPosition(pos: Host.Platform.Vector3): void;
      EndEdit(): void;
      Destroy(): void;
      constructor();
      static readonly EditTransform: Host.Platform.Transform;
    }
    class SlotTileDrawer extends Host.Game.TileDrawerBase {
      get masks(): HostArray<number>;
      set masks(value: ArrayLike<number>);
      constructor();
    }
    class SmallMergeBox extends Host.Platform.Component {
      Size: Host.Platform.Vector2Int;
      gridSize: number;
      gridPrefab: Host.Platform.ObjectTemplate;
      UpdateGridStates(item: Host.Game.SmallMergeItem): void;
      TryPlaceItem(item: Host.Game.SmallMergeItem): boolean;
      ClearOccupied(item: Host.Game.SmallMergeItem): void;
      IsGridBlocked(x: number, y: number): boolean;
      IsGridOccupied(x: number, y: number): boolean;
      constructor();
    }
    class SmallMergeItem extends Host.Platform.Component {
      Sprite: Host.Platform.SpriteRenderer;
      isPlace: boolean;
      Size: Host.Platform.Vector2Int;
      gridOffset: Host.Platform.Vector2;
      gridSize: number;
      showDebugGrid: boolean;
      IsActive(): boolean;
      IsPointInside(worldPoint: Host.Platform.Vector2): boolean;
      SetOccupiedGridIndices(indices: ArrayLike<number>): void;
      GetOccupiedGridIndices(): HostArray<number>;
      constructor();
    }
    class SmallMergeLevel extends Host.Platform.Component {
      get mergeItemGroups(): HostArray<Host.Game.MergeItemGroup>;
      set mergeItemGroups(value: ArrayLike<Host.Game.MergeItemGroup>);
      get singleItems(): HostArray<Host.Game.SmallMergeItem> | null;
      set singleItems(value: ArrayLike<Host.Game.SmallMergeItem> | null);
      box: Host.Game.SmallMergeBox;
      funcSetTips: ((obj: boolean) => void) | null;
      TryMergeItems(item1: Host.Game.SmallMergeItem, item2: Host.Game.SmallMergeItem, onComplete: ((obj: boolean) => void) | null): boolean;
      TryPlaySingleItem(item: Host.Game.SmallMergeItem, onComplete: ((obj: boolean) => void) | null): boolean;
      CheckGameVictory(): boolean;
      GetTipItems(): HostArray<Host.Game.SmallMergeItem> | null;
      OnAnimEnd(): void;
      constructor();
    }
    class SpecialEffect extends Host.Platform.Component {
      Animation: Host.Platform.ClipAnimation | null;
      PlayAnimation(name: string): void;
      constructor();
    }
    enum SpecialFuncType { None = 0, Cloud = 1, Fish = 2, Gull = 3, Tern = 4, CruiseShip = 5 }
    class SpriteProgressBar extends Host.Platform.Component {
      SetProgress(progress: number): void;
      TweenProgress(from: number, to: number, duration: number): void;
      constructor();
    }
    class Surprise extends Host.Platform.Component {
      Animation: Host.Platform.ClipAnimation;
      OnAnimEnd: Host.System.Action | null;
      Show(): void;
      Hide(): void;
      constructor();
    }
    class TMPFlowShaderHelper extends Host.System.Object {
      static ReplaceMaterial(displayObject: Host.Platform.UI.DisplayObject, material: Host.Platform.Material): void;
      static UpdateMaterial(graphics: Host.Platform.UI.UIGraphics): void;
      protected constructor();
    }
    class TaskAnim extends Host.Platform.Component {
      onDisappearEnd: Host.System.Action | null;
      onAppearEnd: Host.System.Action | null;
      play(animName: string, immediate: boolean): void;
      stop(animName: string): void;
      appearEnd(): void;
      disappearEnd(): void;
      constructor();
    }
    class TaskBg extends Host.Platform.Component {
      Renderer: Host.Platform.SpriteRenderer;
      Show(): void;
      Hide(): void;
      Change(x: number, y: number): void;
      SetMask(sprite: Host.Platform.Sprite | null, layerMask: number): void;
      constructor();
    }
    class TaskNode extends Host.Platform.Component {
      Renderer: Host.Platform.SpriteRenderer;
      SetActive(active: boolean): boolean;
      SetMask(sprite: Host.Platform.Sprite | null, layerMask: number): void;
      constructor();
    }
    class TerrainCtrl extends Host.Platform.Component {
      TileMap: Host.Game.TileMapCtrl;
      TileMapWater: Host.Game.TileMapCtrl;
      constructor();
    }
    class TileDrawerBase extends Host.Platform.Component {
      constData: Host.Platform.Vector4;
      sizeData: Host.Platform.Vector4;
      constructor();
    }
    class TileMapCtrl extends Host.Platform.Component {
      GetCellPosition(worldPosition: Host.Platform.Vector3): Host.Platform.Vector2Int;
      PlaceTile(x: number, y: number, tile: Host.Platform.Tile): void;
      RemoveTile(x: number, y: number): void;
      Clear(): void;
      constructor();
    }
    class WebView extends Host.Platform.Component {
      Load(url: string | null): void;
      constructor();
    }
  }
  enum GameState { GameSpeed = 0, Physic = 1, Normal = 2 }
  namespace Ozmar {
    class AdManager extends Host.System.Object {
      constructor(orientation: number);
      InitAd(): void;
      SetScheme(scheme: Host.Ozmar.AdScheme): void;
      SetUserId(userId: string): void;
      SetAppId(appId: string): void;
      createAd(adType: string, id: string, codeId: string): void;
      loadAd(id: string): void;
      showAd(id: string, scene: number, description: string): void;
      isAdLoaded(id: string): boolean;
      isAdValid(id: string): boolean;
    }
    enum AdScheme { Default = 0, AndroidChannel = 1, IOSQuvex = 2, IOSGDT = 3, IOSQuvexPlazen = 4 }
    class AnimationLoader extends Host.Ozmar.AsyncLoader {
      Clip: Host.Platform.AnimationClip | null;
      constructor();
    }
    class AppleLogin extends Host.Platform.Component {
      static Instance: Host.Ozmar.AppleLogin | null;
      OnLoginSucceed: ((arg1: string, arg2: string, arg3: string) => void) | null;
      OnLoginFailed: Host.System.Action | null;
      TryLogin(reLogin: boolean): void;
      SignInWithApple(): void;
      ClearLogin(): void;
      constructor();
    }
    class ApplicationHelper extends Host.System.Object {
      static IsPaused: boolean;
      static Quit(exitCode: number): void;
      static Replay(): void;
      static Step(): void;
      protected constructor();
    }
    class ArchiveHelper extends Host.System.Object {
      static GetArchivePath(): string;
      static SetPath(path: string): void;
      static GetItem(saveKey: string): string;
      static SetItem(saveKey: string, archiveData: string): void;
      static RemoveItem(saveKey: string): void;
      static GetBuffer(saveKey: string): ArrayBuffer | null;
      static SetBuffer(saveKey: string, arrayBuffer: HostBytes): void;
      static GetCacheBuffer(saveKey: string): Host.Ozmar.ArchiveHelper.BufferCache | null;
      static SetCacheBuffer(saveKey: string, lastModified: string, etag: string, arrayBuffer: HostBytes): void;
      constructor();
    }
    namespace ArchiveHelper {
      class BufferCache extends Host.System.Object {
        LastModified: string | null;
        ETag: string | null;
        get ArrayBuffer(): ArrayBuffer | null;
        set ArrayBuffer(value: HostBytes | null);
        constructor();
      }
    }
    class ArrayHelper extends Host.System.Object {
      static CreateIntArray(length: number): HostArray<number>;
      static CreateStringArray(length: number): HostArray<string>;
      static CreateFloatArray(length: number): HostArray<number>;
      static CreateInt(a: number): HostArray<number>;
      static CreateInt(a: number, b: number): HostArray<number>;
      static CreateInt(a: number, b: number, c: number): HostArray<number>;
      static CreateInt(a: number, b: number, c: number, d: number): HostArray<number>;
      static CreateInt(a: number, b: number, c: number, d: number, e: number): HostArray<number>;
      static CreateString(a: string): HostArray<string>;
      static CreateString(a: string, b: string): HostArray<string>;
      static CreateString(a: string, b: string, c: string): HostArray<string>;
      static CreateString(a: string, b: string, c: string, d: string): HostArray<string>;
      static CreateString(a: string, b: string, c: string, d: string, e: string): HostArray<string>;
      static CreateString(a: string, b: string, c: string, d: string, e: string, f: string): HostArray<string>;
      static CreateFloat(a: number): HostArray<number>;
      static CreateFloat(a: number, b: number): HostArray<number>;
      static CreateFloat(a: number, b: number, c: number): HostArray<number>;
      static CreateFloat(a: number, b: number, c: number, d: number): HostArray<number>;
      static CreateFloat(a: number, b: number, c: number, d: number, e: number): HostArray<number>;
      protected constructor();
    }
    class AssetDownloader extends Host.System.Object {
      OnProgress: ((arg1: number, arg2: number) => void) | null;
      static CreateUpdaterDownloader(): Host.Ozmar.AssetDownloader;
      static CreateRemoteDownloader(maxConcurrentRequests: number): Host.Ozmar.AssetDownloader;
      static SetMaxConcurrentRequests(maxConcurrentRequests: number): void;
      static WebRequestQueueLog(): string;
      static WebRequestQueueActiveRequestCount(): number;
      static FormatSize(byteSize: number): string;
      Init(label: string, complete: ((obj: number) => void) | null): void;
      Init(labels: ArrayLike<string> | null, complete: ((obj: number) => void) | null): void;
      Start(complete: ((obj: boolean) => void) | null): void;
      Update(unscaledDeltaTime: number): void;
      readonly TotalBytes: number;
      readonly IsDone: boolean;
      readonly DownloadedBytes: number;
      readonly DownloadPercent: number;
      readonly DownloadSpeed: number;
      protected constructor();
    }
    namespace AssetDownloader {
      enum Status { Idle = 0, Initializing = 1, Initialized = 2, Downloading = 3, Succeed = 4, Failed = 5 }
    }
    class AssetManager extends Host.System.Object {
      static LoadAsset(key: string, type: object, releasable?: boolean): Host.Ozmar.AssetRequest;
      static LoadAssets(key: string, type: object, releasable?: boolean): Host.Ozmar.AssetRequest;
      static LoadScene(key: string, releasable: boolean, loadMode?: Host.Platform.LoadSceneMode, activateOnLoad?: boolean, priority?: number): Host.Ozmar.AssetRequest;
      static LoadPrefab(key: string): Host.Ozmar.AssetRequest;
      static LoadSkeleton(key: string): Host.Ozmar.AssetRequest;
      static LoadAssetBundle(key: string, releasable?: boolean): Host.Ozmar.AssetRequest;
      static GetAssetType(index: number): any;
      static GetPresetAssetTypes(): HostArray<any>;
      static GetAsset<T>(key: string, type: HostClass<T>): T | null;
      static GetPrefab(key: string): Host.Platform.ObjectTemplate | null;
      static GetSkeleton(key: string): Host.Platform.Skeletal.SkeletonData | null;
      static TryGetAsset(key: string, type: object): any;
      static TryGetAssets(key: string, type: object): any;
      static DebugInfo(): void;
      static Release(key: string, force?: boolean): void;
      static Release(key: string, type: object, force?: boolean): void;
      static ReleasePrefab(key: string): void;
      static ReleaseSkeleton(key: string): void;
      static ReleaseAssetBundle(label: string): void;
      static ReleaseScene(key: string, onUnloaded: ((obj: Host.Platform.Scene) => void) | null): void;
      static ReleaseUnusedImmediately(): void;
      static ReleaseAll(includeStatic?: boolean): void;
      protected constructor();
    }
    class AssetRequest extends Host.System.Object {
      static readonly DefaultDelayRelease: number;
      DelayRelease: number;
      Key: string;
      constructor();
      AddRef(): void;
      DecRef(): void;
      ToString(): string;
      set completed(value: ((obj: Host.Ozmar.AssetRequest) => void));
      readonly RefCount: number;
      readonly IsDone: boolean;
      readonly Succeed: boolean;
      readonly Result: any;
      readonly AssetBundle: Host.Platform.Bundles.AssetBundle | null;
      readonly PercentComplete: number;
      add_Completed(handler: ((obj: Host.Ozmar.AssetRequest) => void) | null): void;
      remove_Completed(handler: ((obj: Host.Ozmar.AssetRequest) => void) | null): void;
    }
    class AsyncLoader extends Host.Platform.Component {
      LoadAsset(path: string | null, callback?: Host.System.Action | null): void;
      FreeAsset(): void;
      protected constructor();
    }
    class Bootstrap extends Host.Platform.Component {
      static Instance: Host.Ozmar.Bootstrap;
      Loader: Host.Platform.Component;
      JsInitFinish(): void;
      constructor();
    }
    class CameraSimulator extends Host.Platform.Component {
      RenderToTexture: boolean;
      VPIndex: Host.Ozmar.CameraSimulatorUpdater.OzmarVPIndex;
      AlwaysUpdateMatrix: boolean;
      static Get(name: string): Host.Ozmar.CameraSimulator | null;
      UpdateOzmarMatrix(renderToTexture: boolean): void;
      WorldToScreen(worldPosition: Host.Platform.Vector3): Host.Platform.Vector3;
      ScreenToWorld(screenPosition: Host.Platform.Vector3): Host.Platform.Vector3;
      constructor();
      FieldOfView: number;
      NearClipPlane: number;
      FarClipPlane: number;
      VerticalOblique: number;
      HorizontalOblique: number;
      Scale: number;
      readonly FinalFOV: number;
    }
    namespace CameraSimulatorUpdater {
      enum OzmarVPIndex { One = 0, Two = 1, Three = 2, Four = 3 }
    }
    class CaptureHelper extends Host.System.Object {
      static Capture(fileName: string): void;
      protected constructor();
    }
    class ChannelSDKManager extends Host.Platform.Component {
      static Instance: Host.Ozmar.ChannelSDKManager | null;
      onCreate(channelSdk: Host.System.Object): void;
      Init(action: ((obj: string) => void) | null): void;
      HostFunc(data: string): void;
      AgreeAgreement(): void;
      SignIn(): void;
      GetSignInResult(): string;
      SetUserInfo(data: string): void;
      Register(data: string): void;
      InitAd(data: string): void;
      CheckPay(): boolean;
      Pay(data: string): void;
      GetPayResult(): string;
      SetPayDebug(debug: boolean): void;
      RestoreTransactions(): void;
      OrderVerifySuccess(token: string): void;
      Logout(): void;
      DeleteAccount(): void;
      OnExit(): void;
      UpdateGame(): void;
      GetAge(): number;
      CJavaFunc(data: string): string;
      constructor();
    }
    type CompleteEvent = ((animation: Host.Ozmar.FrameAnimation) => void);
    class ConsoleEntry extends Host.System.Object {
      Count: number;
      LogType: Host.Platform.LogKind;
      Message: string | null;
      StackTrace: string | null;
      Matches(other: Host.Ozmar.ConsoleEntry | null): boolean;
      readonly MessagePreview: string;
      readonly StackTracePreview: string;
      protected constructor();
    }
    class ConsoleService extends Host.System.Object {
      constructor();
      GetEntry(index: number): Host.Ozmar.ConsoleEntry;
      GetAllEntry(index: number): Host.Ozmar.ConsoleEntry;
      Clear(): void;
      Dispose(): void;
      static readonly Instance: Host.Ozmar.ConsoleService;
      readonly ErrorCount: number;
      readonly WarningCount: number;
      readonly InfoCount: number;
      readonly EntryCount: number;
      readonly AllEntryCount: number;
      LoggingEnabled: boolean;
      readonly LogHandlerIsOverriden: boolean;
      add_Updated(handler: ((obj: Host.Ozmar.ConsoleService) => void) | null): void;
      remove_Updated(handler: ((obj: Host.Ozmar.ConsoleService) => void) | null): void;
      add_Error(handler: ((obj: Host.Ozmar.ConsoleService) => void) | null): void;
      remove_Error(handler: ((obj: Host.Ozmar.ConsoleService) => void) | null): void;
    }
    class Constants extends Host.System.Object {
      static soundVolume: number;
      constructor();
    }
    class CorvelleManager extends Host.System.Object {
      static InitBridge(callback: ((obj: string) => void) | null, startTouch: Host.System.Action | null, stopTouch: Host.System.Action | null): void;
      static HandleMsgFromNative(s: string): void;
      static EnableTouchEnd(): void;
      static DisableTouchEnd(): void;
      protected constructor();
    }
    class Debugger extends Host.System.Object {
      static Log(message: any, context?: Host.Platform.EngineObject | null): void;
      static LogWarning(message: any, context?: Host.Platform.EngineObject | null): void;
      static LogError(message: any, context?: Host.Platform.EngineObject | null): void;
      static LogException(exception: Host.System.Object, context?: Host.Platform.EngineObject | null): void;
      static LogAssertion(message: any, context?: Host.Platform.EngineObject | null): void;
      static DrawLine2D(start: Host.Platform.Vector2, end: Host.Platform.Vector2, color: Host.Platform.Color, duration?: number): void;
      static DrawLine2D(start: Host.Platform.Vector2, end: Host.Platform.Vector2, color: Host.Platform.Color, wide: number, density: number, duration?: number): void;
      static DrawRect2D(origin: Host.Platform.Vector2, size: Host.Platform.Vector2, color: Host.Platform.Color, duration?: number): void;
      static DrawRect2D(origin: Host.Platform.Vector2, size: Host.Platform.Vector2, color: Host.Platform.Color, wide: number, density: number, duration?: number): void;
      static DrawRegularPolygon2D(center: Host.Platform.Vector2, radius: number, sides: number, color: Host.Platform.Color, duration?: number): void;
      static DrawRegularPolygon2D(center: Host.Platform.Vector2, radius: number, sides: number, color: Host.Platform.Color, wide: number, density: number, duration?: number): void;
      static DrawCircle2D(center: Host.Platform.Vector2, radius: number, color: Host.Platform.Color, duration?: number): void;
      static DrawCircle2D(center: Host.Platform.Vector2, radius: number, color: Host.Platform.Color, wide: number, density: number, duration?: number): void;
      static DrawCapsule2D(center: Host.Platform.Vector2, width: number, height: number, angle: number, color: Host.Platform.Color, duration?: number): void;
      static DrawPolygon2D(color: Host.Platform.Color, duration: number, ...vertexes: Host.Platform.Vector2[] | [ArrayLike<Host.Platform.Vector2>]): void;
      static DrawPolygon2D(color: Host.Platform.Color, wide: number, density: number, duration: number, ...vertexes: Host.Platform.Vector2[] | [ArrayLike<Host.Platform.Vector2>]): void;
      static DrawFan(center: Host.Platform.Vector2, dir: Host.Platform.Vector2, radius: number, angle: number, color: Host.Platform.Color, duration?: number): void;
      static DrawFanBox(center: Host.Platform.Vector2, dir: Host.Platform.Vector2, radius: number, angle: number, color: Host.Platform.Color, duration?: number): void;
      static DrawArc(center: Host.Platform.Vector2, dir: Host.Platform.Vector2, radius: number, angle: number, color: Host.Platform.Color, duration?: number): void;
      static DrawGrid2D(min: Host.Platform.Vector2, max: Host.Platform.Vector2, gridSize: Host.Platform.Vector2, frame: Host.Platform.Color, gridFrame: Host.Platform.Color, center: Host.Platform.Color): void;
      static DrawRect(origin: Host.Platform.Vector3, size: Host.Platform.Vector2, color: Host.Platform.Color, duration?: number): void;
      static DrawCircle(center: Host.Platform.Vector3, normal: Host.Platform.Vector3, radius: number, color: Host.Platform.Color, duration?: number): void;
      static DrawSphere(center: Host.Platform.Vector3, radius: number): void;
      static DrawSphere(center: Host.Platform.Vector3, radius: number, color: Host.Platform.Color, duration?: number): void;
      static DrawCylinder(center: Host.Platform.Vector3, normal: Host.Platform.Vector3, radius: number, halfHeight: number, color: Host.Platform.Color, duration?: number): void;
      static DrawCapsule(center: Host.Platform.Vector3, dir: Host.Platform.Vector3, radius: number, height: number, color: Host.Platform.Color, duration?: number): void;
      static DrawArrow(pos: Host.Platform.Vector3, direction: Host.Platform.Vector3, color: Host.Platform.Color, length?: number, tipSize?: number, width?: number): void;
      static DrawArrow(pos: Host.Platform.Vector3, angle: number, color: Host.Platform.Color, length?: number, tipSize?: number, width?: number): void;
      static DrawArrow(pos: Host.Platform.Vector3, direction: Host.Platform.Vector2, color: Host.Platform.Color, length?: number, tipSize?: number, width?: number): void;
      static Enable: boolean;
      protected constructor();
    }
    class EntityAsset extends Host.Platform.DataAsset {
      get Refs(): HostArray<Host.Platform.EngineObject>;
      set Refs(value: ArrayLike<Host.Platform.EngineObject>);
      Config: string;
      constructor();
    }
    class EntityAssetData extends Host.System.Object {
      get Refs(): HostArray<Host.Platform.EngineObject>;
      set Refs(value: ArrayLike<Host.Platform.EngineObject>);
      Config: string;
      constructor();
    }
    class EntityMergeAsset extends Host.Platform.DataAsset {
      get Configs(): HostArray<Host.Ozmar.EntityAssetData>;
      set Configs(value: ArrayLike<Host.Ozmar.EntityAssetData>);
      constructor();
    }
    class FGUIHelper extends Host.System.Object {
      static RegisterFont(fontName: string, font: Host.Platform.Font): void;
      static HasPackage(pkgName: string): boolean;
      static CreateObject(pkgName: string, itemName: string, obj: Host.Platform.UI.UIObject | null): void;
      static Capture(width: number, height: number, complete: ((obj: Host.Platform.RenderTexture) => void)): void;
      static CaptureToTexture(renderTexture: Host.Platform.RenderTexture, complete: ((obj: Host.Platform.RenderTexture) => void)): void;
      protected constructor();
    }
    class FileHelper extends Host.System.Object {
      static Exists(fileName: string): boolean;
      static Delete(fileName: string): void;
      static ReadAllText(fileName: string): string;
      static WriteAllText(fileName: string, content: string): void;
      static WriteAllBytes(fileName: string, content: HostBytes | ArrayLike<number>): void;
      static CreateDirectory(pathName: string): void;
      static CreateText(fileName: string): Host.Ozmar.FileText;
      protected constructor();
    }
    class FileText extends Host.System.Object {
      WriteText(text: string): void;
      WriteLine(text: string): void;
      WriteInt(value: number): void;
      WriteBool(value: boolean): void;
      WriteFloat(value: number): void;
      Close(): void;
      protected constructor();
    }
    class FrameAnimation extends Host.Platform.Component {
      AnimationAsset: Host.Ozmar.FrameAnimationAsset;
      AutoPlay: boolean;
      UseGlobalFrame: boolean;
      Loop: boolean;
      WrapMode: Host.Ozmar.WrapModeType;
      OnComplete: Host.Ozmar.CompleteEvent | null;
      Play(): void;
      Play(loop: boolean, wrapModeType: Host.Ozmar.WrapModeType): void;
      PlayFrom(loop: boolean, frameIndex: number): void;
      SetFrame(frameIndex: number, stopIfPlaying: boolean): void;
      Stop(resetToFirstFrame: boolean): void;
      ChangeFrameAnim(asset: Host.Ozmar.FrameAnimationAsset): void;
      constructor();
      readonly IsPlaying: boolean;
    }
    class FrameAnimationAsset extends Host.Platform.DataAsset {
      constructor();
    }
    class FrameAnimationManager extends Host.System.Object {
      Manual: boolean;
      LoadFrameInterval: number;
      OnLoadAllAssets: Host.System.Action | null;
      static Destroy(): void;
      StartAnimation(animation: Host.Ozmar.FrameAnimation): void;
      StopAnimation(animation: Host.Ozmar.FrameAnimation): void;
      StopAllAnimations(): void;
      Update(): void;
      UpdateAnimations(dt: number): void;
      AddWaitLoaded(asset: Host.Ozmar.FrameAnimationAsset): void;
      RemoveWaitLoaded(asset: Host.Ozmar.FrameAnimationAsset): void;
      TryLoadAssets(): boolean;
      static readonly Instance: Host.Ozmar.FrameAnimationManager;
      readonly TotalFrameCount: number;
      protected constructor();
    }
    class GLoader extends Host.Platform.UI.UILoader {
      get ExternalType(): any;
      set ExternalType(value: object);
      onLoaded: Host.System.Action | null;
      SetScale9Grid(up: number, down: number, left: number, right: number, tileGridIndice: number): void;
      ClearScale9Grid(): void;
      constructor();
    }
    class GLoader3D extends Host.Platform.UI.UILoader3D {
      LoadAsset(assetUrl: string, anim: string | null, animLoop: boolean): void;
      LoadAsset(assetUrl: string, anim: string | null, animLoop: boolean, onStart: Host.System.Action | null, onComplete: ((obj: boolean) => void) | null): void;
      TryPlayAnim(animName: string, loop: boolean): void;
      constructor();
      readonly IsLoaded: boolean;
    }
    class HighlightNode extends Host.Platform.UI.UIImage {
      constructor(node: Host.Platform.UI.UIObject);
    }
    class HttpRequest extends Host.System.Object {
      OnComplete: Host.System.Action | null;
      OnError: Host.System.Action | null;
      Send(method: string, url: string, data: string | null, timeout: number): void;
      SetRequestHeader(name: string, value: string): void;
      GetResponseHeader(name: string): string | null;
      GetAllResponseHeaders(): string;
      Abort(): void;
      Destroy(): void;
      constructor();
      readonly ResponseCode: number;
      readonly ResponseText: string;
      readonly ResponseBuffer: ArrayBuffer;
      readonly DownloadProgress: number;
      readonly Error: string | null;
    }
    class I18N extends Host.System.Object {
      static GetLanguage(): string;
      static SetLanguage(lang: string, changeCurrent?: boolean): void;
      constructor();
    }
    class IAPManager extends Host.System.Object {
      OnPurchaseComplete: ((arg1: boolean, arg2: string) => void) | null;
      Init(onInit: ((obj: boolean) => void) | null): void;
      AddProduct(productId: string): void;
      InitiatePurchase(productId: string): boolean;
      ConfirmPendingPurchase(productId: string): boolean;
      RestoreTransactions(callback: ((obj: boolean) => void) | null): void;
      Restore(productId: string): boolean;
      constructor();
      static readonly Instance: Host.Ozmar.IAPManager;
    }
    class IOSSDK extends Host.Platform.Component {
      static Instance: Host.Ozmar.IOSSDK | null;
      constructor();
    }
    class JsBehaviour extends Host.Platform.Component {
      static BehaviourInit: ((obj: Host.Ozmar.JsBehaviour) => void) | null;
      OnScriptDestroy: Host.System.Action | null;
      OnScriptStart: Host.System.Action | null;
      OnScriptEnable: Host.System.Action | null;
      OnScriptDisable: Host.System.Action | null;
      constructor();
    }
    class JsBehaviourUpdate extends Host.Ozmar.JsBehaviour {
      OnScriptUpdate: Host.System.Action | null;
      constructor();
    }
    class JsEngine extends Host.System.Object {
      static BeginSample(name: string | null): void;
      static EndSample(): void;
      ExecuteModule(name: string): void;
      LoadFile(name: string): void;
      LateUpdate(): void;
      FixedUpdate(): void;
      Pause(): void;
      Resume(): void;
      GetCatalogConfigUrl(): string | null;
      GetCatalogVersion(): string | null;
      GetGameVersion(): string;
      GetConfigVersion(): string;
      static Instance: Host.Ozmar.JsEngine;
      static MainCamera: Host.Platform.Camera;
      OnBeforeDestroy: Host.System.Action | null;
      OnAppFocus: ((obj: boolean) => void) | null;
      OnAppPause: ((obj: boolean) => void) | null;
      OnLateUpdate: Host.System.Action | null;
      OnFixedUpdate: Host.System.Action | null;
      OnStartGame: (() => ((obj: number) => void) | null) | null;
      protected constructor();
    }
    class JsLoader extends Host.System.Object {
      constructor(jsAssets: ArrayLike<Host.Platform.TextAsset> | null);
      FileExists(filepath: string): boolean;
      ReadFile(filepath: string, debugpath: HostOut<string>): string | null;
      ReadBytes(filepath: string, debugpath: HostOut<string>): HostArray<number> | null;
    }
    class ListHelper extends Host.System.Object {
      static CreateInt(a: number): Host.System.Collections.Generic.ListOfInt32;
      static CreateInt(a: number, b: number): Host.System.Collections.Generic.ListOfInt32;
      static CreateInt(a: number, b: number, c: number): Host.System.Collections.Generic.ListOfInt32;
      static CreateInt(a: number, b: number, c: number, d: number): Host.System.Collections.Generic.ListOfInt32;
      static CreateInt(a: number, b: number, c: number, d: number, e: number): Host.System.Collections.Generic.ListOfInt32;
      static CreateString(a: string): Host.System.Collections.Generic.ListOfString;
      static CreateString(a: string, b: string): Host.System.Collections.Generic.ListOfString;
      static CreateString(a: string, b: string, c: string): Host.System.Collections.Generic.ListOfString;
      static CreateString(a: string, b: string, c: string, d: string): Host.System.Collections.Generic.ListOfString;
      static CreateString(a: string, b: string, c: string, d: string, e: string): Host.System.Collections.Generic.ListOfString;
      static CreateFloat(a: number): Host.System.Collections.Generic.ListOfSingle;
      static CreateFloat(a: number, b: number): Host.System.Collections.Generic.ListOfSingle;
      static CreateFloat(a: number, b: number, c: number): Host.System.Collections.Generic.ListOfSingle;
      static CreateFloat(a: number, b: number, c: number, d: number): Host.System.Collections.Generic.ListOfSingle;
      static CreateFloat(a: number, b: number, c: number, d: number, e: number): Host.System.Collections.Generic.ListOfSingle;
      protected constructor();
    }
    class MemoryHelper extends Host.System.Object {
      static LowMemoryProcessIntervalTime: number;
      static LowMemory(): void;
      protected constructor();
    }
    class Mirtel extends Host.System.Object {
      static VerifySensitiveWords(sensitiveWords: string, verifyResult: ((obj: number) => void) | null): void;
      static TriggerCrash(): void;
      static PutUserData(key: string, value: string): void;
      static CheckRealNameAuth(): void;
      static RealNameAuth(): void;
      static LoginUser(): void;
      static SwitchAccount(): void;
      static VisitorBindAccount(): void;
      static IsVisitor(): boolean;
      protected constructor();
    }
    class ObjectHelper extends Host.System.Object {
      static IsSceneObject(obj: any): boolean;
      static IsType(obj: any, t: object): boolean;
      protected constructor();
    }
    class OzmarMobile extends Host.System.Object {
      static GetDeviceID(): string;
      static GetIDFA(): string;
      static GetIDFV(): string;
      static NativeGetItem(key: string): string;
      static NativeSetItem(key: string, value: string): void;
      static NativeRemoveItem(key: string): void;
      static readonly MobileCarrier: string;
      static readonly Manufacturer: string;
      protected constructor();
    }
    class Performance extends Host.System.Object {
      Start(): void;
      Stop(): number;
      constructor();
    }
    class PrefabLoader extends Host.Ozmar.AsyncLoader {
      Node: Host.Platform.SceneObject | null;
      constructor();
    }
    class RTHelper extends Host.System.Object {
      static SaveTexture: ((arg1: string, arg2: HostArray<number>) => string) | null;
      static GetTemp(width: number, height: number, antiAliasing?: number): Host.Platform.RenderTexture;
      static ReleaseTemp(renderTexture: Host.Platform.RenderTexture): void;
      static Save(renderTexture: Host.Platform.RenderTexture, name?: string, textureFormat?: Host.Platform.TextureFormat): string;
      protected constructor();
    }
    class SDKHelper extends Host.System.Object {
      static Version: string;
      static DeviceID: string | null;
      static SsId: string | null;
      static OpenID: string | null;
      static AdManager: Host.Ozmar.AdManager | null;
      static SdkParams: Host.Ozmar.SDKHelper.SDKParams;
      static OnSDKEvent: ((obj: string) => void) | null;
      static InitGame(): void;
      static EnterGame(): void;
      static LogAction(eventName: string, jsonParams: string | null): void;
      static GetChannel(): string;
      static GetAge(): number;
      static AgreeAgreement(action: ((obj: number) => void) | null): void;
      static WXAuth(onRecvAuth: ((obj: string) => void) | null): void;
      static IsWXInstalled(): boolean;
      static AppleAttributionToken(): string;
      static NavigateToMiniProgram(): void;
      static CallScript(data: string): void;
      static ShowTip(tip: string): void;
      static JoinQQGroup(key: string): void;
      static OpenBrowser(url: string): void;
      static OpenURL(url: string): void;
      static Vibrate(): void;
      static Vibrate(v1: number, v2: number): void;
      static Vibrate(v1: number, v2: number, v3: number, v4: number): void;
      static GetOSRunTime(): number;
      static GetClipboardText(): string;
      static CopyToClipboard(text: string): void;
      static SaveImageToGallery(imgFile: string): void;
      static DownloadImageToGallery(url: string, fileName: string, complete: ((obj: boolean) => void) | null): void;
      static SetUserId(userId: string): void;
      static SetWindow(window: string): void;
      protected constructor();
    }
    namespace SDKHelper {
      class SDKParams extends Host.System.Object {
        WXAppId: string;
        WXUniversalLink: string;
        GDTActionAppId: string;
        GDTActionSetId: string;
        GDTActionSecretKey: string;
        TALAppId: string;
        TALAppName: string;
        UseGDT: boolean;
        constructor();
      }
    }
    namespace Scene {
      class FindCatSceneInput extends Host.Platform.UI.UIComponent {
        OnWheel: ((arg1: number, arg2: number, arg3: number) => void) | null;
        Init(): void;
        Init(processor: object, receiveClick: boolean, blockAdd: Host.System.Action, blockDec: Host.System.Action): void;
        Show(): void;
        Close(): void;
        MouseWheel(stageX: number, stageY: number, delta: number): void;
        constructor();
      }
      class FindCatSceneView extends Host.System.Object {
        UIScale: number;
        static RemapUnclamped(x: number, a: number, b: number, c: number, d: number): number;
        Init(camera: Host.Ozmar.Scene.ISceneCamera, screenSize: Host.Platform.Vector2, blockAdd: Host.System.Action, blockDec: Host.System.Action, findCatGameScene: any): void;
        SetView(viewInfo: Host.Ozmar.Scene.FindCatSceneView.ViewInfo, initPosition: Host.Platform.Vector2, initScale: number): void;
        Show(position: Host.Platform.Vector2, scale: number): void;
        SetScale(scale: number): Host.Ozmar.Scene.FindCatSceneView.ScaleResult;
        Scale(scaleDelta: number): Host.Ozmar.Scene.FindCatSceneView.ScaleResult;
        ScaleRate(rate: number): Host.Ozmar.Scene.FindCatSceneView.ScaleResult;
        SetScaleCenter(screenPosition: Host.Platform.Vector2): void;
        Move(delta: Host.Platform.Vector2): void;
        SetPosition(position: Host.Platform.Vector2): void;
        MoveToPos(pos: Host.Platform.Vector2, scale: number, moveTime: number, callback: Host.System.Action | null, ease: Host.Platform.Ease): void;
        _beginTweenMove(target: Host.Platform.Vector2, scale: number, moveTime: number, ease: Host.Platform.Ease, callback: Host.System.Action | null): number;
        CorrectView(duration: number): void;
        Update(dt: number): void;
        constructor();
        readonly Camera: Host.Ozmar.Scene.ISceneCamera;
        readonly ViewScale: number;
        CameraOrtho: number;
      }
      namespace FindCatSceneView {
        enum ScaleResult { Normal = 0, MaxScale = 1, MinScale = 2 }
        class ViewInfo extends Host.System.Object {
          SceneSize: Host.Platform.Vector2;
          SoftMargin: Host.Platform.Vector2;
          MinScale: number;
          MaxScale: number;
          constructor();
          constructor(SceneSize: Host.Platform.Vector2, SoftMargin: Host.Platform.Vector2, MinScale: number, MaxScale: number);
          ToString(): string;
          static op_Inequality(left: Host.Ozmar.Scene.FindCatSceneView.ViewInfo, right: Host.Ozmar.Scene.FindCatSceneView.ViewInfo): boolean;
          static op_Equality(left: Host.Ozmar.Scene.FindCatSceneView.ViewInfo, right: Host.Ozmar.Scene.FindCatSceneView.ViewInfo): boolean;
          GetHashCode(): number;
          Equals(obj: any): boolean;
          Equals(other: Host.Ozmar.Scene.FindCatSceneView.ViewInfo): boolean;
          Deconstruct(SceneSize: HostOut<Host.Platform.Vector2>, SoftMargin: HostOut<Host.Platform.Vector2>, MinScale: HostOut<number>, MaxScale: HostOut<number>): void;
        }
      }
      class ISceneCamera extends Host.System.Object {
        ScreenToWorldPoint(point: Host.Platform.Vector3): Host.Platform.Vector3;
        GetCamera(): Host.Platform.Camera;
        OrthoSize: number;
        Position: Host.Platform.Vector3;
        protected constructor();
      }
      class SceneCamera extends Host.System.Object {
        Camera: Host.Platform.Camera;
        constructor(camera: Host.Platform.Camera);
        ScreenToWorldPoint(point: Host.Platform.Vector3): Host.Platform.Vector3;
        GetCamera(): Host.Platform.Camera;
        readonly Transform: Host.Platform.Transform;
        OrthoSize: number;
        Position: Host.Platform.Vector3;
      }
      interface SceneCamera extends Host.Ozmar.Scene.ISceneCamera {}
    }
    class SignHelper extends Host.System.Object {
      Init(param: Host.System.Object): void;
      Use(appid: string, gid: string, gv: string, kv: string): void;
      Sign(time: number, data: string | null): string;
      Sign2(str: string): string;
      Encrypt(time: string, originStr: string | null): string | null;
      Decrypt(time: string, encryptStr: string | null): string | null;
      static Instance: Host.Ozmar.SignHelper;
      protected constructor();
    }
    class SpineLoader extends Host.Ozmar.AsyncLoader {
      Spine: Host.Platform.Skeletal.SkeletonAnimation;
      constructor();
    }
    class SpriteBar extends Host.Platform.Component {
      MeshRenderer: Host.Platform.MeshRenderer;
      MeshFilter: Host.Platform.MeshFilter;
      SpriteBarType: Host.Ozmar.SpriteBarType;
      Update(): void;
      constructor();
      FillAmount: number;
      Color: Host.Platform.Color;
      readonly FillMesh: Host.System.Object;
    }
    enum SpriteBarType { Circle = 0, LeftToRight = 1, RightToLeft = 2, TopToBottom = 3, BottomToTop = 4 }
    class SpriteLoader extends Host.Ozmar.AsyncLoader {
      Renderer: Host.Platform.SpriteRenderer;
      constructor();
    }
    class StringExtensions extends Host.System.Object {
      static ToBytes(text: string | null): HostArray<number>;
      protected constructor();
    }
    class TextureHelper extends Host.System.Object {
      static CreateEmpty(): Host.Platform.Texture2D;
      protected constructor();
    }
    class Thinking extends Host.System.Object {
      static UserSetAccountId(userId: string): void;
      static UserSetOnce(jsonStr: string): void;
      static UserSet(jsonStr: string): void;
      static UserAdd(jsonStr: string): void;
      static SendEvent(eventName: string, jsonStr: string | null): void;
      static Logout(): void;
      static GetDistinctId(): string;
      protected constructor();
    }
    class TolvaneAppLog extends Host.System.Object {
      static Init(appId: string, appName: string, showDebugLog: boolean): void;
      static SetUserId(userId: string): void;
      static Register(): void;
      static Purchase(type: string, goodsName: string, goodsId: string, channel: string, currencyAmount: number): void;
      protected constructor();
    }
    class UIGame extends Host.System.Object {
      static InstantiateUIGame(template: Host.Platform.ObjectTemplate): Host.Platform.SceneObject;
      static InstantiateUIGame(template: Host.Platform.ObjectTemplate, z: number): Host.Platform.SceneObject;
      static InstantiateUIGame(path: string): Host.Platform.SceneObject;
      static InstantiateUIGame(path: string, z: number): Host.Platform.SceneObject;
      static WorldToUIGame(worldPosition: Host.Platform.Vector3): Host.Platform.Vector2;
      static readonly Root: Host.Platform.Transform;
      static readonly Center: Host.Platform.Vector3;
      protected constructor();
    }
    class UIPackageLoader extends Host.System.Object {
      static LoadPackage(packageName: string, complete: ((obj: boolean) => void) | null): void;
      static RemovePackage(pkgName: string): void;
      protected constructor();
    }
    enum WrapModeType { Positive = 0, Reverse = 1, PingPong = 2 }
  }
  namespace Platform {
    class AnimationClip extends Host.Platform.EngineObject {
      Sample(root: Host.Platform.SceneObject, time: number): void;
      readonly Length: number;
      WrapMode: Host.Platform.WrapMode;
      protected constructor();
    }
    class AnimationState extends Host.System.Object {
      readonly Name: string;
      readonly Clip: Host.Platform.AnimationClip;
      readonly Length: number;
      readonly IsPlaying: boolean;
      Layer: number;
      Speed: number;
      WrapMode: Host.Platform.WrapMode;
      Time: number;
      NormalizedTime: number;
      protected constructor();
    }
    class Animator extends Host.Platform.Component {
      static readonly AnyLayer: number;
      Speed: number;
      KeepStateOnDisable: boolean;
      static StringToHash(name: string): number;
      HasState(name: string): boolean;
      Play(state: string): void;
      Play(state: string, layer: number, normalizedTime: number): void;
      Play(stateHash: number, layer: number, normalizedTime: number): void;
      constructor();
      Controller: Host.Platform.AnimatorController | null;
      readonly CurrentState: string | null;
      readonly NormalizedTime: number;
      Replay(animName: string): void;
      ReplayWithHash(animNameHash: number): void;
    }
    class AnimatorController extends Host.Platform.EngineObject {
      protected constructor();
    }
    class Application extends Host.System.Object {
      static Quit(exitCode?: number): void;
      static OpenUrl(url: string): void;
      static readonly Version: string;
      static readonly PersistentDataPath: string;
      static readonly IsHeadless: boolean;
      static readonly DevelopmentScene: string | null;
      static readonly Reachability: Host.Platform.NetworkReachability;
      static TargetFrameRate: number;
      static readonly IsFocused: boolean;
      static readonly IsPaused: boolean;
      static add_FocusChanged(handler: ((obj: boolean) => void) | null): void;
      static remove_FocusChanged(handler: ((obj: boolean) => void) | null): void;
      static add_PauseChanged(handler: ((obj: boolean) => void) | null): void;
      static remove_PauseChanged(handler: ((obj: boolean) => void) | null): void;
      static add_LowMemory(handler: Host.System.Action | null): void;
      static remove_LowMemory(handler: Host.System.Action | null): void;
      protected constructor();
    }
    class AudioClip extends Host.Platform.EngineObject {
      readonly Length: number;
      readonly Channels: number;
      readonly SampleRate: number;
      protected constructor();
    }
    class AudioListener extends Host.Platform.Component {
      constructor();
      static Volume: number;
      static Pause: boolean;
    }
    class AudioSource extends Host.Platform.Component {
      Clip: Host.Platform.AudioClip | null;
      PlayOnAwake: boolean;
      static PlayOnce(clip: Host.Platform.AudioClip | null, volume?: number): void;
      Play(): void;
      PlayOneShot(clip: Host.Platform.AudioClip | null, volumeScale?: number): void;
      Stop(): void;
      Pause(): void;
      UnPause(): void;
      constructor();
      Volume: number;
      Pitch: number;
      Loop: boolean;
      Mute: boolean;
      readonly IsPlaying: boolean;
    }
    enum BlendMode { Normal = 0, Additive = 1, Multiply = 2, Screen = 3, Opaque = 4 }
    class Bounds extends Host.System.Object {
      Center: Host.Platform.Vector3;
      Size: Host.Platform.Vector3;
      constructor();
      constructor(Center: Host.Platform.Vector3, Size: Host.Platform.Vector3);
      static FromCorners(min: Host.Platform.Vector3, max: Host.Platform.Vector3): Host.Platform.Bounds;
      static FromRect(rect: Host.Platform.Rect): Host.Platform.Bounds;
      ToString(): string;
      static op_Inequality(left: Host.Platform.Bounds, right: Host.Platform.Bounds): boolean;
      static op_Equality(left: Host.Platform.Bounds, right: Host.Platform.Bounds): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.Bounds): boolean;
      Deconstruct(Center: HostOut<Host.Platform.Vector3>, Size: HostOut<Host.Platform.Vector3>): void;
      static readonly Infinite: Host.Platform.Bounds;
      readonly Extents: Host.Platform.Vector3;
      readonly Min: Host.Platform.Vector3;
      readonly Max: Host.Platform.Vector3;
    }
    class BoxCollider extends Host.Platform.Collider {
      constructor();
      Size: Host.Platform.Vector3;
    }
    class BoxCollider2D extends Host.Platform.Collider2D {
      constructor();
      Size: Host.Platform.Vector2;
    }
    namespace Bundles {
      class AssetBundle extends Host.System.Object {
        GetAllAssetNames(): HostArray<string>;
        readonly Name: string;
        protected constructor();
      }
      class SceneInstance extends Host.System.Object {
        Activate(): void;
        readonly Scene: Host.Platform.Scene | null;
        protected constructor();
      }
    }
    class Camera extends Host.Platform.Component {
      static readonly MainTag: string;
      ResetAspect(): void;
      WorldToScreenPoint(world: Host.Platform.Vector3): Host.Platform.Vector3;
      ScreenToWorldPoint(screen: Host.Platform.Vector3): Host.Platform.Vector3;
      ViewportToWorldPoint(viewport: Host.Platform.Vector3): Host.Platform.Vector3;
      PixelsPerUnitAt(world: Host.Platform.Vector3): number;
      Render(): void;
      constructor();
      Orthographic: boolean;
      OrthographicSize: number;
      FieldOfView: number;
      NearClipPlane: number;
      FarClipPlane: number;
      Depth: number;
      CullingMask: number;
      Clear: Host.Platform.CameraClear;
      BackgroundColor: Host.Platform.Color;
      TargetTexture: Host.Platform.RenderTexture | null;
      readonly PixelWidth: number;
      readonly PixelHeight: number;
      Aspect: number;
      static readonly Main: Host.Platform.Camera | null;
      Capture(width: number, height: number, antiAliasing: number, afterCapture: ((obj: Host.Platform.RenderTexture) => void), beforeCapture?: Host.System.Action | null): void;
      CaptureToTexture(renderTexture: Host.Platform.RenderTexture, afterCapture: ((obj: Host.Platform.RenderTexture) => void), beforeCapture?: Host.System.Action | null): void;
      ConfigOzmarMatrix(horizontalOblique?: number, verticalOblique?: number, renderToTexture?: boolean): void;
    }
    enum CameraClear { Color = 0, DepthOnly = 1 }
    class CircleCollider2D extends Host.Platform.Collider2D {
      constructor();
      Radius: number;
    }
    class ClipAnimation extends Host.Platform.Component {
      PlayAutomatically: boolean;
      GetState(name: string): Host.Platform.AnimationState | null;
      GetClip(name: string): Host.Platform.AnimationClip | null;
      AddClip(clip: Host.Platform.AnimationClip, name: string): void;
      IsClipPlaying(name: string): boolean;
      Play(): boolean;
      Play(name: string): boolean;
      PlayQueued(name: string): boolean;
      Stop(): void;
      Stop(name: string): void;
      Sample(): void;
      constructor();
      Clip: Host.Platform.AnimationClip | null;
      WrapMode: Host.Platform.WrapMode;
      readonly IsPlaying: boolean;
      Replay(animName: string, globalTime: boolean): void;
      StopReset(animName: string): void;
    }
    class Collider extends Host.Platform.Component {
      IsTrigger: boolean;
      Center: Host.Platform.Vector3;
      readonly AttachedRigidbody: Host.Platform.Rigidbody | null;
      protected constructor();
    }
    class Collider2D extends Host.Platform.Component {
      static readonly DefaultFriction: number;
      OverlapPoint(point: Host.Platform.Vector2): boolean;
      Offset: Host.Platform.Vector2;
      IsTrigger: boolean;
      SharedMaterial: Host.Platform.PhysicsMaterial2D | null;
      readonly AttachedBody: Host.Platform.RigidBody2D | null;
      protected constructor();
    }
    class Color {
      constructor();
      constructor(R: number, G: number, B: number, A?: number);
      static op_Multiply(a: Host.Platform.Color, b: Host.Platform.Color): Host.Platform.Color;
      static FromVector(value: Host.Platform.Vector4): Host.Platform.Color;
      static Lerp(from: Host.Platform.Color, to: Host.Platform.Color, t: number): Host.Platform.Color;
      static TryParseHtml(text: string | null, color: HostOut<Host.Platform.Color>): boolean;
      ToVector(): Host.Platform.Vector4;
      WithAlpha(alpha: number): Host.Platform.Color;
      ToString(): string;
      static op_Inequality(left: Host.Platform.Color, right: Host.Platform.Color): boolean;
      static op_Equality(left: Host.Platform.Color, right: Host.Platform.Color): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.Color): boolean;
      Deconstruct(R: HostOut<number>, G: HostOut<number>, B: HostOut<number>, A: HostOut<number>): void;
      static readonly White: Host.Platform.Color;
      static readonly Black: Host.Platform.Color;
      static readonly Clear: Host.Platform.Color;
      R: number;
      G: number;
      B: number;
      A: number;
    }
    class Color32 extends Host.System.Object {
      constructor();
      constructor(R: number, G: number, B: number, A: number);
      static op_Implicit(color: Host.Platform.Color): Host.Platform.Color32;
      static op_Implicit(color: Host.Platform.Color32): Host.Platform.Color;
      ToString(): string;
      static op_Inequality(left: Host.Platform.Color32, right: Host.Platform.Color32): boolean;
      static op_Equality(left: Host.Platform.Color32, right: Host.Platform.Color32): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.Color32): boolean;
      Deconstruct(R: HostOut<number>, G: HostOut<number>, B: HostOut<number>, A: HostOut<number>): void;
      readonly R: number;
      readonly G: number;
      readonly B: number;
      readonly A: number;
      static readonly White: Host.Platform.Color32;
    }
    class Component extends Host.Platform.EngineObject {
      GetComponent<T>(type: HostClass<T>): T | null;
      GetComponentInChildren<T>(type: HostClass<T>, includeInactive?: boolean): T | null;
      readonly SceneObject: Host.Platform.SceneObject;
      readonly Transform: Host.Platform.Transform;
      Enabled: boolean;
      readonly IsActiveAndEnabled: boolean;
      protected constructor();
    }
    class Curve extends Host.System.Object {
      constructor(...keys: Host.Platform.CurveKey[] | [ArrayLike<Host.Platform.CurveKey>]);
      static Linear(startTime: number, startValue: number, endTime: number, endValue: number): Host.Platform.Curve;
      Evaluate(time: number): number;
    }
    class CurveKey extends Host.System.Object {
      constructor();
      constructor(Time: number, Value: number, InTangent?: number, OutTangent?: number);
      ToString(): string;
      static op_Inequality(left: Host.Platform.CurveKey, right: Host.Platform.CurveKey): boolean;
      static op_Equality(left: Host.Platform.CurveKey, right: Host.Platform.CurveKey): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.CurveKey): boolean;
      Deconstruct(Time: HostOut<number>, Value: HostOut<number>, InTangent: HostOut<number>, OutTangent: HostOut<number>): void;
      readonly Time: number;
      readonly Value: number;
      readonly InTangent: number;
      readonly OutTangent: number;
    }
    class DataAsset extends Host.Platform.EngineObject {
      protected constructor();
    }
    enum Ease { Custom = -1, Default = 0, Linear = 1, InSine = 2, OutSine = 3, InOutSine = 4, InQuad = 5, OutQuad = 6, InOutQuad = 7, InCubic = 8, OutCubic = 9, InOutCubic = 10, InQuart = 11, OutQuart = 12, InOutQuart = 13, InQuint = 14, OutQuint = 15, InOutQuint = 16, InExpo = 17, OutExpo = 18, InOutExpo = 19, InCirc = 20, OutCirc = 21, InOutCirc = 22, InElastic = 23, OutElastic = 24, InOutElastic = 25, InBack = 26, OutBack = 27, InOutBack = 28, InBounce = 29, OutBounce = 30, InOutBounce = 31 }
    class EdgeCollider2D extends Host.Platform.Collider2D {
      constructor();
      get Points(): HostArray<Host.Platform.Vector2>;
      set Points(value: ArrayLike<Host.Platform.Vector2>);
    }
    class EngineObject extends Host.System.Object {
      static Destroy(target: Host.Platform.EngineObject | null, delay?: number): void;
      static DestroyImmediate(target: Host.Platform.EngineObject | null): void;
      ToString(): string;
      Name: string;
      readonly IsAlive: boolean;
      IsValid(): boolean;
      DestroySelf(): void;
      protected constructor();
    }
    enum FilterMode { Bilinear = 0, Point = 1, Trilinear = 2 }
    class FloatRange extends Host.System.Object {
      constructor(min: number, max: number);
      static op_Implicit(value: number): Host.Platform.FloatRange;
      readonly Min: number;
      readonly Max: number;
    }
    class Font extends Host.Platform.EngineObject {
      constructor(...families: string[] | [ArrayLike<string>]);
      static readonly Default: Host.Platform.Font;
      readonly Ascent: number;
      readonly Descent: number;
    }
    enum ForceMode2D { Force = 0, Impulse = 1 }
    class Input extends Host.System.Object {
      static GetTouch(index: number): Host.Platform.Touch;
      static GetKey(key: Host.Platform.Key): boolean;
      static GetKeyDown(key: Host.Platform.Key): boolean;
      static GetKeyUp(key: Host.Platform.Key): boolean;
      static readonly MousePosition: Host.Platform.Vector2;
      static readonly WheelDelta: Host.Platform.Vector2;
      static readonly TouchCount: number;
      protected constructor();
    }
    enum Key { None = 0, MouseLeft = 1, MouseRight = 2, MouseMiddle = 3, Space = 4, Enter = 5, Escape = 6, Backspace = 7, Tab = 8, Up = 9, Down = 10, Left = 11, Right = 12, A = 13, B = 14, C = 15, D = 16, E = 17, F = 18, G = 19, H = 20, I = 21, J = 22, K = 23, L = 24, M = 25, N = 26, O = 27, P = 28, Q = 29, R = 30, S = 31, T = 32, U = 33, V = 34, W = 35, X = 36, Y = 37, Z = 38, Digit0 = 39, Digit1 = 40, Digit2 = 41, Digit3 = 42, Digit4 = 43, Digit5 = 44, Digit6 = 45, Digit7 = 46, Digit8 = 47, Digit9 = 48 }
    class Layers extends Host.System.Object {
      static readonly Count: number;
      static readonly Default: number;
      static readonly UI: number;
      static NameToLayer(name: string): number;
      static GetMask(...names: string[] | [ArrayLike<string>]): number;
      protected constructor();
    }
    enum LoadSceneMode { Single = 0, Additive = 1 }
    class Log extends Host.System.Object {
      static Info(message: any, context?: Host.Platform.EngineObject | null): void;
      static Warning(message: any, context?: Host.Platform.EngineObject | null): void;
      static Error(message: any, context?: Host.Platform.EngineObject | null): void;
      static Assertion(message: any, context?: Host.Platform.EngineObject | null): void;
      static Enabled: boolean;
      protected constructor();
    }
    enum LogKind { Error = 0, Assertion = 1, Warning = 2, Log = 3, Exception = 4 }
    class Material extends Host.Platform.EngineObject {
      constructor(shader: Host.Platform.Shader);
      constructor(source: Host.Platform.Material);
      SetFloat(name: string, value: number): void;
      SetVector(name: string, value: Host.Platform.Vector4): void;
      SetColor(name: string, value: Host.Platform.Color): void;
      SetFloatArray(name: string, values: ArrayLike<number>): void;
      SetTexture(name: string, value: Host.Platform.Texture | null): void;
      GetFloat(name: string): number;
      GetVector(name: string): Host.Platform.Vector4;
      GetTexture(name: string): Host.Platform.Texture | null;
      Shader: Host.Platform.Shader;
      Blend: Host.Platform.BlendMode;
      MainTexture: Host.Platform.Texture | null;
    }
    class Mesh extends Host.Platform.EngineObject {
      Clear(): void;
      constructor();
      readonly VertexCount: number;
      readonly Bounds: Host.Platform.Bounds;
    }
    class MeshFilter extends Host.Platform.Component {
      constructor();
      Mesh: Host.Platform.Mesh | null;
    }
    class MeshRenderer extends Host.Platform.Renderer {
      constructor();
    }
    enum NetworkReachability { NotReachable = 0, Carrier = 1, LocalArea = 2 }
    class ObjectTemplate extends Host.Platform.EngineObject {
      Instantiate(parent?: Host.Platform.Transform | null): Host.Platform.SceneObject;
      Instantiate(position: Host.Platform.Vector3, rotation: Host.Platform.Quaternion, parent?: Host.Platform.Transform | null): Host.Platform.SceneObject;
      readonly LocalScale: Host.Platform.Vector3;
      protected constructor();
    }
    class ParticleMainModule extends Host.System.Object {
      Loop: boolean;
      PlayOnAwake: boolean;
      StartDelay: number;
      StartLifetime: Host.Platform.FloatRange;
      StartSpeed: Host.Platform.FloatRange;
      StartSize: Host.Platform.FloatRange;
      StartRotation: Host.Platform.FloatRange;
      Gravity: number;
      Space: Host.Platform.SimulationSpace;
      MaxParticles: number;
      constructor();
      Duration: number;
      StartColor: Host.Platform.Color;
    }
    class ParticleSystem extends Host.Platform.Renderer {
      Main: Host.Platform.ParticleMainModule;
      Sprite: Host.Platform.Sprite | null;
      Additive: boolean;
      AlignToVelocity: boolean;
      Play(withChildren?: boolean): void;
      Pause(withChildren?: boolean): void;
      Stop(withChildren?: boolean): void;
      Clear(withChildren?: boolean): void;
      Simulate(seconds: number, withChildren?: boolean, restart?: boolean): void;
      constructor();
      readonly IsEmitting: boolean;
      readonly IsPaused: boolean;
      readonly IsPlaying: boolean;
      readonly ParticleCount: number;
      add_Stopped(handler: Host.System.Action | null): void;
      remove_Stopped(handler: Host.System.Action | null): void;
    }
    class Physics2D extends Host.System.Object {
      static readonly DefaultGravity: Host.Platform.Vector2;
      static Simulate(step: number): boolean;
      static OverlapPoint(point: Host.Platform.Vector2): Host.Platform.Collider2D | null;
      static SimulationMode: Host.Platform.SimulationMode2D;
      static Gravity: Host.Platform.Vector2;
      protected constructor();
    }
    class PhysicsMaterial2D extends Host.Platform.DataAsset {
      constructor();
      Friction: number;
      Bounciness: number;
    }
    class PolygonCollider2D extends Host.Platform.Collider2D {
      constructor();
      get Points(): HostArray<Host.Platform.Vector2>;
      set Points(value: ArrayLike<Host.Platform.Vector2>);
    }
    class Quaternion {
      constructor();
      constructor(vectorPart: Host.Platform.Vector3, scalarPart: number);
      constructor(x: number, y: number, z: number, w: number);
      static CreateFromAxisAngle(axis: Host.Platform.Vector3, angle: number): Host.Platform.Quaternion;
      static CreateFromYawPitchRoll(yaw: number, pitch: number, roll: number): Host.Platform.Quaternion;
      static Dot(quaternion1: Host.Platform.Quaternion, quaternion2: Host.Platform.Quaternion): number;
      Equals(other: Host.Platform.Quaternion): boolean;
      Equals(obj: any): boolean;
      static Inverse(value: Host.Platform.Quaternion): Host.Platform.Quaternion;
      static Lerp(quaternion1: Host.Platform.Quaternion, quaternion2: Host.Platform.Quaternion, amount: number): Host.Platform.Quaternion;
      static Multiply(value1: Host.Platform.Quaternion, value2: Host.Platform.Quaternion): Host.Platform.Quaternion;
      static Multiply(value1: Host.Platform.Quaternion, value2: number): Host.Platform.Quaternion;
      static Normalize(value: Host.Platform.Quaternion): Host.Platform.Quaternion;
      static op_Equality(value1: Host.Platform.Quaternion, value2: Host.Platform.Quaternion): boolean;
      static op_Inequality(value1: Host.Platform.Quaternion, value2: Host.Platform.Quaternion): boolean;
      static op_Multiply(value1: Host.Platform.Quaternion, value2: Host.Platform.Quaternion): Host.Platform.Quaternion;
      static op_Multiply(value1: Host.Platform.Quaternion, value2: number): Host.Platform.Quaternion;
      static Slerp(quaternion1: Host.Platform.Quaternion, quaternion2: Host.Platform.Quaternion, amount: number): Host.Platform.Quaternion;
      ToString(): string;
      static readonly Identity: Host.Platform.Quaternion;
      X: number;
      Y: number;
      Z: number;
      W: number;
    }
    class RandomNumbers extends Host.System.Object {
      static Seed(seed: number): void;
      static Range(min: number, max: number): number;
      static Integer(min: number, end: number): number;
      static readonly Value: number;
      protected constructor();
    }
    class Rect {
      constructor();
      constructor(X: number, Y: number, Width: number, Height: number);
      static FromCorners(min: Host.Platform.Vector2, max: Host.Platform.Vector2): Host.Platform.Rect;
      Contains(point: Host.Platform.Vector2): boolean;
      Overlaps(other: Host.Platform.Rect): boolean;
      Intersect(other: Host.Platform.Rect): Host.Platform.Rect;
      ToString(): string;
      static op_Inequality(left: Host.Platform.Rect, right: Host.Platform.Rect): boolean;
      static op_Equality(left: Host.Platform.Rect, right: Host.Platform.Rect): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.Rect): boolean;
      Deconstruct(X: HostOut<number>, Y: HostOut<number>, Width: HostOut<number>, Height: HostOut<number>): void;
      static readonly Unit: Host.Platform.Rect;
      readonly XMax: number;
      readonly YMax: number;
      readonly Min: Host.Platform.Vector2;
      readonly Max: Host.Platform.Vector2;
      readonly Size: Host.Platform.Vector2;
      readonly Center: Host.Platform.Vector2;
      X: number;
      Y: number;
      Width: number;
      Height: number;
    }
    class RectInt {
      constructor();
      constructor(X: number, Y: number, Width: number, Height: number);
      ToString(): string;
      static op_Inequality(left: Host.Platform.RectInt, right: Host.Platform.RectInt): boolean;
      static op_Equality(left: Host.Platform.RectInt, right: Host.Platform.RectInt): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.RectInt): boolean;
      Deconstruct(X: HostOut<number>, Y: HostOut<number>, Width: HostOut<number>, Height: HostOut<number>): void;
      X: number;
      Y: number;
      Width: number;
      Height: number;
    }
    class RenderTexture extends Host.Platform.Texture {
      constructor(width: number, height: number, antiAliasing?: number);
      static GetTemporary(width: number, height: number, antiAliasing?: number): Host.Platform.RenderTexture;
      static ReleaseTemporary(texture: Host.Platform.RenderTexture | null): void;
      static Active: Host.Platform.RenderTexture | null;
      readonly AntiAliasing: number;
    }
    class Renderer extends Host.Platform.Component {
      SortingLayerId: number;
      SortingOrder: number;
      SortingLayer: string;
      SharedMaterial: Host.Platform.Material | null;
      Material: Host.Platform.Material;
      readonly LocalBounds: Host.Platform.Bounds;
      Bounds: Host.Platform.Bounds;
      protected constructor();
    }
    class RigidBody2D extends Host.Platform.Component {
      AddForce(force: Host.Platform.Vector2, mode?: Host.Platform.ForceMode2D): void;
      AddTorque(torque: number, mode?: Host.Platform.ForceMode2D): void;
      Sleep(): void;
      WakeUp(): void;
      constructor();
      BodyType: Host.Platform.RigidBodyType2D;
      Mass: number;
      GravityScale: number;
      LinearDamping: number;
      AngularDamping: number;
      FixedRotation: boolean;
      Continuous: boolean;
      SleepingAllowed: boolean;
      Velocity: Host.Platform.Vector2;
      AngularVelocity: number;
      readonly Position: Host.Platform.Vector2;
      readonly IsSleeping: boolean;
    }
    enum RigidBodyType2D { Dynamic = 0, Kinematic = 1, Static = 2 }
    class Rigidbody extends Host.Platform.Component {
      constructor();
      IsKinematic: boolean;
    }
    class Rotations extends Host.System.Object {
      static FromEuler(degrees: Host.Platform.Vector3): Host.Platform.Quaternion;
      static ToEuler(rotation: Host.Platform.Quaternion): Host.Platform.Vector3;
      protected constructor();
    }
    class Scene extends Host.System.Object {
      GetRootObjects(): HostArray<Host.Platform.SceneObject>;
      readonly Name: string;
      readonly IsLoaded: boolean;
      protected constructor();
    }
    class SceneObject extends Host.Platform.EngineObject {
      AddComponent<T extends Host.Platform.Component>(type: HostClass<T>): T;
      GetOrAddComponent<T extends Host.Platform.Component>(type: HostClass<T>): T;
      GetComponent<T>(type: HostClass<T>): T | null;
      GetComponentInChildren<T>(type: HostClass<T>, includeInactive?: boolean): T | null;
      GetComponentInParent<T>(type: HostClass<T>): T | null;
      GetComponentsInChildren<T>(type: HostClass<T>, includeInactive?: boolean): HostList<T>;
      constructor(name?: string);
      static Find(path: string): Host.Platform.SceneObject | null;
      SetActive(active: boolean): void;
      KeepAcrossScenes(): void;
      SetLayerRecursively(layer: number): void;
      static readonly LiveCount: number;
      readonly Transform: Host.Platform.Transform;
      Layer: number;
      Tag: string;
      readonly ActiveSelf: boolean;
      readonly ActiveInHierarchy: boolean;
      readonly Scene: Host.Platform.Scene;
    }
    class Scenes extends Host.System.Object {
      static Load(name: string): void;
      static readonly Active: Host.Platform.Scene;
      static add_Unloaded(handler: ((obj: Host.Platform.Scene) => void) | null): void;
      static remove_Unloaded(handler: ((obj: Host.Platform.Scene) => void) | null): void;
      protected constructor();
    }
    class Screen extends Host.System.Object {
      static readonly Width: number;
      static readonly Height: number;
      static KeepAwake: boolean;
      static add_Resized(handler: Host.System.Action | null): void;
      static remove_Resized(handler: Host.System.Action | null): void;
      protected constructor();
    }
    class Shader extends Host.Platform.EngineObject {
      constructor(name: string, source: string);
      static PropertyToId(name: string): number;
      static SetGlobalFloat(name: string, value: number): void;
      static SetGlobalVector(name: string, value: Host.Platform.Vector4): void;
      static readonly Default: Host.Platform.Shader;
    }
    enum SimulationMode2D { FixedStep = 0, PerFrame = 1, Script = 2 }
    enum SimulationSpace { Local = 0, World = 1 }
    namespace Skeletal {
      class Bone extends Host.System.Object {
        readonly Name: string;
        readonly Parent: Host.Platform.Skeletal.Bone | null;
        X: number;
        Y: number;
        Rotation: number;
        ScaleX: number;
        ScaleY: number;
        readonly Position: Host.Platform.Vector2;
        protected constructor();
      }
      class RegionAttachment extends Host.System.Object {
        constructor(sprite: Host.Platform.Sprite, material: Host.Platform.Material | null);
        readonly Sprite: Host.Platform.Sprite;
        readonly Material: Host.Platform.Material | null;
        X: number;
        Y: number;
        Rotation: number;
        ScaleX: number;
        ScaleY: number;
        readonly Width: number;
        readonly Height: number;
      }
      class Skeleton extends Host.System.Object {
        FindBone(name: string): Host.Platform.Skeletal.Bone | null;
        FindSlot(name: string): Host.Platform.Skeletal.Slot | null;
        SetToSetupPose(): void;
        SetSkin(name: string | null): void;
        GetAttachment(slotName: string, key: string): Host.Platform.Skeletal.RegionAttachment | null;
        SetAttachment(slotName: string, key: string | null): void;
        readonly Data: Host.Platform.Skeletal.SkeletonData;
        readonly Skin: Host.System.Object | null;
        Color: Host.Platform.Color;
        Alpha: number;
        ScaleX: number;
        ScaleY: number;
        protected constructor();
      }
      class SkeletonAnimation extends Host.Platform.Component {
        Initialize(overwrite: boolean): void;
        ClearState(): void;
        constructor();
        Data: Host.Platform.Skeletal.SkeletonData | null;
        readonly Skeleton: Host.Platform.Skeletal.Skeleton | null;
        readonly State: Host.Platform.Skeletal.SkeletonState | null;
        readonly IsLoaded: boolean;
        SkinName: string | null;
        Loop: boolean;
        TimeScale: number;
        AnimationName: string | null;
        GetAnimationEnd(): number;
        GetTrackTime(): number;
        SetTrackTime(trackTime: number): void;
        SetSkin(skinName: string): void;
        ReplaceAttachment(sprite: Host.Platform.Sprite, material: Host.Platform.Material, slotName: string, keyName: string, fitSize?: boolean): Host.Platform.Skeletal.RegionAttachment;
      }
      class SkeletonAtlas extends Host.Platform.DataAsset {
        Material: Host.Platform.Material | null;
        FindSprite(name: string): Host.Platform.Sprite | null;
        constructor();
      }
      class SkeletonClip extends Host.System.Object {
        readonly Name: string;
        readonly Duration: number;
        protected constructor();
      }
      class SkeletonData extends Host.Platform.EngineObject {
        FindAnimation(name: string): Host.Platform.Skeletal.SkeletonClip | null;
        FindSkin(name: string): Host.System.Object | null;
        readonly DefaultSkin: Host.System.Object;
        readonly DefaultMix: number;
        protected constructor();
      }
      class SkeletonEvent extends Host.System.Object {
        readonly Name: string;
        readonly Time: number;
        protected constructor();
      }
      class SkeletonState extends Host.System.Object {
        SetComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        ClearListeners(): void;
        ClearQueuedEvents(): void;
        GetCurrent(trackIndex: number): Host.Platform.Skeletal.TrackEntry | null;
        SetAnimation(trackIndex: number, name: string, loop: boolean): Host.Platform.Skeletal.TrackEntry;
        SetEmptyAnimation(trackIndex: number, mixDuration: number): Host.Platform.Skeletal.TrackEntry;
        AddAnimation(trackIndex: number, name: string, loop: boolean, delay: number): Host.Platform.Skeletal.TrackEntry;
        ClearTrack(trackIndex: number): void;
        ClearTracks(): void;
        add_Complete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        remove_Complete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        add_Event(handler: ((arg1: Host.Platform.Skeletal.TrackEntry, arg2: Host.Platform.Skeletal.SkeletonEvent) => void) | null): void;
        remove_Event(handler: ((arg1: Host.Platform.Skeletal.TrackEntry, arg2: Host.Platform.Skeletal.SkeletonEvent) => void) | null): void;
        protected constructor();
      }
      class Slot extends Host.System.Object {
        readonly Name: string;
        readonly Bone: Host.Platform.Skeletal.Bone;
        readonly Key: string | null;
        readonly Attachment: Host.Platform.Skeletal.RegionAttachment | null;
        Color: Host.Platform.Color;
        protected constructor();
      }
      class TrackEntry extends Host.System.Object {
        readonly TrackIndex: number;
        readonly Animation: Host.Platform.Skeletal.SkeletonClip;
        Loop: boolean;
        TimeScale: number;
        MixDuration: number;
        TrackTime: number;
        readonly AnimationEnd: number;
        readonly AnimationTime: number;
        add_Complete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        remove_Complete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        protected constructor();
      }
    }
    class SortingLayers extends Host.System.Object {
      static NameToId(name: string): number;
      static IdToName(id: number): string;
      protected constructor();
    }
    class SphereCollider extends Host.Platform.Collider {
      constructor();
      Radius: number;
    }
    class Sprite extends Host.Platform.EngineObject {
      static readonly DefaultPixelsPerUnit: number;
      constructor(texture: Host.Platform.Texture);
      constructor(texture: Host.Platform.Texture, textureRect: Host.Platform.Rect, pivot: Host.Platform.Vector2, pixelsPerUnit?: number, border?: Host.Platform.Vector4);
      readonly Texture: Host.Platform.Texture;
      readonly TextureRect: Host.Platform.Rect;
      readonly Pivot: Host.Platform.Vector2;
      readonly PixelsPerUnit: number;
      readonly Border: Host.Platform.Vector4;
      readonly LocalRect: Host.Platform.Rect;
      readonly Uv: Host.Platform.Rect;
      readonly Bounds: Host.Platform.Bounds;
    }
    enum SpriteDrawMode { Simple = 0, Sliced = 1, Tiled = 2 }
    class SpriteRenderer extends Host.Platform.Renderer {
      constructor();
      Sprite: Host.Platform.Sprite | null;
      Color: Host.Platform.Color;
      FlipX: boolean;
      FlipY: boolean;
      DrawMode: Host.Platform.SpriteDrawMode;
      Size: Host.Platform.Vector2;
    }
    class StoredSettings extends Host.System.Object {
      static HasKey(key: string): boolean;
      static GetString(key: string, defaultValue?: string): string;
      static GetInt(key: string, defaultValue?: number): number;
      static GetFloat(key: string, defaultValue?: number): number;
      static SetString(key: string, value: string | null): void;
      static SetInt(key: string, value: number): void;
      static SetFloat(key: string, value: number): void;
      static DeleteKey(key: string): void;
      static Save(): void;
      protected constructor();
    }
    class SystemInfo extends Host.System.Object {
      static readonly OperatingSystem: string;
      static readonly DeviceModel: string;
      static readonly ProcessorCount: number;
      static readonly SystemMemorySize: number;
      static readonly GraphicsDeviceName: string;
      protected constructor();
    }
    class TextAsset extends Host.Platform.EngineObject {
      constructor(text: string);
      readonly Text: string;
      ToArrayBuffer(): ArrayBuffer | null;
    }
    class TextMesh extends Host.Platform.Renderer {
      constructor();
      Text: string;
      Font: Host.Platform.Font;
      FontSize: number;
      Bold: boolean;
      Color: Host.Platform.Color;
      OutlineWidth: number;
      OutlineColor: Host.Platform.Color;
    }
    class Texture extends Host.Platform.EngineObject {
      static readonly LargestSide: number;
      static readonly LiveCount: number;
      static readonly LiveBytes: number;
      readonly Width: number;
      readonly Height: number;
      FilterMode: Host.Platform.FilterMode;
      WrapMode: Host.Platform.TextureWrapMode;
      MostHalvings: number;
      readonly NativeHandle: number;
      GetNativeTexturePtrID(): number;
      protected constructor();
    }
    class Texture2D extends Host.Platform.Texture {
      constructor(width: number, height: number, format?: Host.Platform.TextureFormat);
      GetPixel(x: number, y: number): Host.Platform.Color;
      SetPixel(x: number, y: number, color: Host.Platform.Color): void;
      Apply(): void;
      ReadPixels(area: Host.Platform.RectInt, x: number, y: number): void;
      readonly Format: Host.Platform.TextureFormat;
      ToPNG(): ArrayBuffer;
      ToJPG(quality?: number): ArrayBuffer;
    }
    class Texture3D extends Host.Platform.EngineObject {
      GetPixel(x: number, y: number, z: number): Host.Platform.Color;
      readonly Slices: Host.Platform.Texture2D;
      readonly Depth: number;
      protected constructor();
    }
    enum TextureFormat { Rgba32 = 0, Rgb24 = 1, Alpha8 = 2 }
    enum TextureWrapMode { Clamp = 0, Repeat = 1 }
    class Tile extends Host.Platform.DataAsset {
      Sprite: Host.Platform.Sprite | null;
      Color: Host.Platform.Color;
      constructor();
    }
    class Time extends Host.System.Object {
      static readonly FixedDeltaTime: number;
      static readonly LongestFrame: number;
      static readonly Now: number;
      static readonly PreciseNow: number;
      static readonly UnscaledNow: number;
      static readonly DeltaTime: number;
      static readonly UnscaledDeltaTime: number;
      static readonly FrameCount: number;
      static readonly RealTime: number;
      static TimeScale: number;
      protected constructor();
    }
    class Touch extends Host.System.Object {
      constructor();
      constructor(Id: number, Position: Host.Platform.Vector2, Delta: Host.Platform.Vector2, Phase: Host.Platform.TouchPhase);
      ToString(): string;
      static op_Inequality(left: Host.Platform.Touch, right: Host.Platform.Touch): boolean;
      static op_Equality(left: Host.Platform.Touch, right: Host.Platform.Touch): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.Touch): boolean;
      Deconstruct(Id: HostOut<number>, Position: HostOut<Host.Platform.Vector2>, Delta: HostOut<Host.Platform.Vector2>, Phase: HostOut<Host.Platform.TouchPhase>): void;
      readonly Id: number;
      readonly Position: Host.Platform.Vector2;
      readonly Delta: Host.Platform.Vector2;
      readonly Phase: Host.Platform.TouchPhase;
      readonly IsOver: boolean;
    }
    enum TouchPhase { Began = 0, Moved = 1, Stationary = 2, Ended = 3, Canceled = 4 }
    class Transform extends Host.Platform.Component {
      TransformPoint(local: Host.Platform.Vector3): Host.Platform.Vector3;
      TransformDirection(local: Host.Platform.Vector3): Host.Platform.Vector3;
      InverseTransformPoint(world: Host.Platform.Vector3): Host.Platform.Vector3;
      Rotate(x: number, y: number, z: number): void;
      GetChild(index: number): Host.Platform.Transform;
      Find(path: string): Host.Platform.Transform | null;
      IsChildOf(other: Host.Platform.Transform): boolean;
      SetParent(parent: Host.Platform.Transform | null, keepWorldPosition?: boolean): void;
      LocalPosition: Host.Platform.Vector3;
      LocalRotation: Host.Platform.Quaternion;
      LocalScale: Host.Platform.Vector3;
      LocalEulerAngles: Host.Platform.Vector3;
      Position: Host.Platform.Vector3;
      Rotation: Host.Platform.Quaternion;
      EulerAngles: Host.Platform.Vector3;
      readonly WorldScale: Host.Platform.Vector3;
      readonly Right: Host.Platform.Vector3;
      readonly Up: Host.Platform.Vector3;
      readonly Forward: Host.Platform.Vector3;
      readonly Parent: Host.Platform.Transform | null;
      readonly Root: Host.Platform.Transform;
      readonly ChildCount: number;
      ToUIRoot(): Host.Platform.Vector2;
      ToUILocal(gObject: Host.Platform.UI.UIObject): Host.Platform.Vector2;
      ToUIRectLocal(offset: Host.Platform.Vector2, width: number, height: number, gObject: Host.Platform.UI.UIObject): Host.Platform.Rect;
      SetPosition(x: number, y: number, z: number): void;
      SetRotation(x: number, y: number, z: number, w: number): void;
      SetLocalXY(x: number, y: number): void;
      SetLocalXYZ(x: number, y: number, z: number): void;
      SetLocalZ(z: number): void;
      SetGlobalZ(z: number): void;
      SetLocalScale(scale: number): void;
      SetLocalScaleXY(x: number, y: number): void;
      SetLocalRotation(x: number, y: number, z: number, w: number): void;
      SetLocalEulerAngle(x: number, y: number, z: number): void;
      SetLocalEulerAngleZ(z: number): void;
      SetLocalPosAndRot2D(x: number, y: number, rotationZ: number): void;
      GetLocalRotZ(): number;
      GetGlobalRotZ(): number;
      RotateXYZ(x: number, y: number, z: number): void;
      LookCamera(cameraTransform: Host.Platform.Transform, distance: number): void;
      SetParentToUIGame(): void;
      SetParentToUIGame(z: number): void;
      ToUIGame(): Host.Platform.Vector2;
      ToUIGameCenter(): Host.Platform.Vector2;
      protected constructor();
    }
    namespace Tweening {
      enum CycleMode { Restart = 0, Yoyo = 1 }
      class Sequence extends Host.System.Object {
        constructor();
        static Create(cycles?: number, unscaledTime?: boolean): Host.Platform.Tweening.Sequence;
        Chain(tween: Host.Platform.Tweening.Tween): Host.Platform.Tweening.Sequence;
        Chain(sequence: Host.Platform.Tweening.Sequence): Host.Platform.Tweening.Sequence;
        Group(tween: Host.Platform.Tweening.Tween): Host.Platform.Tweening.Sequence;
        Group(sequence: Host.Platform.Tweening.Sequence): Host.Platform.Tweening.Sequence;
        ChainDelay(duration: number): Host.Platform.Tweening.Sequence;
        ChainCallback(callback: Host.System.Action | null): Host.Platform.Tweening.Sequence;
        OnComplete(callback: Host.System.Action | null): Host.Platform.Tweening.Sequence;
        Stop(): void;
        Complete(): void;
        readonly IsAlive: boolean;
        readonly Duration: number;
        IsPaused: boolean;
      }
      class Tween extends Host.System.Object {
        constructor();
        static StopAll(target: any): number;
        static CompleteAll(target: any): number;
        static Count(target?: any): number;
        Stop(): void;
        Complete(): void;
        From(value: number): Host.Platform.Tweening.Tween;
        From(value: Host.Platform.Vector3): Host.Platform.Tweening.Tween;
        From(value: Host.Platform.Color): Host.Platform.Tweening.Tween;
        SetEase(ease: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        SetDelay(seconds: number): Host.Platform.Tweening.Tween;
        SetCycles(cycles: number, mode?: Host.Platform.Tweening.CycleMode): Host.Platform.Tweening.Tween;
        SetUnscaledTime(unscaled?: boolean): Host.Platform.Tweening.Tween;
        OnStart(callback: Host.System.Action | null): Host.Platform.Tweening.Tween;
        OnComplete(callback: Host.System.Action | null): Host.Platform.Tweening.Tween;
        Chain(next: Host.Platform.Tweening.Tween): Host.Platform.Tweening.Sequence;
        Group(other: Host.Platform.Tweening.Tween): Host.Platform.Tweening.Sequence;
        static Position(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalPosition(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalX(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalY(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Scale(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Scale(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static ScaleX(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static ScaleY(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static EulerAngles(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalEulerAngles(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Color(target: Host.Platform.SpriteRenderer, to: Host.Platform.Color, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Alpha(target: Host.Platform.SpriteRenderer, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static OrthographicSize(target: Host.Platform.Camera, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalPositionBy(target: Host.Platform.Transform, offset: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static ShakeLocalPosition(target: Host.Platform.Transform, strength: Host.Platform.Vector3, duration: number, frequency?: number, fallOff?: boolean): Host.Platform.Tweening.Tween;
        static Delay(duration: number, callback?: Host.System.Action | null): Host.Platform.Tweening.Tween;
        static Delay(target: any, duration: number, callback?: Host.System.Action | null): Host.Platform.Tweening.Tween;
        static Value(target: any, from: number, to: number, duration: number, setter: ((obj: number) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Value(target: any, from: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, setter: ((obj: Host.Platform.Vector2) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Value(target: any, from: Host.Platform.Vector3, to: Host.Platform.Vector3, duration: number, setter: ((obj: Host.Platform.Vector3) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Value(target: any, from: Host.Platform.Vector4, to: Host.Platform.Vector4, duration: number, setter: ((obj: Host.Platform.Vector4) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Value(target: any, from: Host.Platform.Color, to: Host.Platform.Color, duration: number, setter: ((obj: Host.Platform.Color) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Bezier(target: any, from: Host.Platform.Vector2, control1: Host.Platform.Vector2, control2: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, setter: ((obj: Host.Platform.Vector2) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static WarnOnDisabledTarget: boolean;
        readonly IsAlive: boolean;
        readonly Elapsed: number;
        IsPaused: boolean;
        TimeScale: number;
      }
    }
    namespace UI {
      enum Align { Start = 0, Center = 1, End = 2 }
      enum Anchor { Start = 0, Center = 1, End = 2, Stretch = 3 }
      enum ButtonMode { Push = 0, Toggle = 1, Radio = 2 }
      class Controller extends Host.Platform.UI.UIEventDispatcher {
        HasPage(page: string): boolean;
        GetPageName(index: number): string;
        readonly Name: string;
        readonly PageCount: number;
        readonly OnChanged: Host.Platform.UI.UIEventListener;
        SelectedIndex: number;
        SelectedPage: string;
        protected constructor();
      }
      enum DestroyMethod { Destroy = 0, None = 1 }
      class DisplayObject extends Host.Platform.UI.UIEventDispatcher {
        EnterPaintingMode(requesterId: number, margin?: number): void;
        LeavePaintingMode(requesterId: number): void;
        readonly Owner: Host.Platform.UI.UIObject;
        readonly SceneObject: Host.Platform.SceneObject;
        readonly Transform: Host.Platform.Transform;
        readonly IsDisposed: boolean;
        readonly Graphics: Host.Platform.UI.UIGraphics | null;
        Material: Host.Platform.Material | null;
        MultiTouch: boolean;
        readonly PaintingTexture: Host.Platform.UI.UITexture | null;
        readonly OnPaint: Host.Platform.UI.UIEventListener;
        protected constructor();
      }
      class FontManager extends Host.System.Object {
        static readonly DefaultFontName: string;
        static RegisterFont(font: Host.Platform.UI.UIFont): void;
        static GetFont(name: string | null): Host.Platform.UI.UIFont;
        protected constructor();
      }
      class Gesture extends Host.Platform.UI.UIEventDispatcher {
        Enable(value: boolean): void;
        Dispose(): void;
        readonly host: Host.Platform.UI.UIObject;
        protected constructor();
      }
      enum GraphShape { Rectangle = 0, Ellipse = 1, Polygon = 2 }
      enum LayoutKind { None = 0, Column = 1, Row = 2, Grid = 3 }
      enum LoaderFit { None = 0, Contain = 1, Cover = 2, Stretch = 3, Resize = 4 }
      class PackageItem extends Host.System.Object {
        readonly Owner: Host.Platform.UI.UIPackage | null;
        readonly Name: string;
        readonly Kind: Host.Platform.UI.PackageItemKind;
        readonly Url: string;
        readonly Texture: Host.Platform.UI.UITexture | null;
        readonly Asset: any;
        protected constructor();
      }
      enum PackageItemKind { Image = 0, Component = 1, Sound = 2, Skeleton = 3 }
      class PinchGesture extends Host.Platform.UI.Gesture {
        constructor(host: Host.Platform.UI.UIObject);
        readonly onBegin: Host.Platform.UI.UIEventListener;
        readonly onAction: Host.Platform.UI.UIEventListener;
        readonly onEnd: Host.Platform.UI.UIEventListener;
        scale: number;
        delta: number;
        rate: number;
        center: Host.Platform.Vector2;
      }
      enum ProgressTitle { Percent = 0, ValueAndMax = 1, None = 2 }
      enum ScreenMatch { Fit = 0, Width = 1, Height = 2 }
      enum ScrollAxes { Vertical = 0, Horizontal = 1, Both = 2 }
      class ScrollPane extends Host.Platform.UI.UIEventDispatcher {
        ScrollTo(x: number, y: number, animated?: boolean): void;
        ScrollToTop(animated?: boolean): void;
        ScrollToBottom(animated?: boolean): void;
        ScrollToView(child: Host.Platform.UI.UIObject, animated?: boolean): void;
        readonly Owner: Host.Platform.UI.UIComponent;
        Axes: Host.Platform.UI.ScrollAxes;
        Bounce: boolean;
        readonly IsDragging: boolean;
        readonly OnScroll: Host.Platform.UI.UIEventListener;
        readonly OnScrollEnd: Host.Platform.UI.UIEventListener;
        Position: Host.Platform.Vector2;
        PosX: number;
        PosY: number;
        readonly ContentSize: Host.Platform.Vector2;
        TweenPosYEx(endValue: number, duration: number, callback: Host.System.Action | null, progress: ((obj: number) => void) | null): Host.Platform.UI.UITweener;
        TweenPosXEx(endValue: number, duration: number, callback: Host.System.Action | null, progress: ((obj: number) => void) | null): Host.Platform.UI.UITweener;
        protected constructor();
      }
      class Stage extends Host.Platform.UI.UIComponent {
        PlayOneShotSound(clip: Host.Platform.AudioClip | null, volume?: number): void;
        PlaySound(url: string, volume?: number): void;
        static ScreenToStage(point: Host.Platform.Vector2): Host.Platform.Vector2;
        GetTouch(index: number): Host.Platform.UI.UITouch;
        GetTouchPosition(touchId: number): Host.Platform.Vector2;
        CancelClick(touchId: number): void;
        ObjectAt(point: Host.Platform.Vector2): Host.Platform.UI.UIObject | null;
        static readonly Instance: Host.Platform.UI.Stage;
        static readonly UnitsPerPixel: number;
        readonly Root: Host.Platform.UI.UIRoot;
        readonly Camera: Host.Platform.Camera;
        readonly CaptureCamera: Host.Platform.Camera;
        SoundVolume: number;
        static TouchDragSensitivity: number;
        readonly TouchCount: number;
        readonly IsTouchOnUI: boolean;
        protected constructor();
      }
      class SwipeGesture extends Host.Platform.UI.Gesture {
        constructor(host: Host.Platform.UI.UIObject);
        readonly onBegin: Host.Platform.UI.UIEventListener;
        readonly onMove: Host.Platform.UI.UIEventListener;
        readonly onEnd: Host.Platform.UI.UIEventListener;
        readonly onAction: Host.Platform.UI.UIEventListener;
        touchDragSensitivity: number;
        actionDistance: number;
        snapping: boolean;
        readonly delta: Host.Platform.Vector2;
        readonly position: Host.Platform.Vector2;
        readonly velocity: Host.Platform.Vector2;
      }
      enum TextOverflow { Wrap = 0, Shrink = 1, Ellipsis = 2, GrowHeight = 3, Grow = 4 }
      class Transition extends Host.System.Object {
        Play(onComplete?: Host.System.Action | null): void;
        Play(cycles: number, onComplete: Host.System.Action | null): void;
        Stop(complete?: boolean): void;
        readonly Name: string;
        readonly Duration: number;
        readonly IsPlaying: boolean;
        protected constructor();
      }
      class UIButton extends Host.Platform.UI.UILabel {
        constructor();
        SelectsPage(controller: Host.Platform.UI.Controller, page: string): void;
        Mode: Host.Platform.UI.ButtonMode;
        PressScale: number;
        Sound: string | null;
        readonly OnChanged: Host.Platform.UI.UIEventListener;
        Enabled: boolean;
        Selected: boolean;
      }
      class UIComponent extends Host.Platform.UI.UIObject {
        GetController(name: string): Host.Platform.UI.Controller | null;
        GetTransition(name: string): Host.Platform.UI.Transition | null;
        AddChild(child: Host.Platform.UI.UIObject): Host.Platform.UI.UIObject;
        AddChildAt(child: Host.Platform.UI.UIObject, index: number): Host.Platform.UI.UIObject;
        RemoveChild(child: Host.Platform.UI.UIObject, dispose?: boolean): void;
        RemoveChildAt(index: number, dispose?: boolean): void;
        RemoveChildren(dispose?: boolean): void;
        GetChildAt(index: number): Host.Platform.UI.UIObject;
        GetChildIndex(child: Host.Platform.UI.UIObject): number;
        GetChild(name: string): Host.Platform.UI.UIObject | null;
        GetChildByPath(path: string): Host.Platform.UI.UIObject | null;
        SetLayout(kind: Host.Platform.UI.LayoutKind, gapX?: number, gapY?: number, align?: Host.Platform.UI.Align): void;
        EnableScrolling(axes: Host.Platform.UI.ScrollAxes): Host.Platform.UI.ScrollPane;
        EnsureLayout(): void;
        constructor();
        readonly ChildCount: number;
        Opaque: boolean;
        Clip: boolean;
        readonly ScrollPane: Host.Platform.UI.ScrollPane | null;
        AddWXOpen(width: number, height: number): number;
      }
      class UIEvent extends Host.System.Object {
        StopPropagation(): void;
        CaptureTouch(): void;
        readonly Target: Host.Platform.UI.UIObject | null;
        readonly Sender: Host.Platform.UI.UIObject | null;
        readonly Data: any;
        readonly Position: Host.Platform.Vector2;
        readonly X: number;
        readonly Y: number;
        readonly TouchId: number;
        readonly WheelDelta: number;
        ToUIGame(): Host.Platform.Vector2;
        protected constructor();
      }
      class UIEventDispatcher extends Host.System.Object {
        RemoveAllHandlers(): void;
        protected constructor();
      }
      class UIEventListener extends Host.System.Object {
        Add(handler: ((obj: Host.Platform.UI.UIEvent) => void)): void;
        Remove(handler: ((obj: Host.Platform.UI.UIEvent) => void)): void;
        Set(handler: ((obj: Host.Platform.UI.UIEvent) => void)): void;
        Clear(): void;
        readonly Name: string;
        readonly IsEmpty: boolean;
        protected constructor();
      }
      class UIFont extends Host.System.Object {
        constructor(name: string, font: Host.Platform.Font);
        readonly Name: string;
        readonly Font: Host.Platform.Font;
      }
      class UIGraph extends Host.Platform.UI.UIObject {
        constructor();
        DrawRect(width: number, height: number, lineWidth: number, lineColor: Host.Platform.Color, color: Host.Platform.Color): void;
        Shape: Host.Platform.UI.GraphShape;
        Color: Host.Platform.Color;
        LineColor: Host.Platform.Color;
        LineWidth: number;
        CornerRadius: number;
        get Points(): HostArray<Host.Platform.Vector2>;
        set Points(value: ArrayLike<Host.Platform.Vector2>);
        Texture: Host.Platform.UI.UITexture | null;
        TweenColorEx(color: Host.Platform.Color, duration: number): Host.Platform.UI.UITweener;
      }
      class UIGraphics extends Host.System.Object {
        SetMeshDirty(): void;
        readonly Mesh: Host.Platform.Mesh;
        Material: Host.Platform.Material | null;
        MeshUpdated: ((obj: Host.Platform.UI.UIGraphics) => void) | null;
        readonly Texture: Host.Platform.UI.UITexture | null;
        protected constructor();
      }
      class UIGroup extends Host.Platform.UI.UIComponent {
        constructor();
      }
      class UIImage extends Host.Platform.UI.UIObject {
        constructor();
        Texture: Host.Platform.UI.UITexture | null;
        Url: string | null;
        Color: Host.Platform.Color;
        FlipX: boolean;
        FlipY: boolean;
        Scale9Grid: Host.Platform.Rect | null;
        TileGridIndice: number;
        Tiled: boolean;
        TweenColorEx(r: number, g: number, b: number, duration: number, callback?: Host.System.Action | null): Host.Platform.UI.UITweener;
        SetColor(r: number, g: number, b: number): void;
        SetColor(r: number, g: number, b: number, a: number): void;
      }
      class UILabel extends Host.Platform.UI.UIComponent {
        constructor();
        Title: string;
        Icon: string | null;
      }
      class UIList extends Host.Platform.UI.UIComponent {
        constructor();
        AddItem(): Host.Platform.UI.UIObject;
        RemoveItemAt(index: number): void;
        ScrollToView(index: number, animated?: boolean): void;
        ItemUrl: string | null;
        ItemRenderer: ((arg1: number, arg2: Host.Platform.UI.UIObject) => void) | null;
        readonly OnClickItem: Host.Platform.UI.UIEventListener;
        ItemCount: number;
        SelectedIndex: number;
      }
      class UILoader extends Host.Platform.UI.UILoaderBase {
        constructor();
        readonly Image: Host.Platform.UI.UIImage;
        readonly Component: Host.Platform.UI.UIComponent | null;
        Color: Host.Platform.Color;
        Texture: Host.Platform.UI.UITexture | null;
        Load(url: string): void;
      }
      class UILoader3D extends Host.Platform.UI.UILoaderBase {
        constructor();
        Play(anim: string): void;
        SetAnimation(trackIndex: number, anim: string, loop: boolean): void;
        SetupPose(): void;
        SetSpineWithItem(asset: Host.Platform.Skeletal.SkeletonData, width: number, height: number, anchor: Host.Platform.Vector2): void;
        SetFadeOut(enable: boolean): void;
        SetClip(clipPosition: number, clipDistance: number): void;
        readonly Content: Host.Platform.UI.UIWrapper;
        readonly SkeletonAnimation: Host.Platform.Skeletal.SkeletonAnimation | null;
        OnMaterialOverride: ((obj: Host.Platform.Material) => void) | null;
        AnimationName: string | null;
        Loop: boolean;
        SkinName: string | null;
        Zoom: number;
        SetComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void)): void;
        AddComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void)): void;
        RemoveComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void)): void;
        SetSpineEx(asset: Host.Platform.Skeletal.SkeletonData): void;
      }
      class UILoaderBase extends Host.Platform.UI.UIComponent {
        UpdateLayout(): void;
        Url: string | null;
        readonly HasFailed: boolean;
        Fit: Host.Platform.UI.LoaderFit;
        AlignX: Host.Platform.UI.Align;
        AlignY: Host.Platform.UI.Align;
        readonly ContentItem: Host.Platform.UI.PackageItem | null;
        protected constructor();
      }
      class UIObject extends Host.Platform.UI.UIEventDispatcher {
        constructor();
        RemoveFromParent(): void;
        Contains(other: Host.Platform.UI.UIObject | null): boolean;
        Dispose(): void;
        ToString(): string;
        SetPosition(x: number, y: number): void;
        SetSize(width: number, height: number): void;
        SetScale(x: number, y: number): void;
        SetPivot(x: number, y: number, asOrigin?: boolean): void;
        Center(): void;
        FillParent(): void;
        LocalToGlobal(point: Host.Platform.Vector2): Host.Platform.Vector2;
        GlobalToLocal(point: Host.Platform.Vector2): Host.Platform.Vector2;
        TransformPoint(point: Host.Platform.Vector2, target: Host.Platform.UI.UIObject): Host.Platform.Vector2;
        TweenMove(to: Host.Platform.Vector2, duration: number): Host.Platform.UI.UITweener;
        TweenMoveX(to: number, duration: number): Host.Platform.UI.UITweener;
        TweenMoveY(to: number, duration: number): Host.Platform.UI.UITweener;
        TweenResize(to: Host.Platform.Vector2, duration: number): Host.Platform.UI.UITweener;
        TweenScale(to: Host.Platform.Vector2, duration: number): Host.Platform.UI.UITweener;
        TweenScaleX(to: number, duration: number): Host.Platform.UI.UITweener;
        TweenScaleY(to: number, duration: number): Host.Platform.UI.UITweener;
        TweenRotate(to: number, duration: number): Host.Platform.UI.UITweener;
        TweenFade(to: number, duration: number): Host.Platform.UI.UITweener;
        Name: string;
        Data: any;
        readonly DisplayObject: Host.Platform.UI.DisplayObject;
        readonly Parent: Host.Platform.UI.UIComponent | null;
        readonly IsDisposed: boolean;
        readonly PackageItem: Host.Platform.UI.PackageItem | null;
        Alpha: number;
        Touchable: boolean;
        Visible: boolean;
        readonly IsShown: boolean;
        SortingOrder: number;
        readonly OnStage: boolean;
        readonly OnClick: Host.Platform.UI.UIEventListener;
        readonly OnTouchBegin: Host.Platform.UI.UIEventListener;
        readonly OnTouchMove: Host.Platform.UI.UIEventListener;
        readonly OnTouchEnd: Host.Platform.UI.UIEventListener;
        readonly OnMouseWheel: Host.Platform.UI.UIEventListener;
        readonly OnAddedToStage: Host.Platform.UI.UIEventListener;
        readonly OnRemovedFromStage: Host.Platform.UI.UIEventListener;
        readonly OnSizeChanged: Host.Platform.UI.UIEventListener;
        Position: Host.Platform.Vector2;
        X: number;
        Y: number;
        Offset: Host.Platform.Vector2;
        Size: Host.Platform.Vector2;
        Width: number;
        Height: number;
        Scale: Host.Platform.Vector2;
        ScaleX: number;
        ScaleY: number;
        Rotation: number;
        Pivot: Host.Platform.Vector2;
        PivotX: number;
        PivotY: number;
        PivotAsOrigin: boolean;
        AnchorX: Host.Platform.UI.Anchor;
        AnchorY: Host.Platform.UI.Anchor;
        ToUIGame(): Host.Platform.Vector2;
        ToUIGame(offsetX: number, offsetY: number, containSize: boolean): Host.Platform.Vector2;
        ToUIGame(usePivot: boolean): Host.Platform.Vector2;
        CenterLocalToGlobal(): Host.Platform.Vector2;
        ToGRoot(): Host.Platform.Vector2;
        CenterToGRoot(): Host.Platform.Vector2;
        UIGameToUILocal(position: Host.Platform.Vector2): Host.Platform.Vector2;
        ToUIRoot(): Host.Platform.Vector2;
        ToUILocal(worldPos: Host.Platform.Vector3): Host.Platform.Vector2;
        ToGameGlobal(): Host.Platform.Vector2;
        ToGameGlobal(x: number, y: number): Host.Platform.Vector2;
        ToGameLocal(transform: Host.Platform.Transform): Host.Platform.Vector2;
        ToGameGlobalRect(): Host.Platform.Rect;
        TweenWidth(endValue: number, duration: number): Host.Platform.UI.UITweener;
        TweenResizeEx(width: number, height: number, duration: number, callback?: Host.System.Action | null, progress?: ((arg1: number, arg2: number) => void) | null): Host.Platform.UI.UITweener;
        TweenDelayEx(duration: number, callback?: Host.System.Action | null): Host.Platform.UI.UITweener;
        TweenMoveEx(x: number, y: number, duration: number, callback?: Host.System.Action | null): Host.Platform.UI.UITweener;
        TweenMoveXEx(x: number, duration: number, callback: Host.System.Action | null): Host.Platform.UI.UITweener;
        TweenMoveYEx(y: number, duration: number, callback: Host.System.Action | null): Host.Platform.UI.UITweener;
        TweenScaleEx(x: number, y: number, duration: number, callback?: Host.System.Action | null): Host.Platform.UI.UITweener;
        TweenScaleXEx(x: number, duration: number, callback: Host.System.Action | null): Host.Platform.UI.UITweener;
        TweenScaleYEx(y: number, duration: number, callback: Host.System.Action | null): Host.Platform.UI.UITweener;
        TweenFadeEx(endValue: number, duration: number, callback: Host.System.Action | null): Host.Platform.UI.UITweener;
        TweenValueEx(startValue: number, endValue: number, duration: number, callback: Host.System.Action | null, progress?: ((obj: number) => void) | null): Host.Platform.UI.UITweener;
      }
      class UIObjectFactory extends Host.System.Object {
        static SetItemClass(url: string, create: (() => Host.Platform.UI.UIComponent)): void;
        static NewLoader(): Host.Platform.UI.UILoader;
        static NewLoader3D(): Host.Platform.UI.UILoader3D;
        protected constructor();
      }
      class UIPackage extends Host.System.Object {
        static readonly UrlPrefix: string;
        static AddBuiltin(key: string): Host.Platform.UI.UIPackage;
        static RemovePackage(name: string): void;
        static GetByName(name: string): Host.Platform.UI.UIPackage | null;
        static GetById(id: string): Host.Platform.UI.UIPackage | null;
        static GetItemByUrl(url: string): Host.Platform.UI.PackageItem | null;
        static CreateObject(packageName: string, itemName: string): Host.Platform.UI.UIObject;
        static CreateObjectFromUrl(url: string): Host.Platform.UI.UIObject;
        GetItem(name: string): Host.Platform.UI.PackageItem | null;
        static AddPackageDep(pkg: string, depPkg: string): void;
        AddRef(owner: Host.Platform.UI.UIObject | null): void;
        AddRef(): void;
        static readonly Count: number;
        readonly Id: string;
        readonly Name: string;
        protected constructor();
      }
      class UIPanel extends Host.Platform.Component {
        Package: string;
        Component: string;
        constructor();
        readonly UI: Host.Platform.UI.UIComponent;
        readonly Container: Host.Platform.UI.UIRoot;
        SortingOrder: number;
      }
      class UIProgressBar extends Host.Platform.UI.UIComponent {
        TweenValue(to: number, duration: number): Host.Platform.UI.UITweener;
        constructor();
        Value: number;
        Max: number;
        TitleFormat: Host.Platform.UI.ProgressTitle;
      }
      class UIRichTextField extends Host.Platform.UI.UITextField {
        constructor();
        LinkAt(point: Host.Platform.Vector2): string | null;
        readonly OnClickLink: Host.Platform.UI.UIEventListener;
      }
      class UIRoot extends Host.Platform.UI.UIComponent {
        SetContentScale(designWidth: number, designHeight: number, match?: Host.Platform.UI.ScreenMatch): void;
        static readonly Instance: Host.Platform.UI.UIRoot;
        readonly ContentScale: number;
        protected constructor();
      }
      class UIStats extends Host.System.Object {
        static LatestObjectCreation: number;
        static LatestGraphicsCreation: number;
        protected constructor();
      }
      class UITextField extends Host.Platform.UI.UIObject {
        constructor();
        SetVariable(name: string, value: string): void;
        Text: string;
        Font: string | null;
        FontSize: number;
        Color: Host.Platform.Color;
        Bold: boolean;
        LineSpacing: number;
        LetterSpacing: number;
        Overflow: Host.Platform.UI.TextOverflow;
        AlignX: Host.Platform.UI.Align;
        AlignY: Host.Platform.UI.Align;
        Outline: number;
        OutlineColor: Host.Platform.Color;
        Shadow: Host.Platform.Vector2;
        ShadowColor: Host.Platform.Color;
        readonly ShownText: string;
        readonly TextSize: Host.Platform.Vector2;
        readonly LineCount: number;
        SetColor(r: number, g: number, b: number): void;
        SetColor(r: number, g: number, b: number, a: number): void;
      }
      class UITexture extends Host.System.Object {
        constructor(texture: Host.Platform.Texture);
        constructor(root: Host.Platform.UI.UITexture, region: Host.Platform.Rect, size: Host.Platform.Vector2);
        Reload(texture: Host.Platform.Texture): void;
        AddRef(): void;
        ReleaseRef(): void;
        Dispose(): void;
        readonly Root: Host.Platform.UI.UITexture;
        readonly NativeTexture: Host.Platform.Texture | null;
        readonly Region: Host.Platform.Rect;
        readonly Size: Host.Platform.Vector2;
        readonly Width: number;
        readonly Height: number;
        readonly UvRect: Host.Platform.Rect;
        DestroyMethod: Host.Platform.UI.DestroyMethod;
        add_OnRelease(handler: ((obj: Host.Platform.UI.UITexture) => void) | null): void;
        remove_OnRelease(handler: ((obj: Host.Platform.UI.UITexture) => void) | null): void;
        add_onSizeChanged(handler: ((obj: Host.Platform.UI.UITexture) => void) | null): void;
        remove_onSizeChanged(handler: ((obj: Host.Platform.UI.UITexture) => void) | null): void;
      }
      class UITimers extends Host.System.Object {
        static CallLater(callback: Host.System.Action): void;
        protected constructor();
      }
      class UITouch extends Host.System.Object {
        static readonly None: number;
        CancelClick(): void;
        readonly Id: number;
        readonly Position: Host.Platform.Vector2;
        readonly Start: Host.Platform.Vector2;
        readonly Velocity: Host.Platform.Vector2;
        readonly Target: Host.Platform.UI.UIObject;
        readonly IsClickCancelled: boolean;
        protected constructor();
      }
      class UITween extends Host.System.Object {
        static To(target: any, from: number, to: number, duration: number, write?: ((obj: Host.Platform.UI.UITweener) => void) | null): Host.Platform.UI.UITweener;
        static To(target: any, from: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, write?: ((obj: Host.Platform.UI.UITweener) => void) | null): Host.Platform.UI.UITweener;
        static To(target: any, from: Host.Platform.Color, to: Host.Platform.Color, duration: number, write?: ((obj: Host.Platform.UI.UITweener) => void) | null): Host.Platform.UI.UITweener;
        static IsTweening(target: any): boolean;
        static Kill(target: any, complete?: boolean): void;
        protected constructor();
      }
      class UITweener extends Host.System.Object {
        SetEase(ease: Host.Platform.Ease): Host.Platform.UI.UITweener;
        SetDelay(seconds: number): Host.Platform.UI.UITweener;
        SetCycles(cycles: number, yoyo?: boolean): Host.Platform.UI.UITweener;
        SetUnscaledTime(unscaled?: boolean): Host.Platform.UI.UITweener;
        SetPaused(paused: boolean): Host.Platform.UI.UITweener;
        OnUpdate(callback: ((obj: Host.Platform.UI.UITweener) => void) | null): Host.Platform.UI.UITweener;
        OnComplete(callback: Host.System.Action | null): Host.Platform.UI.UITweener;
        Kill(complete?: boolean): void;
        readonly Target: any;
        readonly IsAlive: boolean;
        readonly Value: number;
        readonly Value2: Host.Platform.Vector2;
        readonly Value4: Host.Platform.Vector4;
        readonly Color: Host.Platform.Color;
        protected constructor();
      }
      class UIWrapper extends Host.Platform.UI.UIObject {
        constructor();
        Target: Host.Platform.SceneObject | null;
      }
    }
    class Vector2 {
      constructor();
      constructor(value: number);
      constructor(x: number, y: number);
      static Abs(value: Host.Platform.Vector2): Host.Platform.Vector2;
      static Add(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static Clamp(value1: Host.Platform.Vector2, min: Host.Platform.Vector2, max: Host.Platform.Vector2): Host.Platform.Vector2;
      static Distance(value1: Host.Platform.Vector2, value2: Host.Platform.Vector2): number;
      static DistanceSquared(value1: Host.Platform.Vector2, value2: Host.Platform.Vector2): number;
      static Divide(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static Divide(left: Host.Platform.Vector2, divisor: number): Host.Platform.Vector2;
      static Dot(value1: Host.Platform.Vector2, value2: Host.Platform.Vector2): number;
      Equals(other: Host.Platform.Vector2): boolean;
      Equals(obj: any): boolean;
      static Equals(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static Equals(objA: any, objB: any): boolean;
      Length(): number;
      LengthSquared(): number;
      static Lerp(value1: Host.Platform.Vector2, value2: Host.Platform.Vector2, amount: number): Host.Platform.Vector2;
      static Lerp(value1: Host.Platform.Vector2, value2: Host.Platform.Vector2, amount: Host.Platform.Vector2): Host.Platform.Vector2;
      static Max(value1: Host.Platform.Vector2, value2: Host.Platform.Vector2): Host.Platform.Vector2;
      static Min(value1: Host.Platform.Vector2, value2: Host.Platform.Vector2): Host.Platform.Vector2;
      static Multiply(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static Multiply(left: Host.Platform.Vector2, right: number): Host.Platform.Vector2;
      static Multiply(left: number, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static Negate(value: Host.Platform.Vector2): Host.Platform.Vector2;
      static Normalize(value: Host.Platform.Vector2): Host.Platform.Vector2;
      static op_Addition(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static op_Division(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static op_Division(value1: Host.Platform.Vector2, value2: number): Host.Platform.Vector2;
      static op_Equality(left: Host.Platform.Vector2, right: Host.Platform.Vector2): boolean;
      static op_Inequality(left: Host.Platform.Vector2, right: Host.Platform.Vector2): boolean;
      static op_Multiply(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static op_Multiply(left: Host.Platform.Vector2, right: number): Host.Platform.Vector2;
      static op_Multiply(left: number, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static op_Subtraction(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      static op_UnaryNegation(value: Host.Platform.Vector2): Host.Platform.Vector2;
      static Reflect(vector: Host.Platform.Vector2, normal: Host.Platform.Vector2): Host.Platform.Vector2;
      static Subtract(left: Host.Platform.Vector2, right: Host.Platform.Vector2): Host.Platform.Vector2;
      ToString(): string;
      ToString(format: string | null): string;
      ToString(format: string | null, formatProvider: object | null): string;
      static readonly One: Host.Platform.Vector2;
      static readonly UnitX: Host.Platform.Vector2;
      static readonly UnitY: Host.Platform.Vector2;
      static readonly Zero: Host.Platform.Vector2;
      UIGameToUIGlobal(): Host.Platform.Vector2;
      X: number;
      Y: number;
    }
    class Vector2Int {
      constructor();
      constructor(X: number, Y: number);
      static op_Addition(a: Host.Platform.Vector2Int, b: Host.Platform.Vector2Int): Host.Platform.Vector2Int;
      static op_Subtraction(a: Host.Platform.Vector2Int, b: Host.Platform.Vector2Int): Host.Platform.Vector2Int;
      ToString(): string;
      static op_Inequality(left: Host.Platform.Vector2Int, right: Host.Platform.Vector2Int): boolean;
      static op_Equality(left: Host.Platform.Vector2Int, right: Host.Platform.Vector2Int): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.Vector2Int): boolean;
      Deconstruct(X: HostOut<number>, Y: HostOut<number>): void;
      X: number;
      Y: number;
    }
    class Vector3 {
      constructor();
      constructor(value: Host.Platform.Vector2, z: number);
      constructor(value: number);
      constructor(x: number, y: number, z: number);
      static Abs(value: Host.Platform.Vector3): Host.Platform.Vector3;
      static Add(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static Clamp(value1: Host.Platform.Vector3, min: Host.Platform.Vector3, max: Host.Platform.Vector3): Host.Platform.Vector3;
      static Cross(vector1: Host.Platform.Vector3, vector2: Host.Platform.Vector3): Host.Platform.Vector3;
      static Distance(value1: Host.Platform.Vector3, value2: Host.Platform.Vector3): number;
      static DistanceSquared(value1: Host.Platform.Vector3, value2: Host.Platform.Vector3): number;
      static Divide(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static Divide(left: Host.Platform.Vector3, divisor: number): Host.Platform.Vector3;
      static Dot(vector1: Host.Platform.Vector3, vector2: Host.Platform.Vector3): number;
      Equals(other: Host.Platform.Vector3): boolean;
      Equals(obj: any): boolean;
      static Equals(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static Equals(objA: any, objB: any): boolean;
      Length(): number;
      LengthSquared(): number;
      static Lerp(value1: Host.Platform.Vector3, value2: Host.Platform.Vector3, amount: number): Host.Platform.Vector3;
      static Lerp(value1: Host.Platform.Vector3, value2: Host.Platform.Vector3, amount: Host.Platform.Vector3): Host.Platform.Vector3;
      static Max(value1: Host.Platform.Vector3, value2: Host.Platform.Vector3): Host.Platform.Vector3;
      static Min(value1: Host.Platform.Vector3, value2: Host.Platform.Vector3): Host.Platform.Vector3;
      static Multiply(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static Multiply(left: Host.Platform.Vector3, right: number): Host.Platform.Vector3;
      static Multiply(left: number, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static Negate(value: Host.Platform.Vector3): Host.Platform.Vector3;
      static Normalize(value: Host.Platform.Vector3): Host.Platform.Vector3;
      static op_Addition(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static op_Division(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static op_Division(value1: Host.Platform.Vector3, value2: number): Host.Platform.Vector3;
      static op_Equality(left: Host.Platform.Vector3, right: Host.Platform.Vector3): boolean;
      static op_Inequality(left: Host.Platform.Vector3, right: Host.Platform.Vector3): boolean;
      static op_Multiply(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static op_Multiply(left: Host.Platform.Vector3, right: number): Host.Platform.Vector3;
      static op_Multiply(left: number, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static op_Subtraction(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      static op_UnaryNegation(value: Host.Platform.Vector3): Host.Platform.Vector3;
      static Reflect(vector: Host.Platform.Vector3, normal: Host.Platform.Vector3): Host.Platform.Vector3;
      static Subtract(left: Host.Platform.Vector3, right: Host.Platform.Vector3): Host.Platform.Vector3;
      ToString(): string;
      ToString(format: string | null): string;
      ToString(format: string | null, formatProvider: object | null): string;
      static Transform(position: Host.Platform.Vector3, matrix: Host.System.Object): Host.Platform.Vector3;
      static Transform(value: Host.Platform.Vector3, rotation: Host.Platform.Quaternion): Host.Platform.Vector3;
      static readonly One: Host.Platform.Vector3;
      static readonly UnitX: Host.Platform.Vector3;
      static readonly UnitY: Host.Platform.Vector3;
      static readonly UnitZ: Host.Platform.Vector3;
      static readonly Zero: Host.Platform.Vector3;
      ToUIGame(): Host.Platform.Vector2;
      X: number;
      Y: number;
      Z: number;
    }
    class Vector3Int {
      constructor();
      constructor(X: number, Y: number, Z: number);
      ToString(): string;
      static op_Inequality(left: Host.Platform.Vector3Int, right: Host.Platform.Vector3Int): boolean;
      static op_Equality(left: Host.Platform.Vector3Int, right: Host.Platform.Vector3Int): boolean;
      GetHashCode(): number;
      Equals(obj: any): boolean;
      Equals(other: Host.Platform.Vector3Int): boolean;
      Deconstruct(X: HostOut<number>, Y: HostOut<number>, Z: HostOut<number>): void;
      X: number;
      Y: number;
      Z: number;
    }
    class Vector4 {
      constructor();
      constructor(value: Host.Platform.Vector2, z: number, w: number);
      constructor(value: Host.Platform.Vector3, w: number);
      constructor(value: number);
      constructor(x: number, y: number, z: number, w: number);
      static Add(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static Distance(value1: Host.Platform.Vector4, value2: Host.Platform.Vector4): number;
      static Divide(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static Divide(left: Host.Platform.Vector4, divisor: number): Host.Platform.Vector4;
      static Dot(vector1: Host.Platform.Vector4, vector2: Host.Platform.Vector4): number;
      Equals(other: Host.Platform.Vector4): boolean;
      Equals(obj: any): boolean;
      static Equals(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static Equals(objA: any, objB: any): boolean;
      Length(): number;
      LengthSquared(): number;
      static Lerp(value1: Host.Platform.Vector4, value2: Host.Platform.Vector4, amount: number): Host.Platform.Vector4;
      static Lerp(value1: Host.Platform.Vector4, value2: Host.Platform.Vector4, amount: Host.Platform.Vector4): Host.Platform.Vector4;
      static Max(value1: Host.Platform.Vector4, value2: Host.Platform.Vector4): Host.Platform.Vector4;
      static Min(value1: Host.Platform.Vector4, value2: Host.Platform.Vector4): Host.Platform.Vector4;
      static Multiply(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static Multiply(left: Host.Platform.Vector4, right: number): Host.Platform.Vector4;
      static Multiply(left: number, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static Negate(value: Host.Platform.Vector4): Host.Platform.Vector4;
      static Normalize(vector: Host.Platform.Vector4): Host.Platform.Vector4;
      static op_Addition(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static op_Division(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static op_Division(value1: Host.Platform.Vector4, value2: number): Host.Platform.Vector4;
      static op_Equality(left: Host.Platform.Vector4, right: Host.Platform.Vector4): boolean;
      static op_Inequality(left: Host.Platform.Vector4, right: Host.Platform.Vector4): boolean;
      static op_Multiply(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static op_Multiply(left: Host.Platform.Vector4, right: number): Host.Platform.Vector4;
      static op_Multiply(left: number, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static op_Subtraction(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      static op_UnaryNegation(value: Host.Platform.Vector4): Host.Platform.Vector4;
      static Subtract(left: Host.Platform.Vector4, right: Host.Platform.Vector4): Host.Platform.Vector4;
      ToString(): string;
      ToString(format: string | null): string;
      ToString(format: string | null, formatProvider: object | null): string;
      static readonly One: Host.Platform.Vector4;
      static readonly Zero: Host.Platform.Vector4;
      X: number;
      Y: number;
      Z: number;
      W: number;
    }
    class VideoClip extends Host.Platform.EngineObject {
      FrameAt(time: number): number;
      StartOf(frame: number): number;
      readonly Width: number;
      readonly Height: number;
      readonly FrameCount: number;
      readonly Length: number;
      protected constructor();
    }
    class VideoPlayer extends Host.Platform.Component {
      PlayOnAwake: boolean;
      IsLooping: boolean;
      PlaybackSpeed: number;
      Play(): void;
      Pause(): void;
      Stop(): void;
      constructor();
      Clip: Host.Platform.VideoClip | null;
      TargetTexture: Host.Platform.RenderTexture | null;
      readonly Texture: Host.Platform.Texture2D | null;
      readonly IsPlaying: boolean;
      readonly IsPaused: boolean;
      Time: number;
      readonly Frame: number;
      readonly FrameCount: number;
      readonly Length: number;
      readonly Width: number;
      readonly Height: number;
      add_LoopPointReached(handler: ((obj: Host.Platform.VideoPlayer) => void) | null): void;
      remove_LoopPointReached(handler: ((obj: Host.Platform.VideoPlayer) => void) | null): void;
      AddVideoComponent(root: Host.Platform.UI.UIComponent, width: number, height: number): void;
    }
    enum WrapMode { Default = 0, Once = 1, Loop = 2, PingPong = 3, ClampForever = 4 }
  }
  class RippleEffect extends Host.Platform.Component {
    waveform: Host.Platform.Curve;
    refractionStrength: number;
    reflectionColor: Host.Platform.Color;
    reflectionStrength: number;
    waveSpeed: number;
    dropInterval: number;
    waveStrenth: number;
    OnLoad(url: string): void;
    Emit(): void;
    constructor();
  }
  class SortLayerConfig extends Host.System.Object {
    static readonly GridIcon: number;
    static readonly Grid: number;
    protected constructor();
  }
  namespace System {
    type Action = (() => void);
    class Array extends Host.System.Object {
      static CreateInstance(elementType: object, length: number): Host.System.Array;
      static CreateInstance(elementType: object, length1: number, length2: number): Host.System.Array;
      static CreateInstance(elementType: object, length1: number, length2: number, length3: number): Host.System.Array;
      static CreateInstance(elementType: object, ...lengths: number[] | [ArrayLike<number>]): Host.System.Array;
      static CreateInstance(elementType: object, lengths: ArrayLike<number>, lowerBounds: ArrayLike<number>): Host.System.Array;
      readonly Length: number;
      GetValue(index: number): any;
      SetValue(value: any, index: number): void;
      protected constructor();
    }
    interface Array extends Host.System.Collections.IList, Host.System.Collections.ICollection, Host.System.Collections.IEnumerable {}
    namespace Collections {
      namespace Generic {
        class ListOfBoolean extends Host.System.Object {
          constructor();
          constructor(collection: ArrayLike<boolean>);
          constructor(capacity: number);
        }
        interface ListOfBoolean extends Host.System.Collections.IList, Host.System.Collections.ICollection, Host.System.Collections.IEnumerable, HostList<boolean> { get_Item(index: number): boolean; set_Item(index: number, value: boolean): void; }
        class ListOfInt32 extends Host.System.Object {
          constructor();
          constructor(collection: ArrayLike<number>);
          constructor(capacity: number);
        }
        interface ListOfInt32 extends Host.System.Collections.IList, Host.System.Collections.ICollection, Host.System.Collections.IEnumerable, HostList<number> { get_Item(index: number): number; set_Item(index: number, value: number): void; }
        class ListOfSingle extends Host.System.Object {
          constructor();
          constructor(collection: ArrayLike<number>);
          constructor(capacity: number);
        }
        interface ListOfSingle extends Host.System.Collections.IList, Host.System.Collections.ICollection, Host.System.Collections.IEnumerable, HostList<number> { get_Item(index: number): number; set_Item(index: number, value: number): void; }
        class ListOfString extends Host.System.Object {
          constructor();
          constructor(collection: ArrayLike<string>);
          constructor(capacity: number);
        }
        interface ListOfString extends Host.System.Collections.IList, Host.System.Collections.ICollection, Host.System.Collections.IEnumerable, HostList<string> { get_Item(index: number): string; set_Item(index: number, value: string): void; }
      }
      class ICollection extends Host.System.Object {
        readonly Count: number;
        protected constructor();
      }
      interface ICollection extends Host.System.Collections.IEnumerable {}
      class IDictionary extends Host.System.Object {
        Add(key: any, value: any): void;
        Clear(): void;
        Remove(key: any): void;
        get_Item(key: any): any;
        set_Item(key: any, value: any): void;
        readonly Keys: Host.System.Collections.ICollection;
        readonly Values: Host.System.Collections.ICollection;
        ContainsKey(key: any): boolean;
        protected constructor();
      }
      interface IDictionary extends Host.System.Collections.ICollection, Host.System.Collections.IEnumerable {}
      interface IEnumerable extends Host.System.Object {
        ToArray(): Host.System.Array;
      }
      class IList extends Host.System.Object {
        Clear(): void;
        RemoveAt(index: number): void;
        get_Item(index: number): any;
        set_Item(index: number, value: any): void;
        Add(value: any): void;
        Insert(index: number, value: any): void;
        IndexOf(value: any): number;
        Contains(value: any): boolean;
        Remove(value: any): boolean;
        protected constructor();
      }
      interface IList extends Host.System.Collections.ICollection, Host.System.Collections.IEnumerable {}
    }
    class Delegate extends Host.System.Object {
      static Combine(a: Host.System.Delegate | null, b: Host.System.Delegate | null): Host.System.Delegate | null;
      static Combine(...delegates: (Host.System.Delegate | null)[] | [ArrayLike<Host.System.Delegate | null> | null]): Host.System.Delegate | null;
      static Remove(source: Host.System.Delegate | null, value: Host.System.Delegate | null): Host.System.Delegate | null;
      protected constructor();
    }
    class GC extends Host.System.Object {
      static Collect(): void;
      static Collect(generation: number): void;
      static Collect(generation: number, mode: Host.System.GCCollectionMode): void;
      static Collect(generation: number, mode: Host.System.GCCollectionMode, blocking: boolean): void;
      static Collect(generation: number, mode: Host.System.GCCollectionMode, blocking: boolean, compacting: boolean): void;
      static CollectionCount(generation: number): number;
      static GetTotalMemory(forceFullCollection: boolean): number;
      protected constructor();
    }
    enum GCCollectionMode { Default = 0, Forced = 1, Optimized = 2, Aggressive = 3 }
    class Object {
      Equals(obj: any): boolean;
      static Equals(objA: any, objB: any): boolean;
      GetType(): any;
      ToString(): string | null;
      protected constructor();
    }
  }
}
