/*
 * Turns a dry signal into its reverberation, a sample at a time. Pass feeds the input to six
 * echoes side by side, then sends their sum through three all-pass stages in turn. The delay lines
 * keep their contents between calls, so a Room serves one stream, in order. The dry sound is left
 * for the caller to add.
 */
namespace Tessivane.Game.Content;

/// <summary>Reverberation for one ear: echoes that dull as they repeat, smeared by all-pass stages.</summary>
internal sealed class Room(int sampleRate, float ringSeconds, float size)
{
    private const float Brightness = 0.7f;
    private const float Smear = 0.6f;

    // In seconds, with no common beat, or the room would hum a note of its own.
    private static readonly float[] EchoTimes = [0.0311f, 0.0373f, 0.0419f, 0.0479f, 0.0541f, 0.0613f];
    private static readonly float[] SmearTimes = [0.0113f, 0.0047f, 0.0019f];

    /// <summary>
    /// At size 1 the feedback alone takes an echo down 60 dB in ringSeconds: for 0.7 s, the 0.0311
    /// s line gives back 0.736 each time round.
    /// </summary>
    private readonly Delay[] echoes =
        [.. EchoTimes.Select(time => new Delay(time * size * sampleRate, MathF.Pow(0.001f, time / ringSeconds)))];

    private readonly Delay[] smears = [.. SmearTimes.Select(time => new Delay(time * size * sampleRate, Smear))];

    public float Pass(float dry)
    {
        var wet = 0f;
        foreach (var echo in echoes)
            wet += echo.Echo(dry);
        foreach (var smear in smears)
            wet = smear.AllPass(wet);
        return wet / echoes.Length;
    }

    private sealed class Delay(float samples, float feedback)
    {
        private readonly float[] line = new float[(int)samples];
        private int cursor;
        private float dulled;

        public float Echo(float input)
        {
            // The slot at the cursor holds the oldest sample, so it must be read before Push
            // overwrites it.
            dulled += (line[cursor] - dulled) * Brightness;
            Push(input + dulled * feedback);
            return dulled;
        }

        public float AllPass(float input)
        {
            var delayed = line[cursor];
            var fed = input + delayed * feedback;
            Push(fed);
            // With a feedback of 0.6, a lone 1 comes out as -0.6 at once and as 0.64 one line
            // later.
            return delayed - fed * feedback;
        }

        private void Push(float sample)
        {
            line[cursor] = sample;
            cursor = cursor + 1 == line.Length ? 0 : cursor + 1;
        }
    }
}
