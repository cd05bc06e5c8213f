namespace Platform;

/// <summary>
/// A texture that cameras draw into. It needs no depth buffer, since everything is painted back to front.
/// </summary>
public sealed class RenderTexture : Texture
{
    private const int FramesKeptIdle = 60;

    private static readonly List<(RenderTexture Texture, int SinceFrame)> Idle = [];

    private bool _lent;

    static RenderTexture()
    {
        Engine.Subscribe(FramePhase.End, static () => DestroyIdle(Time.FrameCount - FramesKeptIdle));
        Engine.OnShutdown(static () =>
        {
            Active = null;
            DestroyIdle(int.MaxValue);
        });
    }

    /// <param name="antiAliasing">Samples a pixel.</param>
    public RenderTexture(int width, int height, int antiAliasing = 1) : base(width, height) =>
        AntiAliasing = Math.Max(antiAliasing, 1);

    /// <summary>What <see cref="Texture2D.ReadPixels(RectInt, int, int)"/> reads; null is the screen.</summary>
    public static RenderTexture? Active { get; set; }

    public int AntiAliasing { get; }

    /// <summary>Lends a clear texture from a pool, until <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, int antiAliasing = 1)
    {
        var texture = TakeIdle(width, height, Math.Max(antiAliasing, 1))
            ?? new RenderTexture(width, height, antiAliasing);
        texture._lent = true;
        return texture;
    }

    /// <summary>Takes back a lent texture; any other is left alone.</summary>
    public static void ReleaseTemporary(RenderTexture? texture)
    {
        if (texture is not { _lent: true, IsAlive: true })
            return;

        texture._lent = false;
        Idle.Add((texture, Time.FrameCount));
    }

    private static RenderTexture? TakeIdle(int width, int height, int antiAliasing)
    {
        for (var i = Idle.Count - 1; i >= 0; i--)
        {
            var texture = Idle[i].Texture;
            var fits = (texture.Width, texture.Height, texture.AntiAliasing) == (width, height, antiAliasing);
            if (!fits || !texture.IsAlive)
                continue;

            Idle.RemoveAt(i);
            Graphics.Clear(texture, Color.Clear);
            return texture;
        }

        return null;
    }

    private static void DestroyIdle(int sinceFrame)
    {
        while (Idle.Count > 0 && Idle[0].SinceFrame <= sinceFrame)
        {
            DestroyImmediate(Idle[0].Texture);
            Idle.RemoveAt(0);
        }
    }
}
