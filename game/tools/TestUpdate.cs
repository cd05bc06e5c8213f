/*
 * Logs the frame number at each stage, so the lines show whether a new component updates in the
 * frame that enabled it.
 */
using Ozmar;

namespace Game;

/// <summary>Logs the frame of each of its callbacks.</summary>
public sealed class TestUpdate : Component
{
    protected override void OnEnable() => Debugger.Log($"TestUpdate enabled, frame {Time.FrameCount}");

    protected override void Update() => Debugger.Log($"TestUpdate update, frame {Time.FrameCount}");

    protected override void LateUpdate() => Debugger.Log($"TestUpdate late update, frame {Time.FrameCount}");
}
