/*
 * Checks that a clip read from JSON writes its tracks to an object, plays without allocating and
 * reports mistakes by field. The fixture provides the receiver with its child Icon; EveryKind
 * addresses both.
 */
namespace Ozmar.Tests.Motion;

public sealed class AnimationClipTests : ClipFixture
{
    /// <summary>
    /// No child is called "Gone", so that track has to be passed over.
    /// </summary>
    private const string EveryKind = """
        {
          "wrap": "Loop",
          "tracks": [
            { "path": "Icon", "property": "scale", "keys": [[0, 1], [1, [5, 9], "InQuad"]] },
            { "path": "Icon", "property": "alpha", "curve": [[0, 1], [1, 0]] },
            { "path": "Icon", "property": "sprite", "keys": [[0, null], [0.4, "pear"], [0.6, null]] },
            { "path": "Icon", "property": "active", "keys": [[0, true], [0.5, false]] },
            { "path": "Gone", "property": "rotation", "keys": [[0, 0]] },
            { "component": "Ozmar.Tests.Motion.ClipReceiver", "property": "_level", "keys": [[0, 2], [1, 4]] }
          ],
          "events": [{ "time": 0.25, "method": "Raise" }]
        }
        """;

    public AnimationClipTests() => Host.Assets["pear"] = new Sprite(new Texture2D(1, 1));

    [Fact]
    public void Sampling_writes_every_kind_of_track_at_the_wrapped_time()
    {
        Icon.Color = new(0.2f, 0.4f, 0.6f);

        // The clip lasts 1 s and loops, so 7.5 is sampled at 0.5.
        AnimationClip.Read(Host.Parse(EveryKind)).Sample(Receiver.SceneObject, 7.5f);

        // InQuad turns 0.5 into 0.25: x is 1 + 4 * 0.25 and y is 1 + 8 * 0.25.
        Assert.Equal(new(2, 3, 1), Icon.Transform.LocalScale);
        Assert.Equal(new(0.2f, 0.4f, 0.6f, 0.5f), Icon.Color);
        // Sprites do not blend: the key at 0.4 holds until 0.6.
        Assert.Same(Host.Assets["pear"], Icon.Sprite);
        Assert.False(Icon.SceneObject.ActiveSelf);
        Assert.Equal(3, Receiver.Level);
    }

    [Fact]
    public void A_looping_clip_allocates_nothing_for_its_tracks_or_events()
    {
        var animation = Receiver.SceneObject.AddComponent<ClipAnimation>();
        animation.Clip = AnimationClip.Read(Host.Parse(EveryKind));
        animation.Play();
        // Runs several loops first, so that one-time allocations are over before the count starts.
        Host.Advance(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Advance(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// In order: an unknown property, one the component lacks, times that go backwards, an unknown
    /// easing, and a colour given a single-value curve.
    /// </summary>
    [Theory]
    [InlineData("""{ "property": "size", "keys": [[0, 1]] }""", "tracks[0].property")]
    [InlineData("""{ "component": "Camera", "property": "Zoom", "keys": [[0, 1]] }""", "tracks[0].property")]
    [InlineData("""{ "property": "alpha", "keys": [[1, 1], [0, 0]] }""", "tracks[0].keys[1][0]")]
    [InlineData("""{ "property": "alpha", "keys": [[0, 1, "Wobbly"]] }""", "tracks[0].keys[0][2]")]
    [InlineData("""{ "property": "color", "curve": [[0, 1]] }""", "tracks[0].curve")]
    public void A_mistake_is_reported_with_its_file_and_field(string track, string field)
    {
        var node = Host.Parse($$"""{ "tracks": [{{track}}] }""", "a.clip.json");

        var error = Assert.Throws<ContentException>(() => AnimationClip.Read(node));

        Assert.StartsWith($"a.clip.json: {field}:", error.Message);
    }
}
