namespace Platform.UI;

/// <summary>What an object does along one axis when its parent changes size.</summary>
public enum Anchor
{
    /// <summary>Keeps its distance from the left or top edge.</summary>
    Start,
    Center,
    End,

    /// <summary>Keeps its distance from both edges.</summary>
    Stretch,
}

/// <summary>Where something sits, along one axis, in a space larger than itself.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

internal static class Shares
{
    public static float Share(this Align align) => (int)align / 2f;

    public static float Share(this Anchor anchor) => anchor == Anchor.Stretch ? 0 : (int)anchor / 2f;
}
