namespace Synth;

/// <summary>A state-variable filter, which stays smooth while its pitch is swept.</summary>
sealed class BandPass(double focus)
{
    double low, band;

    public double Next(double sample, double hertz)
    {
        var step = 2 * Math.Sin(Math.PI * hertz / Wave.Rate);
        low += step * band;
        band += step * (sample - low - band / focus);
        return band / focus;
    }
}
