/*
 * Makes skeletal animations for tests out of JSON text. ReadSkeleton first puts the sprites that
 * the attachments name into the host's Assets, since Parse hands that table to the content reader,
 * and only then reads the JSON. AddSkeleton gives the result to a component on a new scene object.
 */
using Platform.Skeletal;

namespace Ozmar.Tests;

public sealed partial class TestHost
{
    /// <summary>An arm that, for a second, "slide" moves 1 unit along x and "lift" holds 1 unit up.</summary>
    public const string ArmSkeleton = """
        {
          "bones": { "root": {}, "arm": { "parent": "root" } },
          "slots": { "arm": { "attachments": { "open": "small", "fist": "large" } } },
          "skins": {
            "gloved": { "arm": { "at": [10, 20], "angle": 90, "scale": [2, 2], "attachments": { "open": "large" } } }
          },
          "animations": {
            "slide": {
              "bones": { "arm": { "move": [[0, 0, 0], [1, 100, 0]] } },
              "events": [[0, "start"], [0.5, "middle"], [1, "end"]]
            },
            "lift": {
              "duration": 1,
              "bones": { "root": { "move": [[0, 0, 100]] } },
              "slots": { "arm": { "show": [[0, "fist"]] } }
            },
            "pose": {}
          }
        }
        """;

    /// <summary>Skeleton data that may use the white sprites "small" (1 unit square) and "large" (2 units).</summary>
    public SkeletonData ReadSkeleton(string json = ArmSkeleton)
    {
        // Both textures are 2 pixels wide, so 2 pixels a unit makes a sprite of 1 unit and 1 pixel
        // a unit makes one of 2.
        foreach (var (key, pixelsPerUnit) in new[] { ("small", 2f), ("large", 1f) })
        {
            // A sprite already under the key stays, so a test can supply its own beforehand and
            // later skeletons share the first one's.
            if (Assets.ContainsKey(key))
                continue;
            var texture = new Texture2D(2, 2, [.. Enumerable.Repeat(Color32.White, 4)]);
            Assets[key] = new Sprite(texture, new Rect(0, 0, 2, 2), new Vector2(0.5f), pixelsPerUnit);
        }
        return SkeletonData.Read(Parse(json, "arm.skeleton.json"));
    }

    public SkeletonAnimation AddSkeleton(string json = ArmSkeleton)
    {
        var animation = Add<SkeletonAnimation>();
        animation.Data = ReadSkeleton(json);
        return animation;
    }
}
