/*
 * Filters a stream one sample at a time, giving either what lies below the tuned frequency or a
 * band around it. Tune sets the coefficients and must come before the first sample, since an
 * untuned filter gives out only silence. Low and Band then both run Step, which carries two state
 * values from each sample to the next. As this is a mutable struct, a copy goes its own way, so
 * one stream needs one variable.
 */
namespace Shipshape.Game.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    /// <summary>
    /// Tune writes the first two and Step the last two, so retuning in mid-stream keeps the ringing
    /// state and makes no jump to rest.
    /// </summary>
    private float slope, feedback, bandState, lowState;

    /// <summary>
    /// Needs a sharpness above 0 and a frequency below half the sample rate, where the tangent runs
    /// off to infinity.
    /// </summary>
    public void Tune(double hertz, double sharpness)
    {
        slope = (float)Math.Tan(Math.PI * hertz / AudioClip.SampleRate);
        // The new band value depends on the new low value and the other way round. Solving the two
        // equations together leaves this one divisor, so Step needs no guess or extra sample of
        // delay. With slope 1 and sharpness 1 it is 1/3.
        feedback = (float)(1 / (1 + slope * (slope + 1 / sharpness)));
    }

    public float Low(float input) => Step(input).Low;

    /// <summary>
    /// At the tuned frequency the output is about sharpness times the input, so a sharper band is
    /// also a louder one there.
    /// </summary>
    public float Band(float input) => Step(input).Band;

    /// <summary>
    /// Each call moves the filter on by one sample, so asking for both Low and Band of the same
    /// input would advance it twice.
    /// </summary>
    private (float Low, float Band) Step(float input)
    {
        var band = feedback * (bandState + slope * (input - lowState + Synth.Whisper));
        var low = lowState + slope * band;
        // Each state is mirrored about its output, which is the trapezoidal rule for an
        // integrator. From rest with slope 1, sharpness 1 and a total input of 1, both outputs are
        // 1/3 and both states become 2/3.
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
