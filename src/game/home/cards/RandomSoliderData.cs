namespace Muster.Home;

/// <summary>The weight of one position of the unlock list. The kind only tells the reader who usually stands there.</summary>
public sealed record RandomSoliderInfo(SoldierType SoliderType, int Rate);

/// <summary>The soldier kinds that the player has unlocked, and the draw of the two cards that a purchase offers.</summary>
public sealed class RandomSoliderData : IProfile, IChecked
{
    public const string File = "data/card-draw.json";

    /// <summary>Every so many purchases with gold get the better draw.</summary>
    public const int GoodDrawInterval = 3;

    readonly WeightedRandomizer<SoldierType> normalCardRandomizer = new();
    readonly WeightedRandomizer<SoldierType> videoCardRandomizer = new();
    readonly UnlockNewSoliderEvent unlockNewSoliderEvent = new();

    public required List<RandomSoliderInfo> RandomSoliderInfos { get; set; }

    /// <summary>In the order they were unlocked.</summary>
    public List<SoldierType> SoliderUnlockList { get; set; } = [];

    public SoldierType NormalSoliderCard { get; private set; }

    public SoldierType VideoSoliderCard { get; private set; }

    /// <summary>The level of the video card.</summary>
    public int SoliderLevel { get; private set; }

    public void Load()
    {
        SoliderUnlockList = Stored.List<SoldierType>(
            PlayerPrefParameter.UNLOCK_ARMY_DEFENCES, () => [SoldierType.Lancer], ArePossible);
        Save();
    }

    public void Save() => Stored.SetJson(PlayerPrefParameter.UNLOCK_ARMY_DEFENCES, SoliderUnlockList);

    public void AddSoliderUnlock(SoldierType type)
    {
        SoliderUnlockList.Add(type);
        Save();
        EventManager.Instance.Raise(unlockNewSoliderEvent);
    }

    /// <summary>The position of a kind in the unlock list; 0 when it is not unlocked.</summary>
    public int GetIndexUnlockArmy(SoldierType type) => Math.Max(0, SoliderUnlockList.IndexOf(type));

    public void InitVideoCardRandomizer() => videoCardRandomizer.ClearElementList();

    public SoldierType GetRandomNormalCard(int startIndex)
    {
        normalCardRandomizer.ClearElementList();
        return Draw(normalCardRandomizer, startIndex, SoliderUnlockList.Count);
    }

    /// <summary>Draws both cards. The video card is an earlier kind, or in the better draw the same or a later one.</summary>
    public void GetRandomCard()
    {
        InitVideoCardRandomizer();
        bool isGood = Profile.CheckGoodCard();
        NormalSoliderCard = GetRandomNormalCard(isGood ? 0 : 1);

        int position = GetIndexUnlockArmy(NormalSoliderCard);
        Log.Info($"<color=cyan>=>{(isGood ? "Good" : "Bad")} video card->{position}</color>");
        VideoSoliderCard = isGood
            ? Draw(videoCardRandomizer, position, SoliderUnlockList.Count)
            : Draw(videoCardRandomizer, 0, position);
        SoliderLevel = VideoSoliderCard == NormalSoliderCard ? 2 : 1;
    }

    public void Check(AssetCheck check) => check.All(RandomSoliderInfos, info => info.Rate >= 0, "must not have a negative Rate");

    static bool ArePossible(List<SoldierType> kinds) =>
        kinds.Count > 0 && kinds.Intersect(Game.SoliderUnlockData.soliderList).Count() == kinds.Count;

    SoldierType Draw(WeightedRandomizer<SoldierType> randomizer, int start, int end)
    {
        for (int position = start; position < Math.Min(end, RandomSoliderInfos.Count); position++)
            randomizer.AddOrUpdateValue(SoliderUnlockList[position], RandomSoliderInfos[position].Rate);

        return randomizer.GetRandom();
    }
}
