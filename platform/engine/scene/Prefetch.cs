using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Platform;

/// <summary>
/// Asks the processor for the components that a pass is about to reach. In a scene that outgrows the cache, a pass
/// otherwise spends most of its time waiting for one object after another.
/// </summary>
internal static unsafe class Prefetch
{
    private const int Distance = 12, CacheLine = 64;

    /// <summary>A component is fetched first, and its object and transform once their addresses have arrived.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void After(ReadOnlySpan<Component?> components, int index)
    {
        if (!Sse.IsSupported || index + 2 * Distance >= components.Length)
            return;

        Fetch(components[index + 2 * Distance]);
        if (components[index + Distance] is { } near)
        {
            Sse.Prefetch0(AddressOf(near.SceneObject));
            Fetch(near.Transform);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Fetch(object? target)
    {
        var first = AddressOf(target);
        Sse.Prefetch0(first);
        Sse.Prefetch0(first + CacheLine);
        Sse.Prefetch0(first + 2 * CacheLine);
        Sse.Prefetch0(first + 3 * CacheLine);
    }

    // Only ever a hint: no harm comes of null, or of an object that the collector has just moved.
    private static byte* AddressOf(object? target) => (byte*)Unsafe.As<object?, nint>(ref target);
}
