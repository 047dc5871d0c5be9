/*
 * Renders layers into one array of samples, with a fresh player for each round of each layer.
 * Render scales a round by its own peak and mixes it in at its offset. Within a round, Play works
 * at two rates: every 16 samples Tune and LevelAt renew the pitch, filters and envelope, and
 * NextSample uses them for each sample. Oscillator, filters and phase carry on from sample to
 * sample, so a player serves for one round only.
 */
namespace Vorpa.Platform;

/// <summary>Plays one layer once: oscillator, filters, envelope, saturation.</summary>
internal sealed class LayerPlayer
{
    /// <summary>Curves and wobbles are worked out once in this many samples, which is far more often than an ear can tell.</summary>
    private const int ControlStep = 16;

    private readonly Layer layer;
    private readonly float pitchFactor;
    private readonly float heldSeconds;
    private readonly Oscillator oscillator;
    private readonly Filter[] bands;
    private Filter lowPass;
    private Filter highPass;
    private float step;
    private float fmDepth;
    private float fmPhase;

    private LayerPlayer(Layer layer, float pitchFactor, float noteSeconds, Random random)
    {
        this.layer = layer;
        this.pitchFactor = pitchFactor;
        heldSeconds = layer.length > 0 ? layer.length : noteSeconds;
        // Only a plucked string uses this start frequency, and it keeps it: glide, vibrato and fm
        // do not reach that wave.
        oscillator = new Oscillator(layer.wave, layer.pitch[0] * pitchFactor, random);
        bands = new Filter[layer.bands.Length];
    }

    /// <summary>The layers together, with their delays and repeats, until the last of them has died away.</summary>
    public static float[] Render(List<Layer> layers, float pitchFactor, float noteSeconds, Random random)
    {
        float[] mix = [];
        foreach (var layer in layers)
        {
            var repeat = layer.repeat;
            for (var round = 0; round < repeat.count; round++)
            {
                var samples = new LayerPlayer(layer, pitchFactor * Signal.Ratio(repeat.semitones * round), noteSeconds, random).Play();
                var offset = Signal.Samples(layer.start + (repeat.every * round));
                // Dividing by the measured peak makes the volume hold after filters and drive; the
                // floor keeps a silent layer from dividing by zero.
                var peak = MathF.Max(Signal.Peak(samples), 1e-9f);

                Array.Resize(ref mix, Math.Max(mix.Length, offset + samples.Length));
                Signal.Add(samples, mix, offset, layer.volume * MathF.Pow(repeat.fade, round) / peak);
            }
        }

        return mix;
    }

    /// <summary>The curve's points are evenly spaced in time, and it moves between them in equal ratios, as pitch is heard.</summary>
    private static float ValueOf(float[] curve, float progress)
    {
        // With points 100, 200 and 800, progress 0.75 gives position 1.5, halfway from 200 to 800
        // by ratio: 400. A point of zero would break the ratio. At progress 1 there is no next
        // point, so the last is returned.
        var position = progress * (curve.Length - 1);
        var index = (int)position;
        return index + 1 < curve.Length ? curve[index] * MathF.Pow(curve[index + 1] / curve[index], position - index) : curve[^1];
    }

    private static float Fall(float time, float decay) => decay > 0 ? MathF.Exp(-time / decay) : 1;

    private float[] Play()
    {
        var samples = new float[Signal.Samples(heldSeconds + layer.release)];
        float level = 0;
        float nextLevel = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                // This also runs at sample 0, before any sound, because an untuned filter is all
                // zeros and would let nothing through.
                Tune(i / Signal.SampleRate);
                (level, nextLevel) = (nextLevel, LevelAt((i + ControlStep) / Signal.SampleRate));
            }

            var sample = NextSample() * float.Lerp(level, nextLevel, (float)(i % ControlStep) / ControlStep);
            samples[i] = layer.drive > 0 ? MathF.Tanh(sample * layer.drive) : sample;
        }

        return samples;
    }

    private float LevelAt(float time)
    {
        var rise = Signal.Ramp(time / layer.attack);
        // With sustain 0.2, one decay after the attack the fall is 0.37 and the level about 0.5.
        // With decay 0 it stays at 1, whatever the sustain.
        var fall = float.Lerp(layer.sustain, 1, Fall(MathF.Max(time - layer.attack, 0), layer.decay));
        var release = 1 - Signal.Ramp((time - heldSeconds) / layer.release);
        var dip = layer.tremolo.depth * (1 - MathF.Cos(MathF.Tau * layer.tremolo.rate * time)) / 2;
        return rise * fall * release * (1 - dip);
    }

    private void Tune(float time)
    {
        var progress = Maths.Clamp01(time / (layer.glide > 0 ? layer.glide : heldSeconds));
        var vibrato = Signal.Ratio(layer.vibrato.depth * MathF.Sin(MathF.Tau * layer.vibrato.rate * time));
        step = ValueOf(layer.pitch, progress) * pitchFactor * vibrato / Signal.SampleRate;
        // The layer's depth is in radians, but the oscillator takes its bend in cycles.
        fmDepth = layer.fm.depth * Fall(time, layer.fm.decay) / MathF.Tau;

        if (layer.lowPass.Length > 0)
        {
            lowPass.Tune(ValueOf(layer.lowPass, progress), bands.Length == 0 ? layer.resonance : Filter.Flat);
        }

        if (layer.highPass.Length > 0)
        {
            highPass.Tune(ValueOf(layer.highPass, progress));
        }

        for (var band = 0; band < bands.Length; band++)
        {
            bands[band].Tune(ValueOf(layer.bands[band], progress), layer.resonance);
        }
    }

    private float NextSample()
    {
        var bend = fmDepth > 0 ? fmDepth * MathF.Sin(MathF.Tau * fmPhase) : 0;
        fmPhase = Maths.Wrap(fmPhase + (step * layer.fm.ratio), 1);
        var sample = oscillator.Next(step, bend);

        if (bands.Length > 0)
        {
            var raw = sample;
            sample = 0;
            // Each band hears the same raw wave, and ref makes Next advance the filter in the
            // array, not a copy.
            foreach (ref var band in bands.AsSpan())
            {
                sample += band.Next(raw).Band;
            }
        }

        sample = layer.lowPass.Length > 0 ? lowPass.Next(sample).Low : sample;
        return layer.highPass.Length > 0 ? highPass.Next(sample).High : sample;
    }
}
