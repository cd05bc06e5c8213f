using Platform.Skeletal;

/// <summary>Fades a skeleton in and out as one picture, drawn through a texture while the fade runs.</summary>
public sealed class SkeletonRenderFade : Component
{
    public SkeletonRenderTexture? skeletonRenderTexture;
    public MeshRenderer? renderer;
    public float fadeinSec = 0.5f;
    public float fadeoutSec = 0.5f;

    /// <summary>Seconds of the running fade still to go; 0 when none runs.</summary>
    public float fadeSecLeft;

    /// <summary>Starts visible.</summary>
    public bool initShow;

    public Action? fadeoutCb;
    public Action? fadeinCb;

    private bool _showFlag;

    /// <summary>A fade runs even when its time is 0, so that it still ends, and calls back, in the next frame.</summary>
    private bool _fading;

    public float alpha
    {
        get => skeletonRenderTexture?.Color.A ?? 0;
        set => skeletonRenderTexture?.Color = skeletonRenderTexture.Color.WithAlpha(value);
    }

    /// <summary>A fade toward where it already is calls back at once; the other direction's callback is dropped.</summary>
    public void SetShow(bool show, Action? complete)
    {
        if (show ? alpha == 1 : alpha == 0)
        {
            complete?.Invoke();
            return;
        }

        skeletonRenderTexture?.Enabled = true;
        renderer?.Enabled = true;
        _showFlag = show;
        _fading = true;
        if (show)
            (fadeinCb, fadeoutCb, fadeSecLeft) = (complete, null, fadeinSec);
        else
            (fadeoutCb, fadeinCb, fadeSecLeft) = (complete, null, fadeoutSec);
    }

    protected override void OnEnable()
    {
        skeletonRenderTexture = GetComponent<SkeletonRenderTexture>();
        renderer = GetComponent<MeshRenderer>();
        if (!initShow)
        {
            alpha = 0;
            renderer?.Enabled = false;
        }
        skeletonRenderTexture?.Enabled = false;
    }

    /// <summary>A fade cut short is never reported, so its callbacks are let go with the component.</summary>
    protected override void OnDestroy() => (fadeinCb, fadeoutCb) = (null, null);

    protected override void Update()
    {
        if (!_fading)
            return;

        fadeSecLeft -= Time.DeltaTime;
        if (fadeSecLeft > 0)
        {
            alpha = _showFlag ? 1 - fadeSecLeft / fadeinSec : fadeSecLeft / fadeoutSec;
            return;
        }

        fadeSecLeft = 0;
        _fading = false;
        if (_showFlag)
        {
            alpha = 1;
            skeletonRenderTexture?.Enabled = false;
            fadeinCb?.Invoke();
        }
        else
        {
            alpha = 0;
            skeletonRenderTexture?.Enabled = false;
            renderer?.Enabled = false;
            fadeoutCb?.Invoke();
        }
    }
}
