namespace Muster.Foundation;

/// <summary>Steps every tickable once a frame: groups in order of first registration, each in order of registration.</summary>
[Singleton("UpdateManager", true)]
public sealed class UpdateManager : Singleton<UpdateManager>
{
    const int GroupCapacity = 500;

    // A fight steps a couple of hundred units, each some five hundred bytes, scattered in memory: loading a few ahead
    // overlaps the waits.
    const int Ahead = 4;
    const int FetchedBytes = 512;

    public OrderedDictionary<int, List<ITickable>> TickableDict { get; } = [];

    public void AddTickable(ITickable tickable)
    {
        int key = tickable.GetId();
        if (!TickableDict.TryGetValue(key, out var group))
            TickableDict.Add(key, group = new List<ITickable>(GroupCapacity));

        group.Add(tickable);
        tickable.SetListIndex(group.Count - 1);
    }

    public void RemoveTickable(ITickable tickable) => TickableDict[tickable.GetId()].Remove(tickable);

    protected override void Update()
    {
        // By index, with the counts read anew: tickables enable and disable each other as they are stepped.
        float dt = Time.DeltaTime;
        for (int i = 0; i < TickableDict.Count; i++)
        {
            var group = TickableDict.GetAt(i).Value;
            for (int j = 0; j < group.Count; j++)
            {
                if (j + Ahead < group.Count)
                    Prefetch.Object(group[j + Ahead], FetchedBytes);
                group[j].OnTickableUpdated(dt);
            }
        }
    }
}
