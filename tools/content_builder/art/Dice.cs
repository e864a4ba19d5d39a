namespace Ostralbum.ContentBuilder.Art;

/// <summary>Random choices that are the same in every build, and independent for every name.</summary>
public sealed class Dice(string name)
{
    private readonly Random random = new(Convert.ToInt32(Hash.Of([name])[..7], 16));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public bool Chance(double probability) => random.NextDouble() < probability;

    public int Whole(int least, int most) => random.Next(least, most + 1);

    public double Between(double least, double most) => double.Lerp(least, most, random.NextDouble());
}
