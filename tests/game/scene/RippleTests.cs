/*
 * Tests the ripple effect on a camera at three levels: the numbers handed to the shader, the
 * resources it holds, and the pixels it draws. The shader has to be loaded in the host before
 * OnLoad, which makes the material and sends off the first wave. After that, waves age with the
 * host's clock and their values are read back from the material after a frame. The pixel test
 * needs a host with graphics; the others read only state.
 */
namespace Ozmar.Tests.SceneViews;

public sealed class RippleTests
{
    private const string Shader = "scene/shaders/ripple";

    [Fact]
    public void The_waves_take_the_slots_in_turn_and_reach_the_shader_in_viewport_units()
    {
        using var host = new TestHost(1080, 2160);
        host.UseGameContent();
        host.StartAssets();
        host.Load<Shader>(Shader);
        var ripple = host.AddCamera().SceneObject.AddComponent<RippleEffect>();
        ripple.OnLoad(Shader);
        host.Advance(0.5f);

        var material = ripple.material!;
        // The screen's ratio is 1080 / 2160 = 0.5. X is scaled by it, so the centre is 0.5 * 0.5 =
        // 0.25 while Y stays 0.5. The third number is the wave's age, 0.5 s.
        Assert.Equal(new Vector4(0.25f, 0.5f, 0.5f, 0), material.GetVector("_Drop1"), Near);
        // A slot with no wave starts at an age of 1000 s and grows older like the others, hence
        // 1000.5.
        Assert.Equal(new Vector4(0, 0, 1000.5f, 0), material.GetVector("_Drop2"), Near);
        Assert.Equal(new Vector4(1, 2, 0.5f, 0.7f), material.GetVector("_Params2"), Near);

        ripple.waveSpeed = 2;
        ripple.Emit();
        ripple.Emit();
        ripple.Emit();
        host.Step();
        // The shader is given the inverse of the speed: 1 / 2 = 0.5.
        Assert.Equal(0.5f, material.GetVector("_Params1").Z, 0.0001f);
        // Three waves sent in one frame fill all three slots, each one frame old (1/60 s). With
        // the wave from loading, dropCount reaches 4, so it counts waves and not slots.
        Assert.Equal([0.0167f, 0.0167f, 0.0167f], ripple.droplets.Select(drop => MathF.Round(drop.time, 4)));
        Assert.Equal(4, ripple.dropCount);
    }

    [Fact]
    public void A_second_load_and_the_end_give_back_all_they_took()
    {
        using var host = TestHost.ForBoard();
        host.Load<Shader>(Shader);
        var ripple = host.AddCamera().SceneObject.AddComponent<RippleEffect>();
        var textures = Texture.LiveCount;

        ripple.OnLoad(Shader);
        var first = ripple.material!;
        ripple.OnLoad(Shader);
        Assert.False(first.IsAlive);
        // Two loads leave one texture above the starting count, not two, so the second load has
        // given back what the first one made.
        Assert.Equal((textures + 1, 2), (Texture.LiveCount, TestHost.UsersOf<Shader>(Shader)));

        EngineObject.Destroy(ripple);
        host.Step();
        Assert.Equal((textures, null), (Texture.LiveCount, TestHost.UsersOf<Shader>(Shader)));
    }

    [Fact]
    public void A_wave_bends_and_tints_a_ring_of_the_picture_and_leaves_the_rest()
    {
        using var host = TestHost.ForBoard(graphics: true);
        host.Load<Shader>(Shader);
        var camera = host.AddCamera(Color.Black);
        var stripes = host.Add<SpriteRenderer>();
        stripes.Sprite = Stripes(host);
        var bare = host.Screenshot();
        var ripple = camera.SceneObject.AddComponent<RippleEffect>();
        // The effect is on the camera but not loaded yet. This picture must match the bare one,
        // and it is the base for the comparison after loading.
        var plain = host.Screenshot();

        // A strong pure red tint makes the ring easy to find, as neither stripe colour passes
        // IsReddish: the light one has too much green and the dark one too little red.
        ripple.reflectionColor = new Color(1, 0, 0, 1);
        ripple.reflectionStrength = 3;
        ripple.OnLoad(Shader);
        host.Advance(0.3f);
        var rippled = host.Screenshot();

        var (width, height) = (rippled.Width, rippled.Height);
        // Samples 2000 scattered points instead of the whole picture; the steps of 7 and 13 wrap
        // round at the edges.
        var changed = Enumerable.Range(0, 2000).Count(i =>
            !Picture.IsNear(plain[i * 7 % width, i * 13 % height], rippled[i * 7 % width, i * 13 % height], 0.1f));
        plain.Check(Enumerable.Range(0, 2000).All(i =>
            Picture.IsNear(bare[i * 7 % width, i * 13 % height], plain[i * 7 % width, i * 13 % height], 0.01f)));
        plain.Check(plain.Share(IsReddish) == 0);
        rippled.Check(changed > 100 && rippled.Share(IsReddish) > 0.01f);
        // After 0.3 s the ring has not reached the corner, so this pixel must be as it was.
        rippled.AssertPixel(4, 4, plain[4, 4]);
        static bool IsReddish(Color color) => color.R > 0.6f && color.G < 0.4f && color.B < 0.4f;
    }

    private static Sprite Stripes(TestHost host)
    {
        var texture = new Texture2D(540, 1080);
        // The remainder by 540 is the column, and dividing by 20 gives its band: columns 0 to 19
        // are light, 20 to 39 green, and so on. Upright edges make a sideways bend visible.
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = i % 540 / 20 % 2 == 0 ? new Color32(250, 240, 200, 255) : new Color32(60, 140, 80, 255);
        host.OnDispose(() => EngineObject.DestroyImmediate(texture));
        return new Sprite(texture);
    }

    /// <summary>
    /// The constant hash is needed because two vectors that count as equal within the tolerance
    /// must not have different hashes.
    /// </summary>
    private static readonly IEqualityComparer<Vector4> Near = EqualityComparer<Vector4>.Create(
        (a, b) => Vector4.Distance(a, b) < 0.001f, _ => 0);
}
