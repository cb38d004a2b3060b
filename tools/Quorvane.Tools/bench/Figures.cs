using System.Globalization;

namespace Quorvane.Tools;

/// <summary>The bench's figures: printed per scene as they come, and the worst of each kept for the end.</summary>
public sealed class Figures
{
    readonly List<string> order = new();
    readonly Dictionary<string, double> worst = new();

    public void Add(string scene, string name, double value, Func<double, double, double> worse)
    {
        Console.WriteLine($"{scene}_{name} {Format(value)}");
        if (worst.TryGetValue(name, out var kept))
            worst[name] = worse(kept, value);
        else
        {
            worst[name] = value;
            order.Add(name);
        }
    }

    public void PrintWorst()
    {
        foreach (var name in order)
            Console.WriteLine($"{name} {Format(worst[name])}");
    }

    static string Format(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
