namespace Tessivane.Game.Content;

internal sealed partial class Take
{
    private interface ISource
    {
        float Next();
    }

    /// <summary>A point turned round the unit circle, which is many times cheaper than taking a sine for each sample.</summary>
    private struct Sine(Complex turn, Complex bend) : ISource
    {
        private Complex point = Complex.One;

        public float Next()
        {
            point *= turn;
            turn *= bend;
            return (float)point.Imaginary;
        }
    }

    private struct Hiss(Rng noise, float hertz, float glide, float resonance, int sampleRate) : ISource
    {
        private TwoPoleFilter band;
        private TwoPoleFilter top;

        public float Next()
        {
            hertz *= glide;
            band.Tune(hertz, sampleRate, resonance);
            top.Tune(2 * hertz, sampleRate);
            return top.Pass(band.Pass(new Vector2(noise.Range(-1f, 1f))).Band).Low.X;
        }
    }
}
