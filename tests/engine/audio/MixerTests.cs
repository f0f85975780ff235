/*
 * Checks the frames that a mixer puts out for a shipped clip. The constructor provides the mixer
 * to the world's services, adds a source and waits for the clip to load, so that a test can play
 * it at once. Tests act on the source and then pull frames with Mix; a call carries on where the
 * last one ended, so the order of calls matters.
 */
namespace Muster.Tests;

public sealed class MixerTests : WorldTest
{
    readonly Mixer mixer = new();
    readonly AudioSource source;
    readonly AudioClip fanfare;

    public MixerTests()
    {
        World.Services.Provide(mixer);
        source = Root.Add(new AudioSource());
        fanfare = new AudioClip("standard/win");
        fanfare.LoadAudioData();
        SpinWait.SpinUntil(() => fanfare.LoadState != AudioLoadState.Loading);
    }

    [Fact]
    public void A_looping_clip_repeats_exactly_at_the_source_s_volume()
    {
        (source.Clip, source.Loop, source.Volume) = (fanfare, true, 0.5f);
        source.Play();

        // The mixer takes short stretches, which have to join up into the same sound as one long one.
        var piece = new SampledPiece(fanfare.Arrangement);
        var performance = new Performance(piece);
        for (int pass = 0; pass < 2; pass++)
        {
            // Volume 0.5 halves the frames that the performance gives by itself.
            var expected = performance.Play(new Vector2[piece.Length]).ToArray().Select(frame => frame / 2);
            Assert.Equal(expected, Mix(piece.Length));
            performance.Repeat();
        }
    }

    [Fact]
    public void A_pile_of_one_shots_is_louder_but_stays_within_full_scale()
    {
        for (int i = 0; i < 6; i++)
            source.PlayOneShot(fanfare);

        Assert.InRange(PeakOf(seconds: 2), 0.9f, 1);
    }

    [Fact]
    public void Pausing_holds_the_sound_and_disabling_ends_it()
    {
        source.PlayOneShot(fanfare);
        World.Pause();
        // Takes up what can still be heard as the sound fades, so that the check below meets only
        // silence.
        PeakOf(seconds: 0.02f);
        Run(10);
        Assert.Equal(0, PeakOf(seconds: 10));

        World.Resume();
        Assert.True(source.IsPlaying);
        Assert.True(PeakOf(seconds: 0.5f) > 0.1f);

        source.Enabled = false;
        Assert.True(PeakOf(seconds: 0.02f) > 0, "it fades rather than being cut");
        Assert.Equal(0, PeakOf(seconds: 1));
    }

    float PeakOf(float seconds) => Mix(Synthesiser.Frames(seconds)).Max(frame => Math.Abs(frame.X));

    Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        mixer.Mix(frames);
        return frames;
    }
}
