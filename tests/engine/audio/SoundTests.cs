/*
 * Tests audio from decoding to the mixed output. Most sound tests make a clip, from a fixture or
 * from a formula by way of Clip, put it on a Source, and let Record capture what the mixer writes
 * while frames run; sample values and times are then compared with the formula. The decoder tests
 * read through Fill instead, without a mixer. The last two tests record nothing: they check how
 * positions advance with no output, or with one that stalls or is let go.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tonewheel.Tests;

/// <summary>
/// This class counts allocated bytes in its Vorbis test, so it runs in the collection that is not
/// run in parallel with others.
/// </summary>
[Collection(nameof(Quiet))]
public class SoundTests
{
    const int Rate = Mixer.SampleRate;

    [Theory]
    [InlineData("tone-440.ogg", 1f, 440)]
    [InlineData("tone-440.mp3", 1.5f, 660)]
    public void A_clip_of_any_format_and_rate_sounds_at_its_pitch(string file, float pitch, int hertz) => Isolated.Run(() =>
    {
        var source = Source(AudioClip.FromBytes(file, Fixtures.Read(file)));
        // The upper bound leaves room for silence around the tone: tone-440.mp3 carries no gap
        // information that could be used to trim it.
        Assert.InRange(source.Clip!.Length, 1.99f, 2.1f);
        (source.Pitch, source.Position) = (pitch, 0.2f);
        source.Play();
        float[] heard = Record(() => Frames.Wait(1));
        // Counts the steps from below zero to zero or above, one for each cycle, so one second
        // gives the frequency itself. At pitch 1.5 the 440 Hz tone gives 660.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 2, hertz + 2);

        var bins = new float[1024];
        source.GetSpectrum(bins, 1);
        int peak = Array.IndexOf(bins, bins.Max());
        // The 1024 bins span half the sample rate, so a bin is Rate / 2048 hertz wide and a tone
        // peaks at hertz * 2048 / Rate.
        Assert.Equal(Math.Round(hertz * 2048.0 / Rate), peak);
        Assert.All(bins[(peak + 20)..], bin => Assert.True(bin < bins[peak] / 10f));
    });

    [Fact]
    public void Each_channel_has_its_own_spectrum_when_both_are_asked_for_in_one_frame() => Isolated.Run(() =>
    {
        string path = Path.Combine(Device.DataFolder, "apart.wav");
        // Even samples are the left channel at 440 Hz, odd ones the right at 1320 Hz, and i / 2 is
        // the frame number. The using block ends before the file is read back, so that it is
        // complete by then.
        using (var file = new WavWriter(path, Rate))
            file.Write([.. Enumerable.Range(0, 2 * Rate).Select(i => MathF.Sin(MathF.Tau * (i % 2 == 0 ? 440 : 1320) * (i / 2) / Rate))]);
        var source = Source(AudioClip.FromBytes("apart", File.ReadAllBytes(path)));
        source.Play();
        Frames.Wait(0.5);

        float[] left = new float[1024], right = new float[1024];
        // Both calls fall in one frame, so a spectrum kept for the frame without regard to its
        // channel would give the same peak twice.
        source.GetSpectrum(left, 0);
        source.GetSpectrum(right, 1);
        Assert.Equal((Math.Round(440 * 2048.0 / Rate), Math.Round(1320 * 2048.0 / Rate)),
            (Array.IndexOf(left, left.Max()), Array.IndexOf(right, right.Max())));
    });

    // A 441 Hz tone from 0.25 s to 1 s, at 44.1 kHz, which the encoder delayed by 576 frames and padded by 1404.
    const string DelayedMp3 = "tone-after-silence.mp3";

    [Fact]
    public void An_mp3_is_heard_without_its_encoder_delay_and_padding() => Isolated.Run(() =>
    {
        var source = Source(AudioClip.FromBytes(DelayedMp3, Fixtures.Read(DelayedMp3)));
        // Exactly one second is left once the delay and padding are cut away.
        Assert.Equal(1f, source.Clip!.Length, 0.0001f);
        float[] heard = Record(() =>
        {
            source.Play();
            Frames.Wait(0.5);
        });
        // Recording starts with the clip, so the tone is due 0.25 s in. It takes a few frames to
        // rise past the threshold, hence the wider margin on the late side.
        Assert.InRange(Array.FindIndex(heard, sample => Math.Abs(sample) > 0.25f), 0.25 * Rate - 2, 0.25 * Rate + 10);
    });

    [Fact]
    public void The_gaps_of_an_mp3_come_from_its_info_frame_alone()
    {
        byte[] delayed = Fixtures.Read(DelayedMp3);
        // The 529 frames move from the end to the start: 1105 are dropped in front and 875 behind,
        // still 1980 together.
        Assert.Equal(new Mp3Gaps(576 + 529, 1404 - 529), Mp3Gaps.Read(delayed));
        // No gaps are found in a file without the information, in one cut to 200 bytes, in an
        // empty one or in plain zeros.
        Assert.All([Fixtures.Read("tone-440.mp3"), delayed[..200], [], new byte[9000]], bytes => Assert.Null(Mp3Gaps.Read(bytes)));

        // From a file, behind a tag longer than the bytes read at a time.
        byte[] tag = [.. "ID3"u8, 4, 0, 0, 0, 0, 0x20, 0, .. new byte[0x1000]];
        // The size bytes of an ID3 tag hold seven bits each, so 0x20, 0 means 32 * 128 = 4096, the
        // number of zeros that follow the ten-byte header.
        using var file = new MemoryStream([.. tag, .. delayed]);
        Assert.Equal(Mp3Gaps.Read(delayed), Mp3Gaps.Read(file));
        // Reading the gaps must leave the stream at its start, where a decoder has to begin.
        Assert.Equal(0, file.Position);
    }

    [Theory]
    [InlineData("tone-440.ogg")]
    [InlineData("tone-440.mp3")]
    [InlineData(DelayedMp3)]
    public void A_decoder_seeks_to_the_very_frame_either_way(string file)
    {
        using var decoder = IAudioDecoder.Open(Fixtures.Read(file));
        var whole = new float[decoder.FrameCount * decoder.Channels];
        // One pass from start to end is the reference for the reads after each seek.
        Fill(decoder, whole);
        // The order covers a long jump forward, one back, one forward again and a return to the
        // very start.
        foreach (int frame in new[] { 30000, 5, 20000, 0 })
        {
            decoder.Seek(frame);
            var read = new float[1000 * decoder.Channels];
            // A single Read has to deliver all 1000 frames, even right after a seek.
            Assert.Equal(read.Length, decoder.Read(read));
            Assert.Equal(whole[(frame * decoder.Channels)..][..read.Length], read);
        }
    }

    [Theory]
    [InlineData("../tests/support/fixtures/tone-440.ogg")]
    [InlineData("songs/redline.ogg")]   // long and short blocks, coupled channels, every kind of residue pass
    public void Vorbis_decodes_as_the_library_does_and_makes_no_garbage(string path)
    {
        using var ours = IAudioDecoder.Open(File.OpenRead(AssetFiles.PathOf(path)));
        using var library = new LibraryVorbisDecoder(File.OpenRead(AssetFiles.PathOf(path)));
        Assert.IsType<VorbisDecoder>(ours);
        Assert.Equal((library.SampleRate, library.Channels, library.FrameCount), (ours.SampleRate, ours.Channels, ours.FrameCount));

        var (expected, heard) = (new float[16384 * ours.Channels], new float[16384 * ours.Channels]);
        long allocated = 0, read = 0;
        // The first block is not counted, since buffers may still be made then; from the second
        // on, reading must allocate nothing.
        for (int block = 0, count; (count = Fill(ours, heard, ref allocated, counts: block++ > 0)) > 0; read += count)
        {
            // The library may yield samples past the end of the stream, so its count is capped at
            // what remains of FrameCount.
            Assert.Equal(count, Math.Min(Fill(library, expected), (ours.FrameCount * ours.Channels) - read));
            // Our samples may pass full scale, so they are clamped before they are compared with
            // the library's.
            for (int i = 0; i < count; i++)
                Assert.Equal(expected[i], Math.Clamp(heard[i], -1f, 1f), 1e-5f);
        }
        Assert.Equal(ours.FrameCount * ours.Channels, read);

        ours.Seek(ours.FrameCount / 2);   // back, which decodes from the start again
        // Only the reading after the seek is counted, not the seek itself.
        Assert.True(Fill(ours, heard, ref allocated, counts: true) > 0);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_cut_or_damaged_vorbis_file_plays_what_is_whole()
    {
        byte[] whole = Fixtures.Read("tone-440.ogg"), damaged = [.. whole];
        // Changing bits in one byte three fifths of the way in breaks the checksum of the Ogg page
        // around it.
        damaged[whole.Length * 3 / 5] ^= 0x5A;
        // In the cut file FrameCount covers just what can be played, so the buffer is filled. In
        // the damaged one the lost page is still counted, so reading ends short.
        foreach (var (bytes, isWhole) in new[] { (whole[..^100], true), (damaged, false) })
        {
            using var decoder = IAudioDecoder.Open(bytes);
            var samples = new float[decoder.FrameCount * decoder.Channels];
            int read = Fill(decoder, samples);
            Assert.InRange(read, 1, samples.Length);
            Assert.Equal(isWhole, read == samples.Length);   // the damaged page is left out, and the page after it plays
            Assert.All(samples, sample => Assert.InRange(sample, -1f, 1f));
        }
    }

    static int Fill(IAudioDecoder decoder, float[] buffer)
    {
        long allocated = 0;
        return Fill(decoder, buffer, ref allocated, counts: false);
    }

    /// <summary>
    /// Returns the number of samples, not frames. Read may give fewer than asked for, so it is
    /// called until the buffer is full or it returns 0. The allocation count is that of the calling
    /// thread, so work that a decoder did on another thread would go unseen.
    /// </summary>
    static int Fill(IAudioDecoder decoder, float[] buffer, ref long allocated, bool counts)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        int filled = 0;
        for (int read; filled < buffer.Length && (read = decoder.Read(buffer.AsSpan(filled))) > 0;)
            filled += read;
        if (counts)
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        return filled;
    }

    [Fact]
    public void Bytes_that_hold_no_sound_are_refused()
    {
        // Nothing at all, a web page, a RIFF header without chunks, an Ogg file cut off early and
        // plain zeros must all end in the same exception type.
        byte[][] cases =
            [[], "<html>Not found</html>"u8.ToArray(), "RIFF....WAVE"u8.ToArray(), Fixtures.Read("tone-440.ogg")[..200], new byte[9000]];
        Assert.All(cases, bytes => Assert.Throws<InvalidDataException>(() => AudioClip.FromBytes("bad", bytes)));
    }

    [Fact]
    public void A_negative_pitch_plays_backwards_and_a_loop_wraps_round() => Isolated.Run(() =>
    {
        // On a ramp the sample value tells the position: it is half the seconds. Backwards from
        // 0.5, after 0.1 s the position is 0.4 and the value 0.2; after 0.7 s it has wrapped from
        // -0.2 to 0.8, which gives 0.4.
        var source = Source(Clip(seconds => 0.5f * seconds));
        (source.Pitch, source.Loop, source.Position) = (-1f, true, 0.5f);
        source.Play();
        float[] heard = Record(() => Frames.Wait(1));
        Assert.All([(0.1f, 0.2f), (0.4f, 0.05f), (0.7f, 0.4f)], at => Assert.Equal(at.Item2, heard[(int)(at.Item1 * Rate)], 0.002f));
    });

    [Fact]
    public void A_long_clip_plays_from_anywhere_either_way_and_gives_its_spectrum() => Isolated.Run(() =>
    {
        const float Seconds = 40f;   // long enough to be decoded a stretch at a time
        // Again a ramp, now position / 50, which stays below 1 over the 40 seconds.
        var source = Source(Clip(seconds => seconds / 50f, Seconds));
        (float From, float Pitch)[] plays = [(0f, 1f), (35f, 1f), (20f, -1f), (0.5f, -1f)];
        foreach (var (from, pitch) in plays)
        {
            (source.Pitch, source.Position) = (pitch, from);
            float[] heard = Record(() =>
            {
                source.Play();
                Frames.Wait(1.5);
                source.Pause();
            });
            // Played backwards from 0.5 s, the clip reaches its start after half a second, and
            // without a loop silence follows; Math.Max stands for that.
            Assert.All([0.1f, 0.4f, 0.7f, 1.2f], after =>
                Assert.Equal(Math.Max(from + pitch * after, 0f) / 50f, heard[(int)(after * Rate)], 0.002f));
        }

        source.Clip = Clip(seconds => MathF.Sin(MathF.Tau * 440 * seconds), Seconds);
        (source.Pitch, source.Position) = (1f, 31f);
        source.Play();
        Frames.Wait(0.5);
        var bins = new float[1024];
        source.GetSpectrum(bins, 0);
        Assert.Equal(Math.Round(440 * 2048.0 / Rate), Array.IndexOf(bins, bins.Max()));
    });

    [Fact]
    public void Seeks_and_stops_do_not_click_and_sums_do_not_clip() => Isolated.Run(() =>
    {
        // The steepest step of this tone between two samples is 0.8 * 2π * 100 / Rate. The bound
        // of 0.03 below leaves room for short fades but not for a jump, and the lower bound of
        // 0.005 proves that there was sound at all.
        var source = Source(Clip(seconds => 0.8f * MathF.Sin(MathF.Tau * 100 * seconds)));
        float[] heard = Record(() =>
        {
            source.Play();
            // 0.5025 s is 50.25 cycles, the crest of the wave, so a seek there without a fade
            // could leap by a large part of the amplitude.
            Action[] jumps =
                [() => source.Position = 0.5025f, source.Pause, source.Resume,
                    () => source.Mute = true, () => source.Mute = false, source.Stop];
            foreach (var jump in jumps)
            {
                Frames.Run(2);
                jump();
            }
            Frames.Run(2);
        });
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.005f, 0.03f);

        heard = Record(() =>
        {
            // Forty copies in step would add up to a peak of 32; the mix has to stay loud yet
            // below full scale.
            for (int i = 0; i < 40; i++)
                source.PlayOneShot(source.Clip!);
            Frames.Wait(0.5);
        });
        Assert.InRange(heard.Max(Math.Abs), 0.9f, 0.99f);
    });

    [Fact]
    public void A_position_before_the_start_is_heard_as_silence_up_to_the_start() => Isolated.Run(() =>
    {
        // A constant level makes the first sample above the threshold mark the start of the clip.
        var source = Source(Clip(_ => 0.5f));
        float[] heard = Record(() =>
        {
            source.Position = -0.25f;
            source.Play();
            Frames.Wait(0.2);
            // While the lead-in runs, Position reads 0 and not the negative time left.
            Assert.Equal(0f, source.Position);
            Frames.Wait(0.3);
        });
        Assert.InRange(Array.FindIndex(heard, sample => Math.Abs(sample) > 0.01f), 0.25 * Rate - 2, 0.25 * Rate + 2);
        Assert.Equal(0.25f, source.Position, 0.001f);

        // A source that plays already goes silent at once until the start comes round again.
        heard = Record(() =>
        {
            source.Position = -0.1f;
            Frames.Wait(0.3);
        });
        // The search begins at 0.03 s, to skip the fade of what was sounding before the jump.
        Assert.InRange(Array.FindIndex(heard, (int)(0.03 * Rate), sample => Math.Abs(sample) > 0.01f), 0.1 * Rate - 2, 0.1 * Rate + 2);
    });

    [Fact]
    public void Without_an_output_positions_follow_real_time() => Isolated.Run(() =>
    {
        var source = Source(Clip(_ => 0f));
        // With game time stopped, audio has to go on by real time.
        Time.Scale = 0f;
        source.PlayDelayed(0.2f);
        Assert.True(source.IsPlaying);
        Frames.Run(1, 0.7);   // a stall, longer than a frame may count
        // Of the 0.7 s, 0.2 are the delay, which leaves 0.5.
        Assert.Equal(0.5f, source.Position, 0.001f);
        source.Pause();
        Frames.Wait(1);
        Assert.Equal((false, 0.5f), (source.IsPlaying, source.Position));
        source.Resume();
        Frames.Wait(0.6);
        // 0.6 s more would pass the end of the one-second clip, so the source stops and its
        // position returns to 0.
        Assert.Equal((false, 0f), (source.IsPlaying, source.Position));
    });

    [Fact]
    public void A_song_set_while_its_output_stalls_or_just_after_it_is_let_go_is_heard_on_from_where_it_was_set() => Isolated.Run(() =>
    {
        var source = Source(Clip(_ => 0f, seconds: 3f));
        source.Play();
        Frames.Run();

        // An output that stops pulling: what was set plays on with the clock, as the mixer counts it, and is let go there.
        // The position is set as of the moment that its frame stands for, the frame's start.
        Mixer.Connect();
        // Started just before the frame, because the position set below counts from the frame's
        // start.
        var frames = Stopwatch.StartNew();
        Frames.Run();
        Mixer.Pull(new float[2 * 441]);
        source.Position = 0.5f;
        Thread.Sleep(200);
        double stalled = frames.Elapsed.TotalSeconds;
        // One frame as long as the time that really passed, so the position must come to 0.5 plus
        // that.
        Frames.Run(1, stalled);
        Assert.Equal(0.5 + stalled, source.Position, 0.01);
        float before = source.Position;
        Mixer.Disconnect();
        Assert.Equal(before, source.Position, 0.002f);

        // One that took a tenth of a second in one pull and was let go at once: the next frames play that out, and do not
        // hold back a song set meanwhile.
        Mixer.Connect();
        Frames.Run();
        Mixer.Pull(new float[2 * Rate / 10]);
        before = source.Position;
        Mixer.Disconnect();
        Assert.Equal(before, source.Position, 0.002f);
        source.Position = 0.3f;
        Frames.Wait(0.2);
        // Were the 0.1 s pulled earlier held against the new position, this would be 0.4.
        Assert.Equal(0.5f, source.Position, 0.002f);
    });

    static AudioSource Source(AudioClip clip)
    {
        var source = SceneObject.Spawn("Source").Add<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>By way of a WAV file.</summary>
    static AudioClip Clip(Func<float, float> wave, float seconds = 1f)
    {
        // Both channels get the same value, since i / 2 is equal for each pair. The file is read
        // whole into memory, so a later call can use the same path.
        string path = Path.Combine(Device.DataFolder, "clip.wav");
        using (var file = new WavWriter(path, Rate))
            file.Write([.. Enumerable.Range(0, 2 * (int)(seconds * Rate)).Select(i => wave(i / 2 / (float)Rate))]);
        return AudioClip.FromBytes("clip", File.ReadAllBytes(path));
    }

    /// <summary>The left channel.</summary>
    static float[] Record(Action play)
    {
        string path = Path.Combine(Device.DataFolder, "heard.wav");
        Mixer.Record(path);
        play();
        Mixer.StopRecording();
        // The samples are 16-bit and start after a 44-byte header. Recording has to be stopped
        // before the file is read.
        short[] samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(44)).ToArray();
        return [.. samples.Where((_, i) => i % 2 == 0).Select(sample => sample / 32767f)];
    }
}
