using Ozmar;
using Ozmar.Scene;
using Platform.Tweening;

namespace Game;

/// <summary>
/// One find-the-cat level, on the root of its template: its cats, the hit test, the hints, the effects and the save.
/// Cats are searched in the order of <see cref="Cats"/>. Everything it makes is its child and dies with it.
/// </summary>
public sealed partial class FindCatLevelScene : Component
{
    [HostOnly]
    public const int StateHidden = 0;

    [HostOnly]
    public const int StateFound = 1;

    [HostOnly]
    public const int StateTip = 2;

    /// <summary>The version of the save format.</summary>
    [HostOnly]
    public const int Version = 2;

    public List<Sprite> foundSprites = [];
    public bool DisappearAfterHit;
    public FindCatSceneView.ViewInfo View;
    public Color CatColor = new(1, 0.59f, 0.08f, 1);
    public Transform? NextLevel;
    public ObjectTemplate? Wrong;
    public ObjectTemplate? FindTip;
    public ObjectTemplate? EffectCombo;
    public ObjectTemplate[] EffectsFound = [];
    public ObjectTemplate? EffectShake;
    public ObjectTemplate? EffectFoundText;

    /// <summary>Stays on a found cat that stays in the picture, at the lower right of its area; none shows nothing.</summary>
    [HostOnly]
    public ObjectTemplate? FoundMark;
    public float ComboTime = 1;

    /// <summary>The scripts reach them through <see cref="GetCats"/>.</summary>
    [HostOnly]
    public Cat[] Cats = [];

    public float SceneObjectDestroyTime = 0.2f;

    [HostOnly]
    public float EffectFoundDestroyTime = 4;

    public FindCatGameScene? FindCatGameScene;
    public int FoundCatCount;
    public Cat? LastHitCat;

    /// <summary>The kinds the player is asked to find; none or 0 lets every cat through.</summary>
    [HostOnly]
    public int[]? ChallengeCats;

    /// <summary>The found count and whether the tap hit, after every hit test and every forced find.</summary>
    public Action<int, bool>? OnClick;

    public Action? OnLoadNextLevel;

    /// <summary>Raised every frame with the frame's time.</summary>
    [HostOnly]
    public Action<float>? Updaters;

    private readonly List<(SceneObject Tip, Cat Cat)> _findTips = [];
    private readonly List<(SceneObject Mark, Cat Cat)> _foundMarks = [];
    private readonly Queue<(SceneObject Target, float Due)> _delayDestroyGos = new();
    private readonly Queue<(SceneObject Target, float Due)> _delayEffects = new();
    private readonly HitCombo _combo = new();

    public int TotalCatCount => Cats.Length;

    /// <summary>Finds the first cat not yet found whose area holds the world point; a tap elsewhere is a miss.</summary>
    public bool Hit(Vector2 position)
    {
        var onClick = RequireOnClick();
        foreach (var cat in Cats)
        {
            if (cat.State == StateFound || !PassesChallenge(cat) || !cat.Bounds.Contains(position))
                continue;
            if (cat.State == StateTip)
                RemoveTip(cat);
            Find(cat);
            OnHit(true, position, onClick);
            return true;
        }
        OnHit(false, position, onClick);
        return false;
    }

    /// <summary>Marks the first hidden cat that the challenge lets through, and gives its place.</summary>
    public bool TryFind(out Vector2 position)
    {
        foreach (var cat in Cats)
        {
            if (cat.State != StateHidden || !PassesChallenge(cat))
                continue;
            cat.State = StateTip;
            position = PictureOf(cat);
            AddTip(cat);
            return true;
        }
        position = Vector2.Zero;
        return false;
    }

    /// <summary>Finds the first cat not yet found, whatever the challenge; its hint marker stays.</summary>
    public bool FindCatNow(out Vector2 target)
    {
        foreach (var cat in Cats)
        {
            if (cat.State == StateFound)
                continue;
            var onClick = RequireOnClick();
            Find(cat);
            target = PictureOf(cat);
            OnHit(true, target, onClick);
            return true;
        }
        target = Vector2.Zero;
        return false;
    }

