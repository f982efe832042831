/*
 * Drives audio sources and the music player through a Runtime against a null backend whose clock
 * is the _now field. Sounds age only when a test adds to _now; stepping the runtime does not move
 * that clock. Each test calls Boot for a one-object scene, then reads IsPlaying, the backend's
 * Played and VoicesMade, or the log. xUnit builds a new instance for each test, so clock, log and
 * backend start afresh.
 */
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Tests.Services;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Platform.Tests.Audio;

public sealed class AudioPlayerTests
{
    private readonly RecordingLog _log = new();
    private TimeSpan _now;
    private readonly NullAudioBackend _audio;
    private readonly Runtime _runtime;
    private readonly AudioClip _tap = new("tap", 1000, 1, new short[500]); // half a second
    /// <summary>
    /// 4000 samples on 2 channels are 2000 frames, which last two seconds at 1000 Hz.
    /// </summary>
    private readonly AudioClip _music = new("music", 1000, 2, new short[4000]);

    public AudioPlayerTests()
    {
        // The lambda reads the field at each call, so the backend sees later additions to _now; a
        // copied value would hold the clock at zero.
        _audio = new NullAudioBackend(_log, () => _now);
        _runtime = new Runtime(HeadlessHost.CreateServices(_log, audio: _audio, resources: new MusicOnlyResources(_music),
            studio: new StudioSettings { StoreWebHost = "store.example" })) { RethrowStepExceptions = true };
    }

    private sealed class MusicOnlyResources(AudioClip music) : IResourceLoader
    {
        /// <summary>
        /// One path gives the music clip and any other a silent one; the picture members throw, so
        /// an unexpected picture load fails the test.
        /// </summary>
        public AudioClip LoadSound(string path) => path == "Sounds/music" ? music : AudioClip.Silent(path);
        public Rendering.Sprite Load(string path) => throw new NotSupportedException();
        public IReadOnlyList<Rendering.Sprite> LoadAll(string path) => throw new NotSupportedException();
        public bool TryGetBorder(string path, out SpriteBorder border) => throw new NotSupportedException();
        public void Prefetch(IEnumerable<string> paths) { }
        public void Release(Rendering.Texture texture) { }
        public void UnloadUnused(Runtime runtime) { }
        public ResourceStatistics Statistics => default;
        public IReadOnlyCollection<string> PicturePaths => [];
        public Rendering.Sprite PlaceholderFor(string path) => throw new NotSupportedException();
    }

    /// <summary>
    /// Builds the scene around one component. The set-up action runs before the active state is
    /// applied, so a source that starts switched off still has its clip. The step after booting
    /// runs a first frame before the test gets the component.
    /// </summary>
    private T Boot<T>(Action<T>? setUp = null, bool active = true) where T : Behaviour, new()
    {
        T? made = null;
        _runtime.Scenes.Register("S", scene =>
        {
            var o = scene.CreateObject("SoundEffects");
            made = o.AddComponent<T>();
            setUp?.Invoke(made);
            o.SetActive(active);
        });
        _runtime.Boot("S");
        _runtime.Step(0.016f);
        return made!;
    }

    [Fact]
    public void A_clip_plays_for_its_length_and_says_once_that_there_is_no_device()
    {
        var source = Boot<AudioSource>(s => s.Clip = _tap);
        source.Play();
        Assert.True(source.IsPlaying);
        // The clip lasts 0.5 s, so 0.6 s later it has run out without a call to Stop.
        _now += TimeSpan.FromSeconds(0.6);
        Assert.False(source.IsPlaying);
        source.Play();
        source.PlayOneShot(_tap);
        Assert.Equal([_tap, _tap, _tap], _audio.Played);
        Assert.Equal(["no audio device"], _log.Infos);
    }

