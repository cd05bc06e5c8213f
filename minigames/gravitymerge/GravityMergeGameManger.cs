using Ozmar;
using Platform.Bundles;

namespace Game;

/// <summary>
/// One gravity-merge session, made and driven by the scripts: it loads the level and the pieces, counts the live
/// pieces and reports through the configuration's callbacks. A finished session is not reused.
/// </summary>
public sealed class GravityMergeGameManger
{
    /// <summary>Pixels from the screen's sides within which new pieces never appear.</summary>
    private const float BornMargin = 0.1f;
    private const string PieceParent = "LevelObject";

    [HostOnly] public GravityMergeGameScene? levelScene;

    /// <summary>The level object first, then every piece that has arrived.</summary>
    [HostOnly] public readonly List<SceneObject> bornObjectList = [];

    /// <summary>One for each instantiation started; giving one back destroys its object.</summary>
    [HostOnly] public readonly List<OperationHandle> handles = [];

    [HostOnly] public readonly GravityMergeLevelConfig levelConfig;
    [HostOnly] public int currentBornObjectCount;
    [HostOnly] public SimulationMode2D originalSimulationMode;

    private bool _isStarted;
    private bool _isEnded;

    public GravityMergeGameManger(GravityMergeLevelConfig levelConfig) => this.levelConfig = levelConfig;

    /// <summary>Steps the physics in the fixed step and loads the level; its arrival calls the start callback.</summary>
    public void StartGame(string levelScenePath)
    {
        originalSimulationMode = Physics2D.SimulationMode;
        Physics2D.SimulationMode = SimulationMode2D.FixedStep;
        _isStarted = true;

        var handle = AssetSystem.Instantiate(levelScenePath);
        handles.Add(handle);
        handle.Completed += _ =>
        {
            if (_isEnded || Arrived(handle, "level") is not { } level)
                return;

            levelScene = level.GetComponent<GravityMergeGameScene>()
                ?? throw new OzmarException($"关卡 {levelScenePath} 上没有 GravityMergeGameScene");
            levelScene.bottomObjectY = levelConfig.bottomObjectY;
            levelScene.init();
            bornObjectList.Add(level);
            levelConfig.startBornAction?.Invoke();
        };
    }

    /// <summary>Drops a new piece of the template from a random point of the box's top edge.</summary>
    public void BornNewObject(string prefabName)
    {
        if (_isEnded)
            throw new OzmarException($"BornNewObject(\"{prefabName}\")：这局重力合成已经 EndGame，不能再放入新的物体");
        if (levelScene is null)
            throw new OzmarException($"BornNewObject(\"{prefabName}\")：关卡还没有加载完成，请在 startBornAction 之后再放入物体");

        var point = GetRandomTopEdgePoint(BornMargin);
        var parent = levelScene.Transform.Find(PieceParent);
        var handle = AssetSystem.Instantiate(prefabName, point with { Z = 0 }, Quaternion.Identity, parent);
        handles.Add(handle);
        handle.Completed += _ =>
        {
            if (bornObjectList.Count == 0 || Arrived(handle, "piece") is not { } piece)
                return;

            bornObjectList.Add(piece);
            piece.GetComponent<GravityMergePrefabLogic>()?.InitializeSprites(RemoveBornObject,
                levelConfig.progressAddAction);
            currentBornObjectCount++;
        };
    }

    /// <summary>
    /// A point of the box's top edge, x at least <paramref name="margin"/> screen pixels from its sides; z is 0. At the
    /// design's shape, and before the level has arrived, that is the top edge of the screen.
    /// </summary>
    public Vector3 GetRandomTopEdgePoint(float margin)
    {
        var camera = Camera.Main ?? throw new OzmarException("找不到主相机!");
        var (left, right, top) = (0f, (float)Screen.Width, (float)Screen.Height);
        if (levelScene?.Box is { } box)
        {
            var topLeft = camera.WorldToScreenPoint(new(box.X, box.YMax, 0));
            (left, right, top) = (topLeft.X, camera.WorldToScreenPoint(new(box.XMax, box.YMax, 0)).X, topLeft.Y);
        }

        var x = RandomNumbers.Range(left + margin, right - margin);
        return camera.ScreenToWorldPoint(new(x, top, 0)) with { Z = 0 };
    }

    /// <summary>One live piece fewer; the last one ends the game.</summary>
    public void RemoveBornObject()
    {
        currentBornObjectCount--;
        if (currentBornObjectCount == 0)
            levelConfig.gameOverAction?.Invoke();
    }

    /// <summary>Destroys the level and every piece, and puts the physics back as it was before the start.</summary>
    public void EndGame()
    {
        foreach (var handle in handles)
        {
            if (handle.IsValid)
                handle.Release();
        }
        handles.Clear();

        foreach (var made in bornObjectList)
            EngineObject.Destroy(made);
        bornObjectList.Clear();

        if (_isStarted && !_isEnded)
            Physics2D.SimulationMode = originalSimulationMode;
        _isEnded = true;
    }

    /// <summary>The object that an instantiation made; a failure is logged, and gives nothing.</summary>
    private static SceneObject? Arrived(OperationHandle handle, string what)
    {
        if (handle.Status == OperationStatus.Succeeded && handle.Result is SceneObject made)
            return made;

        Debugger.LogError($"The gravity-merge {what} could not be made: {handle.Error}");
        return null;
    }
}
