/*
 * Runs the splash as a chain in which the end of one animation starts the next: "Start_up", then
 * "Start_up2" together with the logo's entrance, then a loop for each skeleton. The end of
 * "Start_up" is also the moment the action left with SetComplete is let go. Events inside the
 * animations choose the sound cues, and one audio setting, read in Start, governs both these and
 * the music.
 */
using System.Text.Json;
using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>The phases of the splash: its first animation, its second with the logo, and the loop.</summary>
public enum State { Open, Open2, Idle }

/// <summary>The animated title picture, with its music and cues. It holds back the loading until its opening ends.</summary>
public sealed class StartUp : Component
{
    public SkeletonAnimation spine = null!;
    public SkeletonAnimation logoSpine = null!;
    public AudioSource musicSource = null!;
    public AudioSource audioSource = null!;
    public AudioSource logoAudioSource = null!;
    public AudioClip? clipOpen;
    public AudioClip? clipCat;
    public AudioClip? logoStart;
    public AudioClip? logoEnd;
    public AudioClip? logoCat;

    private SkeletonState spineState = null!;
    private SkeletonState logoState = null!;
    private State _state = State.Open;
    private Action? _complete;
    private bool _effectEnable;

    /// <summary>Runs the action when the first animation ends, or now if it has.</summary>
    public void SetComplete(Action? complete)
    {
        // Holds a single action, so a second call during the first phase replaces the first. The
        // state is Open from construction, so a call that comes before Start is kept too.
        if (_state == State.Open)
            _complete = complete;
        else
            complete?.Invoke();
    }

    protected override void Start()
    {
        var scale = UIHelper.GetFullScreenScale(designWidth: 750, designHeight: 1500, width: 900, height: 1600);
        spine.Transform.LocalScale = logoSpine.Transform.LocalScale = new(scale, scale, 1);

        spineState = spine.State!;
        spineState.Complete += onPhaseComplete;
        _state = State.Open;
        spineState.SetAnimation(0, "Start_up", loop: false);
        spineState.Event += onSplashEvent;

        logoSpine.SceneObject.SetActive(false);
        logoState = logoSpine.State!;
        logoState.Complete += onLogoComplete;
        logoState.Event += onLogoEvent;

        // Read once, so a setting changed later does not reach a splash that is already running.
        _effectEnable = _loadAudioSetting();
        if (_effectEnable)
            musicSource.Play();
        else
            musicSource.Stop();
    }

    protected override void OnDestroy() => musicSource.Stop();

    /// <summary>The scripts write the item. Only a plain "off" in it silences the splash.</summary>
    private static bool _loadAudioSetting()
    {
        var text = ArchiveHelper.GetItem("audio_settings");
        if (text.Length == 0)
            return true;

        try
        {
            var settings = JsonElement.Parse(text);
            // The kind is tested first because TryGetProperty throws on anything but an object,
            // and the catch below takes only JsonException. {"effectEnable":false} gives false;
            // {"effectEnable":0}, {} and [] all give true.
            return settings.ValueKind != JsonValueKind.Object
                || !settings.TryGetProperty("effectEnable", out var enable)
                || enable.ValueKind != JsonValueKind.False;
        }
        catch (JsonException)
        {
            return true;
        }
    }

    private void onPhaseComplete(TrackEntry entry)
    {
        if (_state == State.Open)
        {
            // The state moves on before the action runs, so a SetComplete made from inside that
            // action is invoked at once instead of being stored and forgotten.
            _state = State.Open2;
            spineState.SetAnimation(0, "Start_up2", loop: false);
            logoSpine.SceneObject.SetActive(true);
            logoState.SetAnimation(0, "logo_appear", loop: false);
            playCue(logoAudioSource, logoStart);
            var complete = _complete;
            _complete = null;
            complete?.Invoke();
        }
        else if (_state == State.Open2)
        {
            _state = State.Idle;
            spineState.SetAnimation(0, "Start_up_idle", loop: true);
            // From here on neither branch applies, so the handler has no more work.
            spineState.Complete -= onPhaseComplete;
        }
    }

    private void onSplashEvent(TrackEntry entry, SkeletonEvent cue) =>
        playCue(audioSource, cue.Name switch { "login_show" => clipOpen, "login_cat" => clipCat, _ => null });

    private void onLogoComplete(TrackEntry entry)
    {
        // Must come off, or a completion reported by "logo_idle" would start that loop over again.
        logoState.Complete -= onLogoComplete;
        logoState.SetAnimation(0, "logo_idle", loop: true);
    }

    private void onLogoEvent(TrackEntry entry, SkeletonEvent cue) =>
        playCue(logoAudioSource, cue.Name switch { "logo_cat" => logoCat, "logo_end" => logoEnd, _ => null });

    /// <summary>Cuts short whatever the source was playing.</summary>
    private void playCue(AudioSource source, AudioClip? clip)
    {
        // A null clip stands for an event name without a cue as well as for a clip left
        // unassigned; either way the source keeps playing what it has.
        if (!_effectEnable || clip is null)
            return;

        source.Clip = clip;
        source.Play();
    }
}
