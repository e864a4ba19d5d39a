namespace Orvo.Helpers;

/// <summary>Maps one interval onto another.</summary>
public static class LinearInterpolation
{
    /// <summary>Not clamped: an input outside its interval extrapolates.</summary>
    public static float Calculate(float input, float minInput, float maxInput, float minOutput, float maxOutput) =>
        (input - minInput) * (maxOutput - minOutput) / (maxInput - minInput) + minOutput;
}
