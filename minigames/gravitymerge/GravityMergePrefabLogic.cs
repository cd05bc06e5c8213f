using Game;
using Ozmar;

/// <summary>
/// One falling piece: the pictures of its stages, and the rule by which a second piece of its kind merges into it.
/// Pieces of one kind come from one template, so they share its name.
/// </summary>
public sealed class GravityMergePrefabLogic : Component
{
    /// <summary>The stage pictures in order, set on the template.</summary>
    public Sprite?[]? spriteRenderer;

    public int currentSpriteIndex;
    public Action? RemoveBornObject;
    public Action? progressAddAction;

    private SpriteRenderer? Renderer => GetComponent<SpriteRenderer>();

    /// <summary>Starts the piece on its first stage, reporting its end through the session's callbacks.</summary>
    public void InitializeSprites(Action? removeBornObject, Action? progressAdd)
    {
        (RemoveBornObject, progressAddAction) = (removeBornObject, progressAdd);
        if (spriteRenderer is not { Length: > 0 })
        {
            Debugger.LogError("没有设置精灵渲染器！", this);
            return;
        }

        currentSpriteIndex = 0;
        Show(spriteRenderer[0]);
    }

    /// <summary>
    /// Merges the picked piece into this one when both are of one kind and stage: the picked one goes, and this one
    /// grows, or leaves the field as progress when it grows past its last stage.
    /// </summary>
    public bool SwitchToNextSprite(SceneObject holdingObject)
    {
        if (holdingObject == SceneObject || holdingObject.Name != SceneObject.Name)
            return false;
        if (holdingObject.GetComponent<GravityMergePrefabLogic>() is not { } picked
            || picked.currentSpriteIndex != currentSpriteIndex)
            return false;

        EngineObject.Destroy(holdingObject);
        RemoveBornObject?.Invoke();
        currentSpriteIndex++;
        if (currentSpriteIndex >= (spriteRenderer?.Length ?? 0))
        {
            RemoveBornObject?.Invoke();
            progressAddAction?.Invoke();
            EngineObject.Destroy(SceneObject);
        }
        else
            Show(spriteRenderer![currentSpriteIndex]);
        return true;
    }

    internal Sprite? Sprite => Renderer?.Sprite;

    internal void SetColor(Color color)
    {
        if (Renderer is { } renderer)
            renderer.Color = color;
    }

    private void Show(Sprite? sprite)
    {
        if (sprite is not null && Renderer is { } renderer)
            renderer.Sprite = sprite;
    }
}
