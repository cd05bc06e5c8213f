using Ozmar.Scene;
using Platform.UI;

namespace Game;

/// <summary>Turns the scene input's gestures into moves of the view and its taps into hit tests of the level.</summary>
public sealed class SceneInputProcessor(FindCatSceneView view) : ISceneInputProcessor
{
    /// <summary>UI pixels at the top that never click: the top bar, and a little below it.</summary>
    private const float TopBand = 200;
    private const float PixelsToUnits = 0.01f;

    public FindCatLevelScene? FindCatLevel;

    public bool Valid => true;

    /// <summary>
    /// Screen pixels to world units at view scale 1, where a unit is 100 UI pixels, so the UI's scale to the screen
    /// enters; x is reversed so that the picture follows the finger, and the UI's y grows downward.
    /// </summary>
    public void Move(Vector2 delta)
    {
        var units = PixelsToUnits / UIRoot.Instance.ContentScale;
        view.Move(new(delta.X * -units, delta.Y * units));
    }

    public void TouchEnd() => view.CorrectView(0.1f);

    public void SetScaleCenter(Vector2 screenPosition) => view.SetScaleCenter(screenPosition);

    public void Scale(float delta) => view.Scale(delta);

    public void ScaleRate(float rate) => view.ScaleRate(rate);

    /// <summary>
    /// Answers true for every tap outside the top band, whether or not it found a cat. The band is measured in UI
    /// pixels, so that it covers the top bar and no more at whatever scale the UI is fitted to the screen.
    /// </summary>
    public bool TryClick(Vector2 screenPosition)
    {
        if (screenPosition.Y >= Screen.Height - TopBand * UIRoot.Instance.ContentScale)
            return false;
        var world = view.Camera.ScreenToWorldPoint(new(screenPosition, 0));
        FindCatLevel?.Hit(new(world.X, world.Y));
        return true;
    }
}
