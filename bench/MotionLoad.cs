/*
 * Splits the sprites by index: even ones play a looping clip whose event starts a further tween,
 * odd ones run an endless sequence, and one in a hundred also gets a particle emitter. Everything
 * loops, so the load goes on for as long as the engine is stepped.
 */
using Platform.Tweening;

namespace Ozmar.Bench;

/// <summary>Keeps sprites busy with what a board does all the time: tweens, sequences, clips and particles.</summary>
internal static class MotionLoad
{
    private const int SpritesPerEmitter = 100;

    public static void AddTo(List<SpriteRenderer> sprites)
    {
        // Parsed once and shared by all the even sprites. The event names OnLoop, the method of
        // Restless, so the two must be renamed together.
        var clip = AnimationClip.Read(ContentNode.Parse("sway.clip.json", """
            {
              "wrap": "Loop",
              "tracks": [
                { "property": "rotation", "keys": [[0, -10], [0.2, 10, "InOutSine"], [0.4, -10, "InOutSine"]] },
                { "property": "color", "keys": [[0, "#fff"], [0.2, "#ffc94d"], [0.4, "#fff"]] }
              ],
              "events": [{ "time": 0.4, "method": "OnLoop" }]
            }
            """u8.ToArray()));

        foreach (var (index, sprite) in sprites.Index())
        {
            if (index % 2 == 0)
            {
                sprite.SceneObject.AddComponent<Restless>();
                var animation = sprite.SceneObject.AddComponent<ClipAnimation>();
                animation.Clip = clip;
                animation.Play();
            }
            else
            {
                // The two alpha cycles of 0.1 s fill the 0.2 s of the growing scale and end where
                // they began; shrinking takes another 0.2 s, so a round lasts 0.4 s like the clip.
                Sequence.Create(cycles: -1)
                    .Chain(Tween.Scale(sprite.Transform, 1.3f, 0.2f, Ease.OutBack))
                    .Group(Tween.Alpha(sprite, 0.5f, 0.1f).SetCycles(2, CycleMode.Yoyo))
                    .Chain(Tween.Scale(sprite.Transform, 1, 0.2f));
            }

            // Sprites 0, 100, 200 and so on, so even a short list gets an emitter.
            if (index % SpritesPerEmitter == 0)
            {
                var sparks = sprite.SceneObject.AddComponent<ParticleSystem>();
                (sparks.Sprite, sparks.Emission.Rate) = (sprite.Sprite, 60);
                (sparks.Main.Loop, sparks.Main.StartLifetime, sparks.Main.StartSize) = (true, 0.3f, 0.1f);
            }
        }
    }

    /// <summary>Starts a tween at every loop of its clip, so that the pools are part of the measure.</summary>
    private sealed class Restless : Component
    {
        /// <summary>
        /// Lasts 0.3 s against the clip's 0.4 s, so one tween is over before the next starts, and
        /// it drives the scale, which the clip leaves alone.
        /// </summary>
        private void OnLoop() => Tween.Scale(Transform, 1, 0.3f).From(1.5f);
    }
}
