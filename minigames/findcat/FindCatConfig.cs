using Ozmar.Scene;

namespace Game;

/// <summary>What the scripts give a find-the-cat game before they create it.</summary>
public sealed class FindCatConfig
{
    /// <summary>The UI component that receives the gestures.</summary>
    public FindCatSceneInput Input = null!;

    /// <summary>In UI pixels.</summary>
    public Vector2 FullScreenSize;

    /// <summary>Called in pairs around every gesture and every eased camera move; both are required.</summary>
    public Action BlockAdd = null!, BlockDec = null!;

    public Action? OnLoadNextLevel;

    /// <summary>For the scripts' own use.</summary>
    public Action? ShowLevelCountTips;

    /// <summary>For the scripts' own use.</summary>
    public float ComboTime;
}
