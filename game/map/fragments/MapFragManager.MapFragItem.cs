namespace Game;

public sealed partial class MapFragManager
{
    /// <summary>One fragment as the manager saw it when it started: where it was, and how it is to be loaded.</summary>
    private sealed class MapFragItem(
        MapFragSpriteLoader fragSpriteLoader, Vector3 pos, float releaseThreshold, string loadPathPrefix)
    {
        public readonly MapFragSpriteLoader FragSpriteLoader = fragSpriteLoader;
        public readonly Vector3 pos = pos;
        public readonly float releaseThreshold = releaseThreshold;
        public readonly string loadPathPrefix = loadPathPrefix;

        /// <summary>Seconds out of view so far.</summary>
        public float unshowTime;

        public void Show(Action? callback)
        {
            unshowTime = 0;
            if (FragSpriteLoader.IsAlive)
                FragSpriteLoader.Load(loadPathPrefix, callback);
            else
                callback?.Invoke();
        }

        /// <summary>Shows the fragment and calls back once its sprite is there, even when its load began earlier.</summary>
        public void ShowAndWait(Action done)
        {
            Show(null);
            if (FragSpriteLoader.IsAlive)
                FragSpriteLoader.WhenLoaded(done);
            else
                done();
        }

        public void Unshow(float time)
        {
            unshowTime += time;
            if (unshowTime >= releaseThreshold)
                FragSpriteLoader.Release();
        }

        public void Release() => FragSpriteLoader.Release();
    }
}
