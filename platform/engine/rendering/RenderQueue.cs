/*
 * Paints renderers for one camera in two passes. Collect drops those outside the camera's layers
 * or, if it is orthographic, outside its view box, and sorts the rest by a 128-bit key; Draw then
 * paints them in ascending order. The arrays are reused between calls, and only the entries that
 * Collect counts are valid.
 */
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>Finds the renderers that a camera sees and puts them in painting order.</summary>
internal sealed class RenderQueue
{
    private UInt128[] _keys = [];
    private int[] _visible = [];

    public void Draw(Camera camera, DrawList list)
    {
        var renderers = Renderer.Running.Snapshot();
        // Growing must come before the loop, which reads _visible before it calls Collect; an
        // array replaced in there would go unseen.
        if (_keys.Length < renderers.Length)
            (_keys, _visible) = (new UInt128[2 * renderers.Length], new int[2 * renderers.Length]);

        foreach (var index in _visible.AsSpan(0, Collect(camera, renderers)))
        {
            Prefetch.After(renderers, index);
            try
            {
                Unsafe.As<Renderer>(renderers[index]).DrawInto(list, camera);
            }
            catch (Exception error)
            {
                Log.Exception(error, renderers[index]);
            }
        }
    }

    private int Collect(Camera camera, ReadOnlySpan<Component> renderers)
    {
        var (view, mask, culls) = (camera.WorldToCameraMatrix, camera.CullingMask, camera.Orthographic);
        var seen = SeenBox(camera);
        var (seenCenter, seenSize) = (seen.Center, seen.Size);
        // The dot product with this column is view-space z without the offset all renderers share.
        // For an unrotated camera it is (0, 0, -1), so z 10 gives -10 and is painted before z 5,
        // which gives -5.
        var towardsViewer = new Vector3(view.M13, view.M23, view.M33);
        var (count, sorted) = (0, true);
        for (var i = 0; i < renderers.Length; i++)
        {
            Prefetch.After(renderers, i);
            var renderer = Unsafe.As<Renderer>(renderers[i]);
            if ((mask >> renderer.SceneObject.Layer & 1) == 0)
                continue;

            var bounds = renderer.Bounds;
            // Boxes are apart when twice the centre distance exceeds the summed sizes: sizes 2 and
            // 10 with centres 7 apart give 14 > 12.
            if (culls && Vector3.GreaterThanAny(Vector3.Abs(bounds.Center - seenCenter) * 2, bounds.Size + seenSize))
                continue;

            var nearness = Vector3.Dot(renderer.Transform.LocalToWorldMatrix.Translation, towardsViewer);
            // A slot leaves the nearness bits zero, below those of any finite depth, so it is
            // painted first within its order. Its rank must not be negative, as the cast would put
            // it last.
            _keys[count] = renderer.Slot is { } slot
                ? new UInt128((ulong)Ordered(0) << 32 | Ordered(slot.Order), (uint)slot.Rank)
                : new UInt128(
                    (ulong)Ordered(renderer.SortingLayerId) << 32 | Ordered(renderer.SortingOrder),
                    (ulong)Ordered(nearness) << 32 | renderer.Age);
            sorted &= count == 0 || _keys[count - 1] < _keys[count];
            _visible[count++] = i;
        }

        if (!sorted)
            _keys.AsSpan(0, count).Sort(_visible.AsSpan(0, count));
        return count;
    }

    /// <summary>The world box around what an orthographic camera sees.</summary>
    private static Bounds SeenBox(Camera camera)
    {
        var (near, far, height) = (camera.NearClipPlane, camera.FarClipPlane, 2 * MathF.Abs(camera.OrthographicSize));
        var toWorld = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(camera.Transform.Position);
        return new Bounds(new(0, 0, (near + far) / 2), new(height * camera.Aspect, height, far - near))
            .Transformed(toWorld);
    }

    // Both give unsigned numbers that compare as their arguments do.
    private static uint Ordered(int value) => (uint)value ^ 0x8000_0000;

    /// <summary>
    /// Negative floats have larger bits the further they are from zero, so inverting them restores
    /// the order; the set top bit keeps the others above them.
    /// </summary>
    private static uint Ordered(float value) =>
        value >= 0 ? BitConverter.SingleToUInt32Bits(value) | 0x8000_0000 : ~BitConverter.SingleToUInt32Bits(value);
}
