namespace Platform.UI;

/// <summary>Which sides of the design size the screen is made to match.</summary>
public enum ScreenMatch
{
    /// <summary>Whichever of the two leaves the whole design on the screen.</summary>
    Fit,
    Width,
    Height,
}

/// <summary>
/// A component that covers the screen and is scaled so that its children are laid out in design pixels.
/// </summary>
public sealed class UIRoot : UIComponent
{
    internal UIRoot(string name) => DisplayObject.SceneObject.Name = Name = name;

    /// <summary>The root of the game's UI. Each <see cref="UIPanel"/> has another of its own.</summary>
    public static UIRoot Instance => Stage.Instance.Root;

    /// <summary>Stage pixels to a UI pixel.</summary>
    public float ContentScale => ScaleX;

    /// <summary>Sets the scale of every root. It follows the screen from then on.</summary>
    public void SetContentScale(float designWidth, float designHeight, ScreenMatch match = ScreenMatch.Fit) =>
        Stage.Instance.SetDesign(new(designWidth, designHeight), match);
}
