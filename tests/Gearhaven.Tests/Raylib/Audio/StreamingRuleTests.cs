/*
 * Pins the streaming choice by file name and length: .ogg and .mp3 stream even at length 0, while
 * a .wav streams at 10 but not at 0.6.
 */
using Gearhaven.RaylibHost.Audio;

namespace Gearhaven.Tests.Raylib.Audio;

public sealed class StreamingRuleTests
{
    [Theory]
    [InlineData("ButtonClick.wav", 0.05f, false)]
    [InlineData("OfflineCollection.WAV", 0.6f, false)]
    [InlineData("LongJingle.wav", 10f, true)]
    [InlineData("BgPlay.ogg", 0f, true)]
    [InlineData("Theme.mp3", 0f, true)]
    public void Music_and_long_files_stream_while_short_effects_are_decoded_once(string file, float length, bool streamed)
    {
        Assert.Equal(streamed, RaylibAudioBackend.IsStreamed(file, length));
    }
}
