/*
 * Builds the sound of a recipe in stages. Mix places the layers and then the notes of each track,
 * adding them to the dry channels and, by their reverb share, to one mono send. Once the send is
 * complete, a reverb for each channel adds the room, and Mastering makes the waveform. One seeded
 * generator serves the whole render, so the order of the rendering calls decides what noise a
 * sound gets.
 */
namespace Vorpa.Platform;

/// <summary>Turns a recipe into samples: plays its layers and tracks into a mix, puts that in a room, and has it mastered.</summary>
internal sealed class Synthesiser : IDisposable
{
    private const float LoopOverhangSeconds = 3;
    private const float EchoBeats = 0.75f;
    private const int Echoes = 3;
    private const float EchoPan = 0.7f;

    private readonly Recipe recipe;
    private readonly Tape[] channels;
    private readonly Tape roomSend;

    // Not the engine's generator: a sound must come out the same every time, and must not change how the game's dice fall.
    private readonly Random random = new(1);

    private Synthesiser(Recipe recipe)
    {
        this.recipe = recipe;
        // A loop gets 3 more seconds of tape for what rings on, which Mastering folds back onto
        // the start.
        var length = Signal.Samples(recipe.Seconds + (recipe.loop ? LoopOverhangSeconds : 0));
        roomSend = new Tape(length);
        channels = recipe.stereo ? [new(length), new(length)] : [new(length)];
    }

    /// <exception cref="FormatException">The recipe's notation has a mistake.</exception>
    public static Waveform Render(Recipe recipe)
    {
        if (recipe.Seconds <= 0)
        {
            throw new FormatException("a recipe needs a length or chords");
        }

        using var synthesiser = new Synthesiser(recipe);
        // Finish writes to the waveform's own array, so the tapes can be disposed on return.
        return Mastering.Finish(synthesiser.Mix(), recipe);
    }

    public void Dispose()
    {
        roomSend.Dispose();
        Array.ForEach(channels, channel => channel.Dispose());
    }

    private Tape[] Mix()
    {
        Place(LayerPlayer.Render(recipe.layers, pitchFactor: 1, recipe.Seconds, random), start: 0, gain: 1, pan: 0, recipe.reverb);

        var score = new Score(recipe);
        foreach (var track in recipe.tracks)
        {
            Play(track, score);
        }

        for (var channel = 0; channel < channels.Length; channel++)
        {
            new Reverb(channel, recipe.room).Add(roomSend.Samples, channels[channel].Samples);
        }

        return channels;
    }

    private void Play(Track track, Score score)
    {
        var instrument = ContentFile.Read<Instrument>($"{AudioClips.InstrumentFolder}{track.instrument}.json");

        // A piece has hundreds of notes but only dozens of different ones.
        var played = new Dictionary<(float Frequency, int Centiseconds), float[]>();
        foreach (var note in score.NotesOf(track))
        {
            // Lengths are compared to the hundredth of a second: 0.498 and 0.503 share the key 50,
            // and the samples of whichever came first.
            var key = (note.Frequency, Maths.RoundToInt(note.Seconds * 100));
            if (!played.TryGetValue(key, out var samples))
            {
                samples = played[key] = LayerPlayer.Render(instrument.layers, note.Frequency, note.Seconds, random);
            }

            var gain = track.volume * note.Strength;
            Place(samples, note.Start, gain, track.pan, track.reverb);
            for (var echo = 1; echo <= Echoes && track.echo > 0; echo++)
            {
                var start = note.Start + (echo * EchoBeats * recipe.SecondsPerBeat);
                // With echo 0.5 at tempo 120, the copies come 0.375 seconds apart at 0.5, 0.25 and
                // 0.125 of the gain, to the left, right and left.
                Place(samples, start, gain * MathF.Pow(track.echo, echo), int.IsOddInteger(echo) ? -EchoPan : EchoPan, track.reverb);
            }
        }
    }

    private void Place(float[] samples, float start, float gain, float pan, float reverb)
    {
        var offset = Signal.Samples(start);
        Signal.Add(samples, roomSend.Samples, offset, gain * reverb);
        if (channels is [var left, var right])
        {
            // The squares of the two gains sum to 2, which keeps the power even; pan 0 gives 1 on
            // both sides, as in mono. Pan must lie between -1 and 1, or a root has no real value.
            Signal.Add(samples, left.Samples, offset, gain * MathF.Sqrt(1 - pan));
            Signal.Add(samples, right.Samples, offset, gain * MathF.Sqrt(1 + pan));
        }
        else
        {
            Signal.Add(samples, channels[0].Samples, offset, gain);
        }
    }
}
