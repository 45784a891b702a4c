/*
 * Checks the samples of music and effects for seams, silence, length and clicks, without playing
 * them.
 */
using Tallowmere.Engine;

namespace Tallowmere.Art.Tests;

public class SoundTests
{
    [Theory]
    [InlineData("sound/bg_story")]
    [InlineData("sound/bg_game")]
    public void MusicLoopsWithoutASeamAndNeverFallsSilent(string name)
    {
        float[] samples = Sounds.All[name].Samples;
        float largestStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        Assert.True(samples.Length >= 45 * Mixer.SampleRate);
        // A loop jumps from the last sample to the first; that jump may be at most half the
        // largest step within the music.
        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, largestStep / 2);
        // Each chunk is one SampleRate of samples; the last, which may be shorter, is skipped.
        Assert.All(samples.Chunk(Mixer.SampleRate).SkipLast(1), second => Assert.InRange(second.Max(), 0.03f, 0.5f));
    }

    [Theory]
    [InlineData("sound/ef_tap")]
    [InlineData("sound/ef_attack")]
    [InlineData("sound/ef_monster")]
    public void EffectsAreShortAndBeginAndEndWithoutAClick(string name)
    {
        float[] samples = Sounds.All[name].Samples;

        Assert.True(samples.Length < Mixer.SampleRate / 4);
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.01f);
    }
}
