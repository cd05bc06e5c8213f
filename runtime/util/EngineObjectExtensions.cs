using System.Diagnostics.CodeAnalysis;

namespace Ozmar;

/// <summary>Liveness and destruction as members of every engine object.</summary>
public static class EngineObjectExtensions
{
    public static bool IsValid([NotNullWhen(true)] this EngineObject? obj) => obj is { IsAlive: true };

    /// <summary>The object is gone at the end of the current frame.</summary>
    public static void DestroySelf(this EngineObject obj) => EngineObject.Destroy(obj);
}
