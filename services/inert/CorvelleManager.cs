namespace Ozmar;

/// <summary>The publisher SDK's message bridge. It exists only on iOS; here nothing happens.</summary>
public static class CorvelleManager
{
    public static void InitBridge(Action<string>? callback, Action? startTouch, Action? stopTouch) { }

    public static void HandleMsgFromNative(string s) { }

    public static void EnableTouchEnd() { }

    public static void DisableTouchEnd() { }
}
