namespace Ozmar;

/// <summary>Has no behaviour; it is kept so that scenes which carry it still load.</summary>
public sealed class PressBackQuit : Component
{
    internal float _pressBackTime = 0;
}
