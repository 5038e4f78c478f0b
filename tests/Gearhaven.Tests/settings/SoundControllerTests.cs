/*
 * Checks the static SoundController against scene audio objects that SoundObjectBuilder creates
 * under a headless host. xUnit makes a new instance of the class for each test, so the constructor
 * and Dispose run around each one and swap the static preference store and the controller's
 * sources in and out. The tests then read the sources through the controller's static members and
 * see what was played in the host's audio backend. Because this state is static, the shared
 * collection keeps these tests from running in parallel with others in it.
 */
using Gearhaven.Engine.Audio;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Settings;

namespace Gearhaven.Tests.Settings;

[Collection("Global state")]
public sealed class SoundControllerTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    /// <summary>
    /// Read by a field initialiser, which runs before the constructor body, so it holds the store
    /// that was in place before the test replaced it.
    /// </summary>
    private readonly IPreferenceStore m_previousStore = PlayerPrefs.Store;

    public SoundControllerTests()
    {
        // The empty store must be in place before Build, because the first test expects the
        // first-run volumes as soon as the sources exist.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        SoundController.Clear();
        SoundObjectBuilder.Build(playMusic: true);
    }

    public void Dispose()
    {
        PlayerPrefs.Store = m_previousStore;
        SoundController.Clear();
        m_host.Dispose();
    }

    [Fact]
    public void Every_sound_is_found_by_its_path_with_a_real_clip_and_the_music_loops()
    {
        foreach (var slot in SoundSlots.All)
        {
            var source = GameObject.Find(slot.ScenePath)?.GetComponent<AudioSource>();
            Assert.NotNull(source);
            Assert.NotNull(source!.clip);
            Assert.Equal(slot.IsMusic, source.loop);
        }

        Assert.Equal(15, SoundController.AllSources.Count(s => s is not null));

        // Before the settings dials are set up, the stored (here: first-run) angles already apply.
        Assert.Equal(0.2f, SoundController.BgPlay!.volume, 3);
        Assert.Equal(0.52f, SoundController.ButtonClick!.volume, 3);
        Assert.Equal(["BgPlay"], m_host.AudioBackend.Played);
        Assert.True(SoundController.isplaying(SoundController.BgPlay));
    }

    [Fact]
    public void Effect_files_are_short_and_the_music_is_long()
    {
        foreach (var slot in SoundSlots.All.Where(s => !s.IsMusic))
        {
            var path = Path.Combine(SoundObjectBuilder.SoundsFolder, slot.FileName);
            var length = AudioClip.FromFile(slot.FieldName, path).length;
            Assert.InRange(length, 0.03f, 3f);
        }

        // The music is judged by its size on disk, between 50,000 and 1,000,000 bytes, while the
        // effects above are loaded and measured in seconds.
        Assert.True(new FileInfo(Path.Combine(SoundObjectBuilder.SoundsFolder, SoundSlots.BgPlay.FileName)).Length is > 50_000 and < 1_000_000);
    }

    [Fact]
    public void Volumes_mute_and_video_silence_reach_the_right_sources()
    {
        SoundController.SetBGVolume(0.25f);
        SoundController.SetSFXVolume(0.75f);
        Assert.Equal(0.25f, SoundController.BgPlay!.volume);
        Assert.All(SoundController.EffectSources, s => Assert.Equal(0.75f, s!.volume));

        SoundController.MuteSound();
        Assert.True(SoundController.BgPlay.mute);
        // MuteSound reaches the music only, unlike SoundOnVideo below, which mutes the effects as
        // well.
        Assert.All(SoundController.EffectSources, s => Assert.False(s!.mute));
        SoundController.ResumeSound();

        SoundController.SoundOnVideo(true);
        Assert.All(SoundController.AllSources, s => Assert.True(s!.mute));
        SoundController.SoundOnVideo(false);
        Assert.All(SoundController.AllSources, s => Assert.False(s!.mute));

        // NaN must end up as silence rather than reach the source as a volume.
        SoundController.SetSFXVolume(float.NaN);
        Assert.Equal(0f, SoundController.ButtonClick!.volume);
    }

    [Fact]
    public void A_missing_or_destroyed_source_is_skipped()
    {
        Gearhaven.Engine.Core.Object.DestroyImmediate(SoundController.SpinWin!.gameObject);
        SoundController.PlaySound(SoundController.SpinWin);
        SoundController.StopSound(null);
        Assert.False(SoundController.isplaying(SoundController.SpinWin));

        // The lookup runs again after the object is gone, so the static member turns into a plain
        // null, and sounds that still exist keep playing.
        SoundController.FindSources();
        Assert.Null(SoundController.SpinWin);
        SoundController.PlaySound(SoundController.ButtonClick);
        Assert.Equal("ButtonClick", m_host.AudioBackend.Played[^1]);
    }
}
