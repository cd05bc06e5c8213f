using Ozmar;
using Ozmar.Scene;
using Platform.UI;

namespace Game;

/// <summary>
/// The scripts' way into find-the-cat: it owns the view and the input over the world camera, and one level at a
/// time, whose results come back through the click callback.
/// </summary>
public sealed class FindCatGameScene
{
    /// <summary>The package item that is built as the scene's input.</summary>
    private const string InputUrl = "ui://MiniGame/findcatSenceInput";

    private const float MoveTime = 0.5f;

    private readonly FindCatSceneView _view;
    private readonly SceneInputProcessor _processor;
    private readonly Camera _camera;
    private SceneObject? _levelObject;
    private FindCatLevelScene? _level;
    private Action<int, bool>? _onClick;

    /// <summary>For the scripts' own use.</summary>
    public bool IsPassClickStep;

    public FindCatGameScene(FindCatConfig config)
    {
        _camera = JsEngine.MainCamera;
        CurrentFindCatConfig = config;
        _view = new FindCatSceneView();
        _view.Init(new SceneCamera(_camera), config.FullScreenSize, config.BlockAdd, config.BlockDec, this);
        _processor = new SceneInputProcessor(_view);
        config.Input.Init(_processor, true, config.BlockAdd, config.BlockDec);
        config.Input.Show();
    }

    public FindCatConfig CurrentFindCatConfig { get; set; }

    public int TotalCatCount => Level.TotalCatCount;

    public int FoundCatCount => Level.FoundCatCount;

    public int LastHitCatType => (Level.LastHitCat ?? throw new OzmarException("还没有找到任何一只猫")).Type;

    private FindCatLevelScene Level => _level ?? throw new OzmarException("找猫猫还没有加载关卡");

    /// <summary>Has the input's package item built as a <see cref="FindCatSceneInput"/>.</summary>
    public static void InitScene() => UIObjectFactory.SetItemClass(InputUrl, () => new FindCatSceneInput());

    /// <summary>The callback hears the found count and whether the tap hit; it is required before a level loads.</summary>
    public void Init(Action<int, bool>? onClick) => _onClick = onClick;

    /// <summary>
    /// Makes a level from its template and shows it whole. A level loaded before stays until disposed; a template
    /// that is no level leaves nothing behind.
    /// </summary>
    public void Load(ObjectTemplate level)
    {
        var instance = level.Instantiate();
        if (instance.GetComponent<FindCatLevelScene>() is not { } loaded)
        {
            instance.DestroySelf();
            throw new OzmarException($"关卡 {level.Name} 上没有 FindCatLevelScene");
        }
        (_levelObject, _level) = (instance, loaded);
        _level.OnClick = _onClick;
        _level.OnLoadNextLevel = CurrentFindCatConfig.OnLoadNextLevel;
        _level.FindCatGameScene = this;
        _level.AddUpdateInvoke(Update);
        _view.SetView(_level.View, Vector2.Zero, 0.4f);
        _processor.FindCatLevel = _level;
    }

    /// <summary>Runs from the level's frame, so the camera's eased moves advance only while there is a level.</summary>
    public void Update(float dt) => _view.Update(dt);

    public void Dispose() => _levelObject?.DestroySelf();

    /// <summary>
    /// The level's frames drive the camera's moves, so a move that the current level takes with it is cut short, and
    /// its block ends with it. Taps reach no level until the next one loads.
    /// </summary>
    internal void OnLevelDestroyed(FindCatLevelScene level)
    {
        if (level != _level)
            return;
        _view.StopMove();
        (_level, _levelObject, _processor.FindCatLevel) = (null, null, null);
    }

    public void Reset() => _view.Show(Vector2.Zero, 0.5f);

    /// <summary>Marks the next hidden cat and glides there; false when none is left to hint.</summary>
    public bool MoveToFind()
    {
        if (!Level.TryFind(out var position))
            return false;
        _view.MoveToPos(position, _view.ViewScale, MoveTime, null, Ease.OutQuad);
        return true;
    }

    public void MoveAndFindCatNow()
    {
        if (Level.FindCatNow(out var target))
            _view.MoveToPos(target, _view.ViewScale, MoveTime, null, Ease.OutQuad);
    }

    public void ShakeCat() => Level.ShakeCats(5);

    public void SetChallengeCats(int[] catTypes) => Level.ChallengeCats = catTypes;

    /// <summary>Shows the picture of the first cat of a kind.</summary>
    public void SetUICat(GLoader loader, int catType)
    {
        var sprite = Level.GetCatSprite(catType) ?? throw new OzmarException($"这一关没有 {catType} 号猫咪");
        loader.Texture = new UITexture(sprite) { DestroyMethod = DestroyMethod.None };
    }

    public int GetCatCount(int type) => Level.GetCatCount(type);

    public string SaveData() => Level.Save();

    public bool LoadData(string json) => Level.Load(json);

    /// <summary>Wheel input in stage pixels, handed on to the input.</summary>
    public void OnWheel(float x, float y, float delta) => CurrentFindCatConfig.Input.OnWheel?.Invoke(x, y, delta);

    /// <summary>Accepted and not used.</summary>
    public void SetLevelData(Dictionary<int, int> levelData)
    {
    }
}
