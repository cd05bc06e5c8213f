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

/** The script engine's own additions to errors. */
interface ErrorConstructor {
  /** Sets the target's stack to the current one, leaving out the frames from `constructorOpt` up. */
  captureStackTrace(target: object, constructorOpt?: Function): void;
  stackTraceLimit: number;
}

declare namespace Host {
  /** Where the panda ball is in one play. */
  enum BallState { Wait = 0, Play = 1, Stop = 2, Reset = 3 }
  namespace Game {
    /** Remembers the clip states it started, so that they can be restarted in step with the game clock. */
    class AnimationController extends Host.System.Object {
      constructor(animation: Host.Platform.ClipAnimation);
      Play(state: Host.Platform.AnimationState, forceReplay: boolean, useGlobalTime: boolean): void;
      Stop(state: Host.Platform.AnimationState): void;
      StopByName(name: string): void;
      /** Forgets the states without stopping them. */
      Reset(): void;
      Resume(): void;
    }
    /** Switches the map's areas between locked and unlocked; each area is a child named by its id. */
    class AreaMeshManager extends Host.Platform.Component {
      /** An id that no area carries changes nothing. */
      SetAreaUnlock(areaId: number, unlocked: boolean): void;
      constructor();
    }
    /** A tiled area that shows one sprite while it is locked and another once it is unlocked. */
    class AreaTileDrawer extends Host.Game.TileDrawerBase {
      SetUnlock(unlock: boolean): void;
      constructor();
    }
    /** The marker on an item that an assistant is speeding up. */
    class AssistorSpeed extends Host.Platform.Component {
      FrameAnimation: Host.Ozmar.FrameAnimation;
      PlayAnimation(): void;
      StopAnimation(): void;
      constructor();
    }
    /** The cooldown of a producer that works by itself. */
    class AutoMergeCdProducer extends Host.Game.MergeCD {
      constructor();
    }
    /** The effect of a producer that works by itself. */
    class AutoProducerEffect extends Host.Game.MergeEffect {
      constructor();
    }
    /** An automatic producer's effect with default frames that the scripts can replace. */
    class AutoProducerEffectWithFrame extends Host.Game.AutoProducerEffect {
      frameAnimation: Host.Ozmar.FrameAnimation;
      defaultAnimation: Host.Ozmar.FrameAnimationAsset;
      constructor();
    }
    /** A bird that flies across a board in a straight line, flapping in bursts now and then. */
    class Bird extends Host.Platform.Component {
      /** Flaps per burst, both included, and the seconds between bursts. */
      Init(flapMin: number, flapMax: number, flapTMin: number, flapTMax: number): void;
      /** Replaces a flight in progress, whose completion is then never called. */
      Fly(dest: Host.Platform.Vector2, time: number, complete: Host.System.Action | null): void;
      constructor();
    }
    /** The clouds of a board's locked areas, one for each area after the first, in area order. */
    class Board6CloudCtrl extends Host.Platform.Component {
      /** Clears the clouds of the areas before areaId and locks that area's. */
      InitCloud(areaId: number): void;
      SetLockState(areaId: number): void;
      /** Plays the unlock of area areaId, whose cloud is the one before it. */
      PlayCloudAnim(areaId: number, callBack: Host.System.Action | null): void;
      /** Where the lock of that area is, or the origin for an area with no cloud. */
      GetLockPos(areaId: number): Host.Platform.Vector3;
      constructor();
    }
    /** The picture of a board that changes between day and night. */
    class Board8Ctrl extends Host.Platform.Component {
      /** A copy of the renderer's material for the scripts to read and write; the renderer keeps its own. */
      material: Host.Platform.Material | null;
      SetDay(type: number): void;
      constructor();
    }
    /** A pooled marker that points something out: shown under a parent, or hidden without one. */
    class BoardTip extends Host.Platform.Component {
      Anim: Host.Platform.ClipAnimation;
      /** Called once for each hide, when the tip has gone and may be used again. */
      OnFadeOut: Host.System.Action | null;
      Show(parent: Host.Platform.Transform, x: number, y: number): void;
      ShowXYZ(parent: Host.Platform.Transform, x: number, y: number, z: number): void;
      /** Hides the tip at the end of its hide animation, or at once. */
      Hide(fadeOut: boolean): void;
      /** The clip event at the end of "hide". */
      OnAnimEnd(): void;
      protected constructor();
    }
    /** The cooldown of a box, which also has a closed look. */
    class BoxMergeCdProducer extends Host.Game.MergeCD {
      UnOpen: Host.Platform.SceneObject;
      constructor();
    }
    /** A bubble round a node; the two bob together until it breaks. */
    class Bubble extends Host.Platform.Component {
      /** Its default clip is the breaking, which starts from the intact bubble. */
      Anim: Host.Platform.ClipAnimation;
      Init(mergeNode: Host.Game.MergeNode, onBreakEnd: Host.System.Action | null): void;
      Break(): void;
      Clean(): void;
      constructor();
    }
    /** A cooldown bar. The scripts time the cooldown and hand in the fraction to show. */
    class CDNode extends Host.Platform.Component {
      Bar: Host.Ozmar.SpriteBar;
      SetCD(percent: number): void;
      /** Takes effect only before the bar's first update. */
      SetCDType(type: Host.Ozmar.SpriteBarType): void;
      constructor();
    }
    /** The pooled effect that shows a cooldown being hurried: a bar, a clip and particles. */
    class CDSpeed extends Host.Game.EffectAnimHandlerRecycle {
      cdNode: Host.Game.CDNode;
      particle: Host.Platform.ParticleSystem;
      SetCD(percent: number): void;
      constructor();
    }
    /** One hidden cat of a level, as the level's data sets it. */
    class Cat extends Host.System.Object {
      /** The kind of cat; 0 stands for every kind in filters and counts. */
      Type: number;
      Renderer: Host.Platform.SpriteRenderer;
      /** The world area that counts as a hit on this cat. */
      Bounds: Host.Platform.Rect;
      /** 0 hidden, StateFound or StateTip. */
      State: number;
      constructor();
    }
    /** The guide paw: shows the player where to click, touch or drag. */
    class CatHandControl extends Host.Platform.Component {
      /** Carries the paw; hidden while it shows nothing. */
      root: Host.Platform.SceneObject;
      skel: Host.Platform.SceneObject | null;
      spine: Host.Platform.Skeletal.SkeletonAnimation;
      isHit: boolean;
      spineState: Host.Platform.Skeletal.SkeletonState | null;
      PlayClick(): void;
      PlayTouch(): void;
      /** Touches at the paw's start, glides to the target and starts over, until Reset. */
      PlayMove(x: number, y: number, duration: number): void;
      PlayMoveUp(): void;
      PlayMoveRight(): void;
      /** One quick click beside whatever state is shown; the paw hides when it ends. */
      PlayClickOnce(hasHit: boolean): void;
      Reset(): void;
      constructor();
    }
    /** The cooldown of a producer that works when it is clicked. */
    class ClickMergeCdProducer extends Host.Game.MergeCD {
      constructor();
    }
    /** Keeps each of its clouds switched on only while it overlaps the camera's view, grown by a margin. */
    class CloudManager extends Host.Platform.Component {
      /** In world units, on every side of the view. */
      viewOffset: number;
      /** A cloud that is already listed is not listed twice. */
      AddCloud(cloud: Host.Game.CloudMovement): void;
      constructor();
    }
    /** Lets a cloud drift, breathe and flicker for ever, each by random swings around where it was when it woke: within 5 % of its width and 2 % of its height, 90 to 110 % of its scale, 90 to 100 % of its opacity. */
    class CloudMovement extends Host.Platform.Component {
      /** In world units, measured when the cloud wakes. */
      size: Host.Platform.Vector2;
      MoveTimeMin: number;
      MoveTimeMax: number;
      ScaleTimeMin: number;
      ScaleTimeMax: number;
      AlphaTimeMin: number;
      AlphaTimeMax: number;
      /** Stops the swings where they are; with deleteMovement this component goes too. */
      KillMove(deleteMovement: boolean): void;
      /** Later flickers run around this opacity; one that is running ends at its old target. */
      SetAlpha(alpha: number): void;
      constructor();
    }
    /** Gives a material the colour balance of an image editor: shifts for the shadows, the highlights and the midtones, each along the axes cyan–red, magenta–green and yellow–blue, at once or over a second. */
    class ColorBalancer extends Host.Platform.Component {
      material: Host.Platform.Material | null;
      BalanceColor(shadowCoes: Host.Platform.Vector3, highlightCoes: Host.Platform.Vector3, midtoneCoes: Host.Platform.Vector3): void;
      /** Glides from the shifts last applied to these over a second. Without a material the completion runs at once. */
      TweenBalanceColor(shadowCoes: Host.Platform.Vector3, highlightCoes: Host.Platform.Vector3, midtoneCoes: Host.Platform.Vector3, complete: Host.System.Action | null): void;
      constructor();
    }
    /** An effect whose frames the scripts choose; it has no default ones. */
    class CommonMergeEffect extends Host.Game.MergeEffect {
      frameAnimation: Host.Ozmar.FrameAnimation;
      constructor();
    }
    /** A developer's label that prints a cell's name in two lines of two characters. */
    class DebugGridName extends Host.Platform.Component {
      Text: Host.Platform.TextMesh;
      SetText(text: string): void;
      constructor();
    }
    /** Plays a decoration's show clip, the skeleton's or the sprite's, and reports its end. */
    class DecoAnim extends Host.Platform.Component {
      /** name is not used: the kind of the decoration picks the clip. */
      PlayShow(name: string, onComplete: Host.System.Action | null): void;
      constructor();
    }
    /** A decoration that the player places: it can hide, tell its bounds and be mirrored. */
    class DecoPrefabBase extends Host.Game.DecoAnim {
      Alpha: number;
      Hide(): void;
      /** (x, y, width, height) in world units. */
      GetBounds(): Host.Platform.Vector4;
      SetMirror(mirror: boolean): void;
      protected constructor();
    }
    /** The sprite of a decoration, which blinks while it is picked up. */
    class DecoSprite extends Host.Platform.Component {
      /** The blink starts now for every sprite that shares blinkMat. */
      SetBlinkMat(): void;
      SetNormalMat(): void;
      SetMirror(mirror: boolean): void;
      constructor();
    }
    /** Reports the destruction of its object. */
    class DestroyControl extends Host.Platform.Component {
      SetComplete(action: Host.System.Action | null): void;
      constructor();
    }
    /** An effect with several clips, played by name. */
    class EffectAnim extends Host.Platform.Component {
      defaultAnim: string;
      Animation: Host.Platform.ClipAnimation;
      onCompleteAction: ((obj: string) => void) | null;
      Play(): void;
      Stop(): void;
      /** Answers whether the effect has a clip of that name. */
      PlayByName(name: string, globalTime: boolean): boolean;
      StopByName(name: string): void;
      /** The clip event at the end of a clip; it carries the clip's name. */
      OnAnimComplete(name: string): void;
      constructor();
    }
    /** A pooled one-shot clip that reports once for each play and leaves the tidying to its owner. */
    class EffectAnimEndRecycle extends Host.Platform.Component {
      /** Its default clip is the effect. */
      Animation: Host.Platform.ClipAnimation;
      OnAnimEnd: Host.System.Action | null;
      Play(): void;
      Stop(): void;
      constructor();
    }
    /** A pooled one-shot clip that reports its end with the id of its pool. */
    class EffectAnimHandlerRecycle extends Host.Platform.Component {
      /** Its default clip is the effect. */
      Animation: Host.Platform.ClipAnimation;
      OnAnimEnd: ((obj: number) => void) | null;
      poolId: number;
      Play(): void;
      /** Hides the effect and reports once, whether or not it was playing. */
      Stop(): void;
      constructor();
    }
    /** Tints the particles that its object's system starts with. */
    class EffectColorChanger extends Host.Platform.Component {
      /** "#rgb", "#rrggbb", "#rrggbbaa" or a colour's name; a text that does not parse leaves what the parser left. */
      setColor(htmlColor: string): void;
      constructor();
    }
    /** An effect made of several skeletons, addressed by their index. */
    class EffectSpine extends Host.Platform.Component {
      defaultIndex: number;
      get Animations(): HostArray<Host.Platform.Skeletal.SkeletonAnimation>;
      set Animations(value: ArrayLike<Host.Platform.Skeletal.SkeletonAnimation>);
      /** Hears the index of a skeleton at every end of its animation. */
      onCompleteAction: ((obj: number) => void) | null;
      Play(name: string, loop: boolean): void;
      PlayByIndex(index: number, name: string, loop: boolean): void;
      Stop(): void;
      StopByIndex(index: number): void;
      constructor();
    }
    /** Names the script entity that a scene object stands for, and hands the name to linked objects. */
    class EntityLink extends Host.Platform.Component {
      get linkArr(): HostArray<Host.Game.EntityLink>;
      set linkArr(value: ArrayLike<Host.Game.EntityLink>);
      constructor();
      /** Setting it sets the links in linkArr too, one level deep. */
      Entity: number;
    }
    /** What the scripts give a find-the-cat game before they create it. */
    class FindCatConfig extends Host.System.Object {
      /** The UI component that receives the gestures. */
      Input: Host.Ozmar.Scene.FindCatSceneInput;
      /** In UI pixels. */
      FullScreenSize: Host.Platform.Vector2;
      /** Called in pairs around every gesture and every eased camera move; both are required. */
      BlockAdd: Host.System.Action;
      BlockDec: Host.System.Action;
      OnLoadNextLevel: Host.System.Action | null;
      /** For the scripts' own use. */
      ShowLevelCountTips: Host.System.Action | null;
      /** For the scripts' own use. */
      ComboTime: number;
      constructor();
    }
    /** The scripts' way into find-the-cat: it owns the view and the input over the world camera, and one level at a time, whose results come back through the click callback. */
    class FindCatGameScene extends Host.System.Object {
      /** For the scripts' own use. */
      IsPassClickStep: boolean;
      constructor(config: Host.Game.FindCatConfig);
      /** Has the input's package item built as a FindCatSceneInput. */
      static InitScene(): void;
      /** The callback hears the found count and whether the tap hit; it is required before a level loads. */
      Init(onClick: ((arg1: number, arg2: boolean) => void) | null): void;
      /** Makes a level from its template and shows it whole. A level loaded before stays until disposed; a template that is no level leaves nothing behind. */
      Load(level: Host.Platform.ObjectTemplate): void;
      /** Runs from the level's frame, so the camera's eased moves advance only while there is a level. */
      Update(dt: number): void;
      Dispose(): void;
      Reset(): void;
      /** Marks the next hidden cat and glides there; false when none is left to hint. */
      MoveToFind(): boolean;
      MoveAndFindCatNow(): void;
      ShakeCat(): void;
      SetChallengeCats(catTypes: ArrayLike<number>): void;
      /** Shows the picture of the first cat of a kind. */
      SetUICat(loader: Host.Ozmar.GLoader, catType: number): void;
      GetCatCount(type: number): number;
      SaveData(): string;
      LoadData(json: string): boolean;
      /** Wheel input in stage pixels, handed on to the input. */
      OnWheel(x: number, y: number, delta: number): void;
      /** Accepted and not used. */
      SetLevelData(levelData: HostDictionaryIn<number, number>): void;
      CurrentFindCatConfig: Host.Game.FindCatConfig;
      readonly TotalCatCount: number;
      readonly FoundCatCount: number;
      readonly LastHitCatType: number;
    }
    /** One find-the-cat level, on the root of its template: its cats, the hit test, the hints, the effects and the save. Cats are searched in the order of Cats. Everything it makes is its child and dies with it. */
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
      /** The found count and whether the tap hit, after every hit test and every forced find. */
      OnClick: ((arg1: number, arg2: boolean) => void) | null;
      OnLoadNextLevel: Host.System.Action | null;
      /** Finds the first cat not yet found whose area holds the world point; a tap elsewhere is a miss. */
      Hit(position: Host.Platform.Vector2): boolean;
      /** Marks the first hidden cat that the challenge lets through, and gives its place. */
      TryFind(position: HostOut<Host.Platform.Vector2>): boolean;
      /** Finds the first cat not yet found, whatever the challenge; its hint marker stays. */
      FindCatNow(target: HostOut<Host.Platform.Vector2>): boolean;
      /** Counts the cats not found of a kind, or of every kind for 0. */
      GetCatCount(type: number): number;
      GetCats(): HostArray<Host.Game.Cat>;
      /** Every cat hidden again and every hint, found and miss mark gone; effects under way run out. */
      ResetLevel(): void;
      LoadNextLevel(): void;
      AddUpdateInvoke(action: ((obj: number) => void)): void;
      /** Shakes the first cats not found at once, and shows their shake effects one by one. */
      ShakeCats(num: number): void;
      /** Gives the first cat of the list its shake effect after half a second, then the next, and so on. */
      delayShake(cats: ArrayLike<Host.Game.Cat>): void;
      Save(): string;
      /** Applies a save of this level on top of what it shows, and answers false for another version or level. A save of this version that cannot be read throws, and changes nothing. */
      Load(json: string): boolean;
      constructor();
      readonly TotalCatCount: number;
    }
    /** A fish of a fish tank, which swims to points and turns round, in front of or behind the weed. */
    class Fish extends Host.Platform.Component {
      /** Called by the clip events "PlayDropAudio" and "EntryAction". */
      funcPlayAudio: Host.System.Action | null;
      funcEntryAction: Host.System.Action | null;
      SetTimeScale(value: number): void;
      /** Swims along x, then along y, then slows to half speed, each in duration seconds. */
      MoveToPos(target: Host.Platform.Vector2, duration: number, callback: Host.System.Action | null): void;
      /** Narrows, flips, and widens again mirrored; optionally swims to the other side of the weed. */
      TurnAround(duration: number, changeZIndex: boolean): void;
      StopAction(): void;
      constructor();
    }
    /** The tank of the fish, whose skeleton comes to full colour when the tank is set up. */
    class FishTank extends Host.Platform.Component {
      nodeTank: Host.Platform.Transform | null;
      dropAudio: Host.Platform.AudioClip | null;
      spine: Host.Platform.Skeletal.SkeletonAnimation | null;
      /** At once when the tank was already set up, else over 0.3 s. */
      SetColor(hasInit: boolean): void;
      constructor();
    }
    /** An icon that flies from one point to another, by one of twelve recipes. */
    class FlyEffect extends Host.Ozmar.SpriteLoader {
      Source: Host.Platform.AudioSource;
      bg: Host.Game.FlyEffectBg | null;
      /** The plate is shown and hidden through this transform's scale. */
      bgTrans: Host.Platform.Transform | null;
      /** Swells, then follows a curve. Keeps the scale and colour that the object has. */
      FlyResource(icon: string, from: Host.Platform.Vector2, ctrl: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null, timeScale: number): void;
      /** Like FlyResource, with one full turn on the way. */
      FlyFirework(icon: string, from: Host.Platform.Vector2, ctrl: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      FlyIcon(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      /** Like FlyIcon, but the move takes as long as the caller likes. */
      FlyIcon2(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, action: ((obj: number) => void) | null): void;
      /** Shows the icon off at a scale before it flies. Reports only that it has finished. */
      FlyIconEx(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, scale: number, duration: number, wait: number, action: ((obj: number) => void) | null): void;
      /** Trails particles, easing each axis on its own. Reports only that it has finished. */
      FlyParticle(from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null, duration: number, easeX: Host.Platform.Ease, easeY: Host.Platform.Ease): void;
      /** Starts after a random moment, so that goods sent together do not fly as one, and lands small. */
      FlyGoods(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      FlyGoods1(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      /** Rises on a plate and lingers before it leaps; longer leaps take longer, within bounds. */
      FlyGoods2(icon: string, iconBg: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      /** Is tossed like a board item, in silence, and reports its arrival just before it lands. */
      FlyGoods3(icon: string, scale: number, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null): void;
      /** Is thrown up by height and falls, no faster than a limit, onto the target. */
      FlyFishing(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, action: ((obj: number) => void) | null, height: number, acceleration: number, maxSpeed: number): void;
      /** Is drawn to the target and spirals into it, always in the same time, whatever the duration. */
      FlyBlackHole(icon: string, from: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, initScale: number, waitTime: number, action: ((obj: number) => void) | null): void;
      constructor();
    }
    /** The plate behind a flying icon. */
    class FlyEffectBg extends Host.Ozmar.SpriteLoader {
      constructor();
    }
    /** The codes that a flight reports to its caller. */
    class FlyProgress extends Host.System.Object {
      /** The icon has reached its target, or is about to. */
      static readonly Arrived: number;
      /** The effect is over, and the object may go back to its pool. */
      static readonly Finished: number;
      /** The icon's load has ended, well or not. It may come before or after Arrived. */
      static readonly IconLoaded: number;
      protected constructor();
    }
    /** The burst, and the glitter after it, on a feature that has just been unlocked. */
    class FunctionUnlock extends Host.Platform.Component {
      PlayShow(): void;
      PlayIdle(): void;
      Reset(): void;
      constructor();
    }
    /** The skeleton animation that announces a speed-up of the whole board. */
    class GlobalSpeed extends Host.Platform.Component {
      Loader: Host.Ozmar.SpineLoader;
      /** Plays an animation once; only the action of the latest call hears of the end. */
      Play(path: string, anim: string, action: Host.System.Action | null): void;
      constructor();
    }
    /** One gravity-merge session, made and driven by the scripts: it loads the level and the pieces, counts the live pieces and reports through the configuration's callbacks. A finished session is not reused. */
    class GravityMergeGameManger extends Host.System.Object {
      constructor(levelConfig: Host.Game.GravityMergeLevelConfig);
      /** Steps the physics in the fixed step and loads the level; its arrival calls the start callback. */
      StartGame(levelScenePath: string): void;
      /** Drops a new piece of the template from a random point of the box's top edge. */
      BornNewObject(prefabName: string): void;
      /** A point of the box's top edge, x at least margin screen pixels from its sides; z is 0. At the design's shape, and before the level has arrived, that is the top edge of the screen. */
      GetRandomTopEdgePoint(margin: number): Host.Platform.Vector3;
      /** One live piece fewer; the last one ends the game. */
      RemoveBornObject(): void;
      /** Destroys the level and every piece, and puts the physics back as it was before the start. */
      EndGame(): void;
    }
    /** What the scripts hand a gravity-merge session: its three callbacks and the floor's height. */
    class GravityMergeLevelConfig extends Host.System.Object {
      /** The level is ready for pieces. */
      startBornAction: Host.System.Action | null;
      /** The last live piece has left the field. */
      gameOverAction: Host.System.Action | null;
      /** A piece has grown past its last stage. */
      progressAddAction: Host.System.Action | null;
      /** World y of the floor. */
      bottomObjectY: number;
      constructor();
    }
    /** The corners round the selected cell: white when its item can merge, grey otherwise. */
    class GridSelector extends Host.Platform.Component {
      Animation: Host.Platform.ClipAnimation;
      IconWhite: Host.Platform.SceneObject;
      IconGray: Host.Platform.SceneObject;
      Show(canMerge: boolean, replay: boolean): void;
      Change(canMerge: boolean): void;
      Hide(): void;
      constructor();
    }
    /** A tip that has only its loop, which it hurries to its end in order to hide. */
    class InOutTip extends Host.Game.NormalTip {
      /** The first showing starts at the loop's beginning; later ones join the common phase. */
      ShowTip(parent: Host.Platform.Transform, x: number, y: number, first: boolean): void;
      constructor();
    }
    /** The game's loading screen. This part wires it and closes it; the others follow the update and the bar. */
    class Load extends Host.Platform.Component {
      GetUserID(): string;
      /** Opens the curtain, or failing that plays the closing transition, and then goes for good. */
      Hide(): void;
      SetControl(name: string, index: number): void;
      SetLoadTipVisible(v: boolean): void;
      HidePop(): void;
      HideLoad(): void;
      HideStartUp(): void;
      /** Shown with the next percentage. */
      SetLoadTip(tip: string): void;
      /** Takes 0 to 1. The bar never moves back, short of ResetPercent(). */
      SetLoadPercent(p: number): void;
      /** The text is shown even when the percentage is refused. */
      SetLoadPercent(p: number, tip: string): void;
      ResetPercent(): void;
      ResetPercent(tip: string): void;
      SetAutoAddProgress(enable: boolean): void;
      constructor();
    }
    /** A piece of the map, for the scripts to place: its template, its settings and where it goes. */
    class MapAsset extends Host.Platform.DataAsset {
      Prefab: Host.Platform.ObjectTemplate | null;
      Config: Host.Platform.TextAsset | null;
      Position: Host.Platform.Vector3;
      constructor();
    }
    /** Loads the sprites of its child fragments while they are near the camera, and gives each back once it has been out of view for assetReleaseThreshold seconds. The fragments and the camera are fixed when it first starts or shows. */
    class MapFragManager extends Host.Platform.Component {
      /** Seconds out of view before a fragment's sprite is given back. */
      assetReleaseThreshold: number;
      /** World units added to every side of the camera's view. */
      viewOffset: number;
      /** The folder of every fragment's path. */
      loadPathPrefix: string;
      /** Loads the fragments that are in view now, and calls back once, when all of them have loaded: at once if there are none or they already have. */
      InitShow(callback: Host.System.Action | null): void;
      ReleaseAll(): void;
      constructor();
    }
    /** The cooldown bar of a node, hidden whenever the node is reset. */
    class MergeCD extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      CD: Host.Game.CDNode;
      SetCD(percent: number): void;
      SetCDActive(active: boolean): void;
      ResetNode(): void;
      constructor();
    }
    /** A looping effect on a node: an object of pictures, moved by the node's clip of the same name. */
    class MergeEffect extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      Effect: Host.Platform.SceneObject;
      PlayEffect(): void;
      StopEffect(): void;
      /** Switches to the effect's second frame animation, where it has one. */
      ChangeFrameAnim(): void;
      /** Switches to the given frames without restarting, where the effect takes any. */
      ChangeFrameAnim(asset: Host.Ozmar.FrameAnimationAsset): void;
      /** Switches back to the effect's default frames, where it has some. */
      ResetDefaultAnim(): void;
      constructor();
    }
    /** A set of sprites that the scripts can exchange and later restore. */
    class MergeEffectBox extends Host.Platform.Component {
      get Loaders(): HostArray<Host.Ozmar.SpriteLoader | null>;
      set Loaders(value: ArrayLike<Host.Ozmar.SpriteLoader | null>);
      LoadByIndex(index: number, path: string | null): void;
      LoadAll(paths: ArrayLike<string | null>): void;
      ResetDefault(): void;
      constructor();
    }
    /** A recipe of a small merge level: one or two pieces, and the level's clip that merges them. */
    class MergeItemGroup extends Host.System.Object {
      /** The name of the level's clip that plays the merge. */
      name: string;
      sourceItem1: Host.Game.SmallMergeItem;
      /** Unset for a piece that plays on its own. */
      sourceItem2: Host.Game.SmallMergeItem | null;
      /** Its length is the wait before the merge reports its end. */
      mergeAnimation: Host.Platform.AnimationClip;
      constructor();
    }
    /** The view of one item on the merge board. It holds no game state; the scripts drive and pool it. */
    class MergeNode extends Host.Platform.Component {
      Anim: Host.Platform.ClipAnimation;
      IconRoot: Host.Platform.Transform;
      /** The marker of an item that has reached its last level. */
      MaxIcon: Host.Platform.SpriteRenderer;
      StarIcon: Host.Ozmar.SpriteLoader | null;
      /** The add-ons' resets, called last in ResetNode. */
      OnReset: Host.System.Action | null;
      AnimCtrl: Host.Game.AnimationController;
      SetIcon(icon: string): void;
      SetIconColor(color: Host.Platform.Color): void;
      /** Puts the node back to neutral, ready for its pool. */
      ResetNode(): void;
      /** Attaches something in front of the node. */
      AddNodeUp(node: Host.Platform.Transform): void;
      /** Attaches something behind the node. */
      AddNodeBottom(node: Host.Platform.Transform): void;
      RemoveNode(node: Host.Platform.Transform): void;
      /** Plays a clip in step with the game clock; a name the node does not have is ignored. */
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
      /** Slides to a board position; longer trips take longer, within bounds. */
      MoveTo(x: number, y: number, callback: Host.System.Action | null): void;
      /** Hops to a board position. Half-way through, the drop callback hears where the node is. */
      Drop(scale: number, x: number, y: number, dropCallback: ((arg1: number, arg2: number) => void) | null, endCallback: Host.System.Action | null): void;
      PushShake(originX: number, originY: number, targetX: number, targetY: number): void;
      /** Swings out by targetPos, an offset, then further the other way. */
      PlayShake(originPos: Host.Platform.Vector2, targetPos: Host.Platform.Vector2, targetScale: Host.Platform.Vector3, time: number, delay: number, complete: Host.System.Action | null): void;
      PlayDestroy(targetPos: Host.Platform.Vector2, time: number, complete: Host.System.Action | null): void;
      readonly IconTransform: Host.Platform.Transform;
      protected constructor();
    }
    /** A producer whose icon is a skeleton. */
    class MergeNodeProducerSkeleton extends Host.Game.MergeNodeSkeleton {
      PlayIdle(): void;
      StopIdle(): void;
      constructor();
    }
    /** A sprite node with a second sprite for its series, which outlasts a reset. */
    class MergeNodeSeriesSprite extends Host.Game.MergeNodeSprite {
      IconSeries: Host.Ozmar.SpriteLoader;
      SetIconSeries(icon: string): void;
      constructor();
    }
    /** A node whose icon is a skeleton. What is asked of it before the skeleton has loaded waits for it. */
    class MergeNodeSkeleton extends Host.Game.MergeNode {
      Icon: Host.Ozmar.SpineLoader;
      SetAnimComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
      SetAnimation(anim: string, loop: boolean): void;
      Clear(): void;
      constructor();
    }
    /** A sprite node that items are put into and taken out of, with a status sprite and a tip. */
    class MergeNodeSpInOut extends Host.Game.MergeNodeSprite {
      Status: Host.Platform.SpriteRenderer;
      PlayIdle(): void;
      /** The first showing starts at the clip's beginning; later ones join the common phase. */
      SetInOutTip(show: boolean, first: boolean): void;
      constructor();
    }
    /** The skeleton counterpart of MergeNodeSpInOut; its status sprite keeps its layer. */
    class MergeNodeSpInOutTreasure extends Host.Game.MergeNodeSkeleton {
      Status: Host.Platform.SpriteRenderer;
      PlayIdle(): void;
      SetInOutTip(show: boolean, first: boolean): void;
      constructor();
    }
    /** A node whose icon is a sprite. */
    class MergeNodeSprite extends Host.Game.MergeNode {
      constructor();
    }
    /** A node that switches between a sprite and a skeleton; it shows the one asked for last. */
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
    /** A skeleton node with sprites that follow its icon from one sorting layer to the other. */
    class MergeNodeThorn extends Host.Game.MergeNodeSkeleton {
      get LayerSprites(): HostArray<Host.Platform.SpriteRenderer>;
      set LayerSprites(value: ArrayLike<Host.Platform.SpriteRenderer>);
      constructor();
    }
    /** The effect of a box whose content the player chooses. */
    class MergeOptionalBoxEffect extends Host.Game.MergeEffect {
      constructor();
    }
    /** A box whose content the player chooses; it fidgets while it waits. */
    class MergeOptionalBoxNode extends Host.Game.MergeNodeSprite {
      PlayIdle(): void;
      StopIdle(): void;
      constructor();
    }
    /** The idle loop of a producer that is ready. */
    class MergeProducer extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      PlayIdle(): void;
      StopIdle(): void;
      constructor();
    }
    /** A producer whose icon is a sprite; what it does beyond that comes from its add-ons. */
    class MergeProducerNode extends Host.Game.MergeNodeSprite {
      constructor();
    }
    /** A title badge of four words that are collected one by one. */
    class MergeQuendari extends Host.Platform.Component {
      get Words(): HostArray<Host.Platform.SceneObject>;
      set Words(value: ArrayLike<Host.Platform.SceneObject>);
      /** Shows the words whose bits are set; bit 0 is the first word. */
      SetWord(binaryFlags: number): void;
      constructor();
    }
    /** A star badge on a node. */
    class MergeRenderStar extends Host.Platform.Component {
      IconStar: Host.Ozmar.SpriteLoader;
      /** Only null hides the badge. */
      SetIconStar(icon: string | null): void;
      constructor();
    }
    /** An assistant's speed-up marker and its progress bar. */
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
    /** Points the scripts to the hatching animation of an egg. */
    class MergeSpEggOut extends Host.Platform.Component {
      MergeNode: Host.Game.MergeNode;
      Anim: Host.Ozmar.FrameAnimation;
      constructor();
    }
    /** The bars and animations of a wish item, which the scripts drive directly. */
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
    /** A thorn's bar of one to three segments, one for each stage of clearing it. */
    class MergeThorn extends Host.Platform.Component {
      IconItem: Host.Ozmar.SpriteLoader | null;
      /** The segments. */
      get Bars(): HostArray<Host.Platform.SceneObject>;
      set Bars(value: ArrayLike<Host.Platform.SceneObject>);
      /** The segments' backgrounds. */
      get Bars1(): HostArray<Host.Platform.SpriteRenderer>;
      set Bars1(value: ArrayLike<Host.Platform.SpriteRenderer>);
      /** The segments' fills. */
      get Bars2(): HostArray<Host.Platform.SpriteRenderer>;
      set Bars2(value: ArrayLike<Host.Platform.SpriteRenderer>);
      Bar: Host.Platform.SceneObject | null;
      /** Lays out that many segments; −1 hides them all, and any other number changes nothing. */
      SetOriginStage(stage: number): void;
      /** Fills that many segments; a number outside 0 to 3 changes nothing. */
      SetCurStage(stage: number): void;
      constructor();
    }
    /** The tip that marks an item as ready to merge. */
    class MergeTip extends Host.Game.NormalTip {
      constructor();
    }
    /** A scene node that shows one object template, loaded by path. */
    class NodePrefab extends Host.Ozmar.PrefabLoader {
      /** A template has no states, so this only reports the end, at once. */
      PlayState(eventName: string, onEnd: Host.System.Action | null): void;
      /** Gives the template back and, when asked, destroys the node at the end of the frame. */
      Destroy(destroyObject: boolean): void;
      constructor();
    }
    /** A scene node that shows skeleton data, loaded by path, and reports the end of what it plays. */
    class NodeSpine extends Host.Ozmar.SpineLoader {
      /** Plays on track 0, leaving alone what already plays there with the same loop flag. The first completion of any track is reported, once: a loop reports the end of its first lap and then plays on. */
      PlayState(anim: string, loop: boolean, onEnd: Host.System.Action | null): void;
      /** Seconds that the animation lasts, or 0 when the data has none of that name. */
      GetSpineDuration(anim: string): number;
      /** Empties every track without reporting an end. */
      StopState(): void;
      Destroy(destroyObject: boolean): void;
      constructor();
      readonly Loaded: boolean;
    }
    /** A scene node that plays a clip, loaded by path, over its children, typically a skeleton. */
    class NodeSpineAnim extends Host.Ozmar.AnimationLoader {
      /** The opacity forced on skelAnim every late frame. */
      Alpha: number;
      skelAnim: Host.Platform.Skeletal.SkeletonAnimation | null;
      constructor();
      /** Plays the clip once from its start and then gives it back; a new path loads first. */
      PlayState(url: string, onEnd: Host.System.Action | null): void;
      Destroy(destroyObject: boolean): void;
    }
    /** A scene node that plays a clip, loaded by path, over a sprite that a loader of its own shows. */
    class NodeSprite extends Host.Ozmar.AnimationLoader {
      Sprite: Host.Ozmar.SpriteLoader | null;
      constructor();
      /** Plays the clip once from its start and then gives it back; a new path loads first. */
      PlayState(url: string, onEnd: Host.System.Action | null): void;
      /** Gives back the sprite, then the clip. */
      Destroy(destroyObject: boolean): void;
    }
    /** Walks its object toward a point at a constant speed for a given time. */
    class NodeWalker extends Host.Platform.Component {
      /** Replaces a walk in progress, and its completion, which is then never called. */
      StartWalking(dest: Host.Platform.Vector3, duration: number, complete: Host.System.Action | null): void;
      /** Stops where the object is; the completion is kept, and not called. */
      StopWalking(): void;
      constructor();
    }
    /** A tip whose loop is a frame animation. */
    class NormalFrameTip extends Host.Game.BoardTip {
      FrameAnim: Host.Ozmar.FrameAnimation;
      constructor();
    }
    /** A tip that appears, loops in step with all the others, and fades. */
    class NormalTip extends Host.Game.BoardTip {
      constructor();
    }
    /** The panda ball's controller. It steps the 2D physics itself, Speed times per fixed step, keeps the score of the bumpers and the slots, and tells the scripts through the callbacks of Init. */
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
      /** The multiplier of each slot. */
      get Rate(): HostArray<number>;
      set Rate(value: ArrayLike<number>);
      /** Slot edges along x in the board's space: slot i lies between the i-th and the next. */
      get PointX(): HostArray<number>;
      set PointX(value: ArrayLike<number>);
      BallBody: Host.Platform.RigidBody2D;
      BallShadow: Host.Platform.Transform;
      State: Host.BallState;
      NoPhysicsMaterial: Host.Platform.PhysicsMaterial2D | null;
      CircleMaterial: Host.Platform.PhysicsMaterial2D | null;
      IsEnter: boolean;
      /** Physics steps per fixed step; a fraction carries over to the next. */
      Speed: number;
      get Circles(): HostArray<Host.Platform.Component>;
      set Circles(value: ArrayLike<Host.Platform.Component>);
      WinParticle: Host.Platform.ParticleSystem | null;
      Init(callback: ((arg1: number, arg2: number) => void) | null, actionScore: ((arg1: number, arg2: number) => void) | null, actionPlay: ((obj: number) => void) | null, actionTouchUp: ((obj: number) => void) | null): void;
      /** Shoots the ball from the start with an upward force that acts over one physics step. */
      PlayBall(force: number): void;
      TryPlayBall(rate: number): void;
      /** Puts the ball to rest on the plunger. */
      ResetBall(): void;
      /** Drops the ball back to the start, and turns lights, bumpers and score back to a new game's. */
      ResetToOrigin(): void;
      /** Scores a hit of bumper index. The hit that reaches the maximum exactly doubles the score; once it is past the maximum the bumpers close and nothing scores any more. */
      AddScore(index: number): void;
      /** Ends the play in slot point, whose multiplier scales the score. */
      SetResult(point: number): void;
      OnTouchUp(rate: number): void;
      /** Marks the ball as on the board, and closes the launch lane behind it. */
      OnEnterBoard(): void;
      /** Lets the plunger spring back; it launches the ball when it is home. */
      PushSwitch(): void;
      /** The world position of a bumper. */
      GetCirclePos(index: number): Host.Platform.Vector3;
      constructor();
    }
    /** Reports that the particle system on its object has stopped. */
    class ParticleSystemStopped extends Host.Platform.Component {
      OnStop: ((obj: Host.Platform.SceneObject) => void) | null;
      constructor();
    }
    /** A producer's effect that switches between two frame animations of its own. */
    class ProducerEffectTwoFA extends Host.Game.MergeEffect {
      frameAnimation: Host.Ozmar.FrameAnimation;
      defaultAnimation: Host.Ozmar.FrameAnimationAsset;
      changedAnimation: Host.Ozmar.FrameAnimationAsset;
      constructor();
    }
    /** A producer's effect with default frames that the scripts can replace. */
    class ProducerEffectWithFrame extends Host.Game.MergeEffect {
      frameAnimation: Host.Ozmar.FrameAnimation;
      defaultAnimation: Host.Ozmar.FrameAnimationAsset;
      constructor();
    }
    /** Holds the effect skeletons of a board cell for the scripts. */
    class RichGridNode extends Host.Platform.Component {
      spine: Host.Game.EffectSpine | null;
      constructor();
    }
    /** A board piece that crouches and jumps along a curve, with a heavy jump that bounces as it lands. */
    class RichPlayerNode extends Host.Platform.Component {
      Jump(endPosX: number, endPosY: number, callback: Host.System.Action | null): void;
      /** Calls touchCallback on landing, and callback after the bounces. */
      HeavyJump(endPosX: number, endPosY: number, touchCallback: Host.System.Action | null, callback: Host.System.Action | null): void;
      constructor();
    }
    /** Relays the 3D contacts of its object to the scripts, with the entity of the other side. */
    class RigidbodyListener extends Host.Platform.Component {
      /** Hears (kind, entity); forgotten when the component is disabled. */
      PhysicsAction: ((arg1: number, arg2: number) => void) | null;
      invokeFlag: boolean;
      constructor();
    }
    /** A character of the map, which fades in and out as one picture. */
    class RoleNode extends Host.Platform.Component {
      skeleRenderFade: Host.Platform.Component | null;
      /** Without a fade nothing happens, and the callback is not called. */
      FadeIn(complete: Host.System.Action | null): void;
      FadeOut(complete: Host.System.Action | null): void;
      constructor();
    }
    /** Plays any clip through a controller of the template, in place of its clip "DefaultAnim". */
    class SceneAnimController extends Host.Platform.Component {
      /** Gives the clip an end event calling "onAnimEnd" with 9000 unless it has one; the clip itself changes. */
      setAnimation(clip: Host.Platform.AnimationClip): void;
      stopAnimation(): void;
      constructor();
    }
    /** Marks a static node of the map for a special behaviour, which the scripts read. */
    class SimpleStaticSpecialNode extends Host.Platform.Component {
      specialFuncType: Host.Game.SpecialFuncType;
      constructor();
    }
    /** Holds a skeleton at an overall alpha, which clips can animate. */
    class SkeletonAlpha extends Host.Platform.Component {
      spine: Host.Platform.Skeletal.SkeletonAnimation;
      SetAlpha(value: number): void;
      SyncAlpha(): void;
      constructor();
    }
    /** Loads skeleton data by path into a skeleton component, with one user of the asset for each load. */
    class SkeletonLoader extends Host.Platform.Component {
      Spine: Host.Platform.Skeletal.SkeletonAnimation;
      /** Only the callback of the latest call is run, and it is run for a failed load too. */
      LoadAsset(path: string, callback: Host.System.Action | null): void;
      /** A load that is still pending is not cancelled; its result is given back when it arrives. */
      FreeAsset(): void;
      constructor();
    }
    /** A slot placed on the map, which the player can pick up and move in edit mode. While edited it hangs, bobbing, under one carrier that all slots share, and SetPosition moves the carrier. */
    class SlotNode extends Host.Platform.Component {
      IconSelect: Host.Platform.Transform | null;
      TagNew: Host.Platform.Transform | null;
      /** Lifts the slot onto the carrier, bobbing between the two heights unless either is 0. */
      StartEdit(minHeight: number, maxHeight: number): void;
      SetPosition(pos: Host.Platform.Vector3): void;
      /** Puts the slot down where the carrier is, its depth following its height. */
      EndEdit(): void;
      Destroy(): void;
      constructor();
      /** The carrier of the slots in edit mode, made anew when it has gone. */
      static readonly EditTransform: Host.Platform.Transform;
    }
    /** A tiled drawer that also hands the shader one mask value for each of up to 100 slots. */
    class SlotTileDrawer extends Host.Game.TileDrawerBase {
      /** Set by the scripts before the first frame. */
      get masks(): HostArray<number>;
      set masks(value: ArrayLike<number>);
      constructor();
    }
    /** The box of a small merge level: a grid of cells, some of them blocked, which previews where a held piece would land and keeps the cells that placed pieces cover. Cell (x, y) counts from the lower left. */
    class SmallMergeBox extends Host.Platform.Component {
      /** Columns (x) and rows (y). */
      Size: Host.Platform.Vector2Int;
      /** The edge of one cell, in the box's local units. */
      gridSize: number;
      /** One cell, carrying a SmallMergeGrid. */
      gridPrefab: Host.Platform.ObjectTemplate;
      /** Lights the cells under a piece: yellow where free, all green when the whole piece fits. */
      UpdateGridStates(item: Host.Game.SmallMergeItem): void;
      /** Snaps the piece onto the cells under it and marks them covered, or changes nothing when one of them is not free. A piece that is moved again must first give its cells back with ClearOccupied. */
      TryPlaceItem(item: Host.Game.SmallMergeItem): boolean;
      /** Frees the cells that the piece was last placed on; its list of them stays. */
      ClearOccupied(item: Host.Game.SmallMergeItem): void;
      /** True outside the box, too. */
      IsGridBlocked(x: number, y: number): boolean;
      /** True outside the box, too. */
      IsGridOccupied(x: number, y: number): boolean;
      constructor();
    }
    /** A shaped piece of a small merge level, covering a rectangle of cells when it sits in the box. */
    class SmallMergeItem extends Host.Platform.Component {
      /** The renderer of the child "sprite", taken when the piece starts. */
      Sprite: Host.Platform.SpriteRenderer;
      /** True while the piece sits in the box. */
      isPlace: boolean;
      /** The cells covered: columns, rows. */
      Size: Host.Platform.Vector2Int;
      /** From the piece's position to the centre of its block of cells, in world units. */
      gridOffset: Host.Platform.Vector2;
      /** The cell edge of the debug drawing; the level sets it to its box's. */
      gridSize: number;
      showDebugGrid: boolean;
      /** False once the scripts or a merge have put the piece away, and once it is destroyed. */
      IsActive(): boolean;
      /** Whether a world point falls on the piece's picture, edges included. */
      IsPointInside(worldPoint: Host.Platform.Vector2): boolean;
      /** The box's cells under the piece, by index, in rows from the lower left. */
      SetOccupiedGridIndices(indices: ArrayLike<number>): void;
      GetOccupiedGridIndices(): HostArray<number>;
      constructor();
    }
    /** The rules of a small merge level: which pieces merge by which recipe, whether a recipe is left to play, and whether the puzzle is solved. Pieces compare by identity, and a destroyed one counts as unset. */
    class SmallMergeLevel extends Host.Platform.Component {
      get mergeItemGroups(): HostArray<Host.Game.MergeItemGroup>;
      set mergeItemGroups(value: ArrayLike<Host.Game.MergeItemGroup>);
      /** The pieces that belong to no recipe. */
      get singleItems(): HostArray<Host.Game.SmallMergeItem> | null;
      set singleItems(value: ArrayLike<Host.Game.SmallMergeItem> | null);
      box: Host.Game.SmallMergeBox;
      /** Told after every merge whether a recipe can still be played. */
      funcSetTips: ((obj: boolean) => void) | null;
      /** Plays the first recipe of exactly these two pieces, in this order. True at once when there is one, and onComplete hears true once its clip has played; false to both when there is none. */
      TryMergeItems(item1: Host.Game.SmallMergeItem, item2: Host.Game.SmallMergeItem, onComplete: ((obj: boolean) => void) | null): boolean;
      /** Like TryMergeItems, for the first recipe of this piece alone. */
      TryPlaySingleItem(item: Host.Game.SmallMergeItem, onComplete: ((obj: boolean) => void) | null): boolean;
      /** Every piece placed or put away, and every cell that is not blocked covered. */
      CheckGameVictory(): boolean;
      /** The pieces of the first recipe that can be played, or null when none can. */
      GetTipItems(): HostArray<Host.Game.SmallMergeItem> | null;
      /** Clips may end with this event; it has nothing to do. */
      OnAnimEnd(): void;
      constructor();
    }
    /** Plays one named clip of an effect. */
    class SpecialEffect extends Host.Platform.Component {
      Animation: Host.Platform.ClipAnimation | null;
      /** Stops the other clips of the same layer. */
      PlayAnimation(name: string): void;
      constructor();
    }
    /** The special behaviour that the scripts give a static node of the map. */
    enum SpecialFuncType { None = 0, Cloud = 1, Fish = 2, Gull = 3, Tern = 4, CruiseShip = 5 }
    /** A progress bar whose shader cuts the sprite off at "_Progress". */
    class SpriteProgressBar extends Host.Platform.Component {
      SetProgress(progress: number): void;
      TweenProgress(from: number, to: number, duration: number): void;
      constructor();
    }
    /** A surprise marker. A show or hide that was cut short starts again when it is next enabled. */
    class Surprise extends Host.Platform.Component {
      Animation: Host.Platform.ClipAnimation;
      OnAnimEnd: Host.System.Action | null;
      Show(): void;
      Hide(): void;
      constructor();
    }
    /** Keeps a flow shader told of the extent of the UI mesh that it colours. */
    class TMPFlowShaderHelper extends Host.System.Object {
      /** Gives the object a copy of the material, and takes over its mesh-update callback. */
      static ReplaceMaterial(displayObject: Host.Platform.UI.DisplayObject, material: Host.Platform.Material): void;
      static UpdateMaterial(graphics: Host.Platform.UI.UIGraphics): void;
      protected constructor();
    }
    /** Plays the clips of a task and reports the ends of its appearing and disappearing, once each. */
    class TaskAnim extends Host.Platform.Component {
      onDisappearEnd: Host.System.Action | null;
      onAppearEnd: Host.System.Action | null;
      /** Plays a clip at once, or when the clips now playing have completed. */
      play(animName: string, immediate: boolean): void;
      stop(animName: string): void;
      appearEnd(): void;
      disappearEnd(): void;
      constructor();
    }
    /** The tile under an item that a task asks for. */
    class TaskBg extends Host.Platform.Component {
      Renderer: Host.Platform.SpriteRenderer;
      /** Fades in, shrinking from double size. */
      Show(): void;
      Hide(): void;
      /** Pops up at another position. */
      Change(x: number, y: number): void;
      /** Sets the picture and its object layer; layerMask is the layer's number. */
      SetMask(sprite: Host.Platform.Sprite | null, layerMask: number): void;
      constructor();
    }
    /** The mark on an item that a task asks for. */
    class TaskNode extends Host.Platform.Component {
      Renderer: Host.Platform.SpriteRenderer;
      /** Answers whether the mark can now be seen, which an inactive parent prevents. */
      SetActive(active: boolean): boolean;
      SetMask(sprite: Host.Platform.Sprite | null, layerMask: number): void;
      constructor();
    }
    /** The map's land and water tile maps, for the scripts to reach. */
    class TerrainCtrl extends Host.Platform.Component {
      TileMap: Host.Game.TileMapCtrl;
      TileMapWater: Host.Game.TileMapCtrl;
      constructor();
    }
    /** A tiled sprite that is never culled and draws with a material of its own, to which it hands "_Const" and "_Size" every frame; what those mean is agreed between the scripts and the shader. */
    class TileDrawerBase extends Host.Platform.Component {
      constData: Host.Platform.Vector4;
      sizeData: Host.Platform.Vector4;
      constructor();
    }
    /** Places and finds tiles in the tile map on its object, on its first layer of cells. */
    class TileMapCtrl extends Host.Platform.Component {
      /** The cell under a point; the point's own z plays no part. */
      GetCellPosition(worldPosition: Host.Platform.Vector3): Host.Platform.Vector2Int;
      PlaceTile(x: number, y: number, tile: Host.Platform.Tile): void;
      RemoveTile(x: number, y: number): void;
      Clear(): void;
      constructor();
    }
    /** Shows a web page through the in-app web view on the same object. */
    class WebView extends Host.Platform.Component {
      Load(url: string | null): void;
      constructor();
    }
  }
  /** How the panda ball's controller runs; see RunState. */
  enum GameState { GameSpeed = 0, Physic = 1, Normal = 2 }
  namespace Ozmar {
    /** Ad slots under ids of the scripts' choosing. What happens to an ad comes back as event messages. */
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
    /** Who serves the ads: the channel under AndroidChannel, otherwise the ad network. */
    enum AdScheme { Default = 0, AndroidChannel = 1, IOSQuvex = 2, IOSGDT = 3, IOSQuvexPlazen = 4 }
    /** Keeps an animation clip, loaded by path, for a derived view to play. */
    class AnimationLoader extends Host.Ozmar.AsyncLoader {
      Clip: Host.Platform.AnimationClip | null;
      constructor();
    }
    /** Sign in with Apple. The last sign-in is remembered, so a later start only asks whether it still holds. */
    class AppleLogin extends Host.Platform.Component {
      /** Null on a platform without Sign in with Apple. */
      static Instance: Host.Ozmar.AppleLogin | null;
      /** Takes the user id, the identity token and the authorization code. */
      OnLoginSucceed: ((arg1: string, arg2: string, arg3: string) => void) | null;
      OnLoginFailed: Host.System.Action | null;
      TryLogin(reLogin: boolean): void;
      SignInWithApple(): void;
      /** Forgets the user id, without which the stored token and code are never used. */
      ClearLogin(): void;
      constructor();
    }
    /** The scripts' hold on the application as a whole. */
    class ApplicationHelper extends Host.System.Object {
      /** Belongs to the scripts; the host neither sets nor reads it. */
      static IsPaused: boolean;
      static Quit(exitCode: number): void;
      static Replay(): void;
      /** Does nothing: a built game cannot be stepped frame by frame. */
      static Step(): void;
      protected constructor();
    }
    /** Save items, one file per key. Main thread only: every call works in the same two buffers. */
    class ArchiveHelper extends Host.System.Object {
      /** The folder of the items, with a trailing separator. */
      static GetArchivePath(): string;
      /** Scripts may call this, but the folder is fixed. */
      static SetPath(path: string): void;
      /** The text, or "" when the item is missing or unreadable. */
      static GetItem(saveKey: string): string;
      /** Without a text, the item is left as it was and the failure is logged with its key. */
      static SetItem(saveKey: string, archiveData: string): void;
      static RemoveItem(saveKey: string): void;
      /** A view of the shared buffer, valid until the next call here; null when there are no bytes. */
      static GetBuffer(saveKey: string): ArrayBuffer | null;
      static SetBuffer(saveKey: string, arrayBuffer: HostBytes): void;
      /** The record, or null when there are no bytes. Throws if its lengths run past its end. */
      static GetCacheBuffer(saveKey: string): Host.Ozmar.ArchiveHelper.BufferCache | null;
      /** Stores both header values, each after its big-endian 16-bit length, and then the payload. */
      static SetCacheBuffer(saveKey: string, lastModified: string, etag: string, arrayBuffer: HostBytes): void;
      constructor();
    }
    namespace ArchiveHelper {
      /** A response body with the two header values that tell whether it is still fresh. */
      class BufferCache extends Host.System.Object {
        LastModified: string | null;
        ETag: string | null;
        get ArrayBuffer(): ArrayBuffer | null;
        set ArrayBuffer(value: HostBytes | null);
        constructor();
      }
    }
    /** Makes typed arrays for the scripts, which cannot make them themselves. */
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
    /** Finds the remote bundles of some labels that the cache lacks, and downloads them. */
    class AssetDownloader extends Host.System.Object {
      /** Hears the share done and the bytes since the last report: each second, (1, 0) on success. */
      OnProgress: ((arg1: number, arg2: number) => void) | null;
      static CreateUpdaterDownloader(): Host.Ozmar.AssetDownloader;
      static CreateRemoteDownloader(maxConcurrentRequests: number): Host.Ozmar.AssetDownloader;
      static SetMaxConcurrentRequests(maxConcurrentRequests: number): void;
      static WebRequestQueueLog(): string;
      static WebRequestQueueActiveRequestCount(): number;
      static FormatSize(byteSize: number): string;
      Init(label: string, complete: ((obj: number) => void) | null): void;
      /** Scans the labels, or the whole catalogue for null, and answers how many bytes are missing. */
      Init(labels: ArrayLike<string> | null, complete: ((obj: number) => void) | null): void;
      /** Downloads what is missing. Before a scan has ended, or while busy, it never calls back. */
      Start(complete: ((obj: boolean) => void) | null): void;
      Update(unscaledDeltaTime: number): void;
      /** What the first scan found missing; retries keep it. */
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
    /** Loads assets by key, counts their users and releases them a while after the last one has left. */
    class AssetManager extends Host.System.Object {
      /** The caller becomes a user of the request, and gives that back with its DecRef. */
      static LoadAsset(key: string, type: object, releasable?: boolean): Host.Ozmar.AssetRequest;
      /** Loads every asset of the type that is filed under the key; the result is their list. */
      static LoadAssets(key: string, type: object, releasable?: boolean): Host.Ozmar.AssetRequest;
      static LoadScene(key: string, releasable: boolean, loadMode?: Host.Platform.LoadSceneMode, activateOnLoad?: boolean, priority?: number): Host.Ozmar.AssetRequest;
      static LoadPrefab(key: string): Host.Ozmar.AssetRequest;
      static LoadSkeleton(key: string): Host.Ozmar.AssetRequest;
      static LoadAssetBundle(key: string, releasable?: boolean): Host.Ozmar.AssetRequest;
      static GetAssetType(index: number): any;
      static GetPresetAssetTypes(): HostArray<any>;
      /** An asset that was loaded beforehand. The caller becomes a user, and gives that back by key. */
      static GetAsset<T>(key: string, type: HostClass<T>): T | null;
      static GetPrefab(key: string): Host.Platform.ObjectTemplate | null;
      static GetSkeleton(key: string): Host.Platform.Skeletal.SkeletonData | null;
      static TryGetAsset(key: string, type: object): any;
      /** Like TryGetAsset, but it never starts a load. */
      static TryGetAssets(key: string, type: object): any;
      /** Logs every registered request. */
      static DebugInfo(): void;
      /** Gives back one user of each releasable type under the key; forced, all of them at once. */
      static Release(key: string, force?: boolean): void;
      /** Gives back one user of a releasable asset; forced, it is unloaded at once whoever uses it. */
      static Release(key: string, type: object, force?: boolean): void;
      static ReleasePrefab(key: string): void;
      static ReleaseSkeleton(key: string): void;
      static ReleaseAssetBundle(label: string): void;
      /** The scene goes with the delayed release; the callback hears of any scene's next unload. */
      static ReleaseScene(key: string, onUnloaded: ((obj: Host.Platform.Scene) => void) | null): void;
      /** Makes every pending release due in the next update. */
      static ReleaseUnusedImmediately(): void;
      /** Unloads everything at once, whoever uses it, and drops the completions not yet delivered. */
      static ReleaseAll(includeStatic?: boolean): void;
      protected constructor();
    }
    /** A counted hold on the asset, or list of assets, that was loaded under one key and type. */
    class AssetRequest extends Host.System.Object {
      static readonly DefaultDelayRelease: number;
      /** Seconds that the asset stays loaded after its last user has left. */
      DelayRelease: number;
      Key: string;
      constructor();
      /** Counts one more user of a request that already has one. */
      AddRef(): void;
      DecRef(): void;
      ToString(): string;
      /** Assigning adds a subscriber to Completed. */
      set completed(value: ((obj: Host.Ozmar.AssetRequest) => void));
      readonly RefCount: number;
      readonly IsDone: boolean;
      readonly Succeed: boolean;
      readonly Result: any;
      readonly AssetBundle: Host.Platform.Bundles.AssetBundle | null;
      readonly PercentComplete: number;
      /** Raised once per subscription, by the manager's update, for failed loads too. */
      add_Completed(handler: ((obj: Host.Ozmar.AssetRequest) => void) | null): void;
      /** Raised once per subscription, by the manager's update, for failed loads too. */
      remove_Completed(handler: ((obj: Host.Ozmar.AssetRequest) => void) | null): void;
    }
    /** Binds the asset at one path to a view. It holds at most one user, and gives back just that. */
    class AsyncLoader extends Host.Platform.Component {
      /** Shows the asset and then calls back: at once if it is already loaded, and also if its load fails. Of the callbacks given during one load, only the last runs. */
      LoadAsset(path: string | null, callback?: Host.System.Action | null): void;
      FreeAsset(): void;
      protected constructor();
    }
    /** The framework's entry: sets up its services, takes the loader through start-up, then drives each frame. */
    class Bootstrap extends Host.Platform.Component {
      static Instance: Host.Ozmar.Bootstrap;
      Loader: Host.Platform.Component;
      /** The scripts' signal that they have taken over. */
      JsInitFinish(): void;
      /** The scripts' signal that their start cannot go on. The loading screen stays, the run ends with a code other than 0, and the log gets one line: the report behind the script file of its first stack frame, or as it stands when it has no frame in the scripts. */
      JsInitFail(report: string): void;
      constructor();
    }
    /** A perspective camera that only shaders see: its object's pose and its own settings make a view-projection, which it publishes into a slot of "ozmar_MatrixVPArray". */
    class CameraSimulator extends Host.Platform.Component {
      RenderToTexture: boolean;
      VPIndex: Host.Ozmar.CameraSimulatorUpdater.OzmarVPIndex;
      AlwaysUpdateMatrix: boolean;
      /** The earliest woken simulator whose object has exactly this name, or null. */
      static Get(name: string): Host.Ozmar.CameraSimulator | null;
      UpdateOzmarMatrix(renderToTexture: boolean): void;
      /** Pixels from the bottom left of the screen, and as z the depth in front of the simulated camera. It uses the projection of the last publication, so before the first one the result is not finite. */
      WorldToScreen(worldPosition: Host.Platform.Vector3): Host.Platform.Vector3;
      /** The reverse of WorldToScreen. */
      ScreenToWorld(screenPosition: Host.Platform.Vector3): Host.Platform.Vector3;
      constructor();
      /** The vertical angle before the zoom, in degrees. */
      FieldOfView: number;
      NearClipPlane: number;
      FarClipPlane: number;
      /** The projection's m12, which shears the picture up or down with depth. */
      VerticalOblique: number;
      /** The projection's m02, which shears the picture sideways with depth. */
      HorizontalOblique: number;
      /** The zoom: 2 halves the tangent of the half angle. */
      Scale: number;
      /** The vertical angle with the zoom, in degrees; 0 at a zoom of 0. */
      readonly FinalFOV: number;
    }
    namespace CameraSimulatorUpdater {
      /** A slot of "ozmar_MatrixVPArray". */
      enum OzmarVPIndex { One = 0, Two = 1, Three = 2, Four = 3 }
    }
    /** Screenshots to a file. */
    class CaptureHelper extends Host.System.Object {
      /** Writes the screen as a PNG file once the frame has been drawn. A relative name is taken from the persistent data directory. */
      static Capture(fileName: string): void;
      protected constructor();
    }
    /** The distribution channel's SDK, and the door by which native messages reach the scripts. */
    class ChannelSDKManager extends Host.Platform.Component {
      static Instance: Host.Ozmar.ChannelSDKManager | null;
      onCreate(channelSdk: Host.System.Object): void;
      /** Names the one receiver of the native layer's messages; those that came before are lost. */
      Init(action: ((obj: string) => void) | null): void;
      /** Called by the native layer, by this name. */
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
      /** The age band: 8, 12, or 16 for any other answer. */
      GetAge(): number;
      CJavaFunc(data: string): string;
      constructor();
    }
    /** Told when a frame animation reaches an end or turns. */
    type CompleteEvent = (animation: Host.Ozmar.FrameAnimation) => void;
    /** One captured log message. */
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
    /** Captures the engine's log, from any thread, for the debug console that the scripts draw. */
    class ConsoleService extends Host.System.Object {
      constructor();
      GetEntry(index: number): Host.Ozmar.ConsoleEntry;
      GetAllEntry(index: number): Host.Ozmar.ConsoleEntry;
      /** Starts a new visible list; the list of all entries keeps its content. */
      Clear(): void;
      /** Ends the capture for good. The counters and the pump stay. */
      Dispose(): void;
      static readonly Instance: Host.Ozmar.ConsoleService;
      readonly ErrorCount: number;
      readonly WarningCount: number;
      readonly InfoCount: number;
      readonly EntryCount: number;
      readonly AllEntryCount: number;
      LoggingEnabled: boolean;
      readonly LogHandlerIsOverriden: boolean;
      /** Raised on the main thread after any change. */
      add_Updated(handler: ((obj: Host.Ozmar.ConsoleService) => void) | null): void;
      /** Raised on the main thread after any change. */
      remove_Updated(handler: ((obj: Host.Ozmar.ConsoleService) => void) | null): void;
      /** Raised on the main thread after the error count has changed. */
      add_Error(handler: ((obj: Host.Ozmar.ConsoleService) => void) | null): void;
      /** Raised on the main thread after the error count has changed. */
      remove_Error(handler: ((obj: Host.Ozmar.ConsoleService) => void) | null): void;
    }
    /** Values that the scripts set for the whole game. */
    class Constants extends Host.System.Object {
      /** The global sound level; some effects play their sounds only while it is above 0. */
      static soundVolume: number;
      constructor();
    }
    /** The publisher SDK's message bridge. It exists only on iOS; here nothing happens. */
    class CorvelleManager extends Host.System.Object {
      static InitBridge(callback: ((obj: string) => void) | null, startTouch: Host.System.Action | null, stopTouch: Host.System.Action | null): void;
      static HandleMsgFromNative(s: string): void;
      static EnableTouchEnd(): void;
      static DisableTouchEnd(): void;
      protected constructor();
    }
    /** The developer's log, which one switch silences. */
    class Debugger extends Host.System.Object {
      static Log(message: any, context?: Host.Platform.EngineObject | null): void;
      static LogWarning(message: any, context?: Host.Platform.EngineObject | null): void;
      static LogError(message: any, context?: Host.Platform.EngineObject | null): void;
      static LogException(exception: Host.System.Object, context?: Host.Platform.EngineObject | null): void;
      /** Scripts may call this, but assertions are never logged. */
      static LogAssertion(message: any, context?: Host.Platform.EngineObject | null): void;
      static DrawLine2D(start: Host.Platform.Vector2, end: Host.Platform.Vector2, color: Host.Platform.Color, duration?: number): void;
      /** A line wide units across, made of copies 1 / density apart on both sides of it. */
      static DrawLine2D(start: Host.Platform.Vector2, end: Host.Platform.Vector2, color: Host.Platform.Color, wide: number, density: number, duration?: number): void;
      /** From origin, its lower left corner, to origin + size. */
      static DrawRect2D(origin: Host.Platform.Vector2, size: Host.Platform.Vector2, color: Host.Platform.Color, duration?: number): void;
      static DrawRect2D(origin: Host.Platform.Vector2, size: Host.Platform.Vector2, color: Host.Platform.Color, wide: number, density: number, duration?: number): void;
      /** Clockwise from the corner straight above the centre; nothing without sides. */
      static DrawRegularPolygon2D(center: Host.Platform.Vector2, radius: number, sides: number, color: Host.Platform.Color, duration?: number): void;
      static DrawRegularPolygon2D(center: Host.Platform.Vector2, radius: number, sides: number, color: Host.Platform.Color, wide: number, density: number, duration?: number): void;
      static DrawCircle2D(center: Host.Platform.Vector2, radius: number, color: Host.Platform.Color, duration?: number): void;
      static DrawCircle2D(center: Host.Platform.Vector2, radius: number, color: Host.Platform.Color, wide: number, density: number, duration?: number): void;
      /** A capsule height long, turned angle degrees from lying flat. */
      static DrawCapsule2D(center: Host.Platform.Vector2, width: number, height: number, angle: number, color: Host.Platform.Color, duration?: number): void;
      /** Closed, from the last vertex to the first and on; nothing for fewer than two. */
      static DrawPolygon2D(color: Host.Platform.Color, duration: number, ...vertexes: Host.Platform.Vector2[] | [ArrayLike<Host.Platform.Vector2>]): void;
      static DrawPolygon2D(color: Host.Platform.Color, wide: number, density: number, duration: number, ...vertexes: Host.Platform.Vector2[] | [ArrayLike<Host.Platform.Vector2>]): void;
      /** A sector of angle degrees around dir: its axis in green, its edges in yellow and its arc in the colour. */
      static DrawFan(center: Host.Platform.Vector2, dir: Host.Platform.Vector2, radius: number, angle: number, color: Host.Platform.Color, duration?: number): void;
      /** The fan, inside the red box that bounds it. */
      static DrawFanBox(center: Host.Platform.Vector2, dir: Host.Platform.Vector2, radius: number, angle: number, color: Host.Platform.Color, duration?: number): void;
      /** The arc of DrawFan alone. */
      static DrawArc(center: Host.Platform.Vector2, dir: Host.Platform.Vector2, radius: number, angle: number, color: Host.Platform.Color, duration?: number): void;
      /** For one frame: the frame of the rectangle, lines every cell within it and a mark at its centre. A cell size of 0 on an axis, or one too small to count the cells of, draws no lines across that axis. */
      static DrawGrid2D(min: Host.Platform.Vector2, max: Host.Platform.Vector2, gridSize: Host.Platform.Vector2, frame: Host.Platform.Color, gridFrame: Host.Platform.Color, center: Host.Platform.Color): void;
      /** On the plane y = origin.y: along +x by size.x and along +z by size.y. */
      static DrawRect(origin: Host.Platform.Vector3, size: Host.Platform.Vector2, color: Host.Platform.Color, duration?: number): void;
      static DrawCircle(center: Host.Platform.Vector3, normal: Host.Platform.Vector3, radius: number, color: Host.Platform.Color, duration?: number): void;
      static DrawSphere(center: Host.Platform.Vector3, radius: number): void;
      /** Three circles, across the three axes. */
      static DrawSphere(center: Host.Platform.Vector3, radius: number, color: Host.Platform.Color, duration?: number): void;
      /** Its end circles lie halfHeight lengths of the normal from the centre. */
      static DrawCylinder(center: Host.Platform.Vector3, normal: Host.Platform.Vector3, radius: number, halfHeight: number, color: Host.Platform.Color, duration?: number): void;
      /** A capsule height long, end to end, along dir. */
      static DrawCapsule(center: Host.Platform.Vector3, dir: Host.Platform.Vector3, radius: number, height: number, color: Host.Platform.Color, duration?: number): void;
      /** A flat arrow outline, for one frame. */
      static DrawArrow(pos: Host.Platform.Vector3, direction: Host.Platform.Vector3, color: Host.Platform.Color, length?: number, tipSize?: number, width?: number): void;
      /** Along forward, turned angle degrees about up. */
      static DrawArrow(pos: Host.Platform.Vector3, angle: number, color: Host.Platform.Color, length?: number, tipSize?: number, width?: number): void;
      /** A flat arrow outline, for one frame. */
      static DrawArrow(pos: Host.Platform.Vector3, direction: Host.Platform.Vector2, color: Host.Platform.Color, length?: number, tipSize?: number, width?: number): void;
      static Enable: boolean;
      protected constructor();
    }
    /** A configuration text and the objects it refers to, for the scripts to read. */
    class EntityAsset extends Host.Platform.DataAsset {
      get Refs(): HostArray<Host.Platform.EngineObject>;
      set Refs(value: ArrayLike<Host.Platform.EngineObject>);
      Config: string;
      constructor();
    }
    /** One entry of an EntityMergeAsset. */
    class EntityAssetData extends Host.System.Object {
      get Refs(): HostArray<Host.Platform.EngineObject>;
      set Refs(value: ArrayLike<Host.Platform.EngineObject>);
      Config: string;
      constructor();
    }
    /** Several entities in one asset. */
    class EntityMergeAsset extends Host.Platform.DataAsset {
      get Configs(): HostArray<Host.Ozmar.EntityAssetData>;
      set Configs(value: ArrayLike<Host.Ozmar.EntityAssetData>);
      constructor();
    }
    /** Fonts, package queries, building an object that exists already from a package's item, and pictures of the UI. */
    class FGUIHelper extends Host.System.Object {
      /** Text fields that name the font, or later name it, draw with this one. Text meshes draw with the same fonts, so this registers theirs too. */
      static RegisterFont(fontName: string, font: Host.Platform.Font): void;
      static HasPackage(pkgName: string): boolean;
      /** Builds obj as the item would be built, and makes it a user of the package. Nothing happens without an object, a package or an item of those names. */
      static CreateObject(pkgName: string, itemName: string, obj: Host.Platform.UI.UIObject | null): void;
      /** Draws the UI, once the frame has been drawn, into a temporary texture that complete gives back with ReleaseTemp. */
      static Capture(width: number, height: number, complete: ((obj: Host.Platform.RenderTexture) => void)): void;
      /** Draws the UI into the texture once the frame has been drawn. */
      static CaptureToTexture(renderTexture: Host.Platform.RenderTexture, complete: ((obj: Host.Platform.RenderTexture) => void)): void;
      protected constructor();
    }
    /** Plain file access by path for the scripts. Every error goes to the caller. */
    class FileHelper extends Host.System.Object {
      static Exists(fileName: string): boolean;
      static Delete(fileName: string): void;
      static ReadAllText(fileName: string): string;
      /** Writes UTF-8 with a byte-order mark. */
      static WriteAllText(fileName: string, content: string): void;
      static WriteAllBytes(fileName: string, content: HostBytes | ArrayLike<number>): void;
      static CreateDirectory(pathName: string): void;
      static CreateText(fileName: string): Host.Ozmar.FileText;
      protected constructor();
    }
    /** A UTF-8 text file being written, flushed after every write. */
    class FileText extends Host.System.Object {
      WriteText(text: string): void;
      WriteLine(text: string): void;
      WriteInt(value: number): void;
      WriteBool(value: boolean): void;
      WriteFloat(value: number): void;
      Close(): void;
      protected constructor();
    }
    /** Shows an asset's frames in turn on its object's sprite renderer, by the manager's shared clock. */
    class FrameAnimation extends Host.Platform.Component {
      AnimationAsset: Host.Ozmar.FrameAnimationAsset;
      AutoPlay: boolean;
      /** Starts at a frame taken from the shared clock, not at the first. */
      UseGlobalFrame: boolean;
      Loop: boolean;
      WrapMode: Host.Ozmar.WrapModeType;
      OnComplete: Host.Ozmar.CompleteEvent | null;
      Play(): void;
      Play(loop: boolean, wrapModeType: Host.Ozmar.WrapModeType): void;
      PlayFrom(loop: boolean, frameIndex: number): void;
      SetFrame(frameIndex: number, stopIfPlaying: boolean): void;
      Stop(resetToFirstFrame: boolean): void;
      /** Swaps the frames under a running animation, without restarting it. */
      ChangeFrameAnim(asset: Host.Ozmar.FrameAnimationAsset): void;
      constructor();
      readonly IsPlaying: boolean;
    }
    /** The frames and timing of a frame animation. One saved without frames has them loaded later. */
    class FrameAnimationAsset extends Host.Platform.DataAsset {
      constructor();
    }
    /** The one clock of all frame animations, at 60 ticks a second, and the queue of frames to load. */
    class FrameAnimationManager extends Host.System.Object {
      /** When set, the caller drives UpdateAnimations itself. */
      Manual: boolean;
      /** Updates between the starts of two lazy loads. */
      LoadFrameInterval: number;
      /** Raised once, when the last load of a pass has been started; the frames arrive later. */
      OnLoadAllAssets: Host.System.Action | null;
      /** Forgets the manager; the next use makes a new, empty one. */
      static Destroy(): void;
      StartAnimation(animation: Host.Ozmar.FrameAnimation): void;
      StopAnimation(animation: Host.Ozmar.FrameAnimation): void;
      StopAllAnimations(): void;
      Update(): void;
      UpdateAnimations(dt: number): void;
      AddWaitLoaded(asset: Host.Ozmar.FrameAnimationAsset): void;
      /** Leaves a gap, so that a running pass keeps its place. */
      RemoveWaitLoaded(asset: Host.Ozmar.FrameAnimationAsset): void;
      /** Starts a pass over the queue; false when one is running or nothing waits. */
      TryLoadAssets(): boolean;
      static readonly Instance: Host.Ozmar.FrameAnimationManager;
      /** The clock, in ticks. */
      readonly TotalFrameCount: number;
      protected constructor();
    }
    /** A UI loader that shows pictures by asset key, and is one user of the asset while it shows it. */
    class GLoader extends Host.Platform.UI.UILoader {
      /** What an asset key is loaded as: a texture or a sprite. */
      get ExternalType(): any;
      set ExternalType(value: object);
      /** Called after each newly shown asset. */
      onLoaded: Host.System.Action | null;
      /** Borders in the texture's pixels, applied when the next asset is shown. */
      SetScale9Grid(up: number, down: number, left: number, right: number, tileGridIndice: number): void;
      /** The image keeps a grid that has been applied already. */
      ClearScale9Grid(): void;
      constructor();
    }
    /** A UI loader that shows skeletons by asset key, and is one user of the asset while it shows it. */
    class GLoader3D extends Host.Platform.UI.UILoader3D {
      LoadAsset(assetUrl: string, anim: string | null, animLoop: boolean): void;
      LoadAsset(assetUrl: string, anim: string | null, animLoop: boolean, onStart: Host.System.Action | null, onComplete: ((obj: boolean) => void) | null): void;
      /** Plays an animation now, or once the skeleton is there. */
      TryPlayAnim(animName: string, loop: boolean): void;
      constructor();
      readonly IsLoaded: boolean;
    }
    /** An image that shows a live copy of another object's picture in that object's place, so that the copy can stand above a shade that covers the original. It goes when the original leaves the stage. */
    class HighlightNode extends Host.Platform.UI.UIImage {
      constructor(node: Host.Platform.UI.UIObject);
    }
    /** A one-shot HTTP request that ends in exactly one of its two callbacks. It never retries. */
    class HttpRequest extends Host.System.Object {
      OnComplete: Host.System.Action | null;
      OnError: Host.System.Action | null;
      /** Null data sends no body; the time-out is in seconds of real time, 0 for none. */
      Send(method: string, url: string, data: string | null, timeout: number): void;
      SetRequestHeader(name: string, value: string): void;
      GetResponseHeader(name: string): string | null;
      GetAllResponseHeaders(): string;
      Abort(): void;
      /** Gives up the request; no callback runs afterwards. */
      Destroy(): void;
      constructor();
      readonly ResponseCode: number;
      readonly ResponseText: string;
      readonly ResponseBuffer: ArrayBuffer;
      readonly DownloadProgress: number;
      readonly Error: string | null;
    }
    /** The language in which UI packages are loaded. */
    class I18N extends Host.System.Object {
      /** The stored choice is not read here; the scripts read it and make it current. */
      static GetLanguage(): string;
      /** Stores the choice. Packages that are loaded already stay as they are. */
      static SetLanguage(lang: string, changeCurrent?: boolean): void;
      constructor();
    }
    /** Store purchases. They exist only on iOS; here the answers are fixed and no callback is ever called. */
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
    /** Receives the native messages on iOS; here it only stands in the scene. */
    class IOSSDK extends Host.Platform.Component {
      static Instance: Host.Ozmar.IOSSDK | null;
      constructor();
    }
    /** A component whose lifecycle calls the scripts, which cannot define components themselves. */
    class JsBehaviour extends Host.Platform.Component {
      /** Called as each one wakes, before its first enable: the place to attach the other callbacks. */
      static BehaviourInit: ((obj: Host.Ozmar.JsBehaviour) => void) | null;
      OnScriptDestroy: Host.System.Action | null;
      OnScriptStart: Host.System.Action | null;
      OnScriptEnable: Host.System.Action | null;
      OnScriptDisable: Host.System.Action | null;
      constructor();
    }
    /** A JsBehaviour that also calls the scripts every frame. */
    class JsBehaviourUpdate extends Host.Ozmar.JsBehaviour {
      OnScriptUpdate: Host.System.Action | null;
      constructor();
    }
    /** The one script engine, as the scripts and the runner see it. It lives until the process ends. */
    class JsEngine extends Host.System.Object {
      /** Profiler marks that scripts may leave in; they do nothing. */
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
      /** The world camera of every conversion between UI and world coordinates. */
      static MainCamera: Host.Platform.Camera;
      OnBeforeDestroy: Host.System.Action | null;
      /** Handed to the runner at the start, like OnAppPause; later changes do not reach it. */
      OnAppFocus: ((obj: boolean) => void) | null;
      OnAppPause: ((obj: boolean) => void) | null;
      OnLateUpdate: Host.System.Action | null;
      OnFixedUpdate: Host.System.Action | null;
      /** Set by the main module: called once, it returns the function that gets each frame's delta time. */
      OnStartGame: (() => ((obj: number) => void) | null) | null;
      protected constructor();
    }
    /** Serves modules by their exact asset names; of two assets with one name, the first holds. */
    class JsLoader extends Host.System.Object {
      constructor(jsAssets: ArrayLike<Host.Platform.TextAsset> | null);
      FileExists(filepath: string): boolean;
      ReadFile(filepath: string, debugpath: HostOut<string>): string | null;
      ReadBytes(filepath: string, debugpath: HostOut<string>): HostArray<number> | null;
    }
    /** Makes typed lists for the scripts, which cannot make them themselves. */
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
    /** When memory runs low, lets go at once of the packages and assets that only wait out their delay. */
    class MemoryHelper extends Host.System.Object {
      /** Seconds of game time that must pass between two reactions. */
      static LowMemoryProcessIntervalTime: number;
      static LowMemory(): void;
      protected constructor();
    }
    /** The publisher's SDK. It exists only on iOS; here the shared scripts find it and nothing happens. */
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
    /** Exact type tests for the scripts; a derived type does not count. */
    class ObjectHelper extends Host.System.Object {
      static IsSceneObject(obj: any): boolean;
      static IsType(obj: any, t: object): boolean;
      protected constructor();
    }
    /** The device, as the scripts see it. The advertising ids and the native items exist only on iOS. */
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
    /** A stopwatch for the scripts. */
    class Performance extends Host.System.Object {
      Start(): void;
      /** Answers the milliseconds between the last start and the first stop after it. */
      Stop(): number;
      constructor();
    }
    /** Keeps one instance of an object template, loaded by path, as its child. */
    class PrefabLoader extends Host.Ozmar.AsyncLoader {
      Node: Host.Platform.SceneObject | null;
      constructor();
    }
    /** Temporary render textures, and render textures saved as PNG files in the data directory. */
    class RTHelper extends Host.System.Object {
      /** Takes over the writing of saved pictures: gets the file's name and bytes, answers its path or "". */
      static SaveTexture: ((arg1: string, arg2: HostArray<number>) => string) | null;
      /** A clear texture from the pool, which belongs to the caller until ReleaseTemp. */
      static GetTemp(width: number, height: number, antiAliasing?: number): Host.Platform.RenderTexture;
      static ReleaseTemp(renderTexture: Host.Platform.RenderTexture): void;
      /** Writes the texture as "name.png" in the data directory, or through SaveTexture, and answers the file's path. Any failure is logged and answers "", and so does a name that would lead outside the data directory. */
      static Save(renderTexture: Host.Platform.RenderTexture, name?: string, textureFormat?: Host.Platform.TextureFormat): string;
      protected constructor();
    }
    /** The facade of the platform services. This part starts them; the others hold what they offer. */
    class SDKHelper extends Host.System.Object {
      static Version: string;
      static DeviceID: string | null;
      static SsId: string | null;
      static OpenID: string | null;
      static AdManager: Host.Ozmar.AdManager | null;
      static SdkParams: Host.Ozmar.SDKHelper.SDKParams;
      static OnSDKEvent: ((obj: string) => void) | null;
      /** Starts analytics, attribution and ads, and reads the device id. */
      static InitGame(): void;
      /** Starts the ad network's action reports, where the parameters ask for them. */
      static EnterGame(): void;
      static LogAction(eventName: string, jsonParams: string | null): void;
      static GetChannel(): string;
      static GetAge(): number;
      static AgreeAgreement(action: ((obj: number) => void) | null): void;
      static WXAuth(onRecvAuth: ((obj: string) => void) | null): void;
      static IsWXInstalled(): boolean;
      static AppleAttributionToken(): string;
      static NavigateToMiniProgram(): void;
      /** Sends the scripts a message by way of the native layer. Callable from any thread. */
      static CallScript(data: string): void;
      static ShowTip(tip: string): void;
      static JoinQQGroup(key: string): void;
      static OpenBrowser(url: string): void;
      static OpenURL(url: string): void;
      static Vibrate(): void;
      static Vibrate(v1: number, v2: number): void;
      /** The form that other platforms use; it does nothing here. */
      static Vibrate(v1: number, v2: number, v3: number, v4: number): void;
      /** Milliseconds since the device started. */
      static GetOSRunTime(): number;
      static GetClipboardText(): string;
      static CopyToClipboard(text: string): void;
      static SaveImageToGallery(imgFile: string): void;
      /** The file name is relative to the data directory, and one that leads out of it is refused. */
      static DownloadImageToGallery(url: string, fileName: string, complete: ((obj: boolean) => void) | null): void;
      static SetUserId(userId: string): void;
      /** Names the screen that the player is on, for the crash reports. */
      static SetWindow(window: string): void;
      protected constructor();
    }
    namespace SDKHelper {
      /** The ids and keys under which the services know this game. */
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
      /** The UI component over a scene that turns gestures into a processor's calls: one finger pans, two fingers and the wheel zoom about a point, and a single tap clicks. */
      class FindCatSceneInput extends Host.Platform.UI.UIComponent {
        /** Wheel input in stage pixels and notches, raised by the scripts. */
        OnWheel: ((arg1: number, arg2: number, arg3: number) => void) | null;
        /** Sets up the gestures, both disabled until Show; set up again, it replaces them. */
        Init(): void;
        /** blockAdd and blockDec come in pairs around every gesture. */
        Init(processor: object, receiveClick: boolean, blockAdd: Host.System.Action, blockDec: Host.System.Action): void;
        Show(): void;
        /** Gestures stop, and one under way ends with its block; taps are still handled. */
        Close(): void;
        /** Zooms about the pointer, by a hundredth of the view scale for each unit of delta. */
        MouseWheel(stageX: number, stageY: number, delta: number): void;
        constructor();
      }
      /** Pans and zooms an orthographic camera over a flat scene centred on the world origin, keeping the playable part of the screen inside it. World units at view scale 1 are 100 UI pixels; the view scale is half the full screen's height over the orthographic size. */
      class FindCatSceneView extends Host.System.Object {
        /** Derived from the orthographic size on every change, for the scripts' own scaling. */
        UIScale: number;
        static RemapUnclamped(x: number, a: number, b: number, c: number, d: number): number;
        /** Takes the camera's present orthographic size; screenSize is the full screen in UI pixels. */
        Init(camera: Host.Ozmar.Scene.ISceneCamera, screenSize: Host.Platform.Vector2, blockAdd: Host.System.Action, blockDec: Host.System.Action, findCatGameScene: any): void;
        /** Takes a level's size and limits, and shows it. */
        SetView(viewInfo: Host.Ozmar.Scene.FindCatSceneView.ViewInfo, initPosition: Host.Platform.Vector2, initScale: number): void;
        Show(position: Host.Platform.Vector2, scale: number): void;
        /** Zooming in keeps the world point at the scale centre in place; zooming out leaves the camera. */
        SetScale(scale: number): Host.Ozmar.Scene.FindCatSceneView.ScaleResult;
        Scale(scaleDelta: number): Host.Ozmar.Scene.FindCatSceneView.ScaleResult;
        ScaleRate(rate: number): Host.Ozmar.Scene.FindCatSceneView.ScaleResult;
        SetScaleCenter(screenPosition: Host.Platform.Vector2): void;
        /** World units at view scale 1. It applies during an eased move too, which then sets its own position. */
        Move(delta: Host.Platform.Vector2): void;
        SetPosition(position: Host.Platform.Vector2): void;
        /** Moves to a clamped position and scale. During a move it bends the running one toward the new place instead, keeping its timing, and the callback joins those that run at its end. */
        MoveToPos(pos: Host.Platform.Vector2, scale: number, moveTime: number, callback: Host.System.Action | null, ease: Host.Platform.Ease): void;
        /** Starts a move over, running or not; answers its duration. */
        _beginTweenMove(target: Host.Platform.Vector2, scale: number, moveTime: number, ease: Host.Platform.Ease, callback: Host.System.Action | null): number;
        /** Eases back inside the limits when the scale or the position is outside them. */
        CorrectView(duration: number): void;
        /** Advances a running move; the owner calls it every frame. */
        Update(dt: number): void;
        constructor();
        /** The camera that is zoomed, moved and used for clicks. */
        readonly Camera: Host.Ozmar.Scene.ISceneCamera;
        readonly ViewScale: number;
        CameraOrtho: number;
      }
      namespace FindCatSceneView {
        /** What a scale request became. */
        enum ScaleResult { Normal = 0, MaxScale = 1, MinScale = 2 }
        /** One level's size and zoom limits, in world units and view scales. */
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
      /** The camera that a scene view zooms and moves. */
      class ISceneCamera extends Host.System.Object {
        /** Screen pixels from the bottom left to a world point. */
        ScreenToWorldPoint(point: Host.Platform.Vector3): Host.Platform.Vector3;
        GetCamera(): Host.Platform.Camera;
        OrthoSize: number;
        Position: Host.Platform.Vector3;
        protected constructor();
      }
      /** An engine camera as a scene camera; its position is its transform's local one. */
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
    /** Signs and scrambles requests to the game's servers, with keys that are stored whole nowhere. */
    class SignHelper extends Host.System.Object {
      Init(param: Host.System.Object): void;
      /** Builds the game key and then the server-side key, each with one piece from the scripts. */
      Use(appid: string, gid: string, gv: string, kv: string): void;
      Sign(time: number, data: string | null): string;
      Sign2(str: string): string;
      Encrypt(time: string, originStr: string | null): string | null;
      Decrypt(time: string, encryptStr: string | null): string | null;
      static Instance: Host.Ozmar.SignHelper;
      protected constructor();
    }
    /** Shows skeleton data, loaded by path, in a skeleton component. */
    class SpineLoader extends Host.Ozmar.AsyncLoader {
      Spine: Host.Platform.Skeletal.SkeletonAnimation;
      constructor();
    }
    /** A picture in the world of which only a part is drawn, as a straight bar or as a pie. */
    class SpriteBar extends Host.Platform.Component {
      /** The texture of its shared material is the picture, and gives the bar its size. */
      MeshRenderer: Host.Platform.MeshRenderer;
      MeshFilter: Host.Platform.MeshFilter;
      /** Read once, when FillMesh is first used. */
      SpriteBarType: Host.Ozmar.SpriteBarType;
      /** Applies a change now instead of in the next frame. A bar that has not woken yet keeps it. */
      Update(): void;
      constructor();
      FillAmount: number;
      Color: Host.Platform.Color;
      readonly FillMesh: Host.System.Object;
    }
    /** The side from which a SpriteBar fills; any other value draws as a circle. */
    enum SpriteBarType { Circle = 0, LeftToRight = 1, RightToLeft = 2, TopToBottom = 3, BottomToTop = 4 }
    /** Shows a sprite, loaded by path, in a sprite renderer. */
    class SpriteLoader extends Host.Ozmar.AsyncLoader {
      Renderer: Host.Platform.SpriteRenderer;
      constructor();
    }
    /** Text as bytes. */
    class StringExtensions extends Host.System.Object {
      static ToBytes(text: string | null): HostArray<number>;
      protected constructor();
    }
    /** A plain white texture, and the graphics device's name for a texture. */
    class TextureHelper extends Host.System.Object {
      /** A new 1x1 opaque white texture, already uploaded, which belongs to the caller. */
      static CreateEmpty(): Host.Platform.Texture2D;
      protected constructor();
    }
    /** The scripts' analytics. Properties are JSON object texts; calls before Init are ignored. */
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
    /** Install attribution: who registered and what they bought. */
    class TolvaneAppLog extends Host.System.Object {
      /** Only the id is passed on. */
      static Init(appId: string, appName: string, showDebugLog: boolean): void;
      static SetUserId(userId: string): void;
      static Register(): void;
      static Purchase(type: string, goodsName: string, goodsId: string, channel: string, currencyAmount: number): void;
      protected constructor();
    }
    /** The layer for world objects that are drawn inside the UI. Its units are a hundred UI pixels, counted from the UI root's top-left corner with y growing upward. */
    class UIGame extends Host.System.Object {
      static InstantiateUIGame(template: Host.Platform.ObjectTemplate): Host.Platform.SceneObject;
      static InstantiateUIGame(template: Host.Platform.ObjectTemplate, z: number): Host.Platform.SceneObject;
      /** The template must be loaded already; this counts one more user of it. */
      static InstantiateUIGame(path: string): Host.Platform.SceneObject;
      static InstantiateUIGame(path: string, z: number): Host.Platform.SceneObject;
      static WorldToUIGame(worldPosition: Host.Platform.Vector3): Host.Platform.Vector2;
      static readonly Root: Host.Platform.Transform;
      /** The centre of the UI root, in the layer's units. */
      static readonly Center: Host.Platform.Vector3;
      protected constructor();
    }
    /** Loads UI packages by name in the current language, and removes them with their assets. */
    class UIPackageLoader extends Host.System.Object {
      /** Reports success, at once if the load has ended. A failure holds until the package's removal. */
      static LoadPackage(packageName: string, complete: ((obj: boolean) => void) | null): void;
      /** Does nothing for a package that is unknown or still loading. */
      static RemovePackage(pkgName: string): void;
      protected constructor();
    }
    /** The direction in which a frame animation runs. */
    enum WrapModeType { Positive = 0, Reverse = 1, PingPong = 2 }
  }
  namespace Platform {
    /** Keyed changes to an object and its children over time, with events along the way. */
    class AnimationClip extends Host.Platform.EngineObject {
      /** Puts an object in the pose of a moment, without raising events. */
      Sample(root: Host.Platform.SceneObject, time: number): void;
      /** In seconds. */
      readonly Length: number;
      WrapMode: Host.Platform.WrapMode;
      protected constructor();
    }
    /** How one clip of a ClipAnimation is being played. */
    class AnimationState extends Host.System.Object {
      readonly Name: string;
      readonly Clip: Host.Platform.AnimationClip;
      readonly Length: number;
      readonly IsPlaying: boolean;
      /** Playing a state stops the others of its layer; where layers meet, the higher one shows. */
      Layer: number;
      /** Negative plays backwards. */
      Speed: number;
      WrapMode: Host.Platform.WrapMode;
      /** Seconds, counted on through the loops. Setting it raises none of the events in between. */
      Time: number;
      NormalizedTime: number;
      protected constructor();
    }
    /** Animates its object from a controller's states, one at a time, or from a playable graph. */
    class Animator extends Host.Platform.Component {
      static readonly AnyLayer: number;
      Speed: number;
      /** Goes on where it was after being disabled, instead of starting over. */
      KeepStateOnDisable: boolean;
      /** The number that stands for a state's name, the same in every run. */
      static StringToHash(name: string): number;
      HasState(name: string): boolean;
      /** Plays a state from its start, unless it is the current one. */
      Play(state: string): void;
      /** Plays a state from a fraction of its clip. A controller has the one layer 0. */
      Play(state: string, layer: number, normalizedTime: number): void;
      Play(stateHash: number, layer: number, normalizedTime: number): void;
      constructor();
      /** Setting it starts over in the controller's default state. */
      Controller: Host.Platform.AnimatorController | null;
      readonly CurrentState: string | null;
      /** Progress through the current state's clip: 1 at its end, and beyond for a loop. */
      readonly NormalizedTime: number;
      Replay(animName: string): void;
      ReplayWithHash(animNameHash: number): void;
    }
    /** The states an Animator can be in. */
    class AnimatorController extends Host.Platform.EngineObject {
      protected constructor();
    }
    /** The running program: its version and data, the system's notifications, and its end. */
    class Application extends Host.System.Object {
      static Quit(exitCode?: number): void;
      /** Opens a web address in the user's browser. Other schemes could start programs, and are refused; a desktop that cannot open a browser throws, so that the caller can tell the user. */
      static OpenUrl(url: string): void;
      static readonly Version: string;
      static readonly PersistentDataPath: string;
      static readonly IsHeadless: boolean;
      /** The development scene that the command line asked for, or null in a normal start. */
      static readonly DevelopmentScene: string | null;
      static readonly Reachability: Host.Platform.NetworkReachability;
      /** Frames a second; -1 follows the display. */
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
    /** A sound, decoded and held in memory. */
    class AudioClip extends Host.Platform.EngineObject {
      /** In seconds. */
      readonly Length: number;
      readonly Channels: number;
      readonly SampleRate: number;
      protected constructor();
    }
    /** The player's ears. Sound has no place in the world, so a listener only has the master controls. */
    class AudioListener extends Host.Platform.Component {
      constructor();
      static Volume: number;
      /** Holds every sound where it is. */
      static Pause: boolean;
    }
    /** Plays one clip at a time, and one-shot sounds over it. Disabling it silences them all. */
    class AudioSource extends Host.Platform.Component {
      Clip: Host.Platform.AudioClip | null;
      /** Plays whenever the source is enabled. */
      PlayOnAwake: boolean;
      /** Plays a sound to its end without any source. */
      static PlayOnce(clip: Host.Platform.AudioClip | null, volume?: number): void;
      /** Plays Clip from its start, cutting short the clip played before. */
      Play(): void;
      PlayOneShot(clip: Host.Platform.AudioClip | null, volumeScale?: number): void;
      Stop(): void;
      Pause(): void;
      UnPause(): void;
      constructor();
      Volume: number;
      /** The speed of playback: 2 is an octave up. */
      Pitch: number;
      Loop: boolean;
      Mute: boolean;
      readonly IsPlaying: boolean;
    }
    /** How what is drawn combines with what is there. */
    enum BlendMode { Normal = 0, Additive = 1, Multiply = 2, Screen = 3, Opaque = 4 }
    /** An axis-aligned box. */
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
      /** The bounds of something that is never culled. */
      static readonly Infinite: Host.Platform.Bounds;
      readonly Extents: Host.Platform.Vector3;
      readonly Min: Host.Platform.Vector3;
      readonly Max: Host.Platform.Vector3;
    }
    /** An oriented box. */
    class BoxCollider extends Host.Platform.Collider {
      constructor();
      Size: Host.Platform.Vector3;
    }
    /** A rectangle about the object's origin and the offset, turned and stretched with the object. */
    class BoxCollider2D extends Host.Platform.Collider2D {
      constructor();
      Size: Host.Platform.Vector2;
    }
    namespace Bundles {
      /** A loaded bundle: named runs of bytes. Its file is a mark and a count, then each name, length and run. */
      class AssetBundle extends Host.System.Object {
        GetAllAssetNames(): HostArray<string>;
        readonly Name: string;
        protected constructor();
      }
      /** A scene that has been loaded by key. Giving back its handle unloads it. */
      class SceneInstance extends Host.System.Object {
        /** Makes the objects of a scene that was loaded without activation. */
        Activate(): void;
        /** Null until the scene has been activated. */
        readonly Scene: Host.Platform.Scene | null;
        protected constructor();
      }
    }
    /** Looks along its object's z axis and draws the renderers it sees. Cameras draw in order of depth. */
    class Camera extends Host.Platform.Component {
      static readonly MainTag: string;
      ResetAspect(): void;
      /** Pixels from the bottom left, and as z the distance in front of the camera. */
      WorldToScreenPoint(world: Host.Platform.Vector3): Host.Platform.Vector3;
      /** The reverse of WorldToScreenPoint. */
      ScreenToWorldPoint(screen: Host.Platform.Vector3): Host.Platform.Vector3;
      /** Like ScreenToWorldPoint, with x and y from 0 to 1. */
      ViewportToWorldPoint(viewport: Host.Platform.Vector3): Host.Platform.Vector3;
      /** How many pixels a unit covers at a point of the world. */
      PixelsPerUnitAt(world: Host.Platform.Vector3): number;
      /** Draws now, enabled or not. */
      Render(): void;
      constructor();
      Orthographic: boolean;
      /** Half the visible height, in units. */
      OrthographicSize: number;
      /** The vertical angle of a perspective camera, in degrees. */
      FieldOfView: number;
      NearClipPlane: number;
      FarClipPlane: number;
      Depth: number;
      /** One bit for each object layer that is drawn; at first, all but the UI's. */
      CullingMask: number;
      Clear: Host.Platform.CameraClear;
      BackgroundColor: Host.Platform.Color;
      /** Where the camera draws; null is the screen. */
      TargetTexture: Host.Platform.RenderTexture | null;
      readonly PixelWidth: number;
      readonly PixelHeight: number;
      /** Width over height. It follows the target until it is set, and again after ResetAspect. */
      Aspect: number;
      /** The first enabled camera whose object is tagged "MainCamera". */
      static readonly Main: Host.Platform.Camera | null;
      /** Draws the camera into a temporary texture once the frame has been drawn. The texture goes to afterCapture, which gives it back with ReleaseTemp. */
      Capture(width: number, height: number, antiAliasing: number, afterCapture: ((obj: Host.Platform.RenderTexture) => void), beforeCapture?: Host.System.Action | null): void;
      /** Draws the camera into the texture once the frame has been drawn, or at once when asked from the callbacks of a capture that is running. */
      CaptureToTexture(renderTexture: Host.Platform.RenderTexture, afterCapture: ((obj: Host.Platform.RenderTexture) => void), beforeCapture?: Host.System.Action | null): void;
      /** Sets "ozmar_MatrixVP" at once to the camera's perspective view-projection, with oblique terms in m02 and m12. */
      ConfigOzmarMatrix(horizontalOblique?: number, verticalOblique?: number, renderToTexture?: boolean): void;
    }
    /** Whether a camera paints its background first, or draws over the cameras before it. */
    enum CameraClear { Color = 0, DepthOnly = 1 }
    /** A round 2D shape about the offset; the larger axis of its object's scale widens it. */
    class CircleCollider2D extends Host.Platform.Collider2D {
      constructor();
      Radius: number;
    }
    /** Plays clips by name on its object, one to a layer. Disabling it stops them where they are. */
    class ClipAnimation extends Host.Platform.Component {
      /** Plays the default clip whenever the component is enabled and that clip's layer is free. */
      PlayAutomatically: boolean;
      GetState(name: string): Host.Platform.AnimationState | null;
      GetClip(name: string): Host.Platform.AnimationClip | null;
      /** Adds a state, in place of any other of that name. */
      AddClip(clip: Host.Platform.AnimationClip, name: string): void;
      IsClipPlaying(name: string): boolean;
      /** Plays the default clip, if there is one. */
      Play(): boolean;
      /** Plays a state, or lets it go on, and stops whatever else plays or waits on its layer. */
      Play(name: string): boolean;
      /** Plays a state once those that play or wait on its layer have completed. */
      PlayQueued(name: string): boolean;
      /** Stops and rewinds every state. The object keeps its pose. */
      Stop(): void;
      Stop(name: string): void;
      /** Shows the pose of the playing states now, not at the end of the frame. */
      Sample(): void;
      constructor();
      /** The default clip. */
      Clip: Host.Platform.AnimationClip | null;
      /** For clips that name no wrap mode. Setting it on a component in use sets that of every state. */
      WrapMode: Host.Platform.WrapMode;
      readonly IsPlaying: boolean;
      Replay(animName: string, globalTime: boolean): void;
      /** Stops a clip and returns the pose to its first frame. */
      StopReset(animName: string): void;
    }
    /** A solid or trigger volume that reports what it touches. Only pairs in which one side has a Rigidbody touch, and two solids only when one of them is not kinematic. */
    class Collider extends Host.Platform.Component {
      /** A trigger reports overlaps; two solids report collisions. Neither is pushed: objects move only as they are moved. */
      IsTrigger: boolean;
      /** The middle of the volume, in the object's own space. */
      Center: Host.Platform.Vector3;
      /** The body on the object or the nearest above it, which moves with the object. */
      readonly AttachedRigidbody: Host.Platform.Rigidbody | null;
      protected constructor();
    }
    /** A shape in the 2D physics. It belongs to the nearest enabled RigidBody2D on its object or above it; without one it stands still where its object is, and follows the object when that is moved. */
    class Collider2D extends Host.Platform.Component {
      static readonly DefaultFriction: number;
      /** Whether the shape holds a world point; an edge holds none. */
      OverlapPoint(point: Host.Platform.Vector2): boolean;
      /** Moves the shape within its object, in the object's own units. */
      Offset: Host.Platform.Vector2;
      /** A trigger reports what enters it and pushes nothing. */
      IsTrigger: boolean;
      /** Friction and bounciness, shared with every collider that names the same material; null has a friction of DefaultFriction and no bounce. A change takes effect on contacts that are already touching too. */
      SharedMaterial: Host.Platform.PhysicsMaterial2D | null;
      /** The rigid body that carries the shape, or null while it stands on its own. */
      readonly AttachedBody: Host.Platform.RigidBody2D | null;
      protected constructor();
    }
    /** A colour with channels from 0 to 1, not multiplied by its alpha. */
    class Color {
      constructor();
      constructor(R: number, G: number, B: number, A?: number);
      static op_Multiply(a: Host.Platform.Color, b: Host.Platform.Color): Host.Platform.Color;
      static FromVector(value: Host.Platform.Vector4): Host.Platform.Color;
      static Lerp(from: Host.Platform.Color, to: Host.Platform.Color, t: number): Host.Platform.Color;
      /** Reads #rgb, #rgba, #rrggbb, #rrggbbaa or a common HTML colour name; anything else leaves white. */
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
    /** A colour in four bytes, as vertices and pixels store it. */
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
    /** A piece of behaviour on a scene object. It wakes once, when its object is first active; then it is enabled, starts at the beginning of a frame, takes the frame callbacks, and is disabled before it is destroyed. */
    class Component extends Host.Platform.EngineObject {
      GetComponent<T>(type: HostClass<T>): T | null;
      GetComponentInChildren<T>(type: HostClass<T>, includeInactive?: boolean): T | null;
      /** Set after construction and before Awake, like Transform. */
      readonly SceneObject: Host.Platform.SceneObject;
      readonly Transform: Host.Platform.Transform;
      Enabled: boolean;
      /** True between OnEnable and OnDisable. */
      readonly IsActiveAndEnabled: boolean;
      protected constructor();
    }
    /** A function of time: cubic Hermite between its keys, and level beyond them. */
    class Curve extends Host.System.Object {
      constructor(...keys: Host.Platform.CurveKey[] | [ArrayLike<Host.Platform.CurveKey>]);
      static Linear(startTime: number, startValue: number, endTime: number, endValue: number): Host.Platform.Curve;
      Evaluate(time: number): number;
    }
    /** A point of a Curve, with the slopes at which the curve enters and leaves it. */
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
    /** An asset that is nothing but fields. Its file names the class under "type" and sets the fields beside it. */
    class DataAsset extends Host.Platform.EngineObject {
      protected constructor();
    }
    /** The named easing curves. Scripts pass these as numbers, so the values are fixed. */
    enum Ease { Custom = -1, Default = 0, Linear = 1, InSine = 2, OutSine = 3, InOutSine = 4, InQuad = 5, OutQuad = 6, InOutQuad = 7, InCubic = 8, OutCubic = 9, InOutCubic = 10, InQuart = 11, OutQuart = 12, InOutQuart = 13, InQuint = 14, OutQuint = 15, InOutQuint = 16, InExpo = 17, OutExpo = 18, InOutExpo = 19, InCirc = 20, OutCirc = 21, InOutCirc = 22, InElastic = 23, OutElastic = 24, InOutElastic = 25, InBack = 26, OutBack = 27, InOutBack = 28, InBounce = 29, OutBounce = 30, InOutBounce = 31 }
    /** An open line of at least two points in the object's own space. It has no inside, so the point query misses it. */
    class EdgeCollider2D extends Host.Platform.Collider2D {
      constructor();
      get Points(): HostArray<Host.Platform.Vector2>;
      set Points(value: ArrayLike<Host.Platform.Vector2>);
    }
    /** Anything with a name and an explicit end: scene objects, components and assets. */
    class EngineObject extends Host.System.Object {
      /** Destroys the object at the end of the frame in which delay seconds have passed. */
      static Destroy(target: Host.Platform.EngineObject | null, delay?: number): void;
      static DestroyImmediate(target: Host.Platform.EngineObject | null): void;
      ToString(): string;
      Name: string;
      /** True until destruction has run to its end, so also inside OnDestroy. */
      readonly IsAlive: boolean;
      IsValid(): boolean;
      /** The object is gone at the end of the current frame. */
      DestroySelf(): void;
      protected constructor();
    }
    /** How a texture is read between its pixels. Trilinear also builds mipmaps, for pictures shown much smaller. */
    enum FilterMode { Bilinear = 0, Point = 1, Trilinear = 2 }
    /** The bounds between which each particle draws a number of its own. */
    class FloatRange extends Host.System.Object {
      constructor(min: number, max: number);
      static op_Implicit(value: number): Host.Platform.FloatRange;
      readonly Min: number;
      readonly Max: number;
    }
    /** A typeface installed on the system; characters that it lacks come from any other that has them. Lengths are in ems, so that a layout is the same at every size. Main thread only, apart from reading. */
    class Font extends Host.Platform.EngineObject {
      /** The first of the families that is installed, or else the system's font for Chinese. */
      constructor(...families: string[] | [ArrayLike<string>]);
      static readonly Default: Host.Platform.Font;
      /** From the baseline up to the top of a line. */
      readonly Ascent: number;
      /** From the baseline down to the bottom of a line. */
      readonly Descent: number;
    }
    /** A force acts over the coming step; an impulse changes the velocity at once. */
    enum ForceMode2D { Force = 0, Impulse = 1 }
    /** The state of touches, mouse and keys in this frame, in screen pixels. The first touch also acts as the mouse, and the mouse as a touch. A press, a move and a release that come faster than the frames each get a frame of their own. */
    class Input extends Host.System.Object {
      static GetTouch(index: number): Host.Platform.Touch;
      static GetKey(key: Host.Platform.Key): boolean;
      static GetKeyDown(key: Host.Platform.Key): boolean;
      static GetKeyUp(key: Host.Platform.Key): boolean;
      static readonly MousePosition: Host.Platform.Vector2;
      /** Notches turned in this frame; positive y is away from the user. */
      static readonly WheelDelta: Host.Platform.Vector2;
      static readonly TouchCount: number;
      protected constructor();
    }
    /** The keys and mouse buttons that the engine reports. */
    enum Key { None = 0, MouseLeft = 1, MouseRight = 2, MouseMiddle = 3, Space = 4, Enter = 5, Escape = 6, Backspace = 7, Tab = 8, Up = 9, Down = 10, Left = 11, Right = 12, A = 13, B = 14, C = 15, D = 16, E = 17, F = 18, G = 19, H = 20, I = 21, J = 22, K = 23, L = 24, M = 25, N = 26, O = 27, P = 28, Q = 29, R = 30, S = 31, T = 32, U = 33, V = 34, W = 35, X = 36, Y = 37, Z = 38, Digit0 = 39, Digit1 = 40, Digit2 = 41, Digit3 = 42, Digit4 = 43, Digit5 = 44, Digit6 = 45, Digit7 = 46, Digit8 = 47, Digit9 = 48 }
    /** Object layers. A camera draws layer n when bit n of its culling mask is set. */
    class Layers extends Host.System.Object {
      static readonly Count: number;
      static readonly Default: number;
      static readonly UI: number;
      /** The layer of that name, or -1; the layers without a name are free for content to use by number. */
      static NameToLayer(name: string): number;
      static GetMask(...names: string[] | [ArrayLike<string>]): number;
      protected constructor();
    }
    /** Whether a scene replaces the loaded ones or joins them. */
    enum LoadSceneMode { Single = 0, Additive = 1 }
    /** The engine's log. Any thread may write to it. */
    class Log extends Host.System.Object {
      static Info(message: any, context?: Host.Platform.EngineObject | null): void;
      static Warning(message: any, context?: Host.Platform.EngineObject | null): void;
      static Error(message: any, context?: Host.Platform.EngineObject | null): void;
      static Assertion(message: any, context?: Host.Platform.EngineObject | null): void;
      /** While false, every message is dropped. */
      static Enabled: boolean;
      protected constructor();
    }
    /** The five kinds of log message. */
    enum LogKind { Error = 0, Assertion = 1, Warning = 2, Log = 3, Exception = 4 }
    /** A shader, the values of its properties, and the way its result is blended. */
    class Material extends Host.Platform.EngineObject {
      constructor(shader: Host.Platform.Shader);
      /** Makes an independent copy. */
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
      /** Used where the renderer brings no texture of its own. */
      MainTexture: Host.Platform.Texture | null;
    }
    /** Triangles in an object's own space. Clearing and refilling it allocates nothing once it has had its size. */
    class Mesh extends Host.Platform.EngineObject {
      Clear(): void;
      constructor();
      readonly VertexCount: number;
      readonly Bounds: Host.Platform.Bounds;
    }
    /** Holds the mesh that the MeshRenderer beside it draws. */
    class MeshFilter extends Host.Platform.Component {
      constructor();
      Mesh: Host.Platform.Mesh | null;
    }
    /** Draws the mesh of its object's MeshFilter. */
    class MeshRenderer extends Host.Platform.Renderer {
      constructor();
    }
    /** How the device reaches the network. */
    enum NetworkReachability { NotReachable = 0, Carrier = 1, LocalArea = 2 }
    /** A hierarchy of objects and components that can be made any number of times, each under the same name. */
    class ObjectTemplate extends Host.Platform.EngineObject {
      /** Makes an instance with the template's own local position, rotation and scale. */
      Instantiate(parent?: Host.Platform.Transform | null): Host.Platform.SceneObject;
      /** Makes an instance that is already at that place in the world when it wakes. */
      Instantiate(position: Host.Platform.Vector3, rotation: Host.Platform.Quaternion, parent?: Host.Platform.Transform | null): Host.Platform.SceneObject;
      /** The scale that an instance's root starts with. */
      readonly LocalScale: Host.Platform.Vector3;
      protected constructor();
    }
    /** How long a particle system runs and what its particles start with, in seconds, units and degrees. */
    class ParticleMainModule extends Host.System.Object {
      Loop: boolean;
      /** Plays whenever the system is enabled. */
      PlayOnAwake: boolean;
      StartDelay: number;
      StartLifetime: Host.Platform.FloatRange;
      StartSpeed: Host.Platform.FloatRange;
      /** The width; the height follows the sprite's shape. */
      StartSize: Host.Platform.FloatRange;
      StartRotation: Host.Platform.FloatRange;
      /** Downward acceleration; negative rises. */
      Gravity: number;
      Space: Host.Platform.SimulationSpace;
      MaxParticles: number;
      constructor();
      /** How long it emits, or for a looping system the period of its bursts. */
      Duration: number;
      /** Setting it makes this the only start colour. */
      StartColor: Host.Platform.Color;
    }
    /** Emits, moves and draws small sprites. Its controls reach the systems on the objects below it too, unless told otherwise. Disabling it stops it and removes its particles. */
    class ParticleSystem extends Host.Platform.Renderer {
      Main: Host.Platform.ParticleMainModule;
      /** What each particle shows; without it, a square of the material's texture. */
      Sprite: Host.Platform.Sprite | null;
      /** Adds light instead of covering, when no material is given. */
      Additive: boolean;
      /** Turns each particle's x axis the way it moves, as sparks and rain need. */
      AlignToVelocity: boolean;
      /** Goes on after a pause, or starts emitting from the beginning unless it is emitting. */
      Play(withChildren?: boolean): void;
      Pause(withChildren?: boolean): void;
      /** Stops emitting; the live particles run their course. */
      Stop(withChildren?: boolean): void;
      Clear(withChildren?: boolean): void;
      /** Runs ahead by some seconds at once and pauses there. */
      Simulate(seconds: number, withChildren?: boolean, restart?: boolean): void;
      constructor();
      readonly IsEmitting: boolean;
      readonly IsPaused: boolean;
      readonly IsPlaying: boolean;
      readonly ParticleCount: number;
      /** Raised when it has stopped emitting and its particles, and those of the systems below, have died. */
      add_Stopped(handler: Host.System.Action | null): void;
      /** Raised when it has stopped emitting and its particles, and those of the systems below, have died. */
      remove_Stopped(handler: Host.System.Action | null): void;
    }
    /** The 2D physics world, in world units and seconds: gravity, when it steps, and the point query. Contact messages are delivered after each step, so that their handlers may change the world. */
    class Physics2D extends Host.System.Object {
      static readonly DefaultGravity: Host.Platform.Vector2;
      /** Steps the world by step seconds and delivers its messages. It does so only in Script mode and outside another step, and answers whether it did. */
      static Simulate(step: number): boolean;
      /** The collider nearest the viewer, triggers included, whose shape holds a world point; or null. */
      static OverlapPoint(point: Host.Platform.Vector2): Host.Platform.Collider2D | null;
      static SimulationMode: Host.Platform.SimulationMode2D;
      static Gravity: Host.Platform.Vector2;
      protected constructor();
    }
    /** How 2D shapes slide and bounce, shared by the colliders that name it. Two touching shapes take the root of the product of their frictions and the larger of their bouncinesses. */
    class PhysicsMaterial2D extends Host.Platform.DataAsset {
      constructor();
      /** 0 is ice. */
      Friction: number;
      /** 0 stops dead, 1 gives back all the speed. */
      Bounciness: number;
    }
    /** A closed outline of at least three points in the object's own space, in either direction. A concave one or one of more than eight points is split into convex parts. */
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
    /** The game's random numbers, which a seed makes repeatable. Main thread only. */
    class RandomNumbers extends Host.System.Object {
      static Seed(seed: number): void;
      /** Uniform between the two, both included. */
      static Range(min: number, max: number): number;
      /** A whole number from min up to, but without, end. */
      static Integer(min: number, end: number): number;
      /** Uniform in [0, 1]. */
      static readonly Value: number;
      protected constructor();
    }
    /** An axis-aligned rectangle, from its corner with the smallest coordinates. */
    class Rect {
      constructor();
      constructor(X: number, Y: number, Width: number, Height: number);
      static FromCorners(min: Host.Platform.Vector2, max: Host.Platform.Vector2): Host.Platform.Rect;
      /** The near edges belong to the rectangle, the far ones do not. */
      Contains(point: Host.Platform.Vector2): boolean;
      Overlaps(other: Host.Platform.Rect): boolean;
      /** What both cover; of size 0 when that is nothing. */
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
    /** A rectangle of whole pixels or cells. */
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
    /** A texture that cameras draw into. It needs no depth buffer, since everything is painted back to front. */
    class RenderTexture extends Host.Platform.Texture {
      constructor(width: number, height: number, antiAliasing?: number);
      /** Lends a clear texture from a pool, until ReleaseTemporary. */
      static GetTemporary(width: number, height: number, antiAliasing?: number): Host.Platform.RenderTexture;
      /** Takes back a lent texture; any other is left alone. */
      static ReleaseTemporary(texture: Host.Platform.RenderTexture | null): void;
      /** What ReadPixels(RectInt, int, int) reads; null is the screen. */
      static Active: Host.Platform.RenderTexture | null;
      readonly AntiAliasing: number;
    }
    /** Something that cameras draw: by sorting layer, then order, then from far to near, then oldest first. */
    class Renderer extends Host.Platform.Component {
      SortingLayerId: number;
      SortingOrder: number;
      SortingLayer: string;
      /** The material as it was given, which others may be using too; null is the default material. */
      SharedMaterial: Host.Platform.Material | null;
      /** A material that only this renderer uses: the first read replaces the shared one by a copy. */
      Material: Host.Platform.Material;
      /** The box around what is drawn, in the object's own space. */
      readonly LocalBounds: Host.Platform.Bounds;
      /** The box that cameras cull by, in the world. Once set, it no longer follows the object. */
      Bounds: Host.Platform.Bounds;
      protected constructor();
    }
    /** Moves its object under the 2D physics. The colliders on its object and below it are its shape; its mass is spread over their area. Moving the object by hand teleports the body at the next step, and wakes it. */
    class RigidBody2D extends Host.Platform.Component {
      /** A force in Force mode acts over the next step only. */
      AddForce(force: Host.Platform.Vector2, mode?: Host.Platform.ForceMode2D): void;
      AddTorque(torque: number, mode?: Host.Platform.ForceMode2D): void;
      /** Stops the body where it is, until a force, a contact or WakeUp moves it again. */
      Sleep(): void;
      WakeUp(): void;
      constructor();
      BodyType: Host.Platform.RigidBodyType2D;
      /** In any unit, as long as forces use the same; at least a thousandth. */
      Mass: number;
      /** How much of Gravity pulls the body; 0 lets it float. */
      GravityScale: number;
      LinearDamping: number;
      AngularDamping: number;
      FixedRotation: boolean;
      /** Sweeps the body between steps, so that it cannot pass through anything however fast it goes. */
      Continuous: boolean;
      SleepingAllowed: boolean;
      /** Units per second. */
      Velocity: Host.Platform.Vector2;
      /** Degrees per second, counter-clockwise. */
      AngularVelocity: number;
      /** Where the physics has the body, which its object follows after each step. */
      readonly Position: Host.Platform.Vector2;
      /** True while the body rests and the world leaves it out of its steps. */
      readonly IsSleeping: boolean;
    }
    /** How a rigid body moves: under forces, only where it is moved, or not at all. */
    enum RigidBodyType2D { Dynamic = 0, Kinematic = 1, Static = 2 }
    /** Lets the colliders of its object, and those below it, touch others. */
    class Rigidbody extends Host.Platform.Component {
      constructor();
      IsKinematic: boolean;
    }
    /** Euler angles in degrees, applied about z, then x, then y. */
    class Rotations extends Host.System.Object {
      static FromEuler(degrees: Host.Platform.Vector3): Host.Platform.Quaternion;
      /** Each angle lies in [0, 360). */
      static ToEuler(rotation: Host.Platform.Quaternion): Host.Platform.Vector3;
      protected constructor();
    }
    /** A loaded scene: the root objects that are destroyed together when it is unloaded. */
    class Scene extends Host.System.Object {
      /** In no particular order. */
      GetRootObjects(): HostArray<Host.Platform.SceneObject>;
      readonly Name: string;
      readonly IsLoaded: boolean;
      protected constructor();
    }
    /** A node of the scene: a transform and the components that give it a look and a behaviour. */
    class SceneObject extends Host.Platform.EngineObject {
      /** Adds a component; on an active object it has woken and been enabled when this returns. */
      AddComponent<T extends Host.Platform.Component>(type: HostClass<T>): T;
      GetOrAddComponent<T extends Host.Platform.Component>(type: HostClass<T>): T;
      GetComponent<T>(type: HostClass<T>): T | null;
      /** The first component of the type on this object or below it, depth first. */
      GetComponentInChildren<T>(type: HostClass<T>, includeInactive?: boolean): T | null;
      GetComponentInParent<T>(type: HostClass<T>): T | null;
      GetComponentsInChildren<T>(type: HostClass<T>, includeInactive?: boolean): HostList<T>;
      constructor(name?: string);
      /** The first active object with that name, or at that path below an object named like its first step. */
      static Find(path: string): Host.Platform.SceneObject | null;
      SetActive(active: boolean): void;
      /** Lets the hierarchy that this object belongs to outlive its scene. */
      KeepAcrossScenes(): void;
      /** Puts this object and everything below it on a layer. */
      SetLayerRecursively(layer: number): void;
      /** How many scene objects exist. */
      static readonly LiveCount: number;
      readonly Transform: Host.Platform.Transform;
      /** The object layer, which cameras cull by; see Layers. */
      Layer: number;
      Tag: string;
      readonly ActiveSelf: boolean;
      /** Whether this object and all its ancestors are active. */
      readonly ActiveInHierarchy: boolean;
      readonly Scene: Host.Platform.Scene;
    }
    /** Loads and unloads scenes. */
    class Scenes extends Host.System.Object {
      /** Replaces the loaded scenes by a built-in one, at the start of the next frame. */
      static Load(name: string): void;
      /** The scene that new objects join. */
      static readonly Active: Host.Platform.Scene;
      static add_Unloaded(handler: ((obj: Host.Platform.Scene) => void) | null): void;
      static remove_Unloaded(handler: ((obj: Host.Platform.Scene) => void) | null): void;
      protected constructor();
    }
    /** The drawing surface, in real pixels. Screen positions run from its bottom-left corner. */
    class Screen extends Host.System.Object {
      static readonly Width: number;
      static readonly Height: number;
      /** Keeps the display from going to sleep. */
      static KeepAwake: boolean;
      static add_Resized(handler: Host.System.Action | null): void;
      static remove_Resized(handler: Host.System.Action | null): void;
      protected constructor();
    }
    /** GLSL text that follows the declarations of prelude.glsl, and the values that all shaders share. */
    class Shader extends Host.Platform.EngineObject {
      constructor(name: string, source: string);
      /** A number that stands for the property name for the rest of the run. */
      static PropertyToId(name: string): number;
      static SetGlobalFloat(name: string, value: number): void;
      static SetGlobalVector(name: string, value: Host.Platform.Vector4): void;
      /** Texture times vertex colour times "_Color". */
      static readonly Default: Host.Platform.Shader;
    }
    /** When the 2D world steps. */
    enum SimulationMode2D { FixedStep = 0, PerFrame = 1, Script = 2 }
    /** Whether particles move with their system or stay behind in the world. */
    enum SimulationSpace { Local = 0, World = 1 }
    namespace Skeletal {
      /** One bone of a posed skeleton. Its values are relative to its parent, in units and degrees. */
      class Bone extends Host.System.Object {
        readonly Name: string;
        readonly Parent: Host.Platform.Skeletal.Bone | null;
        X: number;
        Y: number;
        Rotation: number;
        ScaleX: number;
        ScaleY: number;
        /** Where the bone is now, in the space of the skeleton's scene object. */
        readonly Position: Host.Platform.Vector2;
        protected constructor();
      }
      /** A sprite whose pivot is placed on a bone, in units and degrees. */
      class RegionAttachment extends Host.System.Object {
        constructor(sprite: Host.Platform.Sprite, material: Host.Platform.Material | null);
        readonly Sprite: Host.Platform.Sprite;
        /** Null leaves it to the skeleton's renderer. */
        readonly Material: Host.Platform.Material | null;
        X: number;
        Y: number;
        Rotation: number;
        ScaleX: number;
        ScaleY: number;
        /** The sprite's own size, before scaling. */
        readonly Width: number;
        readonly Height: number;
      }
      /** One posed instance of skeleton data: its bones, its slots, its skin and its overall colour. */
      class Skeleton extends Host.System.Object {
        FindBone(name: string): Host.Platform.Skeletal.Bone | null;
        FindSlot(name: string): Host.Platform.Skeletal.Slot | null;
        SetToSetupPose(): void;
        /** Dresses the skeleton in a skin, or with null in none; the slots keep their keys. */
        SetSkin(name: string | null): void;
        /** Looks in the current skin, then in the default skin. */
        GetAttachment(slotName: string, key: string): Host.Platform.Skeletal.RegionAttachment | null;
        /** Makes a slot show the attachment under a key, or with null nothing. */
        SetAttachment(slotName: string, key: string | null): void;
        readonly Data: Host.Platform.Skeletal.SkeletonData;
        /** The skin chosen with SetSkin; null until then, when the default skin shows. */
        readonly Skin: Host.System.Object | null;
        /** Multiplies the colour of every slot. */
        Color: Host.Platform.Color;
        Alpha: number;
        /** Scales the whole skeleton about its origin; -1 mirrors it. */
        ScaleX: number;
        ScaleY: number;
        protected constructor();
      }
      /** Animates a skeleton and draws it through its object's mesh renderer, which it adds if need be. */
      class SkeletonAnimation extends Host.Platform.Component {
        /** Makes the skeleton and its state from the data; an existing one is kept unless overwritten. */
        Initialize(overwrite: boolean): void;
        /** Empties all tracks and returns to the setup pose. */
        ClearState(): void;
        constructor();
        /** Other data makes a new skeleton and a new state, without the old one's tracks and listeners. */
        Data: Host.Platform.Skeletal.SkeletonData | null;
        /** Null without data. Like State it is made on first use, even while inactive. */
        readonly Skeleton: Host.Platform.Skeletal.Skeleton | null;
        readonly State: Host.Platform.Skeletal.SkeletonState | null;
        readonly IsLoaded: boolean;
        /** The skin that a new skeleton starts in. */
        SkinName: string | null;
        /** Whether an animation started through AnimationName loops. */
        Loop: boolean;
        TimeScale: number;
        /** What track 0 plays, and what a new skeleton starts with. Setting it restarts nothing that already plays with the same Loop; an empty name clears the track, and a name that the data lacks plays nothing. */
        AnimationName: string | null;
        GetAnimationEnd(): number;
        GetTrackTime(): number;
        SetTrackTime(trackTime: number): void;
        SetSkin(skinName: string): void;
        /** Shows a sprite in an attachment's place. It goes into the current skin, so one must be set. */
        ReplaceAttachment(sprite: Host.Platform.Sprite, material: Host.Platform.Material, slotName: string, keyName: string, fitSize?: boolean): Host.Platform.Skeletal.RegionAttachment;
      }
      /** Sprites by name, with their material, for several skeletons to share. */
      class SkeletonAtlas extends Host.Platform.DataAsset {
        Material: Host.Platform.Material | null;
        FindSprite(name: string): Host.Platform.Sprite | null;
        constructor();
      }
      /** One named animation of a skeleton: its timelines and its events in order of time. */
      class SkeletonClip extends Host.System.Object {
        readonly Name: string;
        readonly Duration: number;
        protected constructor();
      }
      /** The asset that skeletons are made from: bones, slots, skins and animations. */
      class SkeletonData extends Host.Platform.EngineObject {
        FindAnimation(name: string): Host.Platform.Skeletal.SkeletonClip | null;
        FindSkin(name: string): Host.System.Object | null;
        readonly DefaultSkin: Host.System.Object;
        /** Seconds over which one animation takes over from another, unless its entry says otherwise. */
        readonly DefaultMix: number;
        protected constructor();
      }
      /** A named moment of an animation, in seconds from its start. */
      class SkeletonEvent extends Host.System.Object {
        readonly Name: string;
        readonly Time: number;
        protected constructor();
      }
      /** A skeleton's animation state: numbered tracks, higher ones laid over lower, and their listeners. */
      class SkeletonState extends Host.System.Object {
        /** Makes the handler the only listener of Complete; null leaves none. */
        SetComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        ClearListeners(): void;
        /** Drops the events and completions of this frame that listeners have not been told yet. */
        ClearQueuedEvents(): void;
        GetCurrent(trackIndex: number): Host.Platform.Skeletal.TrackEntry | null;
        /** Plays an animation now, in place of whatever the track plays or has queued. */
        SetAnimation(trackIndex: number, name: string, loop: boolean): Host.Platform.Skeletal.TrackEntry;
        /** Lets whatever the track plays settle into the setup pose, then empties it. Reports nothing. */
        SetEmptyAnimation(trackIndex: number, mixDuration: number): Host.Platform.Skeletal.TrackEntry;
        /** Queues an animation to start a delay after the track's last entry, or its present loop, ends. */
        AddAnimation(trackIndex: number, name: string, loop: boolean, delay: number): Host.Platform.Skeletal.TrackEntry;
        /** Empties a track; the skeleton keeps its pose. */
        ClearTrack(trackIndex: number): void;
        ClearTracks(): void;
        /** Raised when any track's current entry reaches its end, or the end of a loop. */
        add_Complete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        /** Raised when any track's current entry reaches its end, or the end of a loop. */
        remove_Complete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        /** Raised when any track's current entry passes an event of its animation. */
        add_Event(handler: ((arg1: Host.Platform.Skeletal.TrackEntry, arg2: Host.Platform.Skeletal.SkeletonEvent) => void) | null): void;
        /** Raised when any track's current entry passes an event of its animation. */
        remove_Event(handler: ((arg1: Host.Platform.Skeletal.TrackEntry, arg2: Host.Platform.Skeletal.SkeletonEvent) => void) | null): void;
        protected constructor();
      }
      /** A place on a bone, and in the drawing order, that shows one attachment at a time. */
      class Slot extends Host.System.Object {
        readonly Name: string;
        readonly Bone: Host.Platform.Skeletal.Bone;
        /** The key under which the shown attachment is looked up; null while the slot is empty. */
        readonly Key: string | null;
        readonly Attachment: Host.Platform.Skeletal.RegionAttachment | null;
        Color: Host.Platform.Color;
        protected constructor();
      }
      /** One playing, or queued, animation on a track. Entries are never reused, so they are safe to keep. */
      class TrackEntry extends Host.System.Object {
        readonly TrackIndex: number;
        readonly Animation: Host.Platform.Skeletal.SkeletonClip;
        Loop: boolean;
        /** This entry's speed; 0 or less holds it still. */
        TimeScale: number;
        /** Seconds over which this entry takes over from the one before it. */
        MixDuration: number;
        /** Seconds played, growing across loops. Setting it skips the events in between. */
        TrackTime: number;
        readonly AnimationEnd: number;
        /** The moment of the animation that is shown. */
        readonly AnimationTime: number;
        /** Raised at this entry's end, or at the end of each loop, before the state's own listeners. */
        add_Complete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        /** Raised at this entry's end, or at the end of each loop, before the state's own listeners. */
        remove_Complete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void) | null): void;
        protected constructor();
      }
    }
    /** The named layers that renderers are sorted by first. "Default" has the id 0, and ids grow towards the front. */
    class SortingLayers extends Host.System.Object {
      static NameToId(name: string): number;
      static IdToName(id: number): string;
      protected constructor();
    }
    /** A ball, as round as the largest of its object's scales. */
    class SphereCollider extends Host.Platform.Collider {
      constructor();
      Radius: number;
    }
    /** A rectangle of a texture, with the size and origin that it has in the world. It does not own the texture. */
    class Sprite extends Host.Platform.EngineObject {
      static readonly DefaultPixelsPerUnit: number;
      /** The whole texture, about its centre. */
      constructor(texture: Host.Platform.Texture);
      constructor(texture: Host.Platform.Texture, textureRect: Host.Platform.Rect, pivot: Host.Platform.Vector2, pixelsPerUnit?: number, border?: Host.Platform.Vector4);
      readonly Texture: Host.Platform.Texture;
      /** In texture pixels, from the bottom left. */
      readonly TextureRect: Host.Platform.Rect;
      /** The origin, from (0, 0) at the bottom left to (1, 1) at the top right. */
      readonly Pivot: Host.Platform.Vector2;
      readonly PixelsPerUnit: number;
      /** The edges that slicing does not stretch, in texture pixels: left, bottom, right, top. */
      readonly Border: Host.Platform.Vector4;
      /** What the sprite covers around its origin, in units. */
      readonly LocalRect: Host.Platform.Rect;
      readonly Uv: Host.Platform.Rect;
      readonly Bounds: Host.Platform.Bounds;
    }
    /** Whether a sprite has its own size, or fills a given one by stretching or repeating what is within its border. */
    enum SpriteDrawMode { Simple = 0, Sliced = 1, Tiled = 2 }
    /** Draws a sprite. */
    class SpriteRenderer extends Host.Platform.Renderer {
      constructor();
      Sprite: Host.Platform.Sprite | null;
      Color: Host.Platform.Color;
      FlipX: boolean;
      FlipY: boolean;
      DrawMode: Host.Platform.SpriteDrawMode;
      /** What a sliced or tiled sprite fills, in units; the sprite's own size until it is set. */
      Size: Host.Platform.Vector2;
    }
    /** Small named values that outlast the run. Changes reach the disk at the end of their frame. */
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
    /** Facts about the machine. */
    class SystemInfo extends Host.System.Object {
      static readonly OperatingSystem: string;
      static readonly DeviceModel: string;
      static readonly ProcessorCount: number;
      /** In megabytes. */
      static readonly SystemMemorySize: number;
      /** Empty when nothing is drawn. */
      static readonly GraphicsDeviceName: string;
      protected constructor();
    }
    /** A file as it was packed. */
    class TextAsset extends Host.Platform.EngineObject {
      constructor(text: string);
      /** The bytes read as UTF-8. */
      readonly Text: string;
      ToArrayBuffer(): ArrayBuffer | null;
    }
    /** Lines of text in the world, centred on their object and drawn at the size they have on the screen. */
    class TextMesh extends Host.Platform.Renderer {
      constructor();
      Text: string;
      Font: Host.Platform.Font;
      /** In design pixels, 100 to the unit, like OutlineWidth. */
      FontSize: number;
      Bold: boolean;
      Color: Host.Platform.Color;
      OutlineWidth: number;
      OutlineColor: Host.Platform.Color;
    }
    /** A picture that shaders can read: four bytes a pixel, premultiplied by alpha, rows from the bottom up. */
    class Texture extends Host.Platform.EngineObject {
      static readonly LargestSide: number;
      /** How many textures have been made and not destroyed. */
      static readonly LiveCount: number;
      /** The size of their pixels. */
      static readonly LiveBytes: number;
      readonly Width: number;
      readonly Height: number;
      FilterMode: Host.Platform.FilterMode;
      WrapMode: Host.Platform.TextureWrapMode;
      /** How many times trilinear filtering may halve the picture; at first, down to a single pixel. */
      MostHalvings: number;
      /** The graphics device's name for this texture; 0 when nothing is drawn. */
      readonly NativeHandle: number;
      /** The device's handle cut to its low 32 bits, so a handle above 2^31 is negative; 0 without a device. */
      GetNativeTexturePtrID(): number;
      protected constructor();
    }
    /** A texture whose pixels the program can read and write. It may be made and filled on any thread. */
    class Texture2D extends Host.Platform.Texture {
      /** Makes a clear texture. */
      constructor(width: number, height: number, format?: Host.Platform.TextureFormat);
      GetPixel(x: number, y: number): Host.Platform.Color;
      SetPixel(x: number, y: number, color: Host.Platform.Color): void;
      /** Lets the changed pixels show. */
      Apply(): void;
      /** Copies an area of Active, or of the screen when that is null, to (x, y). */
      ReadPixels(area: Host.Platform.RectInt, x: number, y: number): void;
      readonly Format: Host.Platform.TextureFormat;
      ToPNG(): ArrayBuffer;
      ToJPG(quality?: number): ArrayBuffer;
    }
    /** A stack of square slices, such as a colour table, kept as one tall picture with the first slice at the bottom. */
    class Texture3D extends Host.Platform.EngineObject {
      GetPixel(x: number, y: number, z: number): Host.Platform.Color;
      readonly Slices: Host.Platform.Texture2D;
      readonly Depth: number;
      protected constructor();
    }
    /** Which channels a texture keeps. Without alpha it is opaque; with alpha alone, shaders read that in all four. */
    enum TextureFormat { Rgba32 = 0, Rgb24 = 1, Alpha8 = 2 }
    /** What a texture shows beyond its edges. */
    enum TextureWrapMode { Clamp = 0, Repeat = 1 }
    /** What one cell of a Tilemap shows: a sprite, tinted, with its pivot on the cell's anchor. */
    class Tile extends Host.Platform.DataAsset {
      Sprite: Host.Platform.Sprite | null;
      Color: Host.Platform.Color;
      constructor();
    }
    /** The game clock, in seconds. It stands still within a frame. */
    class Time extends Host.System.Object {
      static readonly FixedDeltaTime: number;
      /** A longer frame counts as this long, so that a stall does not make the world jump. */
      static readonly LongestFrame: number;
      /** Scaled seconds since the start. */
      static readonly Now: number;
      /** Now without the rounding that a float has after hours of play. */
      static readonly PreciseNow: number;
      static readonly UnscaledNow: number;
      /** Scaled length of this frame; inside a fixed step, the length of the step. */
      static readonly DeltaTime: number;
      static readonly UnscaledDeltaTime: number;
      static readonly FrameCount: number;
      /** Wall-clock seconds, which also pass within a frame. */
      static readonly RealTime: number;
      static TimeScale: number;
      protected constructor();
    }
    /** A finger, or the mouse while its left button is down. Ids are small, and reused once a touch has ended. */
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
    /** What a touch did in this frame. */
    enum TouchPhase { Began = 0, Moved = 1, Stationary = 2, Ended = 3, Canceled = 4 }
    /** Where a scene object is: x to the right, y up, z away from the viewer. Angles are degrees. */
    class Transform extends Host.Platform.Component {
      TransformPoint(local: Host.Platform.Vector3): Host.Platform.Vector3;
      TransformDirection(local: Host.Platform.Vector3): Host.Platform.Vector3;
      InverseTransformPoint(world: Host.Platform.Vector3): Host.Platform.Vector3;
      /** Turns by Euler angles about the transform's own axes. */
      Rotate(x: number, y: number, z: number): void;
      GetChild(index: number): Host.Platform.Transform;
      /** The descendant at a path of names such as "body/tail", active or not; "" is this transform. */
      Find(path: string): Host.Platform.Transform | null;
      /** Whether this transform is the other or lies below it. */
      IsChildOf(other: Host.Platform.Transform): boolean;
      /** Moves to the end of a parent's children, keeping either the place in the world or the local values. */
      SetParent(parent: Host.Platform.Transform | null, keepWorldPosition?: boolean): void;
      LocalPosition: Host.Platform.Vector3;
      LocalRotation: Host.Platform.Quaternion;
      LocalScale: Host.Platform.Vector3;
      LocalEulerAngles: Host.Platform.Vector3;
      Position: Host.Platform.Vector3;
      Rotation: Host.Platform.Quaternion;
      EulerAngles: Host.Platform.Vector3;
      /** The product of the scales up to the root; exact unless a rotated child sits in a stretched parent. */
      readonly WorldScale: Host.Platform.Vector3;
      readonly Right: Host.Platform.Vector3;
      readonly Up: Host.Platform.Vector3;
      readonly Forward: Host.Platform.Vector3;
      readonly Parent: Host.Platform.Transform | null;
      readonly Root: Host.Platform.Transform;
      readonly ChildCount: number;
      ToUIRoot(): Host.Platform.Vector2;
      ToUILocal(gObject: Host.Platform.UI.UIObject): Host.Platform.Vector2;
      /** A rectangle of the given world size, centred on a point of the transform's own space. */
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
      /** Places the transform in front of a camera, turned as the camera is. */
      LookCamera(cameraTransform: Host.Platform.Transform, distance: number): void;
      SetParentToUIGame(): void;
      SetParentToUIGame(z: number): void;
      ToUIGame(): Host.Platform.Vector2;
      ToUIGameCenter(): Host.Platform.Vector2;
      protected constructor();
    }
    namespace Tweening {
      /** How a tween goes from one cycle to the next. */
      enum CycleMode { Restart = 0, Yoyo = 1 }
      /** A handle to tweens that run in turn or side by side; as safe when stale as a Tween. */
      class Sequence extends Host.System.Object {
        constructor();
        /** An empty sequence that runs that many times; −1 never ends. Its steps follow its clock. */
        static Create(cycles?: number, unscaledTime?: boolean): Host.Platform.Tweening.Sequence;
        /** Adds a step after everything added so far. Its delay and cycles must already be set. */
        Chain(tween: Host.Platform.Tweening.Tween): Host.Platform.Tweening.Sequence;
        Chain(sequence: Host.Platform.Tweening.Sequence): Host.Platform.Tweening.Sequence;
        /** Adds a step that starts together with the previous one. */
        Group(tween: Host.Platform.Tweening.Tween): Host.Platform.Tweening.Sequence;
        Group(sequence: Host.Platform.Tweening.Sequence): Host.Platform.Tweening.Sequence;
        ChainDelay(duration: number): Host.Platform.Tweening.Sequence;
        ChainCallback(callback: Host.System.Action | null): Host.Platform.Tweening.Sequence;
        /** Adds a callback for the end of the last cycle. */
        OnComplete(callback: Host.System.Action | null): Host.Platform.Tweening.Sequence;
        /** Ends the sequence where it is, without any more callbacks. */
        Stop(): void;
        /** Runs through all the remaining steps at once. */
        Complete(): void;
        readonly IsAlive: boolean;
        /** Seconds that one cycle takes. */
        readonly Duration: number;
        IsPaused: boolean;
      }
      /** A handle to a running tween. Every member is safe on a default handle and after the tween's end. */
      class Tween extends Host.System.Object {
        constructor();
        /** Stops the target's tweens, and the sequences it has a step in. Answers how many there were. */
        static StopAll(target: any): number;
        /** Like StopAll, but each jumps to its end and runs its callbacks. */
        static CompleteAll(target: any): number;
        /** The tweens and sequences that run on the target, or all of them. A sequence counts once. */
        static Count(target?: any): number;
        /** Ends the tween where it is, without its callback. */
        Stop(): void;
        /** Jumps to the end value and runs the callback. */
        Complete(): void;
        /** Starts from this value on every axis, not from the value the property has. */
        From(value: number): Host.Platform.Tweening.Tween;
        /** Starts from this value on every axis, not from the value the property has. */
        From(value: Host.Platform.Vector3): Host.Platform.Tweening.Tween;
        /** Starts from this value on every axis, not from the value the property has. */
        From(value: Host.Platform.Color): Host.Platform.Tweening.Tween;
        SetEase(ease: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        /** Waits once, before the first cycle. */
        SetDelay(seconds: number): Host.Platform.Tweening.Tween;
        /** Runs that many times in all; −1 never ends. */
        SetCycles(cycles: number, mode?: Host.Platform.Tweening.CycleMode): Host.Platform.Tweening.Tween;
        /** Follows real time, whatever the game clock's scale. */
        SetUnscaledTime(unscaled?: boolean): Host.Platform.Tweening.Tween;
        /** Adds a callback for the moment the delay is over. */
        OnStart(callback: Host.System.Action | null): Host.Platform.Tweening.Tween;
        /** Adds a callback for the end of the last cycle. Tweens it starts get the rest of the frame. */
        OnComplete(callback: Host.System.Action | null): Host.Platform.Tweening.Tween;
        /** Makes a sequence of this tween and then the next. */
        Chain(next: Host.Platform.Tweening.Tween): Host.Platform.Tweening.Sequence;
        /** Makes a sequence of this tween with the other alongside. */
        Group(other: Host.Platform.Tweening.Tween): Host.Platform.Tweening.Sequence;
        static Position(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalPosition(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalX(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalY(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Scale(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Scale(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static ScaleX(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static ScaleY(target: Host.Platform.Transform, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        /** Angles are taken as plain numbers, so from 0 to 360 is a full turn. */
        static EulerAngles(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static LocalEulerAngles(target: Host.Platform.Transform, to: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Color(target: Host.Platform.SpriteRenderer, to: Host.Platform.Color, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Alpha(target: Host.Platform.SpriteRenderer, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static OrthographicSize(target: Host.Platform.Camera, to: number, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        /** Moves by an offset, on top of whatever else moves the target meanwhile. */
        static LocalPositionBy(target: Host.Platform.Transform, offset: Host.Platform.Vector3, duration: number, ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        /** Shakes by up to the strength on each axis, with that many swings a second, and comes back. */
        static ShakeLocalPosition(target: Host.Platform.Transform, strength: Host.Platform.Vector3, duration: number, frequency?: number, fallOff?: boolean): Host.Platform.Tweening.Tween;
        static Delay(duration: number, callback?: Host.System.Action | null): Host.Platform.Tweening.Tween;
        static Delay(target: any, duration: number, callback?: Host.System.Action | null): Host.Platform.Tweening.Tween;
        static Value(target: any, from: number, to: number, duration: number, setter: ((obj: number) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Value(target: any, from: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, setter: ((obj: Host.Platform.Vector2) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Value(target: any, from: Host.Platform.Vector3, to: Host.Platform.Vector3, duration: number, setter: ((obj: Host.Platform.Vector3) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Value(target: any, from: Host.Platform.Vector4, to: Host.Platform.Vector4, duration: number, setter: ((obj: Host.Platform.Vector4) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        static Value(target: any, from: Host.Platform.Color, to: Host.Platform.Color, duration: number, setter: ((obj: Host.Platform.Color) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        /** Moves a point along the cubic Bézier curve with two control points between its ends. */
        static Bezier(target: any, from: Host.Platform.Vector2, control1: Host.Platform.Vector2, control2: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, setter: ((obj: Host.Platform.Vector2) => void), ease?: Host.Platform.Ease): Host.Platform.Tweening.Tween;
        /** Whether starting a tween on a component of an inactive object logs a warning. */
        static WarnOnDisabledTarget: boolean;
        readonly IsAlive: boolean;
        /** Seconds run so far, the delay included. */
        readonly Elapsed: number;
        IsPaused: boolean;
        TimeScale: number;
      }
    }
    namespace UI {
      /** Where something sits, along one axis, in a space larger than itself. */
      enum Align { Start = 0, Center = 1, End = 2 }
      /** What an object does along one axis when its parent changes size. */
      enum Anchor { Start = 0, Center = 1, End = 2, Stretch = 3 }
      /** What a click does to a button's selection. */
      enum ButtonMode { Push = 0, Toggle = 1, Radio = 2 }
      /** Switches a component between named pages, on which its children show, hide or look different. */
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
      /** What disposing a UI texture does to the engine's texture under it. */
      enum DestroyMethod { Destroy = 0, None = 1 }
      /** The scene's side of a UI object. Its transform space is in UI pixels from the object's top-left corner, y upward; its scene object is active while the UI object shows on the stage. */
      class DisplayObject extends Host.Platform.UI.UIEventDispatcher {
        /** Has the object also drawn into PaintingTexture, until every requester has left. */
        EnterPaintingMode(requesterId: number, margin?: number): void;
        LeavePaintingMode(requesterId: number): void;
        readonly Owner: Host.Platform.UI.UIObject;
        readonly SceneObject: Host.Platform.SceneObject;
        readonly Transform: Host.Platform.Transform;
        readonly IsDisposed: boolean;
        /** Null for an object that draws nothing itself. */
        readonly Graphics: Host.Platform.UI.UIGraphics | null;
        Material: Host.Platform.Material | null;
        /** Lets further fingers land on the object, or on anything in it, while one already holds it. */
        MultiTouch: boolean;
        /** The object's picture with its margin; null until it has been painted. */
        readonly PaintingTexture: Host.Platform.UI.UITexture | null;
        /** Raised in each frame in which the object has been painted. */
        readonly OnPaint: Host.Platform.UI.UIEventListener;
        protected constructor();
      }
      /** The fonts that text fields can name. Text already shown follows a later registration. */
      class FontManager extends Host.System.Object {
        /** Register a font under this name to change every text that names none. */
        static readonly DefaultFontName: string;
        static RegisterFont(font: Host.Platform.UI.UIFont): void;
        static GetFont(name: string | null): Host.Platform.UI.UIFont;
        protected constructor();
      }
      /** Watches the touches on a host object. A gesture is enabled from the start. */
      class Gesture extends Host.Platform.UI.UIEventDispatcher {
        /** Disabling drops a gesture under way without announcing its end. */
        Enable(value: boolean): void;
        Dispose(): void;
        readonly host: Host.Platform.UI.UIObject;
        protected constructor();
      }
      /** What a graph draws. */
      enum GraphShape { Rectangle = 0, Ellipse = 1, Polygon = 2 }
      /** How a component lines up its children. */
      enum LayoutKind { None = 0, Column = 1, Row = 2, Grid = 3 }
      /** How a loader sizes its content. */
      enum LoaderFit { None = 0, Contain = 1, Cover = 2, Stretch = 3, Resize = 4 }
      /** One named thing in a package. */
      class PackageItem extends Host.System.Object {
        /** Null for an item that stands for a skeleton from elsewhere. */
        readonly Owner: Host.Platform.UI.UIPackage | null;
        readonly Name: string;
        readonly Kind: Host.Platform.UI.PackageItemKind;
        readonly Url: string;
        /** The picture of an image; null for the other kinds. */
        readonly Texture: Host.Platform.UI.UITexture | null;
        /** A UI texture, a sound clip or skeleton data; null for a component. */
        readonly Asset: any;
        protected constructor();
      }
      /** What a package item is. */
      enum PackageItemKind { Image = 0, Component = 1, Sound = 2, Skeleton = 3 }
      /** Two fingers moving apart or together. Distances are in the host's coordinates. */
      class PinchGesture extends Host.Platform.UI.Gesture {
        constructor(host: Host.Platform.UI.UIObject);
        readonly onBegin: Host.Platform.UI.UIEventListener;
        readonly onAction: Host.Platform.UI.UIEventListener;
        readonly onEnd: Host.Platform.UI.UIEventListener;
        /** The fingers' distance over what it was when the second one landed. */
        scale: number;
        /** What the last move added to scale. */
        delta: number;
        /** What the last move multiplied scale by. */
        rate: number;
        /** Midway between the fingers when the second one landed. */
        center: Host.Platform.Vector2;
      }
      /** What a progress bar writes into its text field "title". */
      enum ProgressTitle { Percent = 0, ValueAndMax = 1, None = 2 }
      /** Which sides of the design size the screen is made to match. */
      enum ScreenMatch { Fit = 0, Width = 1, Height = 2 }
      /** The directions in which a pane scrolls. */
      enum ScrollAxes { Vertical = 0, Horizontal = 1, Both = 2 }
      /** Scrolls a component's children by drag, fling and mouse wheel. */
      class ScrollPane extends Host.Platform.UI.UIEventDispatcher {
        ScrollTo(x: number, y: number, animated?: boolean): void;
        ScrollToTop(animated?: boolean): void;
        ScrollToBottom(animated?: boolean): void;
        /** Scrolls no further than it takes to show one of the owner's children. */
        ScrollToView(child: Host.Platform.UI.UIObject, animated?: boolean): void;
        readonly Owner: Host.Platform.UI.UIComponent;
        Axes: Host.Platform.UI.ScrollAxes;
        /** Whether the content may be pulled past its ends, from where it springs back. */
        Bounce: boolean;
        readonly IsDragging: boolean;
        readonly OnScroll: Host.Platform.UI.UIEventListener;
        /** The content has come to rest after a drag. */
        readonly OnScrollEnd: Host.Platform.UI.UIEventListener;
        /** How far the content is scrolled; always within range. */
        Position: Host.Platform.Vector2;
        PosX: number;
        PosY: number;
        readonly ContentSize: Host.Platform.Vector2;
        TweenPosYEx(endValue: number, duration: number, callback: Host.System.Action | null, progress: ((obj: number) => void) | null): Host.Platform.UI.UITweener;
        TweenPosXEx(endValue: number, duration: number, callback: Host.System.Action | null, progress: ((obj: number) => void) | null): Host.Platform.UI.UITweener;
        protected constructor();
      }
      /** The top of the UI tree, measured in screen pixels, and the camera that draws it over the world. Its top-left corner is the origin of that camera's world. */
      class Stage extends Host.Platform.UI.UIComponent {
        PlayOneShotSound(clip: Host.Platform.AudioClip | null, volume?: number): void;
        /** Plays the package sound at a "ui://" address. */
        PlaySound(url: string, volume?: number): void;
        /** Between the engine's screen pixels, which count from the bottom, and the stage's; it works both ways. */
        static ScreenToStage(point: Host.Platform.Vector2): Host.Platform.Vector2;
        GetTouch(index: number): Host.Platform.UI.UITouch;
        /** For an id that is not under way, where the pointer is. */
        GetTouchPosition(touchId: number): Host.Platform.Vector2;
        CancelClick(touchId: number): void;
        /** The frontmost touchable object at a point of the stage, or null. */
        ObjectAt(point: Host.Platform.Vector2): Host.Platform.UI.UIObject | null;
        static readonly Instance: Host.Platform.UI.Stage;
        /** The size of a stage pixel in the UI camera's world. */
        static readonly UnitsPerPixel: number;
        readonly Root: Host.Platform.UI.UIRoot;
        readonly Camera: Host.Platform.Camera;
        /** A second camera on the UI, made on first use, that draws only when it is told to. */
        readonly CaptureCamera: Host.Platform.Camera;
        /** Multiplies the volume of the UI's sounds. */
        SoundVolume: number;
        /** How many pixels a finger must move to be dragging. */
        static TouchDragSensitivity: number;
        /** The touches under way; one that is ending counts until its events have been raised. */
        readonly TouchCount: number;
        /** Whether any touch under way began on a UI object. */
        readonly IsTouchOnUI: boolean;
        protected constructor();
      }
      /** One finger dragged across the host; a second finger ends it. Lengths are stage pixels, y downward. */
      class SwipeGesture extends Host.Platform.UI.Gesture {
        constructor(host: Host.Platform.UI.UIObject);
        readonly onBegin: Host.Platform.UI.UIEventListener;
        readonly onMove: Host.Platform.UI.UIEventListener;
        readonly onEnd: Host.Platform.UI.UIEventListener;
        /** Follows the end of a swipe that went at least actionDistance. */
        readonly onAction: Host.Platform.UI.UIEventListener;
        /** How far the finger must go along either axis for the swipe to begin. */
        touchDragSensitivity: number;
        actionDistance: number;
        /** Whether movement is reported in whole pixels. What is rounded off counts towards the next move. */
        snapping: boolean;
        /** The movement since the last one reported. */
        readonly delta: Host.Platform.Vector2;
        /** The movement since the touch began. */
        readonly position: Host.Platform.Vector2;
        /** Pixels a second. */
        readonly velocity: Host.Platform.Vector2;
      }
      /** What a text field does about text that is larger than itself. */
      enum TextOverflow { Wrap = 0, Shrink = 1, Ellipsis = 2, GrowHeight = 3, Grow = 4 }
      /** A timeline of property changes and sounds on a component and its children. */
      class Transition extends Host.System.Object {
        /** Plays as often as the package says. */
        Play(onComplete?: Host.System.Action | null): void;
        /** Plays that many times, or with −1 for ever. A run under way is dropped without its callback. */
        Play(cycles: number, onComplete: Host.System.Action | null): void;
        /** Stops where it is or, with complete, at its end with its callback. */
        Stop(complete?: boolean): void;
        readonly Name: string;
        readonly Duration: number;
        readonly IsPlaying: boolean;
        protected constructor();
      }
      /** A label that answers to touches. Its controller "state", if it has one, is kept on the first page it has of "disabled", "down", "selected" and "up" that applies. */
      class UIButton extends Host.Platform.UI.UILabel {
        constructor();
        /** Makes this the radio button of a controller's page. */
        SelectsPage(controller: Host.Platform.UI.Controller, page: string): void;
        Mode: Host.Platform.UI.ButtonMode;
        /** The button's size while it is held. */
        PressScale: number;
        /** The address of a package sound to play on a click. */
        Sound: string | null;
        /** A click has changed Selected. */
        readonly OnChanged: Host.Platform.UI.UIEventListener;
        /** A disabled button still covers what lies behind it, but cannot be clicked. */
        Enabled: boolean;
        Selected: boolean;
      }
      /** An object that holds other objects; later children are in front. */
      class UIComponent extends Host.Platform.UI.UIObject {
        GetController(name: string): Host.Platform.UI.Controller | null;
        GetTransition(name: string): Host.Platform.UI.Transition | null;
        AddChild(child: Host.Platform.UI.UIObject): Host.Platform.UI.UIObject;
        /** The index yields to the siblings' sorting orders. */
        AddChildAt(child: Host.Platform.UI.UIObject, index: number): Host.Platform.UI.UIObject;
        RemoveChild(child: Host.Platform.UI.UIObject, dispose?: boolean): void;
        RemoveChildAt(index: number, dispose?: boolean): void;
        RemoveChildren(dispose?: boolean): void;
        GetChildAt(index: number): Host.Platform.UI.UIObject;
        GetChildIndex(child: Host.Platform.UI.UIObject): number;
        /** The child of that name, looking into groups too; null when there is none. */
        GetChild(name: string): Host.Platform.UI.UIObject | null;
        /** Follows names joined by "/" or "."; null when one is missing. */
        GetChildByPath(path: string): Host.Platform.UI.UIObject | null;
        SetLayout(kind: Host.Platform.UI.LayoutKind, gapX?: number, gapY?: number, align?: Host.Platform.UI.Align): void;
        EnableScrolling(axes: Host.Platform.UI.ScrollAxes): Host.Platform.UI.ScrollPane;
        /** Lays out what has changed now; the stage does so anyway before it draws. */
        EnsureLayout(): void;
        constructor();
        readonly ChildCount: number;
        /** Whether the component's whole area takes touches, and not only its children. */
        Opaque: boolean;
        /** Cuts off what lies outside the component, along the screen's axes. Scrolling implies it. */
        Clip: boolean;
        /** Null unless the component scrolls. */
        readonly ScrollPane: Host.Platform.UI.ScrollPane | null;
        /** Adds a white surface of that size, flipped upside down for native code that draws into its texture, and answers the texture's native handle. The texture goes when nothing shows it any more. */
        AddWXOpen(width: number, height: number): number;
      }
      /** What a handler is told. The instance is reused, so keep its values and not the event. */
      class UIEvent extends Host.System.Object {
        StopPropagation(): void;
        /** Has this touch's moves and its end sent to the sender, wherever the finger goes. */
        CaptureTouch(): void;
        /** The object the event began at. */
        readonly Target: Host.Platform.UI.UIObject | null;
        /** The object whose listener is running: the target, one of its ancestors or a captor. */
        readonly Sender: Host.Platform.UI.UIObject | null;
        /** The address of a clicked link, or the clicked item of a list. */
        readonly Data: any;
        /** In stage pixels, y downward. */
        readonly Position: Host.Platform.Vector2;
        readonly X: number;
        readonly Y: number;
        readonly TouchId: number;
        /** Notches of the mouse wheel, positive towards the user. */
        readonly WheelDelta: number;
        ToUIGame(): Host.Platform.Vector2;
        protected constructor();
      }
      /** Owns listeners by event name, each made when it is first asked for. */
      class UIEventDispatcher extends Host.System.Object {
        RemoveAllHandlers(): void;
        protected constructor();
      }
      /** The handlers of one event. A handler that throws is logged and the others still run. */
      class UIEventListener extends Host.System.Object {
        /** Adding a handler that is already there does nothing. */
        Add(handler: ((obj: Host.Platform.UI.UIEvent) => void)): void;
        Remove(handler: ((obj: Host.Platform.UI.UIEvent) => void)): void;
        /** Makes this the only handler. */
        Set(handler: ((obj: Host.Platform.UI.UIEvent) => void)): void;
        Clear(): void;
        readonly Name: string;
        readonly IsEmpty: boolean;
        protected constructor();
      }
      /** An engine font under the name that text fields ask for it by. */
      class UIFont extends Host.System.Object {
        constructor(name: string, font: Host.Platform.Font);
        readonly Name: string;
        readonly Font: Host.Platform.Font;
      }
      /** A filled shape with an optional line inside its edge. It takes touches even where it is transparent. */
      class UIGraph extends Host.Platform.UI.UIObject {
        constructor();
        DrawRect(width: number, height: number, lineWidth: number, lineColor: Host.Platform.Color, color: Host.Platform.Color): void;
        Shape: Host.Platform.UI.GraphShape;
        Color: Host.Platform.Color;
        LineColor: Host.Platform.Color;
        LineWidth: number;
        CornerRadius: number;
        /** The corners of a polygon, in the graph's coordinates. */
        get Points(): HostArray<Host.Platform.Vector2>;
        set Points(value: ArrayLike<Host.Platform.Vector2>);
        /** Stretched over the graph's area and cut to its shape. */
        Texture: Host.Platform.UI.UITexture | null;
        TweenColorEx(color: Host.Platform.Color, duration: number): Host.Platform.UI.UITweener;
      }
      /** The mesh, texture and material of a display object that draws something. */
      class UIGraphics extends Host.System.Object {
        SetMeshDirty(): void;
        /** In the object's transform space: UI pixels, y upward. */
        readonly Mesh: Host.Platform.Mesh;
        /** Null is the default material. */
        Material: Host.Platform.Material | null;
        /** Called each time the mesh has been made anew. */
        MeshUpdated: ((obj: Host.Platform.UI.UIGraphics) => void) | null;
        /** The graphics count as one of the texture's users. */
        readonly Texture: Host.Platform.UI.UITexture | null;
        protected constructor();
      }
      /** Objects that move, fade and hide together, and are still found by name from the component around them. A group with a layout is as long as its members. */
      class UIGroup extends Host.Platform.UI.UIComponent {
        constructor();
      }
      /** A picture that is stretched, sliced into nine or tiled to its size. It takes no touches. */
      class UIImage extends Host.Platform.UI.UIObject {
        constructor();
        /** An image has its texture's size until it is given another. */
        Texture: Host.Platform.UI.UITexture | null;
        /** The address of a package image. Setting it shows that image, with its way of stretching. */
        Url: string | null;
        Color: Host.Platform.Color;
        FlipX: boolean;
        FlipY: boolean;
        /** The middle cell of the nine, in the texture's pixels; the corners around it keep their size. */
        Scale9Grid: Host.Platform.Rect | null;
        /** One bit for each of the nine cells, row by row from the top left, that repeats instead of stretching. */
        TileGridIndice: number;
        /** Repeats the whole texture. */
        Tiled: boolean;
        /** Towards an opaque colour given in 0 to 255, whatever the image's alpha is now. */
        TweenColorEx(r: number, g: number, b: number, duration: number, callback?: Host.System.Action | null): Host.Platform.UI.UITweener;
        /** Keeps the current alpha. */
        SetColor(r: number, g: number, b: number): void;
        SetColor(r: number, g: number, b: number, a: number): void;
      }
      /** A component that offers its text field "title" and its loader "icon" as properties of its own. */
      class UILabel extends Host.Platform.UI.UIComponent {
        constructor();
        Title: string;
        Icon: string | null;
      }
      /** Lines up items made from one package item, and keeps the ones it no longer shows for later. */
      class UIList extends Host.Platform.UI.UIComponent {
        constructor();
        AddItem(): Host.Platform.UI.UIObject;
        RemoveItemAt(index: number): void;
        ScrollToView(index: number, animated?: boolean): void;
        /** The address of the package item that the items are made from. */
        ItemUrl: string | null;
        /** Fills in the item at an index; called for every item when ItemCount is set. */
        ItemRenderer: ((arg1: number, arg2: Host.Platform.UI.UIObject) => void) | null;
        /** The event's data is the item. */
        readonly OnClickItem: Host.Platform.UI.UIEventListener;
        ItemCount: number;
        /** The first selected button among the items, or −1. Setting it deselects the others. */
        SelectedIndex: number;
      }
      /** Shows a picture or a component given by its address. */
      class UILoader extends Host.Platform.UI.UILoaderBase {
        constructor();
        /** The image that draws the picture. */
        readonly Image: Host.Platform.UI.UIImage;
        readonly Component: Host.Platform.UI.UIComponent | null;
        Color: Host.Platform.Color;
        /** Setting it shows that texture in place of whatever the address named. */
        Texture: Host.Platform.UI.UITexture | null;
        /** An address that starts with "http://" or "https://" goes through the remote image cache and leaves the loader's own address alone; any other becomes the loader's address. */
        Load(url: string): void;
      }
      /** Shows a skeleton given by its address. */
      class UILoader3D extends Host.Platform.UI.UILoaderBase {
        constructor();
        Play(anim: string): void;
        SetAnimation(trackIndex: number, anim: string, loop: boolean): void;
        SetupPose(): void;
        /** Shows a skeleton that belongs to no package; see SetSkeleton. */
        SetSpineWithItem(asset: Host.Platform.Skeletal.SkeletonData, width: number, height: number, anchor: Host.Platform.Vector2): void;
        /** Keeps the skeleton opaque whatever the UI's alpha. */
        SetFadeOut(enable: boolean): void;
        /** Sets the clip region of the replacement materials, those to come included. */
        SetClip(clipPosition: number, clipDistance: number): void;
        readonly Content: Host.Platform.UI.UIWrapper;
        /** Null while no skeleton is shown. */
        readonly SkeletonAnimation: Host.Platform.Skeletal.SkeletonAnimation | null;
        /** Called with each material that MaterialOverride puts in place. */
        OnMaterialOverride: ((obj: Host.Platform.Material) => void) | null;
        AnimationName: string | null;
        Loop: boolean;
        SkinName: string | null;
        /** Scales the skeleton about its origin. */
        Zoom: number;
        /** Makes the handler the only one that hears the loader's animations complete. */
        SetComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void)): void;
        AddComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void)): void;
        RemoveComplete(handler: ((obj: Host.Platform.Skeletal.TrackEntry) => void)): void;
        SetSpineEx(asset: Host.Platform.Skeletal.SkeletonData): void;
      }
      /** Shows what an address names: a package item or, through a subclass, something external. */
      class UILoaderBase extends Host.Platform.UI.UIComponent {
        /** Places the content anew, after its size has changed. */
        UpdateLayout(): void;
        /** Setting the address that is already shown, or on its way, does nothing. */
        Url: string | null;
        /** The address could not be shown; the loader shows its error sign instead. */
        readonly HasFailed: boolean;
        Fit: Host.Platform.UI.LoaderFit;
        AlignX: Host.Platform.UI.Align;
        AlignY: Host.Platform.UI.Align;
        /** The item shown. If it belongs to a package, the loader is one of that package's users. */
        readonly ContentItem: Host.Platform.UI.PackageItem | null;
        protected constructor();
      }
      /** Anything in the UI tree. It lives until it, or an ancestor, is disposed. */
      class UIObject extends Host.Platform.UI.UIEventDispatcher {
        constructor();
        RemoveFromParent(): void;
        /** Whether the other object is this one or lies somewhere inside it. */
        Contains(other: Host.Platform.UI.UIObject | null): boolean;
        Dispose(): void;
        ToString(): string;
        SetPosition(x: number, y: number): void;
        SetSize(width: number, height: number): void;
        SetScale(x: number, y: number): void;
        SetPivot(x: number, y: number, asOrigin?: boolean): void;
        /** Keeps the object in the middle of its parent; before it has one, of the root. */
        Center(): void;
        /** Keeps the object as large as its parent; before it has one, as the root. */
        FillParent(): void;
        /** From this object's coordinates, which begin at its top-left corner, to stage pixels. */
        LocalToGlobal(point: Host.Platform.Vector2): Host.Platform.Vector2;
        /** From stage pixels to this object's coordinates; zero while the object is scaled to nothing. */
        GlobalToLocal(point: Host.Platform.Vector2): Host.Platform.Vector2;
        /** From this object's coordinates to another's. */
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
        /** Free for the object's user. */
        Data: any;
        readonly DisplayObject: Host.Platform.UI.DisplayObject;
        readonly Parent: Host.Platform.UI.UIComponent | null;
        readonly IsDisposed: boolean;
        /** The item this was made from. It stands for one user of the package, given back on disposal. */
        readonly PackageItem: Host.Platform.UI.PackageItem | null;
        Alpha: number;
        /** When false, touches pass through this object and everything in it. */
        Touchable: boolean;
        Visible: boolean;
        /** Visible, and not hidden by the page of a controller. */
        readonly IsShown: boolean;
        /** Siblings of a higher order stay in front. For a child of the root it is also the sorting order of its renderers, which places it among the world objects that the UI camera sees. */
        SortingOrder: number;
        readonly OnStage: boolean;
        /** Bubbles. Follows the end of a touch that stayed where it began, unless its click was cancelled. */
        readonly OnClick: Host.Platform.UI.UIEventListener;
        /** Bubbles from the object that was hit. */
        readonly OnTouchBegin: Host.Platform.UI.UIEventListener;
        /** Reaches only the objects that have captured the touch. */
        readonly OnTouchMove: Host.Platform.UI.UIEventListener;
        /** Bubbles from the object the touch began on, and reaches every captor. */
        readonly OnTouchEnd: Host.Platform.UI.UIEventListener;
        /** Bubbles from the object under the pointer. */
        readonly OnMouseWheel: Host.Platform.UI.UIEventListener;
        readonly OnAddedToStage: Host.Platform.UI.UIEventListener;
        readonly OnRemovedFromStage: Host.Platform.UI.UIEventListener;
        readonly OnSizeChanged: Host.Platform.UI.UIEventListener;
        Position: Host.Platform.Vector2;
        X: number;
        Y: number;
        /** Shifts the object from where its position, its anchors or a layout put it; made for animation. */
        Offset: Host.Platform.Vector2;
        Size: Host.Platform.Vector2;
        Width: number;
        Height: number;
        Scale: Host.Platform.Vector2;
        ScaleX: number;
        ScaleY: number;
        /** Degrees, clockwise. */
        Rotation: number;
        /** What the object scales and turns about, as a share of its size. */
        Pivot: Host.Platform.Vector2;
        PivotX: number;
        PivotY: number;
        /** Makes Position the place of the pivot instead of the top-left corner. */
        PivotAsOrigin: boolean;
        AnchorX: Host.Platform.UI.Anchor;
        AnchorY: Host.Platform.UI.Anchor;
        ToUIGame(): Host.Platform.Vector2;
        /** The offset is UI pixels, y downward, from the corner or, with containSize, the centre. */
        ToUIGame(offsetX: number, offsetY: number, containSize: boolean): Host.Platform.Vector2;
        ToUIGame(usePivot: boolean): Host.Platform.Vector2;
        /** The object's centre in stage coordinates. */
        CenterLocalToGlobal(): Host.Platform.Vector2;
        /** The object's top-left corner in UI root coordinates. */
        ToGRoot(): Host.Platform.Vector2;
        CenterToGRoot(): Host.Platform.Vector2;
        UIGameToUILocal(position: Host.Platform.Vector2): Host.Platform.Vector2;
        /** The object's centre in UI root coordinates. */
        ToUIRoot(): Host.Platform.Vector2;
        ToUILocal(worldPos: Host.Platform.Vector3): Host.Platform.Vector2;
        ToGameGlobal(): Host.Platform.Vector2;
        /** The world point under a point that lies x and y UI pixels from the object's centre. */
        ToGameGlobal(x: number, y: number): Host.Platform.Vector2;
        ToGameLocal(transform: Host.Platform.Transform): Host.Platform.Vector2;
        ToGameGlobalRect(): Host.Platform.Rect;
        TweenWidth(endValue: number, duration: number): Host.Platform.UI.UITweener;
        TweenResizeEx(width: number, height: number, duration: number, callback?: Host.System.Action | null, progress?: ((arg1: number, arg2: number) => void) | null): Host.Platform.UI.UITweener;
        /** A tween of nothing, to wait on the UI's clock. */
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
      /** Decides which classes stand for loaders and for particular package items. */
      class UIObjectFactory extends Host.System.Object {
        /** Has the item at a "ui://" address built as the given class, whether or not its package is there yet. */
        static SetItemClass(url: string, create: (() => Host.Platform.UI.UIComponent)): void;
        static NewLoader(): Host.Platform.UI.UILoader;
        static NewLoader3D(): Host.Platform.UI.UILoader3D;
        protected constructor();
      }
      /** Components with their images, sounds and skeletons, built from one descriptor. */
      class UIPackage extends Host.System.Object {
        static readonly UrlPrefix: string;
        /** Adds a package that ships with the program, by the key of its package file. */
        static AddBuiltin(key: string): Host.Platform.UI.UIPackage;
        /** Disposes the package at once, whoever uses it. An unknown name is ignored. */
        static RemovePackage(name: string): void;
        static GetByName(name: string): Host.Platform.UI.UIPackage | null;
        static GetById(id: string): Host.Platform.UI.UIPackage | null;
        /** The item at "ui://package/item", or null. */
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
      /** Shows a package's component over the whole screen for as long as its scene object lives. It stands beside the game's root, so it takes touches when that does not. */
      class UIPanel extends Host.Platform.Component {
        /** The key of a built-in package's file, such as "Loading/Loading", or the name of a loaded package. */
        Package: string;
        Component: string;
        constructor();
        /** Made on first use, and at the latest when the panel starts. */
        readonly UI: Host.Platform.UI.UIComponent;
        /** The root that the component hangs under. */
        readonly Container: Host.Platform.UI.UIRoot;
        /** Among the other panels and the children of the game's root. */
        SortingOrder: number;
      }
      /** Shows a value from 0 to Max by the width of its child "bar", which is laid out as full. */
      class UIProgressBar extends Host.Platform.UI.UIComponent {
        TweenValue(to: number, duration: number): Host.Platform.UI.UITweener;
        constructor();
        /** Setting it ends a running TweenValue. */
        Value: number;
        Max: number;
        TitleFormat: Host.Platform.UI.ProgressTitle;
      }
      /** Text with tags for weight, colour, size, underlines and links. */
      class UIRichTextField extends Host.Platform.UI.UITextField {
        constructor();
        /** The address of the link at a point of the field, or null. */
        LinkAt(point: Host.Platform.Vector2): string | null;
        /** The event's data is the link's address. The field's own click follows. */
        readonly OnClickLink: Host.Platform.UI.UIEventListener;
      }
      /** A component that covers the screen and is scaled so that its children are laid out in design pixels. */
      class UIRoot extends Host.Platform.UI.UIComponent {
        /** Sets the scale of every root. It follows the screen from then on. */
        SetContentScale(designWidth: number, designHeight: number, match?: Host.Platform.UI.ScreenMatch): void;
        /** The root of the game's UI. Each UIPanel has another of its own. */
        static readonly Instance: Host.Platform.UI.UIRoot;
        /** Stage pixels to a UI pixel. */
        readonly ContentScale: number;
        protected constructor();
      }
      /** What the latest creation from a package took. */
      class UIStats extends Host.System.Object {
        static LatestObjectCreation: number;
        static LatestGraphicsCreation: number;
        protected constructor();
      }
      /** Text in one style. It takes no touches unless made touchable. */
      class UITextField extends Host.Platform.UI.UIObject {
        constructor();
        /** Shows the value wherever the text says {name}. */
        SetVariable(name: string, value: string): void;
        /** May name variables in braces; see SetVariable. */
        Text: string;
        /** A name registered with the FontManager; any other gives the default font. */
        Font: string | null;
        FontSize: number;
        Color: Host.Platform.Color;
        Bold: boolean;
        LineSpacing: number;
        LetterSpacing: number;
        Overflow: Host.Platform.UI.TextOverflow;
        AlignX: Host.Platform.UI.Align;
        AlignY: Host.Platform.UI.Align;
        /** The width of a line around the characters. */
        Outline: number;
        OutlineColor: Host.Platform.Color;
        /** How far the shadow lies from the text; zero for none. */
        Shadow: Host.Platform.Vector2;
        ShadowColor: Host.Platform.Color;
        /** The text as it reads: variables filled in, without tags, before any ellipsis. */
        readonly ShownText: string;
        readonly TextSize: Host.Platform.Vector2;
        readonly LineCount: number;
        /** Keeps the current alpha. */
        SetColor(r: number, g: number, b: number): void;
        SetColor(r: number, g: number, b: number, a: number): void;
      }
      /** A picture for the UI: a root over an engine texture, or a region of a root such as an atlas. */
      class UITexture extends Host.System.Object {
        constructor(texture: Host.Platform.Texture);
        constructor(root: Host.Platform.UI.UITexture, region: Host.Platform.Rect, size: Host.Platform.Vector2);
        Reload(texture: Host.Platform.Texture): void;
        /** Counts a user that is no image or graph; those count themselves. */
        AddRef(): void;
        ReleaseRef(): void;
        Dispose(): void;
        readonly Root: Host.Platform.UI.UITexture;
        /** Null once the root has been disposed. */
        readonly NativeTexture: Host.Platform.Texture | null;
        /** In the native texture's pixels from its top left. */
        readonly Region: Host.Platform.Rect;
        /** The full size, in UI pixels. */
        readonly Size: Host.Platform.Vector2;
        readonly Width: number;
        readonly Height: number;
        readonly UvRect: Host.Platform.Rect;
        DestroyMethod: Host.Platform.UI.DestroyMethod;
        /** The last image or graph that showed this texture has let go of it. */
        add_OnRelease(handler: ((obj: Host.Platform.UI.UITexture) => void) | null): void;
        /** The last image or graph that showed this texture has let go of it. */
        remove_OnRelease(handler: ((obj: Host.Platform.UI.UITexture) => void) | null): void;
        add_onSizeChanged(handler: ((obj: Host.Platform.UI.UITexture) => void) | null): void;
        remove_onSizeChanged(handler: ((obj: Host.Platform.UI.UITexture) => void) | null): void;
      }
      /** Calls that wait for the UI's next update. */
      class UITimers extends Host.System.Object {
        static CallLater(callback: Host.System.Action): void;
        protected constructor();
      }
      /** A finger, or the held mouse button, as the stage tracks it. Instances are reused. */
      class UITouch extends Host.System.Object {
        static readonly None: number;
        CancelClick(): void;
        readonly Id: number;
        /** In stage pixels, y downward. */
        readonly Position: Host.Platform.Vector2;
        readonly Start: Host.Platform.Vector2;
        /** Stage pixels a second. */
        readonly Velocity: Host.Platform.Vector2;
        /** What the touch began on; the stage when that was nothing. */
        readonly Target: Host.Platform.UI.UIObject;
        readonly IsClickCancelled: boolean;
        protected constructor();
      }
      /** Starts and stops the UI's tweens. The target may be null; write puts each new value in its place. */
      class UITween extends Host.System.Object {
        static To(target: any, from: number, to: number, duration: number, write?: ((obj: Host.Platform.UI.UITweener) => void) | null): Host.Platform.UI.UITweener;
        static To(target: any, from: Host.Platform.Vector2, to: Host.Platform.Vector2, duration: number, write?: ((obj: Host.Platform.UI.UITweener) => void) | null): Host.Platform.UI.UITweener;
        static To(target: any, from: Host.Platform.Color, to: Host.Platform.Color, duration: number, write?: ((obj: Host.Platform.UI.UITweener) => void) | null): Host.Platform.UI.UITweener;
        static IsTweening(target: any): boolean;
        static Kill(target: any, complete?: boolean): void;
        protected constructor();
      }
      /** A running tween of up to four numbers. It first moves in the next frame, so it can be set up until then. */
      class UITweener extends Host.System.Object {
        SetEase(ease: Host.Platform.Ease): Host.Platform.UI.UITweener;
        SetDelay(seconds: number): Host.Platform.UI.UITweener;
        /** Runs that many times in all; −1 never ends. */
        SetCycles(cycles: number, yoyo?: boolean): Host.Platform.UI.UITweener;
        SetUnscaledTime(unscaled?: boolean): Host.Platform.UI.UITweener;
        SetPaused(paused: boolean): Host.Platform.UI.UITweener;
        /** Runs after each new value has been written. Replaces an earlier callback. */
        OnUpdate(callback: ((obj: Host.Platform.UI.UITweener) => void) | null): Host.Platform.UI.UITweener;
        /** Replaces an earlier callback. */
        OnComplete(callback: Host.System.Action | null): Host.Platform.UI.UITweener;
        /** Ends the tween where it is or, with complete, at its end with its callback. */
        Kill(complete?: boolean): void;
        /** What the tween is found by; a disposed UI object ends its tweens without a callback. */
        readonly Target: any;
        readonly IsAlive: boolean;
        readonly Value: number;
        readonly Value2: Host.Platform.Vector2;
        readonly Value4: Host.Platform.Vector4;
        readonly Color: Host.Platform.Color;
        protected constructor();
      }
      /** Draws a world object at this place of the UI, a hundred UI pixels to its unit, and owns it meanwhile. */
      class UIWrapper extends Host.Platform.UI.UIObject {
        constructor();
        /** Moves to the UI layer, keeping its local values. Setting another destroys the one before. */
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
    /** A cell or a size on a flat grid. */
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
    /** A cell of a grid with depth. */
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
    /** An animated picture, WebP or GIF, decoded whole: its frames as texture pixels, premultiplied with the bottom row first, and the time each is shown. A still picture is a clip of one frame. */
    class VideoClip extends Host.Platform.EngineObject {
      /** The frame shown at a time between 0 and Length. */
      FrameAt(time: number): number;
      /** When a frame is first shown, in seconds. */
      StartOf(frame: number): number;
      readonly Width: number;
      readonly Height: number;
      readonly FrameCount: number;
      /** Seconds from the first frame to the end of the last. */
      readonly Length: number;
      protected constructor();
    }
    /** Plays a clip into its render texture, and shows the frame of the moment as Texture too. Time runs with the scaled game clock, times PlaybackSpeed. */
    class VideoPlayer extends Host.Platform.Component {
      PlayOnAwake: boolean;
      /** Starts again at the end; otherwise it stops on the last frame. */
      IsLooping: boolean;
      PlaybackSpeed: number;
      /** Plays on from the frame of the moment, or from the first one once a clip that does not loop has ended. */
      Play(): void;
      Pause(): void;
      /** Stops and goes back to the first frame. */
      Stop(): void;
      constructor();
      /** Setting one starts it from its first frame. */
      Clip: Host.Platform.VideoClip | null;
      /** Where the frames go, stretched to its size; null shows them only as Texture. */
      TargetTexture: Host.Platform.RenderTexture | null;
      /** The frame of the moment; null without a clip. */
      readonly Texture: Host.Platform.Texture2D | null;
      readonly IsPlaying: boolean;
      readonly IsPaused: boolean;
      /** Seconds into the clip. Setting it seeks, and shows that frame at once, playing or not. */
      Time: number;
      readonly Frame: number;
      readonly FrameCount: number;
      readonly Length: number;
      readonly Width: number;
      readonly Height: number;
      /** Raised each time the end of the clip is reached, looping or not. */
      add_LoopPointReached(handler: ((obj: Host.Platform.VideoPlayer) => void) | null): void;
      /** Raised each time the end of the clip is reached, looping or not. */
      remove_LoopPointReached(handler: ((obj: Host.Platform.VideoPlayer) => void) | null): void;
      /** Adds a white rectangle of that size to the root, showing what the player plays. */
      AddVideoComponent(root: Host.Platform.UI.UIComponent, width: number, height: number): void;
    }
    /** What a clip does when its time passes its end. */
    enum WrapMode { Default = 0, Once = 1, Loop = 2, PingPong = 3, ClampForever = 4 }
  }
  /** Redraws its camera's picture through a ripple shader, with up to three waves that spread from the middle of the screen. The scripts load the shader, add the component and call OnLoad before its first frame. */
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
  /** The ids of the two sorting layers that the board's icons move between. */
  class SortLayerConfig extends Host.System.Object {
    static readonly GridIcon: number;
    static readonly Grid: number;
    protected constructor();
  }
  namespace System {
    type Action = () => void;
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
        /** A copy that keeps the element type of a list, so that it fits where an array is asked for. */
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
