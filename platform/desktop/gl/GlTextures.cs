/*
 * Gives each engine texture a GL texture and, for a render texture, framebuffers, with their names
 * held in one Entry until Release. Bind makes a missing entry, and Refresh then uploads what
 * differs from the state that the entry records. The framebuffer methods reach the same path
 * through EntryOf. Drawing into a target goes between BindTarget and FinishTarget; a multisampled
 * one shows its new drawing as a texture only after the latter. The private upload methods act on
 * the texture bound to the active unit.
 */
using Silk.NET.OpenGL;

namespace Platform.Desktop;

/// <summary>
/// The GL side of each texture, made when it is first used and kept in step with its pixels and settings.
/// </summary>
internal sealed unsafe class GlTextures
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly MipmapChain _mipmaps;
    private readonly uint _white;
    /// <summary>
    /// The framebuffer last bound by BindTarget, 0 being the window; AttachFramebuffers goes back
    /// to it.
    /// </summary>
    private uint _target;

    public GlTextures(GL gl)
    {
        _gl = gl;
        _mipmaps = new MipmapChain(gl);
        // Bound first, as the two calls below act on the bound texture. The sampling has to be set
        // because GL's default minifying filter reads mipmaps, and this texture has only level 0.
        gl.BindTexture(Flat, _white = gl.GenTexture());
        Allocate(1, 1, [Color32.White]);
        SetSampling(FilterMode.Bilinear, TextureWrapMode.Clamp);
    }

    /// <summary>Binds a texture to a unit, or plain white for none, and returns its GL name.</summary>
    public uint Bind(Texture? texture, int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A texture that is no longer alive counts as none, so it gets no new entry here.
        if (texture is not { IsAlive: true })
        {
            _gl.BindTexture(Flat, _white);
            return _white;
        }

        if (!_entries.TryGetValue(texture, out var entry))
            _entries[texture] = entry = new Entry(_gl.GenTexture());
        _gl.BindTexture(Flat, entry.Texture);
        Refresh(texture, entry);
        return entry.Texture;
    }

    public void BindTarget(RenderTexture? target)
    {
        // EntryOf may make framebuffers and then rebind the old _target, so it runs before the new
        // one is bound.
        var entry = target is null ? null : EntryOf(target);
        _target = entry is { Multisampled: not 0 } ? entry.Multisampled : entry?.Framebuffer ?? 0;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
    }

    /// <summary>Makes what has been drawn into a target readable as a texture.</summary>
    public void FinishTarget(RenderTexture? target)
    {
        if (target is null)
            return;

        var (entry, width, height) = (_entries[target], target.Width, target.Height);
        entry.MipmapsStale = true;
        if (entry.Multisampled == 0)
            return;

        // The blit reads the multisampled framebuffer that BindTarget left bound for reading, so
        // no other may be bound there in between.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, entry.Framebuffer);
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// This picks the framebuffer around the texture, since GL cannot read pixels back from a
    /// multisampled one.
    /// </summary>
    public void BindForReading(RenderTexture? source) =>
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source is null ? 0 : EntryOf(source).Framebuffer);

    public void Release(Texture texture)
    {
        if (!_entries.Remove(texture, out var entry))
            return;

        // Names that were never made are 0, which GL ignores when deleting.
        _gl.DeleteFramebuffers([entry.Framebuffer, entry.Multisampled]);
        _gl.DeleteRenderbuffer(entry.Samples);
        _gl.DeleteTexture(entry.Texture);
    }

    private Entry EntryOf(RenderTexture target)
    {
        // Bind would put plain white in place of a dead target and make no entry for the lookup
        // below.
        ObjectDisposedException.ThrowIf(!target.IsAlive, target);
        Bind(target, 0);
        return _entries[target];
    }

    private void Refresh(Texture texture, Entry entry)
    {
        var picture = texture as Texture2D;
        var (first, end) = picture?.TakeChangedRows() ?? default;
        // A new entry has size (0, 0), so first use comes through here just as a resize does.
        if (entry.Size != (texture.Width, texture.Height))
        {
            (entry.Size, entry.Sampling, entry.MipmapsStale) = ((texture.Width, texture.Height), null, true);
            Allocate(texture.Width, texture.Height, picture is null ? [] : picture.Pixels);
            if (texture is RenderTexture target)
                AttachFramebuffers(target, entry);
        }
        else if (end > first)
        {
            // The end row is exclusive: at width 4, rows 2 to 5 start at pixel 8 and upload three
            // rows. A render texture has the range (0, 0), so picture is not null here.
            ReadOnlySpan<Color32> rows = picture!.Pixels[(first * texture.Width)..];
            _gl.TexSubImage2D(Flat, 0, 0, first, (uint)texture.Width, (uint)(end - first), PixelFormat.Rgba,
                PixelType.UnsignedByte, rows);
            entry.MipmapsStale = true;
        }

        if (entry.Sampling != (texture.FilterMode, texture.WrapMode, texture.MostHalvings))
        {
            entry.Sampling = (texture.FilterMode, texture.WrapMode, texture.MostHalvings);
            SetSampling(texture.FilterMode, texture.WrapMode);
            _gl.TexParameter(Flat, GLEnum.TextureMaxLod, (float)texture.MostHalvings);
        }

        // The flag stays set under the other filters, so a later switch to trilinear still builds
        // the levels.
        if (entry.MipmapsStale && texture.FilterMode == FilterMode.Trilinear)
        {
            if (picture is null)
                _gl.GenerateMipmap(Flat);
            else
                _mipmaps.Upload(picture);
            entry.MipmapsStale = false;
        }
    }

    private void Allocate(int width, int height, ReadOnlySpan<Color32> pixels)
    {
        // An empty span pins as null, and GL then reserves storage without filling it.
        fixed (Color32* first = pixels)
            _gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, first);
    }

    private void SetSampling(FilterMode filter, TextureWrapMode wrap)
    {
        var enlarged = filter == FilterMode.Point ? GLEnum.Nearest : GLEnum.Linear;
        var beyond = wrap == TextureWrapMode.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        _gl.TexParameter(Flat, GLEnum.TextureMagFilter, (int)enlarged);
        _gl.TexParameter(Flat, GLEnum.TextureMinFilter,
            (int)(filter == FilterMode.Trilinear ? GLEnum.LinearMipmapLinear : enlarged));
        _gl.TexParameter(Flat, GLEnum.TextureWrapS, (int)beyond);
        _gl.TexParameter(Flat, GLEnum.TextureWrapT, (int)beyond);
    }

    // This can happen in the middle of a pass that samples a new render texture, so the pass's target is put back.
    private void AttachFramebuffers(RenderTexture target, Entry entry)
    {
        const FramebufferTarget Both = FramebufferTarget.Framebuffer;
        _gl.BindFramebuffer(Both, entry.Framebuffer = _gl.GenFramebuffer());
        _gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, Flat, entry.Texture, 0);
        // The storage has undefined contents until it is cleared.
        ClearNew();
        if (target.AntiAliasing > 1)
        {
            // More samples than the driver allows would be a GL error; a request for 8 where the
            // most is 4 gets 4.
            var samples = (uint)Math.Min(target.AntiAliasing, _gl.GetInteger(GLEnum.MaxSamples));
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, entry.Samples = _gl.GenRenderbuffer());
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.Rgba8,
                (uint)target.Width, (uint)target.Height);
            _gl.BindFramebuffer(Both, entry.Multisampled = _gl.GenFramebuffer());
            _gl.FramebufferRenderbuffer(
                Both, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, entry.Samples);
            ClearNew();
        }

        // Release may have deleted the remembered framebuffer, in which case the window is bound
        // instead.
        _gl.BindFramebuffer(Both, _gl.IsFramebuffer(_target) ? _target : 0);
    }

    private void ClearNew()
    {
        // A scissor rectangle would limit the clear to part of the target.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private sealed class Entry(uint texture)
    {
        public readonly uint Texture = texture;
        /// <summary>
        /// Each is 0 until made. Samples is the storage behind Multisampled, and both stay 0
        /// without anti-aliasing.
        /// </summary>
        public uint Framebuffer, Multisampled, Samples;
        public (int, int) Size;
        public (FilterMode, TextureWrapMode, int)? Sampling;
        public bool MipmapsStale;
    }
}