    [Fact]
    public void A_one_shot_that_played_out_is_played_again_on_its_voice_and_overlapping_ones_get_their_own()
    {
        var source = Boot<AudioSource>();
        // Each 0.5 s shot gets 0.6 s, so its voice is free before the next one and four shots need
        // one voice.
        for (int i = 0; i < 4; i++)
        {
            source.PlayOneShot(_tap);
            _now += TimeSpan.FromSeconds(0.6);
        }
        Assert.Equal(1, _audio.VoicesMade);
        Assert.False(source.IsPlaying);

        // Counted from here, the first shot sounds until 0.5 s and the second, started at 0.2,
        // until 0.7. At 0.6 only the second is left, and at 0.8 neither.
        source.PlayOneShot(_tap, 0.5f);
        Assert.True(source.IsPlaying);
        _now += TimeSpan.FromSeconds(0.2);
        source.PlayOneShot(_tap);                 // the first is still sounding
        Assert.Equal(2, _audio.VoicesMade);
        _now += TimeSpan.FromSeconds(0.4);
        Assert.True(source.IsPlaying);             // the second plays its whole length again
        _now += TimeSpan.FromSeconds(0.2);
        Assert.False(source.IsPlaying);
        Assert.Equal(6, _audio.Played.Count);

        // the main voice starts over on itself, mid-sound or after it
        source.Clip = _tap;
        // The second Play at 0.3 s moves the end from 0.5 to 0.8, so the source still sounds at
        // 0.7. The main voice is the third one made, beside the two for one-shots.
        source.Play();
        _now += TimeSpan.FromSeconds(0.3);
        source.Play();
        _now += TimeSpan.FromSeconds(0.4);
        Assert.True(source.IsPlaying);
        Assert.Equal(3, _audio.VoicesMade);
    }

    [Fact]
    public void Switching_the_object_off_or_destroying_it_stops_everything_it_plays()
    {
        // A looping clip does not run out, and this test leaves the clock alone, so IsPlaying can
        // turn false only because the source was stopped.
        var source = Boot<AudioSource>(s => { s.Clip = _music; s.Loop = true; });
        source.Play();
        source.PlayOneShot(_tap);
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);

        source.GameObject.SetActive(true);
        source.Play();
        source.GameObject.Destroy();
        _runtime.Step(0.016f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_switched_off_source_plays_nothing()
    {
        var source = Boot<AudioSource>(s => s.Clip = _tap, active: false);
        source.Play();
        source.PlayOneShot(_tap);
        Assert.Empty(_audio.Played);
    }

    [Fact]
    public void Mute_and_volume_reach_a_playing_voice()
    {
        var source = Boot<AudioSource>(s => { s.Clip = _music; s.Loop = true; s.Volume = 0.5f; });
        source.Play();
        var voice = GetVoice(source);
        Assert.Equal(0.5f, voice.Volume);
        source.Mute = true;
        Assert.Equal(0f, voice.Volume);
        Assert.True(source.IsPlaying);
        source.Mute = false;
        // A volume above 1 is held to 1 by the time it reaches the voice.
        source.Volume = 3f;
        Assert.Equal(1f, voice.Volume);
    }

    /// <summary>
    /// Reads the private field by name, so renaming _voice in AudioSource breaks this at run time
    /// with a null reference and not at compile time. Call Play first, so that there is a voice to
    /// read.
    /// </summary>
    private static IAudioVoice GetVoice(AudioSource s) =>
        (IAudioVoice)typeof(AudioSource).GetField("_voice", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(s)!;

    [Fact]
    public void The_music_object_plays_its_loop_exactly_while_it_is_switched_on()
    {
        var music = Boot<MusicPlayer>(active: false);
        Assert.False(music.IsPlaying);
        music.GameObject.SetActive(true);
        Assert.True(music.IsPlaying);
        _now += TimeSpan.FromMinutes(10); // a loop does not run out
        Assert.True(music.IsPlaying);
        music.Play(); // already playing: not started twice
        Assert.Equal([_music], _audio.Played);
        music.GameObject.SetActive(false);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_copied_source_starts_with_no_voice_of_its_own()
    {
        var source = Boot<AudioSource>(s => { s.Clip = _music; s.Loop = true; });
        source.Play();
        var copy = source.GameObject.Instantiate(null).GetComponent<AudioSource>()!;
        Assert.Same(_music, copy.Clip);
        Assert.False(copy.IsPlaying);
        // If the copy shared the voice of its source, this Stop would silence the source as well.
        copy.Stop();
        Assert.True(source.IsPlaying);
    }
}
