namespace Ozmar.Tests.Core;

/// <summary>Real frames of 200x200 pixels, with the world's origin at (100, 100).</summary>
public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly TestHost _host = new(200, 200, graphics: true);
    private readonly Camera _camera;

    public DrawingTests() => _camera = _host.AddCamera();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Default", 0, 0, false)]
    [InlineData("Default", 0, -1, true)]
    [InlineData("Default", 1, 5, true)]
    [InlineData("Grid", -9, 5, true)]
    [InlineData("Background", 9, -5, false)]
    public void Renderers_sort_by_layer_then_order_then_depth_then_age(
        string layer, int order, float z, bool olderInFront)
    {
        var older = Show(_host.SolidSprite(Red));
        Show(_host.SolidSprite(Green));
        (older.SortingLayer, older.SortingOrder, older.Transform.Position) = (layer, order, new(0, 0, z));

        _host.Screenshot().AssertPixel(100, 100, olderInFront ? Red : Green);
    }

    [Fact]
    public void Sprites_of_one_texture_share_a_draw_call_and_blend()
    {
        var sprite = _host.SolidSprite(Color.White);
        Show(sprite).Color = Red;
        Show(sprite).Color = Blue.WithAlpha(0.5f);
        Show(_host.SolidSprite(Green)).Transform.Position = new(50, 0, 0);
        Show(_host.SolidSprite(Green)).SceneObject.Layer = Layers.UI;

        var picture = _host.Screenshot();

        picture.AssertPixel(100, 100, new(0.5f, 0, 0.5f));
        Assert.Equal(1, Graphics.DrawCalls);
    }

    [Theory]
    [InlineData(SpriteDrawMode.Simple, false, "....RGBR....")]
    [InlineData(SpriteDrawMode.Simple, true, "....RBGR....")]
    [InlineData(SpriteDrawMode.Sliced, false, ".RGGGGBBBBR.")]
    [InlineData(SpriteDrawMode.Tiled, false, ".RGBGBGBGBR.")]
    public void A_sprite_is_flipped_sliced_or_tiled(SpriteDrawMode mode, bool flip, string expected)
    {
        var texture = new Texture2D(4, 1, [Red, Green, Blue, Red]) { FilterMode = FilterMode.Point };
        var renderer = Show(new Sprite(texture, new Rect(0, 0, 4, 1), new(0.5f), 10, new(1, 0, 1, 0)));
        (renderer.DrawMode, renderer.FlipX, renderer.Size) = (mode, flip, new(1, 1));

        var picture = _host.Screenshot();

        var seen = Enumerable.Range(0, 12).Select(i => picture[45 + 10 * i, 100]);
        Assert.Equal(
            expected, string.Concat(seen.Select(c => c == Red ? 'R' : c == Green ? 'G' : c == Blue ? 'B' : '.')));
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(63, 65)]
    public void A_trilinear_picture_shown_small_blends_its_detail(int width, int height)
    {
        // Columns of one pixel, red and blue, drawn at a quarter of their size: only smaller levels give purple.
        var stripes = Enumerable.Range(0, width * height).Select(i => (Color32)(i % width % 2 == 0 ? Red : Blue)).ToArray();
        var texture = new Texture2D(width, height, stripes) { FilterMode = FilterMode.Trilinear };
        Show(new Sprite(texture, new Rect(0, 0, width, height), new(0.5f), 400));

        var picture = _host.Screenshot();

        for (var x = 95; x <= 105; x++)
            picture.AssertPixel(x, 100, new(0.5f, 0, 0.5f), tolerance: 0.08f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_render_texture_is_the_right_way_up_when_shown_read_and_saved(int samples)
    {
        Show(_host.SolidSprite(Red)).Transform.Position = new(0, 0.5f, 0);
        _camera.TargetTexture = RenderTexture.Active = RenderTexture.GetTemporary(200, 200, samples);
        _camera.Render();
        var copy = new Texture2D(200, 200);
        copy.ReadPixels(new RectInt(0, 0, 200, 200), 0, 0);

        Show(new Sprite(_camera.TargetTexture)).SortingOrder = 1;
        _camera.TargetTexture = null;

        byte[][] files = [copy.EncodeToPng(), copy.EncodeToJpg(95)];
        foreach (var picture in files.Select(file => Picture.Of(Texture2D.Decode(file)!)).Append(_host.Screenshot()))
        {
            picture.AssertPixel(100, 150, Red);
            picture.AssertPixel(100, 50, Color.Black);
        }
    }

    [Fact]
    public void A_property_comes_from_the_renderer_the_material_the_globals_or_the_shader_in_that_order()
    {
        var shader = new Shader("levels", """
            uniform float _Red = 0.2;
            uniform float _Green;
            uniform float _Blues[3];
            void main() { fragColor = vec4(_Red, _Green, _Blues[2], 1.0); }
            """);
        var (left, right) = (Show(_host.SolidSprite(Red)), Show(_host.SolidSprite(Red)));
        (left.Transform.Position, right.Transform.Position) = (new(-0.5f, 0, 0), new(0.5f, 0, 0));
        left.SharedMaterial = right.SharedMaterial = new Material(shader);
        Shader.SetGlobalFloat("_Green", 0.4f);
        left.Material.SetFloat("_Red", 0.6f);
        left.Material.SetFloat("_Green", 0.6f);
        left.Material.SetFloatArray("_Blues", [0, 0, 1]);
        left.Properties.SetFloat("_Red", 0.8f);

        var picture = _host.Screenshot();

        picture.AssertPixel(50, 100, new(0.8f, 0.6f, 1));
        picture.AssertPixel(150, 100, new(0.2f, 0.4f, 0));
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_named_once_and_the_frame_goes_on()
    {
        var broken = new Shader("fx/glow", "void main() {\n  fragColor = nonsense;\n}");
        Show(_host.SolidSprite(Red)).SharedMaterial = new Material(broken);

        _host.Step(3);

        _host.Screenshot().AssertPixel(100, 100, Red);
        Assert.Matches("\"fx/glow\" does not compile.*0:2.*nonsense", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void An_image_effect_redraws_its_camera_and_a_deeper_camera_draws_over_that_within_a_clip()
    {
        Show(_host.SolidSprite(Red)).Transform.Position = new(0, 0.5f, 0);
        _camera.SceneObject.AddComponent<Inverter>();
        var over = _host.AddCamera();
        (over.Depth, over.Clear, over.CullingMask) = (1, CameraClear.DepthOnly, 1 << Layers.UI);
        var clipped = Show(_host.SolidSprite(Green));
        (clipped.SceneObject.Layer, clipped.ClipRect) = (Layers.UI, new Rect(0, -1, 1, 1));

        var picture = _host.Screenshot();

        picture.AssertPixel(100, 150, new(0, 1, 1));
        picture.AssertPixel(75, 75, Color.White);
        picture.AssertPixel(125, 75, Green);
    }

    [Fact]
    public void Chinese_text_is_drawn_from_its_real_glyph_also_after_the_atlas_has_started_over()
    {
        var text = _host.Add<TextMesh>();
        (text.Text, text.FontSize) = ("一", 150);
        AssertOneStroke();

        var version = GlyphAtlas.Version;
        for (var i = 0; i < 60; i++)
            Font.Default.GetGlyph(new('果' + i), GlyphAtlas.LargestPixelSize);
        _host.Step();

        Assert.NotEqual(version, GlyphAtlas.Version);
        AssertOneStroke();

        void AssertOneStroke()
        {
            var picture = _host.Screenshot();
            picture.Check(picture.Share(pixel => pixel == Color.White, new Rect(50, 80, 100, 40)) > 0.15f);
            picture.Check(picture.Average(new Rect(0, 130, 200, 70)) == Color.Black);
        }
    }

    private SpriteRenderer Show(Sprite sprite)
    {
        var renderer = _host.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }

    private sealed class Inverter : Component, IImageEffect
    {
        private readonly Material _material = new(
            new Shader("invert", "void main() { fragColor = vec4(1.0 - texture(_MainTex, vUv).rgb, 1.0); }"));

        public void OnRenderImage(RenderTexture source, RenderTexture? destination) =>
            Graphics.Blit(source, destination, _material);
    }
}
