/*
 * Waits for the first map, then polls the store's problems each frame and shows a tip for each one
 * taken. The polling has no end, so a problem that arises later in play is told too.
 */
namespace Muster.App;

/// <summary>Tells the player what has happened to the saved progress, a tip at a time, once the splash has gone.</summary>
public sealed class SaveProblemTips(StoreProblems problems) : Node
{
    const float SecondsAfterLoading = 1;
    const float TipSeconds = 5;

    protected override void Awake() => EventManager.Instance.AddListener<MapLoadedEvent>(OnFirstMapLoaded);

    static string KeyOf(StoreProblem problem) => problem switch
    {
        StoreProblem.Recovered => "T_SaveRecovered",
        StoreProblem.Lost => "T_SaveLost",
        StoreProblem.Repaired => "T_SaveRepaired",
        _ => "T_SaveFailed",
    };

    void OnFirstMapLoaded(MapLoadedEvent e)
    {
        // Without this, each further map would start another polling loop.
        EventManager.Instance.RemoveListener<MapLoadedEvent>(OnFirstMapLoaded);
        StartRoutine(Tell());
    }

    IEnumerator<Wait> Tell()
    {
        yield return Wait.RealSeconds(SecondsAfterLoading);
        while (true)
        {
            if (problems.TryTake(out var problem))
            {
                Hub.ShowTips(KeyOf(problem), TipSeconds);
                // Waits out the tip's 5 s, so that the next one does not overlap it.
                yield return Wait.RealSeconds(TipSeconds);
            }
            yield return Wait.Frame;
        }
    }
}
