/*
 * Gives percentiles by nearest rank, so a median is a value really measured.
 */
namespace Ostralbum.Benchmarks;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples : List<double>
{
    public double Median => Percentile(50);

    /// <summary>
    /// Rounds the rank up: five samples at 50 give 349 / 100 - 1, index 2. An empty list throws.
    /// </summary>
    public double Percentile(int percent) => this.Order().ElementAt((Count * percent + 99) / 100 - 1);
}
