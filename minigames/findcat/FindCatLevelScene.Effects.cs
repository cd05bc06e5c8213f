using Platform.Tweening;

namespace Game;

// What a find, a hint and a shake look like.
public sealed partial class FindCatLevelScene
{
    private const int FindsPerText = 5;
    private const float ShakeInterval = 0.5f;

    /// <summary>Shakes the first cats not found at once, and shows their shake effects one by one.</summary>
    public void ShakeCats(int num)
    {
        var shaken = new List<Cat>();
        foreach (var cat in Cats)
        {
            if (shaken.Count < num && cat.State != StateFound)
                shaken.Add(cat);
        }
        foreach (var cat in shaken)
        {
            // A shake starts from where it finds the cat, so one under way first comes to rest.
            Tween.CompleteAll(cat.Renderer.Transform);
            Tween.ShakeLocalPosition(cat.Renderer.Transform, new(0.1f, 0.1f, 0.1f), 4, 10, fallOff: true);
        }
        delayShake(shaken);
    }

    /// <summary>Gives the first cat of the list its shake effect after half a second, then the next, and so on.</summary>
    public void delayShake(List<Cat> cats)
    {
        if (cats.Count == 0)
            return;
        Tween.Delay(this, ShakeInterval, () =>
        {
            var cat = cats[0];
            cats.RemoveAt(0);
            ShowShakeEffect(cat);
            delayShake(cats);
        });
    }

    private void ShowShakeEffect(Cat cat)
    {
        if (EffectShake is null)
            return;
        var picture = cat.Renderer.Transform;
        _delayEffects.Enqueue((Make(EffectShake, picture.LocalPosition, picture), Time.Now + EffectFoundDestroyTime));
    }

    private void Recolour(Cat cat)
    {
        if (DisappearAfterHit)
        {
            Tween.Alpha(cat.Renderer, 0, 0.3f);
            return;
        }
        cat.Renderer.Color = CatColor;
        // The colour alone could pass for one more cat to find.
        if (FoundMark is not null && !_foundMarks.Exists(mark => mark.Cat == cat))
            _foundMarks.Add((Make(FoundMark, new(cat.Bounds.XMax, cat.Bounds.Y, 0), Transform), cat));
    }

    private void ShowFoundEffects(Cat cat)
    {
        var p = cat.Renderer.Transform.LocalPosition;
        if (EffectsFound.Length > 0)
        {
            var effect = EffectsFound[RandomNumbers.Integer(0, EffectsFound.Length)];
            _delayEffects.Enqueue((Make(effect, p, Transform), Time.Now + EffectFoundDestroyTime));
        }
        if (FoundCatCount % FindsPerText == 0 && EffectFoundText is not null)
            ShowFoundText(new(p.X, p.Y + cat.Bounds.Height * 0.5f + 1, p.Z));
    }

    /// <summary>A word of praise that pops up, fades and goes.</summary>
    private void ShowFoundText(Vector3 position)
    {
        var text = Make(EffectFoundText!, position, Transform);
        var renderer = text.GetComponent<SpriteRenderer>()!;
        if (foundSprites.Count > 0)
            renderer.Sprite = foundSprites[RandomNumbers.Integer(0, foundSprites.Count)];
        text.Transform.LocalScale = Vector3.One;
        renderer.Color = new(1, 1, 1, 0);
        Tween.Color(renderer, Color.White, 0.3f)
            .Chain(Tween.Color(renderer, new(1, 1, 1, 0), 0.4f).SetDelay(0.3f))
            .OnComplete(() => EngineObject.Destroy(text));
        Tween.Scale(text.Transform, 1.8f, 0.15f, Ease.OutBack).Chain(Tween.Scale(text.Transform, 1, 0.15f));
    }
}
