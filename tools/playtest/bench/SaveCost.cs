using System.Diagnostics;

namespace Muster.Playtest;

/// <summary>
/// What a save costs: on the frame that asks for it, the profiles written into the store and a copy of it handed over; on the
/// thread that writes behind, the copy written to a real file, synced and swapped in, as the desktop program does.
/// </summary>
readonly record struct SaveCost(double ProfileMs, double SlowestProfileMs, double FileMs, double SlowestFileMs, int Bytes)
{
    const int Saves = 60;

    public static SaveCost Measure(TestGame game)
    {
        var profileMs = Time(() => game.Profile.Save());
        string folder = Directory.CreateTempSubdirectory("muster-bench-").FullName;
        try
        {
            var problems = new StoreProblems();
            using var file = new SaveFile(folder, problems);
            var values = game.Saved;
            var fileMs = Time(() => file.Write(values));
            if (problems.TryTake(out var problem))
                throw new PlayFailure($"The bench's save failed: {problem}.");

            int bytes = (int)new FileInfo(Path.Combine(folder, "save.json")).Length;
            return new SaveCost(Median(profileMs), profileMs.Max(), Median(fileMs), fileMs.Max(), bytes);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public override string ToString() =>
        $"on the frame {ProfileMs:F2} ms (slowest {SlowestProfileMs:F2}), behind it {FileMs:F2} ms (slowest {SlowestFileMs:F1}) "
        + $"for {Bytes} bytes";

    /// <summary>After one save that is not counted, for the first one of a run compiles the code on its way.</summary>
    static double[] Time(Action save)
    {
        save();
        return [.. Enumerable.Range(0, Saves).Select(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            save();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        })];
    }

    static double Median(double[] samples) => samples.Order().ElementAt(samples.Length / 2);
}
