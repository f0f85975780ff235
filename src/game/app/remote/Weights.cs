using System.Globalization;

namespace Muster.App;

/// <summary>The weights of a weighted draw as a remote parameter writes them: whole numbers between commas.</summary>
public static class Weights
{
    /// <summary>
    /// Reads the first <paramref name="count"/> of at least as many weights, none below 0. Their sum must fit an int, or a draw
    /// over them would wrap round and always land on the first.
    /// </summary>
    public static bool TryParse(string text, int count, out int[] weights)
    {
        string[] parts = text.Split(',');
        weights = new int[count];
        long sum = 0;
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int weight) || weight < 0)
                return false;
            if (i < count)
                sum += weights[i] = weight;
        }

        return parts.Length >= count && sum <= int.MaxValue;
    }
}
