namespace BeanToCup.Playtest;

/// <summary>Repeated measurements of one figure. Their room is taken beforehand, so that measuring makes no garbage.</summary>
internal sealed class Samples(int capacity)
{
    private readonly List<double> values = new(capacity);

    public int Count => values.Count;

    public double Mean => values.Average();

    public double Median => Percentile(50);

    public double Most => values.Max();

    public void Add(double value) => values.Add(value);

    public double Percentile(int percent) => values.Order().ElementAt((int)Math.Ceiling(Count * percent / 100.0) - 1);
}
