namespace Wallwright.Engine;

/// <summary>Turns a recipe into samples. The same recipe always gives the same ones.</summary>
static class Synthesiser
{
    const int Rate = Mixer.SampleRate;

    public static float[] Render(SoundRecipe recipe)
    {
        var mix = new float[SampleCount(recipe)];
        foreach (var layer in recipe.Layers)
            AddLayer(mix, layer, recipe);

        float loudest = 1e-6f;
        foreach (float sample in mix)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (int i = 0; i < mix.Length; i++)
            mix[i] *= recipe.Peak / loudest;
        return mix;
    }

    public static int SampleCount(SoundRecipe recipe) => Maths.CeilToInt((double)recipe.Seconds * Rate);

    /// <summary>
    /// How many samples of notes building the clip adds into it: each note as long as it sounds, once for each time a
    /// loop plays it and each echo. That is the bulk of the work, which grows as the notes times their length times the
    /// echoes, while the length of the clip alone says nothing of it.
    /// </summary>
    public static double SamplesMixed(SoundRecipe recipe)
    {
        double total = 0;
        foreach (var layer in recipe.Layers)
        {
            int steps = StepsOf(layer, recipe);
            foreach (var note in layer.Pattern.Notes)
                total +=
                    (double)Plays(note, steps, layer) * (EchoesOf(layer) + 1) * NoteSamples(layer, note, recipe.Beat);
        }

        return total;
    }

    static int StepsOf(SoundLayer layer, SoundRecipe recipe) =>
        recipe.Loops ? recipe.Bars * 4 * layer.StepsPerBeat : layer.Pattern.Steps;

    static int EchoesOf(SoundLayer layer) => layer.Echo > 0 ? SoundLayer.Echoes : 0;

    /// <summary>How often the note sounds in a clip of that many steps, as <see cref="AddLayer"/> counts them.</summary>
    static long Plays(Note note, int steps, SoundLayer layer) =>
        note.Step >= steps ? 0 : ((long)steps - note.Step + layer.Pattern.Steps - 1) / layer.Pattern.Steps;

    static int NoteSamples(SoundLayer layer, Note note, double beat) =>
        Math.Max(1, (int)((layer.Held(note, beat) + layer.Release) * Rate));

    static void AddLayer(float[] mix, SoundLayer layer, SoundRecipe recipe)
    {
        // A tune has few different notes, so each is rendered once.
        Dictionary<(float, int), float[]> rendered = [];
        int steps = StepsOf(layer, recipe);
        int echoes = EchoesOf(layer);

        foreach (var note in layer.Pattern.Notes)
        {
            if (!rendered.TryGetValue((note.Pitch, note.Steps), out float[]? sound))
                rendered[(note.Pitch, note.Steps)] = sound = RenderNote(layer, note, recipe.Beat);

            for (int step = note.Step; step < steps; step += layer.Pattern.Steps)
            {
                double start = layer.At + step * recipe.Beat / layer.StepsPerBeat;
                for (int echo = 0; echo <= echoes; echo++)
                {
                    float gain = layer.Volume * note.Volume * MathF.Pow(layer.Echo, echo);
                    AddWrapping(mix, sound, (int)((start + echo * SoundLayer.EchoGap(recipe.Beat)) * Rate), gain);
                }
            }
        }
    }

    static void AddWrapping(float[] mix, float[] sound, int start, float gain)
    {
        int at = start % mix.Length;
        foreach (float sample in sound)
        {
            mix[at] += sample * gain;
            if (++at == mix.Length)
                at = 0;
        }
    }

    static float[] RenderNote(SoundLayer layer, Note note, double beat)
    {
        var sound = new float[NoteSamples(layer, note, beat)];
        var noise = new Rng((int)note.Pitch);
        double pitch = note.Pitch / Rate;
        double cutoff = layer.Lowpass;
        double pitchGrowth = Math.Pow(layer.Sweep, 1.0 / sound.Length);
        double cutoffGrowth = Math.Pow(layer.FilterSweep, 1.0 / sound.Length);
        float highpass = Smoothing(layer.Highpass);
        float phase = 0;
        var (once, twice, rumble) = (0f, 0f, 0f);

        for (int i = 0; i < sound.Length; i++, pitch *= pitchGrowth, cutoff *= cutoffGrowth)
        {
            float time = (float)i / Rate;
            float advance = (float)pitch * (1 + layer.Vibrato * Sine(time * layer.VibratoRate));
            float raw = layer.Wave == Waveform.Noise ? noise.Range(-1f, 1f) : Tone(layer.Wave, phase, advance, time);
            phase = Maths.Wrap(phase + advance, 1);

            float lowpass = Smoothing((float)cutoff);
            once += (raw - once) * lowpass;
            twice += (once - twice) * lowpass;
            rumble += (twice - rumble) * highpass;
            sound[i] = (twice - rumble) * Envelope(layer, time, (float)(sound.Length - 1 - i) / Rate);
        }

        return sound;
    }

    static float Envelope(SoundLayer layer, float time, float timeLeft) =>
        Maths.Clamp01(time / layer.Attack) * MathF.Exp(-layer.Decay * time) * Maths.Clamp01(timeLeft / layer.Release);

    static float Tone(Waveform wave, float phase, float advance, float time) =>
        wave switch
        {
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, advance),
            Waveform.Square => Saw(phase, advance) - Saw(Maths.Wrap(phase + 0.5f, 1), advance),
            Waveform.Bell => Sine(phase) + (0.3f * Sine(2 * phase) + 0.25f * Sine(4 * phase)) * MathF.Exp(-12 * time),
            _ => Sine(phase),
        };

    /// <summary>The jump is rounded over a sample on each side, or high notes would alias.</summary>
    static float Saw(float phase, float advance)
    {
        float afterJump = MathF.Max(0, 1 - phase / advance);
        float beforeJump = MathF.Max(0, 1 - (1 - phase) / advance);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    static float Smoothing(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / Rate);
}
