namespace Ozmar;

/// <summary>Works out the scale at which a picture made for the design size fills a screen of another shape.</summary>
public static class UIHelper
{
    /// <summary>A screen whose aspect ratio is this close to the design's does not count as another shape.</summary>
    private const float AspectTolerance = 0.01f;

    /// <summary>The design size, turned to the screen's orientation and stretched to its aspect.</summary>
    public static Vector2 GetAdaptFullSize(float designWidth, float designHeight, bool fullIfWideScreen)
    {
        var isLandscape = Screen.Width > Screen.Height;
        var (width, height) = isLandscape == designWidth > designHeight
            ? (designWidth, designHeight)
            : (designHeight, designWidth);
        var designAspect = width / height;
        var screenAspect = (float)Screen.Width / Screen.Height;

        var widened = new Vector2(height * screenAspect, height);
        var heightened = new Vector2(width, width / screenAspect);
        var isElongated = (isLandscape ? designAspect - screenAspect : screenAspect - designAspect) <= AspectTolerance;
        if (isElongated)
            return isLandscape ? widened : heightened;
        if (fullIfWideScreen)
            return isLandscape ? heightened : widened;
        return new(width, height);
    }

    public static float GetFullScreenScale(float designWidth, float designHeight, float width, float height)
    {
        var full = GetAdaptFullSize(designWidth, designHeight, true);
        return MathF.Max(full.X / width, full.Y / height);
    }

    /// <summary>Enlarges a picture of the given size until it covers the screen; it never shrinks one.</summary>
    public static void FullScreen(
        this Transform transform, float designWidth, float designHeight, float width, float height)
    {
        var scale = GetFullScreenScale(designWidth, designHeight, width, height);
        if (scale > 1)
            transform.LocalScale = new(scale, scale, 1);
    }
}