    /// <summary>Counts the cats not found of a kind, or of every kind for 0.</summary>
    public int GetCatCount(int type)
    {
        var count = 0;
        foreach (var cat in Cats)
        {
            if (cat.State != StateFound && (type == 0 || cat.Type == type))
                count++;
        }
        return count;
    }

    [HostOnly]
    public Sprite? GetCatSprite(int type) => Array.Find(Cats, cat => cat.Type == type)?.Renderer.Sprite;

    public Cat[] GetCats() => Cats;

    /// <summary>Every cat hidden again and every hint, found and miss mark gone; effects under way run out.</summary>
    public void ResetLevel()
    {
        FoundCatCount = 0;
        foreach (var cat in Cats)
        {
            // A fade of a cat found a moment ago would otherwise hide it again.
            Tween.StopAll(cat.Renderer);
            cat.Renderer.Color = Color.White;
            cat.State = StateHidden;
        }
        foreach (var (tip, _) in _findTips)
            EngineObject.Destroy(tip);
        _findTips.Clear();
        foreach (var (mark, _) in _foundMarks)
            EngineObject.Destroy(mark);
        _foundMarks.Clear();
        while (_delayDestroyGos.TryDequeue(out var mark))
            EngineObject.Destroy(mark.Target);
    }

    public void LoadNextLevel() => OnLoadNextLevel?.Invoke();

    public void AddUpdateInvoke(Action<float> action) => Updaters += action;

    protected override void Update()
    {
        var now = Time.Now;
        Updaters?.Invoke(Time.DeltaTime);
        DestroyIfDue(_delayDestroyGos, now);
        DestroyIfDue(_delayEffects, now);
        _combo.RemainTime -= Time.DeltaTime;
        if (_combo.RemainTime <= 0 && _combo.Count > 0)
            _combo.Count = 0;
    }

    protected override void OnDestroy()
    {
        while (_delayDestroyGos.TryDequeue(out var mark))
            EngineObject.Destroy(mark.Target);
        FindCatGameScene?.OnLevelDestroyed(this);
        Debugger.Log($"Destroy {SceneObject.Name}");
    }

    private static void DestroyIfDue(Queue<(SceneObject Target, float Due)> queue, float now)
    {
        if (queue.TryPeek(out var head) && now >= head.Due)
            EngineObject.Destroy(queue.Dequeue().Target);
    }

    private bool PassesChallenge(Cat cat) =>
        ChallengeCats is not { Length: > 0 } types || Array.IndexOf(types, 0) >= 0 || Array.IndexOf(types, cat.Type) >= 0;

    private static Vector2 PictureOf(Cat cat)
    {
        var position = cat.Renderer.Transform.Position;
        return new(position.X, position.Y);
    }

    private void Find(Cat cat)
    {
        cat.State = StateFound;
        Recolour(cat);
        FoundCatCount++;
        LastHitCat = cat;
        ShowFoundEffects(cat);
    }

    private void OnHit(bool isHit, Vector2 position, Action<int, bool> onClick)
    {
        if (isHit)
            _combo.RemainTime = ComboTime;
        else
        {
            if (Wrong is not null)
                _delayDestroyGos.Enqueue((Make(Wrong, new(position, 0), Transform), Time.Now + SceneObjectDestroyTime));
            _combo.Count = 0;
        }
        onClick(FoundCatCount, isHit);
    }

    /// <summary>Every find and every miss is told to the click callback, so none may happen without it.</summary>
    private Action<int, bool> RequireOnClick() => OnClick ??
        throw new OzmarException($"找猫猫关卡 {SceneObject.Name} 没有点击回调 OnClick：加载关卡前先调用 FindCatGameScene.Init");

    private void AddTip(Cat cat)
    {
        if (FindTip is not null)
            _findTips.Add((Make(FindTip, new(PictureOf(cat), 0), Transform), cat));
    }

    private void RemoveTip(Cat cat)
    {
        var index = _findTips.FindIndex(tip => tip.Cat == cat);
        if (index < 0)
            return;
        EngineObject.Destroy(_findTips[index].Tip);
        _findTips.RemoveAt(index);
    }

    private static SceneObject Make(ObjectTemplate template, Vector3 position, Transform parent) =>
        template.Instantiate(position, Quaternion.Identity, parent);
}
