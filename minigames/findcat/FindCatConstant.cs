namespace FindCat.Scene;

/// <summary>Fixed measures of the find-the-cat view.</summary>
public static class FindCatConstant
{
    /// <summary>The scale of the scene's nodes, which the UI scale is measured against.</summary>
    public const float NodeScale = 1;

    /// <summary>World units added to a level's size when its least zoom is fitted to the screen.</summary>
    public static readonly Vector2 SceneSizeOffset = new(0, 3.5584f);
}
